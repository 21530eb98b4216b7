using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>The snow gym's own desk and changing hut.</summary>
[PropShelf]
public sealed class SnowFittings : IContentPack
{
    const float Clerk = 3.1f, HutMiddle = -0.3f;

    /// <summary>How far along the street from the middle of a hut's place its user steps in.</summary>
    internal const float StepsIn = 0.48f;

    /// <summary>A counter of ice blocks under a timber top, with a penguin on it.</summary>
    public static readonly Prop IceDesk = (s, _) => s
        .InRow(3, new(0.95f, 0, 0), (s, i) => s.Box(new(0, 0, 0.05f), new(0.9f, 0.78f, 0.8f), i == 1 ? Ice : DeepIce.Lighter(0.3f), 0.08f))
        .Box(new(0, 0.78f, 0), new(3.05f, 0.14f, 1.1f), 0xa4493d)
        .Dome(new(0, 0.92f, -0.3f), new(1.4f, 0.06f, 0.2f), Snow, 8)
        .At(new(-0.85f, 0.92f, 0), 160, s => s.Put(Electronics.Readout, 1, scale: 0.7f))
        .Dome(new(0.3f, 0.92f, 0.3f), new(0.13f), Gold, 8)
        .Put(Penguin, 1, new(1.1f, 0.92f, 0), scale: 0.55f);

    /// <summary>A snow hut without a roof, open above so that its user can be seen.</summary>
    public static readonly Prop Hut = (s, _) => s
        .Box(new(0, 0, -0.2f), new(2.4f, 0.04f, 2.3f), PaleWood, 0.01f)
        .Times(4, (s, row) => s
            .InRow(3, new(0.8f, 0, 0), (s, i) => s.Box(new(0, 0.55f * row, -1.3f), new(0.76f, 0.52f, 0.24f), Color.Lerp(Snow, Ice, Jitter.Of(i, row)), 0.06f))
            .BothSides(s => s.InRow(3, new(0, 0, 0.75f), (s, i) => s.Box(new(1.15f, 0.55f * row, -0.2f), new(0.24f, 0.52f, 0.72f), Color.Lerp(Snow, Ice, Jitter.Of(row, i)), 0.06f))))
        .BothSides(s => s.Box(new(1.1f, 0, 0.95f), new(0.3f, 2.4f, 0.3f), 0xa4493d, 0.05f).Dome(new(1.1f, 2.4f, 0.95f), new(0.2f, 0.14f, 0.2f), Snow, 6))
        .Slab(new(0, 2.25f, 0.95f), Emblems.Triangle(1.25f, 0.7f), 0.12f, 0xa4493d)
        .Glowing(s => s.Slab(new(0, 2.5f, 1.02f), Polygon.Star(0.2f, 0.08f, 6), 0.06f, 0xeafcff))
        .Box(new(0, 0, -0.95f), new(1.8f, 0.42f, 0.4f), DarkWood);

    public void Register()
    {
        AssetLibrary.RegisterTemplate("Prefabs/Venues3/CheckIn3Equipment", Desk);
        // Its huts stand turned to face along the rooms' lines, and their users step in where they would at a hut that faced the
        // street, so each hut stands round that place as it would have stood.
        AssetLibrary.RegisterTemplate("Prefabs/Venues3/DressRoom3Equipment", () => FrontDesks.Booth(Sky, HutMiddle - StepsIn, Hut, -StepsIn));
    }

    static Node Desk() =>
        Model.Of("desk", Model.Shared("ice desk", s => s.Put(IceDesk, 1, new(1 - Clerk, 0, 0), Toward.Front).Put(WeighingScales.Plate, 0, yaw: Toward.Front)))
            .WithWeightReadout(new(0, 3.2f, 0))
            .WithSpeedUp(new(-Clerk, 2.9f, 0));
}
