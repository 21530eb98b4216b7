/*
 * Draws a room's floor, queue markings and walls into a shape, and works out the rectangles of its
 * entrances. The room is centred on the origin, with its width along x and its depth along z.
 * Edges, walls and entrances all come from Strip, so they share one reckoning of where a side
 * lies. Walls are what is left of a side's strip once its entrances are cut out. Nothing is kept
 * between calls.
 */
namespace Kalvenor.Content;

/// <summary>The parts of a room that never change: its floor, its walls and the ways through them.</summary>
internal static class RoomShell
{
    /// <summary>How far outside a doorway the room's own floor reaches to meet the path.</summary>
    public const float Doorstep = 1;
    /// <summary>
    /// Paint is the step in height between layers: a lane lies at 0.0084, a place's outer disc at
    /// 0.012 and its inner disc at 0.024, so none shares a plane with another.
    /// </summary>
    const float FloorThickness = 0.14f, Paint = 0.012f;
    static readonly Side[] Sides = [Side.Back, Side.Left, Side.Front, Side.Right];

    public static void DrawFloor(Shape shape, Room room, int queuePlaces)
    {
        foreach (var part in room.Outline.Without(room.Pits))
            room.Floor(shape, part);
        foreach (var side in Sides)
        {
            var edge = Strip(room, side, -Length(room, side) / 2, Length(room, side) / 2, 0.2f);
            shape.Block(new(edge.Center.X, -FloorThickness, edge.Center.Y), new(edge.Width, FloorThickness + 0.004f, edge.Height), room.Color);
        }
        room.Groundwork?.Invoke(shape);
        // The limit holds for each line separately, and a shorter line simply keeps all its
        // places.
        foreach (var line in room.Queues)
            DrawLane(shape, [.. line.Take(queuePlaces)], room.Color.Lighter(0.6f));
        foreach (var place in room.Queues.SelectMany(line => line.Take(queuePlaces)))
        {
            shape.Disc(place.Position + new Vector3(0, Paint, 0), 0.36f, 0.36f, room.Color.Lighter(0.35f), 12)
                .Disc(place.Position + new Vector3(0, 2 * Paint, 0), 0.25f, 0.25f, room.Color.Lighter(0.85f), 12);
        }
    }

    /// <summary>A painted band that joins a line's places, so that those who wait read as one line and not as a crowd.</summary>
    static void DrawLane(Shape shape, Spot[] places, Color color)
    {
        const float Width = 0.62f;
        for (var i = 1; i < places.Length; i++)
        {
            var (from, to) = (places[i - 1].Position, places[i].Position);
            var length = Vector3.Distance(from, to);
            // Two places at the same point give no direction to turn the band to, so that pair is
            // skipped.
            if (length > 0)
                shape.At(from + new Vector3(0, 0.7f * Paint, 0), Turn.YawOf(to - from), s => s.Floor(-Width / 2, 0, Width, length, 0, color));
        }
    }

    public static void DrawWalls(Shape shape, Room room)
    {
        foreach (var side in Sides.Where(side => (room.Open & side) != side))
        {
            var wall = Strip(room, side, -Length(room, side) / 2, Length(room, side) / 2, Room.WallThickness);
            var height = (room.Tall & side) == side ? Room.TallWall : Room.LowWall;
            foreach (var stretch in wall.Without(Entrances(room, side)))
            {
                // Back and front walls share one yaw, as do left and right, so the drawing
                // callback isn't told which of the two it draws.
                shape.At(new(stretch.Center.X, 0, stretch.Center.Y), RunsAlongZ(side) ? Toward.Front : Toward.Right,
                    s => room.Walls(s, RunsAlongZ(side) ? stretch.Height : stretch.Width, height, room.Color));
            }
        }
    }

    /// <summary>The doorways and open sides, each reaching a doorstep's length to either side of the outline.</summary>
    public static IEnumerable<Rect> Entrances(Room room) => Sides.SelectMany(side => Entrances(room, side));

    static IEnumerable<Rect> Entrances(Room room, Side side)
    {
        // An open side counts as one doorway centred on 0 and as long as the side; doors listed
        // for it are ignored.
        var doors = (room.Open & side) == side ? [new(side, 0, Length(room, side))] : room.Doors.Where(door => door.Side == side);
        return doors.Select(door => Strip(room, side, door.Along - door.Width / 2, door.Along + door.Width / 2, Doorstep, Doorstep));
    }

    /// <summary>
    /// Takes from and to along the side, and inwards and outwards across it from the outline. In a
    /// room 10 wide, a doorway at the back with Along 1 and Width 3.5 spans z -0.75 to 2.75 and x
    /// -4 to -6. On the back and left the inner edge is thus the larger number, so Area.Between
    /// must accept its corners in either order.
    /// </summary>
    static Rect Strip(Room room, Side side, float from, float to, float inwards, float outwards = 0)
    {
        var sign = side is Side.Back or Side.Left ? -1 : 1;
        var edge = (RunsAlongZ(side) ? room.Width : room.Depth) / 2f;
        var (inner, outer) = (sign * (edge - inwards), sign * (edge + outwards));
        return RunsAlongZ(side) ? Area.Between(inner, from, outer, to) : Area.Between(from, inner, to, outer);
    }

    static bool RunsAlongZ(Side side) => side is Side.Back or Side.Front;

    static float Length(Room room, Side side) => RunsAlongZ(side) ? room.Depth : room.Width;
}
