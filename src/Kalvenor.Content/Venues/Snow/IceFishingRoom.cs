using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>
/// A frozen pond with two rows of holes; the anglers sit back to back along the boardwalk between them, which is wide enough that
/// two who get up at once, each behind his own chair, stand clear of each other.
/// </summary>
public static class IceFishingRoom
{
    const uint Tackle = 0x3f6fbf;
    static readonly float[] Along = [-4.5f, -1.5f, 1.5f, 4.5f];
    static readonly Spot[] Places = [.. Along.Select(z => new Spot(-1.75f, z)), .. Along.Select(z => new Spot(1.75f, z))];

    public static readonly Room Design = new(14, 14)
    {
        Color = Tackle,
        Floor = Chalet.Rink(0xcfeafa),
        Walls = Chalet.Fence,
        // Fish under the ice, round the holes, tell what the anglers are after before the first has caught anything.
        Groundwork = Groundworks.Fish(0x6f9fc4, 1.5f, new(-3.9f, -3, 30), new(-4.3f, 2.9f, 160), new(4.1f, -1.3f, -70), new(4.4f, 3.6f, 200),
                new(3.9f, -5, 100), new(-4.6f, 0.2f, -120)) + (s => s.Floor(Area.Between(-1.2f, -6.7f, 1.2f, 6.7f), 0.01f, Wood)),
        Slots = Places,

        // Those who wait come in by the front door on the walk; those done go out by a narrow door at the walk's end of the boardwalk,
        // behind the anglers, towards the rooms further along, rather than past the head of the line by the front.
        Doors = [new(Side.Left, 5.25f), new(Side.Right, 5.25f), new(Side.Right, 0, 2.2f)],
        // Each angler's ice reaches out past his hole to the lifebuoy beside it.
        Blocked = [.. Places.Select((place, i) => i < Along.Length ? Area.Between(place.X - 3.1f, place.Z - 0.7f, place.X - 0.3f, place.Z + 0.7f) : Area.Between(place.X + 0.3f, place.Z - 0.7f, place.X + 3.1f, place.Z + 0.7f))],
        Emblem = IceHoles.Whole,
        Fixtures =
        [
            Drift.Scaled(0.6f).At(-5.8f, -5.8f).Grade(0),
            Woodland.Logs.At(1.9f, -6.2f).Grade(1),
            // The tackle crates stand along the fence from the first day, so the pond looks kept before its second hole is cut.
            Storage.Crates.At(-6, 2.9f).Grade(0) + Storage.Crates.At(-6, 0).Grade(0) + Storage.Crates.At(-6, -2.9f).Grade(0),
        ],
        Items =
        [
            IceHoles.Chair,
            WallArt.Plaque(Tackle, FishBucket, 0.8f).OnLeft(-4.6f, 4.6f, -2.4f),
            FishBucket,
            BaitBox,
            HomeProps.Cooler.At(new(3.8f, -6.3f), new(5.1f, -6.3f), new(6.2f, -5.1f)),
            BeachProps.Lifebuoy,
            Seating.Bench.At(new Spot(-2.6f, -6.2f)),
            Seating.Bench.At(new(2.6f, 6.2f, Toward.Left), new(-2.2f, 6.2f, Toward.Left)),
            KitchenProps.Dresser.At(new(-6.1f, 5.6f, Toward.Front), new(-6.1f, -5.6f, Toward.Front), new(-3.6f, 6.3f, Toward.Left)),
            Penguin.At(new(-5.4f, -6.1f), new(-4.4f, -6.2f, 20), new(-6.2f, -4.6f, -30)),
        ],
    };
}
