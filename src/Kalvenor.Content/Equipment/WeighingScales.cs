using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The scales, and the board that counts those who reach their goal.</summary>
[PropShelf]
public sealed class WeighingScales : IContentPack
{
    /// <summary>Where the board stands in any room with scales, from the room's centre.</summary>
    public static readonly Vector3 BoardAt = new(-5.2f, 0, 0);

    /// <summary>Flat enough to be stood on at floor height.</summary>
    public static readonly Prop Plate = (s, grade) => s
        .Drum(default, 0.78f, 0.74f, 0.06f, grade.Paint(Steel, Sky, Gold), 18)
        .Disc(new(0, 0.064f, 0), 0.62f, 0.62f, grade.Paint(Chalk, Chalk, Navy), 18)
        .BothSides(s => s.Glowing(s => s.Disc(new(0.2f, 0.07f, 0), 0.12f, 0.28f, grade.Paint(Stone, Sky, Display), 10)));

    /// <summary>
    /// The finer scales have handrails either side of the column to steady oneself by; they stop short of the plate, beside which
    /// people walk up and by.
    /// </summary>
    [CustomersMachine("scale")]
    public static readonly Prop Scale = (s, grade) => s
        .Put(Plate, grade)
        .Box(new(0, 0, -0.9f), new(0.7f, 0.14f, 0.6f), grade.Paint(Steel, Sky, Gold))
        .Box(new(0, 0, -1), new(grade.Pick(0.2f, 0.34f, 0.5f), 1.7f, 0.2f), grade.Paint(Steel, Chalk, Navy))
        .At(new(0, 2, -1), s => s
            .Slab(default, Emblems.Circle(0.62f), 0.26f, grade.Paint(Red, Sky, Gold))
            .Glowing(s => s.Slab(new(0, 0, 0.03f), Emblems.Circle(0.52f), 0.24f, grade.Paint(Chalk, Chalk, Display.Lighter(0.5f))))
            .Times(7, (s, i) => s.At(default, 0, s => s
                .Block(new(0, 0.34f, 0.15f), new(0.06f, 0.13f, 0.02f), i < 2 ? Red : Slate), roll: 35 * i - 105))
            .At(default, 0, s => s.Slab(new(0, -0.08f, 0.16f), Emblems.Triangle(0.07f, 0.46f), 0.03f, Red), roll: 25))
        .If(grade > 0, s => s.BothSides(s => s
            .Pipe([new(0, 1.1f, -1), new(0.9f, 1.1f, -0.85f), new(0.9f, 1.05f, -0.6f), new(0.85f, 0, -0.55f)], 0.05f, grade.Paint(Steel, Steel, Gold))))
        .If(grade == 2, s => s.Glowing(s => s
            .Ring(new(0, 0.04f, 0), 0.84f, 0.05f, Display).Slab(new(0, 2.85f, -1), Polygon.Star(0.3f, 0.14f), 0.1f, Yellow)));

    static readonly Prop Board = (s, _) => s
        .BothSides(s => s.Box(new(1.6f, 0, 0), new(0.22f, 3.4f, 0.22f), Slate))
        .Box(new(0, 3.1f, 0), new(4.2f, 1.7f, 0.3f), Gold, 0.12f)
        .Box(new(0, 3.25f, 0.06f), new(3.9f, 1.4f, 0.24f), Navy)
        .Put(WallArt.Trophy, 2, new(1.35f, 3.4f, 0.3f), scale: 0.95f);

    public void Register()
    {
        PropPlacing.RegisterGrades("Prefabs/Venues1/WeighingScaleEquipment{0}", grade =>
            new Node("scale").Part("body", Scale.Mesh(grade), new(0.5f, 0, 0), Toward.Front).Parent!.WithWeightReadout(new(0.5f, 3.3f, 0)));
        AssetLibrary.RegisterTemplate("Prefabs/WeighingScaleBillBoard", BuildBoard);
        Model.Register("Prefabs/Venues1/BodyShowStageTtaiEmpty", s => s.Glowing(s => s
            .Disc(new(0, 0.012f, 0), 0.85f, 0.85f, Lamplight)
            .Platform(default, Polygon.Star(0.75f, 0.36f), 0.02f, Gold)));
    }

    /// <summary>Keeps the walkers of a room with scales out of the board's legs, which the room itself does not draw.</summary>
    internal static void BlockBoard(WalkGrid grid) => grid.Block(Board.Mesh(0), new Spot(BoardAt.X, BoardAt.Z, Toward.Front).Matrix);

    static Node BuildBoard()
    {
        var model = new Node("board");
        model.Part("frame", Board.Mesh(0), BoardAt, Toward.Front);
        model.Part("light", Model.Shared("board lights", s => s.Glowing(s =>
            s.InRow(7, new(0, 0, 0.58f), (s, _) => s.Ball(new(0, 4.9f, 0), 0.2f, Color.White, 8)))), BoardAt);
        model.Text("Text", BoardAt + new Vector3(0.2f, 3.95f, 0.5f), new(2.6f, 1.4f), Lamplight, Toward.Front);
        var add = model.Text("add", BoardAt + new Vector3(0, 5.4f, 0), new(2, 1.4f), Green, outline: Chalk);
        add.Text = "+1";
        add.Node.Add(new Animator(new Clip("rise", 1, Loops: false, phase =>
            (add.Widget.AnchoredPosition, add.Widget.Alpha) = (new(0, 120 * phase), 1 - phase * phase * phase))));
        return model;
    }
}
