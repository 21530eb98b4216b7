using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>An ice palace stage: those who have slimmed pose on pedestals of ice under an arch of icicles.</summary>
public static class IceStageRoom
{
    const float Height = 0.3f, Radius = 1.36f;
    /// <summary>
    /// Each stands where four cells of the walk floor meet, and is as wide as clears the middles of the cells round it, so that those
    /// who cross it are up on it as far as it reaches and down beside it.
    /// </summary>
    static readonly Spot[] Pedestals = [.. new Spot[] { new(2.5f, 0), new(0, -3), new(0, 3), new(-1.5f, 0), new(-3.5f, -2.5f), new(-3.5f, 2.5f) }
        .Select(spot => spot with { Y = Height })];

    public static readonly Room Design = new(16, 13)
    {
        Color = 0x6f8cf0,
        Floor = Chalet.Rink(0xd4edfb),
        Walls = Chalet.IceBlocks,
        Groundwork = DrawPedestals,
        Decks = [.. Pedestals.SelectMany(spot => Decking.Round(spot.X, spot.Z, Radius, Height))],
        Slots = Pedestals,
        Emblem = StageProps.StarStand,
        Fixtures =
        [
            SnowPine.Scaled(0.6f).At(new(-6.9f, -5.4f), new(-6.9f, 5.4f)).Grade(2),
            IceBlock.At(new(3.4f, 3.4f), new(3.2f, -3.2f)).Grade(2),
        ],
        Decorations =
        [
            StageProps.Drapes(Navy).OnBack(-3.3f, 3.3f) + Icicles(12).OnBack(0),
            Storage.Lockers.OnLeft(-3).Grade(2),
            StageProps.StarStand.At(new(-2.6f, -5.2f, 60), new(-2.8f, 5.4f, 70)),
            StageProps.Spotlight.At(new(2.4f, 5.4f, 220), new(-4.2f, -5.6f, 20)),
            Pastimes.Projector.At(4.6f, -5.4f, 120),
            IceSculpture.At(new(-6.2f, -2.6f), new(-6.2f, 2.6f)).Grade(1),
            StageProps.Screen.OnBack(0).Grade(2),
            StageProps.Uplight.At(new(-5.9f, -1.2f), new(-5.9f, 1.2f)),
            SoundProps.Speaker.At(new(-5.6f, -4.4f, 70), new(-5.6f, 4.4f, 100)),
            StageProps.Rig(7).At(-6.3f, 0, Toward.Front) + StageProps.Truss(8.6f).At(-6.5f, 0, Toward.Front),
        ],
    };

    static void DrawPedestals(Shape shape)
    {
        shape.Floor(Area.Between(-5.5f, -0.7f, 7.8f, 0.7f), 0.006f, 0x3f5fc0);
        foreach (var spot in Pedestals)
        {
            shape.At(new(spot.X, 0, spot.Z), s => s
                .Lathe(default, [new(Radius, 0), new(Radius, Height - 0.02f), new(0, Height - 0.02f)], DeepIce, 24)
                .Disc(new(0, Height - 0.012f, 0), 1.15f, 1.15f, Ice, 12)
                .Glowing(s => s.Around(10, s => s.Ball(new(Radius - 0.07f, Height + 0.01f, 0), 0.06f, 0xbff4ff, 5))));
        }
    }
}
