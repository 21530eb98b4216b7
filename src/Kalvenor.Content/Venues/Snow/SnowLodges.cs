using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>The snow gym's reception, changing huts, scales and vending corner: small chalets along the trail.</summary>
public static class SnowLodges
{
    const uint Berry = 0xd8434e, Frost = 0x5aa9e6;
    static readonly Spot[] Huts = ChangingRow.Booths(-5.4f, 3.25f);

    /// <summary>Where each hut's door is, across the room: its user steps in a little along the street from the middle of its place.</summary>
    static readonly Spot[] HutDoors = [.. Huts.Select(hut => hut.Moved(SnowFittings.StepsIn, 0))];

    const float HutsHead = -2.3f;
    static readonly Spot[] Scales = [new(-2.3f, 3), new(-2.3f, 0), new(-2.3f, -3)];

    public static readonly Room Reception = ReceptionFloor.Of(Berry, Chalet.Boards(0xe7c08e), Chalet.Timbered, SnowFittings.IceDesk, 0xa9d8f5,
        Chalet.Gable(Berry, Snowboard, 1),
        WallArt.Window.OnBack(-3.6f, 3.6f).Grade(2) + WallArt.Clock.OnBack(0) + Icicles(11).OnBack(0),
        Woodland.PottedFir.At(new(-7.1f, -5.1f), new(-7.1f, 5.1f), new(7.2f, 5.1f)),
        SkiRack.At(3.5f, -5.1f).Grade(1) + HomeProps.CoatStand.At(-3.2f, 5.1f) + Heater.At(-4, -5.1f));

    public static readonly Room Huts3 = new(13, 16)
    {
        Color = Frost,
        Floor = Chalet.Boards(0xd9e9f5),
        Walls = Chalet.IceBlocks,
        // Each line runs whole from its hut straight out to a door of its own onto the trail, with ropes between the lines. Whoever has
        // changed walks along the huts' fronts, well clear of the heads of the lines, to the door at the end, out onto the path behind
        // the room that leads to the trail by the slopes.
        Doors = [.. ChangingRow.Doors(HutDoors, HutsHead), new(Side.Back, -4.4f, 2.4f)],
        Slots = Huts,
        // The hut stands round where its user steps in, a little along the street from the middle of its place.
        Footprint = Area.Between(-2.28f, -1.88f, 0.12f, 0.92f),
        Queues = ChangingHall.WholeLines(HutDoors, HutsHead),
        Emblem = SnowFittings.Hut,
        Fixtures =
        [
            Storage.Lockers.OnBack(2.6f).Grade(2) + HomeProps.TowelShelves.OnBack(0.2f) + WallArt.Mirror.OnBack(5.2f),
            Seating.Bench.At(5.6f, 1.5f, Toward.Back).Grade(0) + HomeProps.CoatStand.At(-5.6f, -7.3f).Grade(2) + Skis.At(5.8f, -7.3f, 20) + Heater.At(5.6f, 7.4f),
            .. ChangingHall.Cordons(HutDoors, HutsHead - 1.2f, 7.7f),
        ],
    };

    /// <summary>The weighings on the way, out in the snow behind a fence.</summary>
    public static readonly Room Yard = new(12, 10)
    {
        Color = Yellow,
        Floor = Chalet.PackedSnow(0xe4ecf5),
        Walls = Chalet.Fence,
        Doors = [new(Side.Left, 4.7f, 2), new(Side.Right, 4.7f, 2)],
        Slots = Scales,
        Footprint = Area.Between(-2.8f, -0.7f, -0.3f, 0.7f),
        // Each line starts well out from its scale: whoever steps off the scale by the door turns that way in the space before
        // the head of the line, instead of through the one who waits there next. The doors keep to the corner past the lines'
        // ends, so that whoever comes in or goes out walks by the last places, not through those who stand on them.
        Queues = Room.LinesAt(Scales, 2.6f, Room.HeavyStep, 2),
        Fixtures =
        [
            SnowPine.Scaled(0.5f).At(new(-5, -4), new(-4.8f, 0.2f)).Grade(2) + ChristmasProps.Snowman.Scaled(0.5f).At(-5, 3.8f),
            GymProps.Easel.At(-1.6f, -4.2f) + Sled.At(1.8f, -4.1f, 80).Grade(2),
        ],
    };

    /// <summary>
    /// The first weighing, by the trail, with more floor before the lines' ends than the other yard, up to the ski hall's fence.
    /// Whoever finds all three lines full waits in one file that starts in the room before the end of the middle line, goes out by
    /// the door on the trail and turns along the trail's near edge towards the gate: the one at its front steps up to whichever line
    /// moves up first past nobody, rather than in from a trail that the lines took turns of, past those of the others.
    /// </summary>
    public static readonly Room SmallYard = Yard with
    {
        Width = 15,
        Doors = [new(Side.Left, 4.7f, 2), new(Side.Right, 5.5f, 3)],
        File = [new(5.8f, -0.6f), new(6.4f, 2), new(6, 4.6f), new(6.9f, 6.6f), .. Spot.Line(9, 6.9f, Room.HeavyStep, 0, 5)],
        Fixtures =
        [
            SnowPine.Scaled(0.5f).At(new(-5, -4), new(-4.8f, 0.2f)).Grade(2) + ChristmasProps.Snowman.Scaled(0.5f).At(-5, 3.8f),

            // The sled stands in the front corner, out of the way of those stepping up to the end of the line by the fence.
            GymProps.Easel.At(-1.6f, -4.2f) + Sled.At(5.8f, -4.1f, 80).Grade(2),
        ],
    };

    /// <summary>The last weighing, on a carpet between ice columns.</summary>
    public static readonly Room Finale = Yard with
    {
        Color = Gold,
        Floor = Chalet.Boards(0xffe6ad),
        Walls = Chalet.Timbered,
        Tall = Side.Back,
        Doors = [new(Side.Left, 2.5f, 7), new(Side.Right, 2.5f, 7)],
        Fixtures =
        [
            StageProps.Drapes(Berry).OnBack(-3.6f, 3.6f) + Icicles(9).OnBack(0),
            GymProps.Rostrum.At(-2.8f, -4.3f).Grade(2) + IceSculpture.Scaled(0.6f).At(-3.3f, 4.1f).Grade(2),
            IceBlock.At(new(-4.8f, -4.1f), new(-4.8f, 4.1f)).Grade(1),
            Rugs.Oblong(6.6f, 1.3f, Berry).At(Spot.Line(2.2f, -3, 0, 3, 3)),
        ],
    };

    /// <summary>Vending machines under a snowy shelter.</summary>
    public static readonly Room Vending = VendingCorner.Design with
    {
        Color = Berry,
        Floor = Chalet.Boards(0xe7c08e),
        Fixtures =
        [
            Groceries.VendingMachine.At(-0.8f, -1.1f, Toward.Front).Grade(2) + Groceries.VendingMachine.At(-0.8f, 1.1f, Toward.Front),
            SnowBuildings.Shelter.At(-0.9f, 0, Toward.Front),
        ],
    };
}
