/*
 * Draws the attraction for each card and sets some of them moving. Build looks the card up in
 * InCardOrder, turns that recipe into a node and, for the balloon, the carousel, the teacups and
 * the big wheel, adds an Animator that plays by itself. The big wheel comes in pieces: WheelStand
 * draws what stands still, and AddWheel hangs Wheel and the gondolas on it as parts that can turn.
 * The constants for the wheel tie those pieces together, so change sizes there and not in one
 * recipe.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The attractions that the fifteen cards put on a map. None is more than 8 across.</summary>
[PropShelf]
public static class CardDisplays
{
    /// <summary>
    /// Sets the spokes, the hanging parts and the loop that keeps them upright, so the three always
    /// agree.
    /// </summary>
    const int Gondolas = 8;
    /// <summary>
    /// The rim's lowest point is 4.9 - 3.4 = 1.5 up, and a gondola hangs 1.05 below it, at 0.45,
    /// just clear of the stand's base at 0.3. Across, 2 * (3.4 + 0.55) = 7.9 keeps within the limit
    /// of 8.
    /// </summary>
    const float WheelRadius = 3.4f, WheelHub = 4.9f;

    /// <summary>
    /// The navy slab is as deep as the tent but sits 0.03 forward, so it shows as an opening at the
    /// front only. The yellow one is deeper and shows at both ends.
    /// </summary>
    public static readonly Prop Tent = (s, _) => s
        .Slab(default, Emblems.Triangle(2, 2.7f), 3.8f, Orange)
        .Slab(new(0, 0, 0.03f), Emblems.Triangle(0.85f, 1.9f), 3.8f, Navy)
        .Slab(new(0, 1.75f, 0), Emblems.Triangle(0.8f, 1.05f), 4, Yellow)
        .Put(StreetProps.Flag(Red), 0, new(0, 1.6f, 1.9f), scale: 0.5f)
        .At(new(1.8f, 0, 3), s => s.Around(7, s => s.Dome(new(0.5f, 0, 0), new(0.2f), Stone, 5))
            .Glowing(s => s.Drum(default, 0.32f, 0, 0.8f, Orange, 6)));

    public static readonly Prop Balloon = (s, _) => s
        .Drum(default, 0.6f, 0.72f, 0.8f, Wood, 8)
        .Around(4, s => s.Rod(new(0.62f, 0.8f, 0), new(0.75f, 2.1f, 0), 0.03f, DarkWood, 4))
        .Times(12, (s, i) => s.At(default, 30 * i, s => s.Surface(1, 7, i % 2 == 0 ? Bright(i / 2) : Chalk, (u, v) =>
        {
            // Pitch goes from 60, below the middle, to -90 at the top, which leaves the balloon
            // open underneath. Twelve panels of 30 degrees close the circle.
            var normal = Vector3.Transform(Vector3.UnitZ, Turn.Euler(60 - 150 * v / 7f, 30 * u, 0));
            // Row 0 is pulled in and down to form the mouth: radius 1.4 * cos 60 = 0.7 at y 4.6 -
            // 3 * sin 60 = 2, where the ropes from the basket end.
            return (new Vector3(0, 4.6f, 0) + normal * (v == 0 ? new Vector3(1.4f, 3, 1.4f) : new(2.2f)), normal);
        })));

    public static readonly Prop SolarPanels = (s, _) => s.InRow(2, new(0, 0, 2.4f), (s, _) => s.InRow(2, new(2.6f, 0, 0), (s, _) => s
        .Rod(default, new(0, 1.1f, 0), 0.1f, Steel)
        .At(new(0, 1.1f, 0), 0, s => s
            .Box(default, new(2.4f, 0.1f, 1.8f), Chalk, 0.04f)
            .At(new(0, 0.105f, 0), DrawCells), pitch: 28)));

    /// <summary>Dark cells behind glass, parted by thin silver strips, with the sky caught in one corner.</summary>
    static void DrawCells(Shape s)
    {
        // The layers lie 0.002 apart, because faces at the same height would flicker through each
        // other.
        s.Floor(Area.Around(0, 0, 2.2f, 1.6f), 0, 0x22346e).Floor(Area.Around(-0.6f, -0.45f, 0.9f, 0.6f), 0.002f, 0x34509a);
        // Five strips part six columns; the outer edges get none. The product is taken first and
        // is a float, so dividing by 6 loses nothing: i = 1 gives x -0.73.
        for (var i = 1; i < 6; i++)
            s.Floor(Area.Around(-1.1f + 2.2f * i / 6, 0, 0.03f, 1.6f), 0.004f, 0xc9d6ee);
        for (var i = 1; i < 4; i++)
            s.Floor(Area.Around(0, -0.8f + 1.6f * i / 4, 2.2f, 0.03f), 0.004f, 0xc9d6ee);
    }

    /// <summary>
    /// A roof panel is 0.78 to each side at 2.9 out, about the tangent of 15 degrees, so twelve of
    /// them close the circle. Every other pony is raised by 0.3.
    /// </summary>
    public static readonly Prop Carousel = (s, _) => s
        .Drum(default, 3, 2.9f, 0.4f, Pink, 16)
        .Disc(new(0, 0.405f, 0), 2.7f, 2.7f, Cream)
        .Drum(default, 0.55f, 0.55f, 3.6f, Gold)
        .Times(6, (s, i) => s.At(default, 60 * i, s => s
            .At(new(2.1f, 0.4f, 0), s => s.Rod(default, new(0, 3.1f, 0), 0.05f, Gold).At(new(0, 0.3f * (i % 2), 0), s => Pony(s, Bright(i))))))
        .Times(12, (s, i) => s.At(default, 30 * i, s => s
            .Sheet([new(0, 5, 0), new(-0.78f, 3.6f, 2.9f), new(0.78f, 3.6f, 2.9f)], i % 2 == 0 ? Red : Chalk)
            .Slab(new(0, 3.6f, 2.9f), Emblems.Triangle(0.78f, -0.5f), 0.05f, i % 2 == 0 ? Yellow : Sky)))
        .Ball(new(0, 5.1f, 0), 0.28f, Gold, 8);

    public static readonly Prop Parasols = (s, _) => s
        .Box(default, new(6, 0.15f, 4.5f), Wood)
        .InRow(2, new(3, 0, 0), (s, i) => s
            .Put(BeachProps.Thatch, 0, new(0, 0, -1.2f))
            .BothSides(s => s.Put(Seating.Deckchair(Bright(2 * i)), 0, new(0.7f, 0.15f, 0.6f))));

    /// <summary>
    /// The water lies at 0.6 and the animals at 0.55, so that they sit a little way into it.
    /// </summary>
    public static readonly Prop PaddlingPool = (s, _) => s
        .Times(3, (s, i) => s.Ring(new(0, 0.2f + 0.3f * i, 0), 2.6f, 0.22f, i == 1 ? Chalk : Sky, 20))
        .Glowing(s => s.Disc(new(0, 0.6f, 0), 2.6f, 2.6f, 0x62d6fa, 20))
        .Put(BeachProps.Duck, 0, new(0.9f, 0.55f, 0.6f), scale: 0.8f)
        .Put(BeachProps.Flamingo, 0, new(-0.9f, 0.55f, -0.6f), 40);

    /// <summary>
    /// The legs stand at z 0.9 to either side, outside the hoops at 0.6, which leaves the wheel
    /// free to turn between them.
    /// </summary>
    public static readonly Prop WheelStand = (s, _) => s
        .Box(default, new(5.5f, 0.3f, 2.8f), Steel)
        .InRow(2, new(0, 0, 1.8f), (s, _) => s.BothSides(s => s.Rod(new(2.2f, 0.2f, 0), new(0, WheelHub, 0), 0.14f, Chalk)))
        .Rod(new(0, WheelHub, -1), new(0, WheelHub, 1), 0.2f, Gold)
        .Slab(new(0, WheelHub, 1.05f), Polygon.Star(0.7f, 0.35f), 0.15f, Gold);

    /// <summary>
    /// The layers step forward to be seen: the frame ends at z 0.15, the sky at 0.17, and the sun
    /// and the white bars at 0.2. The bars shrink by 0.4 and shift by 0.2, so their right ends stay
    /// in line at x -0.15.
    /// </summary>
    public static readonly Prop Billboard = (s, _) => s
        .BothSides(s => s.Box(new(1.9f, 0, -0.2f), new(0.3f, 3, 0.3f), Slate))
        .Box(new(0, 2, 0), new(6, 3.2f, 0.3f), Chalk, 0.1f)
        .Glowing(s => s
            .Block(new(0, 2.2f, 0.03f), new(5.6f, 2.8f, 0.28f), Sky)
            .Slab(new(1.4f, 3.6f, 0.1f), Polygon.Star(1.25f, 0.95f, 12), 0.2f, Yellow)
            .Times(3, (s, i) => s.Block(new(-1.3f + 0.2f * i, 4.2f - 0.7f * i, 0.1f), new(2.3f - 0.4f * i, 0.36f, 0.2f), Chalk)))
        .At(new(1.4f, 3.6f, 0.3f), 0, s => GymProps.Weight(s, 0.42f, 1.6f, Red), roll: 25);

    /// <summary>
    /// Only the motorcycle is turned by 70 degrees, not its round plinth. The steel discs are
    /// smaller than the tyres but 0.04 wider, so they show as hubs.
    /// </summary>
    public static readonly Prop Motorcycle = (s, _) => s.Drum(default, 2.3f, 2.2f, 0.25f, Navy, 18).At(new(0, 0.25f, 0), 70, s => s
        .InRow(2, new(0, 0, 2.3f), (s, _) => s.Wheel(new(0, 0.58f, 0), 0.58f, 0.36f, Charcoal).Wheel(new(0, 0.58f, 0), 0.32f, 0.4f, Steel))
        .Box(new(0, 0.45f, -0.05f), new(0.6f, 0.6f, 1.1f), Stone, 0.12f)
        .Ball(new(0, 1.3f, 0.3f), new Vector3(0.38f, 0.32f, 0.6f), Red)
        .Box(new(0, 1.15f, -0.7f), new(0.55f, 0.22f, 1.1f), Charcoal, 0.1f)
        .Ball(new(0, 1.15f, -1.25f), new Vector3(0.28f, 0.18f, 0.5f), Red)
        .BothSides(s => s.Pipe([new(0.24f, 0.58f, 1.15f), new(0.2f, 1.75f, 0.7f), new(0.65f, 1.8f, 0.5f)], 0.06f, Steel)
            .Rod(new(0.4f, 0.45f, 0), new(0.42f, 0.65f, -1.5f), 0.1f, Steel))
        .Glowing(s => s.Ball(new(0, 1.5f, 0.98f), 0.21f, Lamplight, 8)));

    /// <summary>
    /// Adding the row to i swaps the colours in the upper row, so no lantern hangs above one of its
    /// own colour. The cord runs on 0.19 below the lantern like a tassel.
    /// </summary>
    public static readonly Prop LanternFrame = (s, _) => s
        .BothSides(s => s.Drum(new(2.6f, 0, 0), 0.22f, 0.18f, 4.4f, Red, 8).Drum(new(2.6f, 0, 0), 0.36f, 0.3f, 0.4f, Slate, 8))
        .Times(2, (s, row) => s.At(new(0, 2.7f + 1.5f * row, 0), s => s
            .Box(default, new(5.6f + row, 0.22f, 0.3f), row == 0 ? Red : Slate)
            .InRow(4, new(1.15f, 0, 0), (s, i) => s
                .Rod(default, new(0, -1.15f, 0), 0.04f, Gold, 4)
                .Glowing(s => s.Ball(new(0, -0.58f, 0), new Vector3(0.42f, 0.38f, 0.42f), (i + row) % 2 == 0 ? Orange : Yellow, 8)))));

    public static readonly Prop Lockers = (s, _) => s
        .Box(default, new(5.4f, 0.15f, 3), Wood)
        .Put(Storage.Lockers, 2, new(0, 0.15f, -0.8f), scale: 1.3f)
        .At(new(0, 3.3f, -1.2f), s => Buildings.Awning(s, 5, Teal))
        .Put(Seating.Bench, 0, new(0, 0.15f, 0.9f));

    /// <summary>A weightlifter in gold.</summary>
    public static readonly Prop Statue = (s, _) => s
        .Box(default, new(3, 0.4f, 3), Steel).Box(new(0, 0.4f, 0), new(2.1f, 1, 2.1f), Chalk, 0.1f)
        .Slab(new(0, 0.9f, 1.05f), Polygon.Star(0.36f, 0.17f), 0.08f, Gold)
        .At(new(0, 1.4f, 0), s => s
            .Lathe(default, [new(0.1f, 1), new(0.42f, 1.1f), new(0.42f, 1.4f), new(0.68f, 2.05f), new(0.2f, 2.3f)], Gold)
            .Ball(new(0, 2.65f, 0), 0.42f, Gold)
            .BothSides(s => s
                .Pipe([new(0.2f, 1.15f, 0), new(0.5f, 0.6f, 0.1f), new(0.5f, 0.05f, 0)], 0.22f, Gold, 8)
                .Pipe([new(0.55f, 2.05f, 0), new(1.05f, 2.55f, 0), new(0.9f, 3.4f, 0)], 0.19f, Gold, 8)
                .Wheel(new(1.45f, 3.45f, 0), 0.62f, 0.36f, Gold))
            .Wheel(new(0, 3.45f, 0), 0.08f, 3.7f, Gold, 6));

    /// <summary>
    /// Each drum's top radius is the next one's bottom radius, 1.43 after 1.55, which gives one
    /// smooth taper. Five drums of 1.3 on the base of 0.5 reach y 7, where the gallery starts.
    /// </summary>
    public static readonly Prop Lighthouse = (s, _) => s
        .Drum(default, 2.2f, 2, 0.5f, Stone, 12)
        .Times(5, (s, i) => s.Drum(new(0, 0.5f + 1.3f * i, 0), 1.55f - 0.12f * i, 1.43f - 0.12f * i, 1.3f, i % 2 == 0 ? Red : Chalk, 14))
        .Box(new(0, 0.5f, 1.35f), new(0.8f, 1.2f, 0.4f), Navy)
        .Drum(new(0, 7, 0), 1.2f, 1.45f, 0.25f, Slate, 14).Ring(new(0, 7.7f, 0), 1.35f, 0.05f, Chalk)
        .Glowing(s => s.Drum(new(0, 7.25f, 0), 0.75f, 0.75f, 1.1f, Lamplight, 10))
        .Drum(new(0, 8.35f, 0), 1.05f, 0, 0.9f, Red, 10);

    /// <summary>
    /// The profile climbs the outside of the cup, crosses the lip and comes back down inside, which
    /// gives the wall its thickness. It stops at 0.7, and the drink at 0.75 covers the open end.
    /// </summary>
    public static readonly Prop Teacups = (s, _) => s
        .Drum(default, 3.1f, 3, 0.3f, Purple.Lighter(0.4f), 18).Times(3, (s, i) => s.At(default, 120 * i, s => s.At(new(1.6f, 0.3f, 0), s => s
        .Drum(default, 0.8f, 1.2f, 0.12f, Chalk, 14)
        .Lathe(default, [new(0.5f, 0.1f), new(0.95f, 0.6f), new(1.05f, 1.2f), new(0.92f, 1.2f), new(0.85f, 0.7f)], Bright(i), 14)
        .Disc(new(0, 0.75f, 0), 0.9f, 0.9f, Cream).Ring(new(0, 1.2f, 0), 1, 0.07f, Chalk)
        .At(new(1.15f, 0.75f, 0), 0, s => s.Ring(default, 0.28f, 0.08f, Chalk, 10), pitch: 90))));

    public static readonly Prop GiantDrink = (s, _) => s
        .Drum(default, 2, 1.9f, 0.3f, Yellow, 16)
        .Put(Groceries.EnergyDrink, 0, new(0, 0.3f, 0), scale: 3.8f)
        .Pipe([new(0.3f, 4, 0), new(0.5f, 5.2f, 0), new(1.2f, 5.5f, 0)], 0.12f, Red);

    /// <summary>
    /// Drawn round its own centre, so that the part placed at the hub turns about its axle.
    /// </summary>
    static readonly Prop Wheel = (s, _) => s.InRow(2, new(0, 0, 1.2f), (s, _) => s
        .At(default, 0, s => s.Ring(default, WheelRadius, 0.09f, Pink, 24).Ring(default, WheelRadius / 2, 0.06f, Yellow), pitch: 90)
        .Times(Gondolas, (s, i) => s.At(default, 0, s => s.Rod(default, new(0, WheelRadius, 0), 0.05f, Chalk, 4), roll: 360f * i / Gondolas)));

    /// <summary>
    /// The origin is the point it hangs from. One white mesh serves for every gondola and takes its
    /// colour from the tint, which the rod is kept out of.
    /// </summary>
    static readonly Prop Gondola = (s, _) => s
        .Drum(new(0, -1.05f, 0), 0.36f, 0.52f, 0.45f, Color.White, 8)
        .Untinted(s => s.Rod(default, new(0, -0.7f, 0), 0.04f, Chalk, 4))
        .Drum(new(0, -0.25f, 0), 0.55f, 0, 0.3f, Color.White, 8);

    /// <summary>
    /// Must stay below the props it lists: static fields are set in the order they are written, and
    /// a prop declared further down would still be null here. The place in the list is the card
    /// number less one.
    /// </summary>
    static readonly Prop[] InCardOrder =
    [
        Tent, Balloon, SolarPanels, Carousel, Parasols, PaddlingPool, WheelStand, Billboard,
        Motorcycle, LanternFrame, Lockers, Statue, Lighthouse, Teacups, GiantDrink,
    ];

    /// <param name="card">From 1.</param>
    public static Node Build(int card)
    {
        // A card below 1 or above 15 throws here.
        var prop = InCardOrder[card - 1];
        var model = prop.ToNode(0);
        // Spinning and swinging act on this child, not on the node that is returned, so the caller
        // can turn that node without the clip overwriting it.
        var body = model.Children[0];
        var motion = prop == WheelStand ? AddWheel(model)
            : prop == Carousel || prop == Teacups ? body.Spinning("turn", 14, new(0, -360, 0))
            : prop == Balloon ? body.Swinging("sway", 5, new(2, 8, 2))
            : null;
        if (motion is not null)
            model.Add(new Animator(motion) { PlaysByItself = true });
        return model;
    }

    static Clip AddWheel(Node model)
    {
        // The gondolas must be the first children of this part, since the clip finds them by
        // index.
        var wheel = model.Part("wheel", Wheel.Mesh(0), new(0, WheelHub, 0));
        for (var i = 0; i < Gondolas; i++)
        {
            // The same angle as the spoke with this index, so each gondola hangs at a spoke's end:
            // 45 degrees apart, with i = 2 level with the hub.
            var rim = Vector3.Transform(new(0, WheelRadius, 0), Turn.Euler(0, 0, 360f * i / Gondolas));
            wheel.Part("gondola", Gondola.Mesh(0), rim).Get<MeshView>()!.Material.Tint = Bright(i);
        }
        // Phase 1 turns the wheel by 360 degrees, the same pose as phase 0, so the loop has no
        // jump.
        return new("turn", 24, Loops: true, phase =>
        {
            wheel.LocalEuler = new(0, 0, 360 * phase);
            // Each gondola turns back by as much as the wheel turns: at phase 0.25 it is 90 - 90 =
            // 0, upright.
            for (var i = 0; i < Gondolas; i++)
                wheel.Children[i].LocalEuler = new(0, 0, -360 * phase);
        });
    }

    /// <summary>
    /// The legs end 0.4 above the origin, since the pole carries the pony. One pair slants back by
    /// 0.2 and the other forward, as in a gallop.
    /// </summary>
    static void Pony(Shape shape, Color saddle) => shape
        .Ball(new(0, 1, 0), new Vector3(0.28f, 0.3f, 0.58f), Chalk, 8)
        .Pipe([new(0, 1.1f, 0.4f), new(0, 1.6f, 0.55f), new(0, 1.48f, 0.88f)], 0.15f, Chalk)
        .Ball(new(0, 1.18f, -0.05f), new Vector3(0.3f, 0.18f, 0.26f), saddle, 6)
        .Ball(new(0, 1.55f, 0.38f), 0.16f, saddle, 5)
        .BothSides(s => s.InRow(2, new(0, 0, 0.7f), (s, i) => s.Rod(new(0.14f, 0.9f, 0), new(0.14f, 0.4f, 0.4f * i - 0.2f), 0.07f, Chalk, 4)));
}
