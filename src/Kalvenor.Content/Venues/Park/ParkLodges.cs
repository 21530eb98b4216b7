using Kalvenor.Game.World;
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>The rooms that every gym has, as the park builds them.</summary>
public static class ParkLodges
{
    /// <summary>
    /// The desks stand well back, so that a full line of each, a body's step from one to the next, is all inside: carried on out of
    /// the room, the lines would take turns of one trail, and whoever moved up from it would walk through the ends of the others. The
    /// first stands on the side of the lockers.
    /// </summary>
    static readonly Spot[] Desks = Spot.Line(-3.2f, 3.5f, 0, -3.5f, 3);

    /// <summary>
    /// Ropes from the counters towards the street, between the lines and along the side walls, a step short of the street there: no
    /// floor is left beside a line for those who find it full to stop on, so they stop round its end rather than walk its length.
    /// </summary>
    static readonly Spot[] Ropes =
    [
        .. new[] { -1.75f, 1.75f }.SelectMany(z => Spot.Line(-3.3f, z, 2.1f, 0, 6)),
        .. new[] { -5f, 5f }.SelectMany(z => Spot.Line(-3.3f, z, 2.1f, 0, 5)),
    ];

    public static readonly Room Reception = ReceptionRoom.Design with
    {
        Width = 16,
        Color = Copper,
        Floor = Floorings.Checks(Limestone, 0xbfe8d8, 1.5f),
        Walls = Arcade,
        // Open only to the street: a door at the side, by the desks, would be a way through the room for those bound deeper in, who
        // would walk the length of a line to it.
        Doors = [],
        Slots = Desks,
        Footprint = Area.Between(-4.8f, -1.75f, -2, 1.75f),
        Queues = Room.LinesAt(Desks, CheckInEquipment.ServedAt + Room.QueueStep),
        Emblem = FrontDesks.Counter(Copper),
        Fixtures =
        [
            Canopy(11.5f, Copper).OnBack(0),
            StageProps.Cordon.At(Ropes),
            ParkPlants.Topiary.At(new(7.4f, -5.4f), new(7.4f, 5.4f)),
            ParkOrnaments.Urn.At(new(-7.5f, -5.2f), new(-7.5f, 5.2f)).Grade(2),
        ],
    };

    /// <summary>
    /// Three huts along the wall away from the reception, each with its whole line straight out to a door of its own onto the square
    /// before it, ropes between the lines; those who have changed go along the huts' fronts to a door in the side wall, onto the walk
    /// that leads round to the tracks.
    /// </summary>
    static readonly Spot[] Huts = ChangingRow.Booths(6.5f, 3.25f);

    const float HutsHead = 2.1f;

    public static readonly Room Lockers = LockerRoom.Design with
    {
        Depth = 16,
        Slots = Huts,
        Queues = ChangingHall.WholeLines(Huts, HutsHead),
        Color = Orange,
        Floor = Floorings.Bricks(0xffdcb5),
        Walls = Trellis,
        Tall = Side.Back,
        Doors = [.. ChangingRow.Doors(Huts, HutsHead), new(Side.Back, 4.2f, 2.4f)],
        Emblem = (s, _) => FrontDesks.DrawHut(s, Orange),
        Fixtures =
        [
            // The lockers stand by the side wall, clear of the nearest line.
            Storage.Lockers.OnBack(-1.8f).Grade(0),
            Storage.TowelRack.At(5.2f, -1.5f, Toward.Back).Grade(2),
            Seating.Bench.At(5.2f, 4.2f, Toward.Back),
            ParkPlants.Topiary.At(5.2f, -7).Grade(0),
            .. ChangingHall.Cordons(Huts, HutsHead + 1.2f, -7.7f),
        ],
    };

    public static readonly Room Scales = WeighingRoom.Design with
    {
        Color = Purple,
        Floor = Floorings.Checks(Limestone, 0xe2d6fb, 1.5f),
        Walls = Hedge,
        Tall = Side.None,
        // The scales' lines start side by side, two places of each in the lodge: whoever finds them all full waits in one file that
        // comes in through the front door to the middle of them, and steps up to whichever moves up first.
        Doors = [new(Side.Front, 0, 3), new(Side.Left, 2.5f, 7), new(Side.Right, 2.5f, 7)],
        Queues = Room.LinesAt(WeighingRoom.Scales, 2.2f, Room.HeavyStep, 2),
        File = [new(4.5f, 0), new(7.3f, 0), .. Spot.Line(7.6f, -2.1f, 0, -Room.HeavyStep, 4)],
        Fixtures =
        [
            ParkPlants.Cypress.At(new(-4.9f, -4.9f), new(-4.9f, 4.9f)).Grade(0),
            ParkOrnaments.Urn.At(new(-1.9f, -5), new(-1.9f, 5)),
            ParkPlants.Bed(1.6f, 1.1f, Purple, Chalk).At(new(-5, -3.1f, 90), new(-5, 3.1f, 90)),
        ],
    };

