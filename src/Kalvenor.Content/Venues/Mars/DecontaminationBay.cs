using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Two rows of shower tubes, and a laundry along the back wall.</summary>
public static class DecontaminationBay
{
    /// <summary>
    /// Benches to change on along the right wall, facing the tubes from beyond where those who come out of them step down, and
    /// lockers on the back wall past the rows' ends, so that a bay just bought reads as a shower room with its first tube.
    /// </summary>
    static readonly Furnishing Changing = Seating.Bench.At(Spot.Line(-7.2f, 5.3f, 2.8f, 0, 4, Toward.Left)) + Storage.Lockers.OnBack(1.3f);

    public static readonly Room Design = new(19, 12)
    {
        Color = Sky,
        Floor = Deckings.Plates(0xbfe4fb, 1.5f),
        Walls = Bulkheads.Plated,
        Slots = [.. Spot.Line(4, -4.3f, -Cubicles.ShowerWidth, 0, 5), .. Spot.Line(4, 2, -Cubicles.ShowerWidth, 0, 5)],
        Footprint = Area.Between(-1.25f, -1.4f, 1.25f, 0.8f),
        FillSlot = MarsPods.AddShower,
        // Each row of tubes has its bay marked out from the first, so that the room reads as a bank of showers before it is full.
        Groundwork = s => s.LitBay(Area.Between(-7.4f, -5.75f, 5.4f, -3.35f), 0x86c4f0, Sky).LitBay(Area.Between(-7.4f, 0.55f, 5.4f, 2.95f), 0x86c4f0, Sky),
        // The cones that mark the next tube to open stand half a unit behind where they are put, which is the tube's middle for every
        // other one and a unit before it for the rest, so that they stay within the tube's bay either way, out of the walkway.
        Extras = model => model.AddChild("UnLock").Part("cones", SiteProps.Cones.Mesh(0), new(0, 0, -0.5f)).Parent!.SetActive(false),
        Fixtures =
        [
            WallArt.Roundel(Blue, Emblems.Drop(0.42f)).OnBack(1.4f),
            Outposts.Tanks.Scaled(0.5f).OnBack(-3.9f).Grade(0),
            StationProps.Steward.At(3.8f, 5, 40).Grade(0),
            Changing,
        ],
        Items =
        [
            BathProps.ShowerHead,
            BathProps.Basin.OnBack(-1),
            BathProps.Stand,
            WallArt.Mirror.OnBack(-1),
            BathProps.Caddy,
            Rugs.Duckboard(2.4f).At(-7.5f, -1, Toward.Front),
            BathProps.TowelRail,
            BathProps.Mat,
            BathProps.Washer.OnBack(4.8f, 3.6f),
            StationProps.PlanetRug(0.8f).At(Spot.Line(-4.75f, 4.8f, 2.5f, 0, 3)),
        ],
    };

    /// <summary>The second bay, its floor and its tubes' bays in mint.</summary>
    public static readonly Room Fresh = Design with
    {
        Color = Paints.Mint,
        Floor = Deckings.Plates(0xc8f4e4, 1.5f),
        Groundwork = s => s.LitBay(Area.Between(-7.4f, -5.75f, 5.4f, -3.35f), 0x8fe0c4, Paints.Mint)
            .LitBay(Area.Between(-7.4f, 0.55f, 5.4f, 2.95f), 0x8fe0c4, Paints.Mint),
        Fixtures =
        [
            WallArt.Roundel(Green, Emblems.Drop(0.42f)).OnBack(1.4f),
            Outposts.Tanks.Scaled(0.5f).OnBack(-3.9f).Grade(0),
            StationProps.Steward.At(3.8f, 5, 40).Grade(0),
            Changing,
        ],
    };
}
