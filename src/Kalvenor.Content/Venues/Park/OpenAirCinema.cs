using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>Two rows of recliners on a walled lawn, with the screen on the left and a barbecue behind the audience.</summary>
public static class OpenAirCinema
{
    const float Middle = -0.6f;

    public static readonly Room Design = new(18, 16)
    {
        Color = 0x6a5ae0,
        Floor = Floorings.Checks(0x4fb872, 0x5cc47b, 2),
        Walls = Brickwork,
        // One who gets up steps out in front of his recliner, beside where his neighbour gets up: they stand far enough apart for two
        // who get up together to stand clear of each other.
        Slots = [.. Spot.Line(5.2f, -2.6f, -Room.Clear, 0, 7), .. Spot.Line(5.2f, 1.4f, -Room.Clear, 0, 7)],
        Footprint = Area.Between(-0.65f, -0.6f, 0.65f, 1.2f),
        Emblem = Pastimes.Projector,
        Groundwork = s => s.Floor(Area.Between(5.8f, -7.7f, 8.7f, 7.7f), 0.004f, Gravel).Floor(Area.Between(-8.7f, 4.4f, 5.8f, 7.7f), 0.004f, Gravel),
        Fixtures =
        [
            ParkSeats.Recliner.At(-7.7f, -2.6f, Toward.Left).Grade(0),
            Pastimes.CinemaScreen.Scaled(1.2f).OnLeft(Middle).Grade(0),
            StageProps.Drapes(Red).OnLeft(-6.2f, 5),
            Lamps.Garland(14).OnBack(0),
            KitchenProps.PopcornMachine.At(7.2f, -6.6f).Grade(0),
            ParkPlants.Topiary.At(-8, -0.6f).Grade(0),
        ],
        Items =
        [
            Pastimes.CinemaScreen.Scaled(1.3f).OnLeft(Middle) + Pastimes.Projector.At(Middle, 3.8f, Toward.Left),
            ParkSeats.Recliner.At(-7.7f, 1.4f, Toward.Left),
            BanquetProps.KettleGrill.At(-7.6f, 6.4f, 70),
            BanquetProps.SkewerTable.At(Spot.Line(-5.4f, 6.5f, 2.1f, 0, 3)),
            Lamps.Mood.At(new(-7.9f, -6.9f), new(5.2f, -5.4f), new(-7.9f, 3.8f)),
            Lamps.Sconce.OnBack(-5, 1.4f, 5),
            ParkOrnaments.Poster.OnBack(-2.6f),
            SoundProps.Speaker.At(new(-6.5f, -6.6f, 20), new(4.9f, -6.7f, -10), new(-7.7f, -5, 60)),
            KitchenProps.PopcornMachine.At(Spot.Line(4.8f, 6.6f, -1.5f, 0, 3)),
            Attractions.GiftBox.Scaled(0.7f).At(new(-4.4f, -6, 20), new(-3.2f, -5.9f, 50), new(3, -6, 10)),
        ],
    };

    /// <summary>The park's second cinema: a moonlit film between blue drapes, pennants on the wall and a lawn mown in stripes.</summary>
    public static readonly Room Starlit = Design with
    {
        Color = 0x3f6fd8,
        Floor = Floorings.Stripes(0x4fb872, 0x62c985, 1.6f),
        Fixtures =
        [
            ParkSeats.Recliner.At(-7.7f, -2.6f, Toward.Left).Grade(0),
            Pastimes.NightScreen.Scaled(1.2f).OnLeft(Middle).Grade(0),
            StageProps.Drapes(Navy).OnLeft(-6.2f, 5),
            WallArt.Pennants.OnBack(-0.35f, 3.2f),
            KitchenProps.PopcornMachine.At(7.2f, -6.6f).Grade(0),
            ParkPlants.Topiary.At(-8, -0.6f).Grade(0),
        ],
        Items = [Pastimes.NightScreen.Scaled(1.3f).OnLeft(Middle) + Pastimes.Projector.At(Middle, 3.8f, Toward.Left), .. Design.Items[1..]],
    };
}