    /// <summary>The last weighing, with more of a ceremony.</summary>
    public static readonly Room FinalScales = Scales with
    {
        Color = Gold,

        // Its path runs past the other side of the lodge, so the file turns that way outside the door.
        File = [new(4.5f, 0), new(7.3f, 0), .. Spot.Line(7.6f, 2.4f, 0, Room.HeavyStep, 4)],
        Floor = Floorings.Checks(Limestone, 0xffe7a3, 1.5f),
        Fixtures =
        [
            StageProps.Balloons.At(new(-4.9f, -4.9f), new(-4.9f, 4.9f)).Grade(2),
            TrackProps.Medal.At(new(-2.4f, -5, 48), new(-2.4f, 5, 48)),
            ParkPlants.Bed(1.6f, 1.1f, Red, Yellow).At(new(-5, -3.1f, 90), new(-5, 3.1f, 90)),
            Rugs.Oblong(6.6f, 1.3f, Red).At(Spot.Line(2.2f, -3.25f, 0, 3.25f, 3)),
        ],
    };

    /// <summary>An open-air theatre on the grass.</summary>
    public static readonly Room Stage = CatwalkRoom.Design with
    {
        Color = Purple,
        Floor = Lawn,
        Walls = Trellis,
        Fixtures =
        [
            ParkPlants.Bed(4.6f, 1.1f, Pink, Yellow).At(new(1.4f, 2.5f), new(1.4f, -2.5f)),
            // It stands on the stage's deck, not sunk into it, so that its roses clear heads on the deck.
            ParkPlants.RoseArch(3.4f).At(-2.3f, 0, Toward.Front, 0.3f),
        ],
    };

    public static readonly Room Toilets = ToiletRoom.Design with
    {
        Color = Sky,
        Floor = Floorings.Checks(Chalk, 0xc6e6f7),
        Walls = Brickwork,
        Groundwork = ToiletRoom.Runner(Blue),
        Fixtures =
        [
            WallArt.Roundel(Blue, Emblems.Drop(0.42f)).OnBack(4.4f) + WallArt.Plaque(Blue, BathProps.Toilet, 0.55f).OnBack(-4.4f),
            ParkPlants.Topiary.OnLeft(2.2f, 3.8f),
            ToiletRoom.EndBasins,
        ],
    };

    /// <summary>The second block of toilets, in mint with lavender checks and planters along its back wall instead of on the left.</summary>
    public static readonly Room LowerToilets = Toilets with
    {
        Color = 0x2fbf9a,
        Floor = Floorings.Checks(Chalk, 0xd8d0f2),
        Groundwork = ToiletRoom.Runner(0x2fbf9a),
        Fixtures =
        [
            WallArt.Roundel(0x2fbf9a, Emblems.Drop(0.42f)).OnBack(4.4f) + WallArt.Plaque(0x2fbf9a, BathProps.Toilet, 0.55f).OnBack(-4.4f),
            ParkPlants.Rosette(0.7f, Pink, Yellow).OnLeft(2.2f, 3.8f),
            ToiletRoom.EndBasins,
        ],
    };

    public static readonly Room Vending = VendingCorner.Design with
    {
        Color = Copper,
        Floor = Floorings.Checks(0xbfe8d8, Chalk),
        Fixtures = [.. VendingCorner.Design.Fixtures, Canopy(5, Red).At(-1.4f, 0, Toward.Front)],
    };

    static Prop Canopy(float width, Color color) => (s, _) => s
        .At(new(0, 3.3f, 0), s => Buildings.Awning(s, width, color))
        .BothSides(s => s.Rod(new(width / 2 - 0.1f, 0, 0), new(width / 2 - 0.1f, 3.3f, 0), 0.06f, Chalk));
}
