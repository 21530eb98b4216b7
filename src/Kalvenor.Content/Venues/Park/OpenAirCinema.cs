using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>
/// Two rows of recliners on a walled lawn, with the screen on the left and a barbecue behind the audience. The line waits along the
/// gravel by the front wall, from the door to the end of the rows, so that the one at its head walks on to the recliners and away from
/// those behind him; the rows stand back from that gravel far enough for those who leave to pass the line without brushing it.
/// </summary>
public static class OpenAirCinema
{
    const float Middle = -0.6f;

    /// <summary>Where the line waits, along the front wall.</summary>
    const float LineX = 7.8f;

    /// <summary>Where each row's first recliner stands, the one nearest the line, clear of the way out along the gravel.</summary>
    const float RowStart = 4;

    /// <summary>How far in front of his recliner its user gets up, as the recliner sets him down.</summary>
    const float GetsUp = 1.2f;

    /// <summary>
    /// How far behind where the users of the row nearest the line get up its head waits, so that he walks on to them and not back
    /// round the front of the row.
    /// </summary>
    const float HeadBehind = 0.4f;

    /// <summary>How far apart the rows stand: the one who gets up from the back row stands clear of the front row's recliners.</summary>
    const float RowStep = 4;

    /// <summary>
    /// Entered from the corridor along its left wall: the line runs from the front row along the front wall to that door, and the
    /// door stands in from the corner, beside the screen, so that those who leave go out well clear of the line's end. The snacks
    /// stand along the back wall and in the front corner behind the rows.
    /// </summary>
    public static readonly Room Design = Cinema(0.1f, -1, RowStep) with
    {
        Color = 0x6a5ae0,
        Floor = Floorings.Checks(0x4fb872, 0x5cc47b, 2),
        Doors = [new(Side.Left, 4.4f), new(Side.Right, 7.25f)],
        Groundwork = s => s.Floor(Area.Between(5.8f, -7.7f, 8.7f, 7.7f), 0.004f, Gravel).Floor(Area.Between(-8.7f, -7.7f, -6.6f, 0.6f), 0.004f, Gravel),
        Fixtures =
        [
            Pastimes.CinemaScreen.Scaled(1.2f).OnLeft(NearScreen).Grade(0),
            StageProps.Drapes(Red).OnLeft(-8.1f, 2.5f),
            Lamps.Garland(14).OnBack(0),
            KitchenProps.PopcornMachine.At(7.6f, 6.6f).Grade(0),
            ParkOrnaments.Kiosk.At(-4.6f, -4, 15).Grade(0),

            // Beanbags on the lawn before the screen, so that a cinema just bought has its seats from the first film; beyond where
            // the front row's audience gets up, and off the way from the door to the line.
            Seating.Beanbag(Red).At(Spot.Line(-1.6f, -3.2f, 1.7f, 0, 4, Toward.Left)),
        ],
        Items =
        [
            Pastimes.CinemaScreen.Scaled(1.3f).OnLeft(NearScreen) + Pastimes.Projector.At(6.2f, 5.4f, Toward.Left),
            ParkPlants.Topiary.At(1.4f, -6.9f),
            BanquetProps.KettleGrill.At(-7.6f, -2.2f, 160),
            BanquetProps.SkewerTable.At(Spot.Line(-7.6f, -6.8f, 0, 1.9f, 2, Toward.Front)) + BanquetProps.SkewerTable.At(-5.4f, -6.9f),
            Lamps.Mood.At(new(-8.1f, 7.1f), new(-4.8f, -7.1f), new(8.1f, 2.4f)),
            Lamps.Sconce.OnBack(-5, 1.4f, 5),
            ParkOrnaments.Poster.OnBack(3.6f),
            SoundProps.Speaker.At(new(-7.9f, -0.4f, 60), new(-8, -2.4f, 70), new(-3.7f, -7, 20)),
            KitchenProps.PopcornMachine.At(Spot.Line(7.6f, 5.1f, 0, -1.5f, 2)) + KitchenProps.PopcornMachine.At(6.2f, 7.1f),
            Attractions.GiftBox.Scaled(0.7f).At(new(-2.4f, -6.9f, 20), new(-1.2f, -6.6f, 50), new(0, -6.9f, 10)),
        ],
    };

