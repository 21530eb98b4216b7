using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The shower and toilet cubicles, with the fittings that their rooms' items switch on.</summary>
public sealed class Cubicles : IContentPack
{
    public const float ShowerWidth = 2.5f, ToiletWidth = 2.4f;

    static readonly Prop ShowerStall = (s, _) => s
        .Box(new(0, 0, -0.1f), new(ShowerWidth, 0.03f, 2.3f), Chalk, 0.01f)
        .Disc(new(0, 0.034f, 0), 0.14f, 0.14f, Stone, 8)
        .Box(new(0, 0, -1.25f), new(ShowerWidth, 2.3f, 0.14f), Sky.Lighter(0.6f))
        .Block(new(0, 0.75f, -1.25f), new(ShowerWidth, 0.3f, 0.17f), Sky)
        .BothSides(s => s
            .Box(new(1.2f, 0, -0.1f), new(0.1f, 0.9f, 2.2f), Chalk, 0.04f)
            .Block(new(1.2f, 0.9f, -0.1f), new(0.04f, 0.8f, 2.1f), Glass)
            .Rod(new(1.18f, 0, 1), new(1.18f, RodHeight + 0.05f, 1), 0.045f, Steel))
        .Rod(new(-1.18f, RodHeight, 1), new(1.18f, RodHeight, 1), 0.03f, Steel);

    /// <summary>Above the head of whoever walks in under it.</summary>
    const float RodHeight = 2.1f;

    /// <summary>Hung from the rod on hooks, its hem well off the wet floor.</summary>
    static readonly Prop ShowerCurtain = (s, _) => s
        .Times(10, (s, i) => s
            .Block(new(0.11f + 0.225f * i, 0.7f, i % 2 * 0.05f), new(0.225f, 1.3f, 0.06f), i % 2 == 0 ? Mint : Chalk)
            .Rod(new(0.11f + 0.225f * i, 1.98f, i % 2 * 0.05f), new(0.11f + 0.225f * i, RodHeight, i % 2 * 0.05f), 0.012f, Steel));

    static Prop ToiletStall(Color color) => (s, _) => s
        .Box(new(0, 0, -1.05f), new(ToiletWidth, 1.25f, 0.12f), color.Lighter(0.6f), 0.04f)
        .BothSides(s => s
            .Box(new(1.15f, 0.1f, 0.25f), new(0.1f, 1.15f, 2.6f), color.Lighter(0.6f), 0.04f)
            .Box(new(0.95f, 0, 1.5f), new(0.5f, 1.35f, 0.14f), color, 0.04f));

    static readonly Prop PlainDoor = (s, _) => s
        .Box(new(0, 0.2f, 0), new(1.36f, 1, 0.07f), Steel, 0.03f).Ball(new(0.5f, 0.7f, 0.06f), 0.06f, Slate, 6);

    /// <summary>
    /// The privacy screen over an occupied cubicle: frosted glass bricks in a white frame, warmer where someone sits behind them, with a
    /// streak of light across the glass and a red lamp that says the cubicle is taken. It stands as high as a sitter's head, which
    /// would otherwise show over its top; it is no wider than the cubicle, so as not to cross into the next.
    /// </summary>
    static readonly Prop Mosaic = (s, _) => s
        .Block(new(0, -0.54f, 0), new(1.3f, 1.31f, 0.012f), 0xc4dde8)
        .Glowing(s => s
            .Times(25, (s, i) => s.Block(new((i % 5 - 2) * 0.26f, (i / 5 - 2) * 0.26f, 0), new(0.245f, 0.245f, 0.022f), Frost(i % 5, i / 5)))
            .InRow(2, default, (s, face) => s.Stretched(new(1, 1, 1 - 2 * face), s => s
                .Sheet([new(-0.6f, 0.05f, 0.013f), new(-0.5f, 0.05f, 0.013f), new(-0.1f, 0.72f, 0.013f), new(-0.2f, 0.72f, 0.013f)], Color.White)
                .Sheet([new(-0.6f, -0.2f, 0.013f), new(-0.55f, -0.2f, 0.013f), new(0.1f, 0.72f, 0.013f), new(0.05f, 0.72f, 0.013f)], Color.White)))
            .Ball(new(0.56f, 0.88f, 0), 0.055f, Red, 6))
        .BothSides(s => s.Box(new(0.69f, -0.6f, 0), new(0.08f, 1.46f, 0.06f), Chalk, 0.02f))
        .Box(new(0, -0.6f, 0), new(1.46f, 0.08f, 0.06f), Chalk, 0.02f)
        .Box(new(0, 0.78f, 0), new(1.46f, 0.08f, 0.06f), Chalk, 0.02f);

    /// <summary>Pale and icy at the edges of the screen, and tinged with skin in the middle, where the sitter shows through.</summary>
    static Color Frost(int column, int row)
    {
        var ice = Color.Lerp(0xd2ecf7, Color.White, 0.5f * Jitter.Of(column, row));
        return column is > 0 and < 4 && row is > 0 and < 4 ? Color.Lerp(ice, 0xf0b48c, 0.45f + 0.2f * Jitter.Of(row, column)) : ice;
    }

    public void Register() => AssetLibrary.RegisterTemplate("Prefabs/Venues1/ToiletEquipment", () => Toilet(Mint));

    /// <summary>Fills a slot with a shower that is entered from the slot's +z.</summary>
    public static void AddShower(Node slot, int index) => AddShower(slot, ShowerStall, ShowerCurtain);

    /// <summary>The same fittings in another stall. The curtain runs along +x from its origin.</summary>
    public static void AddShower(Node slot, Prop walls, Prop curtain)
    {
        var stall = slot.Part("stall", walls.Mesh(0));
        stall.Graded("PenTou", BathProps.ShowerHead, new Spot(0, -1.15f));
        stall.Graded("Desk", BathProps.Stand, new Spot(0.8f, -0.85f));
        stall.Graded("ZhiWuJia", BathProps.Caddy, new Spot(0.75f, -1.17f));
        stall.Graded("MaoJin", BathProps.TowelRail, new Spot(-0.72f, -1.17f));
        stall.Graded("DiBan", BathProps.Mat, new(0, 1.55f), new(0, 0.4f, Y: 0.03f), new(0, -0.45f, Y: 0.03f));
        stall.Part("MenLian", curtain.Mesh(0), new(-1.13f, 0, 1));
    }

    /// <summary>A cubicle with its door on -z.</summary>
    public static Node Toilet(Color color)
    {
        var model = new Node("cubicle");
        model.Part("stall", Model.Shared(("toilet stall", color), s => s.Put(ToiletStall(color), 0)), yaw: Toward.Left);
        model.Part("Mosaic", Mosaic.Mesh(0)).SetActive(false);
        model.Part("Men_0", PlainDoor.Mesh(0), new(0, 0, -1.5f), Toward.Left);
        model.Graded("0", BathProps.Toilet, new Spot(0, 0, Toward.Left));
        model.Graded("1", BathProps.Dryer, new(0.8f, 0.98f, Toward.Left), new(-0.8f, 0.98f, Toward.Left), new(-0.8f, 0.98f, Toward.Left));
        model.Graded("3", BathProps.Door, new Spot(0, -1.5f, Toward.Left));
        model.Graded("4", Plants.Sprig, new(0.85f, 1.05f, Y: 1.25f), new(-0.85f, 1.05f, Y: 1.25f), new(0, 1.05f, Y: 1.25f));
        model.Graded("6", BathProps.Mat, new Spot(0, -0.85f));
        model.Graded("8", Storage.Bin.Scaled(0.55f), new Spot(0.82f, 0.2f));
        return model;
    }
}