    /// <summary>Where the first cinema's screen hangs, along the wall from its door.</summary>
    const float NearScreen = -2.8f;

    /// <summary>
    /// The park's second cinema: a moonlit film between blue drapes, pennants on the wall and a lawn mown in stripes. It is entered
    /// from the corridor along its right wall, so its line runs from that door to the back row, and the rows stand nearer the screen.
    /// </summary>
    public static readonly Room Starlit = Cinema(-0.2f, 1, -RowStep) with
    {
        Color = 0x3f6fd8,
        Floor = Floorings.Stripes(0x4fb872, 0x62c985, 1.6f),
        Groundwork = s => s.Floor(Area.Between(5.8f, -7.7f, 8.7f, 7.7f), 0.004f, Gravel).Floor(Area.Between(-8.7f, 4.4f, 5.8f, 7.7f), 0.004f, Gravel),
        Fixtures =
        [
            Pastimes.NightScreen.Scaled(1.2f).OnLeft(Middle).Grade(0),
            StageProps.Drapes(Navy).OnLeft(-6.2f, 5),
            WallArt.Pennants.OnBack(-0.35f, 3.2f),
            KitchenProps.PopcornMachine.At(7.2f, -6.6f).Grade(0),
            ParkPlants.Topiary.At(-8, -7).Grade(0),
            ParkOrnaments.Kiosk.At(-6.6f, 6, 15).Grade(0),

            // Beanbags on the lawn behind the back row, facing the screen, so that a cinema just bought has its seats from the
            // first film; clear of where the back row's audience gets up, and of the gravel that the line stands on.
            Seating.Beanbag(Navy).At(Spot.Line(-5.2f, 3.3f, 1.8f, 0, 5, Toward.Left)),
        ],
        Items =
        [
            Pastimes.NightScreen.Scaled(1.3f).OnLeft(Middle) + Pastimes.Projector.At(Middle, 4.8f, Toward.Left),
            ParkPlants.Topiary.At(4.9f, -6.6f),
            BanquetProps.KettleGrill.At(-6, 2.8f, 70),
            BanquetProps.SkewerTable.At(Spot.Line(-3.8f, 6.5f, 2.1f, 0, 3)),
            Lamps.Mood.At(new(-6.4f, -7.1f), new(5.2f, -6.4f), new(-8.1f, 2.6f)),
            Lamps.Sconce.OnBack(-5, 1.4f, 5),
            ParkOrnaments.Poster.OnBack(-2.6f),
            SoundProps.Speaker.At(new(-5.2f, -6.9f, 20), new(3.4f, -6.9f, -10), new(-8.1f, -1.4f, 60)),
            KitchenProps.PopcornMachine.At(Spot.Line(4.8f, 6.6f, -1.5f, 0, 3)),
            Attractions.GiftBox.Scaled(0.7f).At(new(-4, -7, 20), new(-2.8f, -6.9f, 50), new(2, -7, 10)),
        ],
    };

    /// <summary>
    /// The rows and the line of a cinema whose line starts level with where the users of the row nearest it get up, at
    /// <paramref name="head"/>, and runs along the front wall towards the door on the <paramref name="toDoor"/> side; the other row
    /// stands <paramref name="nextRow"/> on. The whole line waits inside, short of the doorway.
    /// </summary>
    static Room Cinema(float head, float toDoor, float nextRow)
    {
        var near = head - (toDoor * HeadBehind) + GetsUp;
        float[] rows = nextRow > 0 ? [near, near + nextRow] : [near + nextRow, near];
        return new(18, 16)
        {
            Walls = Brickwork,
            Slots = [.. rows.SelectMany(z => Spot.Line(RowStart, z, -Room.Clear, 0, 7))],
            Queues = [Spot.Line(LineX, head, 0, toDoor * Room.QueueStep, Room.QueueLength)],
            // Across the whole of its user, who lies broader than the recliner, so that nobody is put to stand between two, and back
            // to the recliner's headrest.
            Footprint = Area.Between(-0.9f, -1.15f, 0.9f, 1.2f),
            Emblem = Pastimes.Projector,
        };
    }
}
