/*
 * Lays out the same street for each map, with the theme supplying materials and props. Draw makes
 * the flat parts, Furniture the props that stand still, and AddTraffic the bus and the looping
 * cars. The constants tie them together: markings, lamps and cars share the stretch from Start to
 * End, while road and kerbs run on to the horizon.
 */
namespace Kalvenor.Content;

/// <summary>The street in front of every gym: the road, its pavements, the bus stop and the traffic.</summary>
public static class Street
{
    const float NearKerb = 5.4f, FarKerb = 12.8f, FarEdge = 15, BusLane = 7.2f, CarLane = 10.9f, Surface = -0.05f;

    /// <summary>The stretch with markings, lamps and traffic; no camera sees past its ends.</summary>
    const float Start = -140, End = 180;
    const float LampSpacing = 16, CarSpeed = 8;
    const int Cars = 6;

    public static readonly Spot Gate = new(0, 1.5f);

    /// <summary>Customers come up from these and go down them again, so that nobody appears out of thin air.</summary>
    public static readonly Spot[] Underpasses = [new(3.5f, -19), new(3.5f, 44, Toward.Left)];

    /// <summary>The road with both pavements.</summary>
    public static readonly Rect Width = Area.Between(0, -MapGround.Horizon, FarEdge, MapGround.Horizon);

    /// <summary>
    /// The part of the street that people can walk on; it has to take in the gate and both
    /// underpasses.
    /// </summary>
    internal static readonly Rect Walk = Area.Between(0, -30, 5.5f, 75);

    internal static void Draw(Shape shape, MapTheme theme)
    {
        shape.Floor(Area.Between(NearKerb, Width.Y, FarKerb, Width.Max.Y), Surface, theme.Road);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(0, NearKerb), (FarKerb, FarEdge)])
        {
            // The block rises from the ground's level to y -0.02, a little above the road.
            shape.Block(new((from + to) / 2, MapGround.Level, 0), new(to - from, -MapGround.Level - 0.02f, Width.Height), theme.Kerb);
            theme.Pavement(shape, Area.Between(from, Start, to - 0.3f, End));
        }

        // Lifted by 0.01 so that the paint does not flicker against the road.
        var marking = Surface + 0.01f;
        for (var z = Start; z < End; z += 5)
            shape.Floor(9, z, 0.2f, 2.4f, marking, Paints.Chalk);
        // Six stripes of a crossing, starting at x 5.8, 7, 8.2, 9.4, 10.6 and 11.8.
        for (var x = NearKerb + 0.4f; x < FarKerb - 0.5f; x += 1.2f)
            shape.Floor(x, 22.5f, 0.65f, 2.5f, marking, Paints.Chalk);
        shape.Border(Area.Between(NearKerb + 0.2f, Gate.Z - 5, 8.7f, Gate.Z + 5), 0.16f, marking, Paints.Yellow);
    }

    internal static Furnishing Furniture(MapTheme theme)
    {
        // 320 / 16 = 20 lamps on each side; the far row is shifted by half a spacing.
        var lamps = (int)((End - Start) / LampSpacing);
        return theme.StreetLamp.At([.. Spot.Line(4.8f, Start, 0, LampSpacing, lamps, Toward.Front).Where(IsClearOfEntrances)])
            + theme.StreetLamp.At(Spot.Line(13.4f, Start + LampSpacing / 2, 0, LampSpacing, lamps, Toward.Back))
            + StreetProps.BusStop.At(4.8f, Gate.Z + 5.5f, Toward.Viewer)
            + theme.Underpass.At(Underpasses)
            + theme.Gate.At(Gate.X - 0.2f, Gate.Z + 0.5f, Toward.Front);

        // Of the near row, the lamp at z 4 goes, being 2.5 from the gate.
        static bool IsClearOfEntrances(Spot lamp) => Underpasses.Append(Gate).All(entrance => MathF.Abs(entrance.Z - lamp.Z) > 5);
    }

    internal static void AddTraffic(Node map, MapTheme theme)
    {
        map.Part("bus", theme.Bus.Mesh(1), new(BusLane, 0, -40)).SetActive(false);
        map.AddChild("busCamera", new(4, 0, Gate.Z));

        var traffic = map.AddChild("traffic");
        var cars = Enumerable.Range(0, Cars).Select(i => traffic.Part("car", theme.Car.Mesh(i % PropPlacing.Grades), yaw: Toward.Left)).ToList();
        // One pass takes 320 / 8 = 40.
        traffic.Add(new Animator(new Clip("drive", (End - Start) / CarSpeed, Loops: true, Drive)) { PlaysByItself = true });

        void Drive(float phase)
        {
            // Each car has a sixth of the loop and starts within the first 0.6 of it, so
            // neighbours stay at least 0.4 * 320 / 6, about 21 units, apart. The remainder sends a
            // car from Start back to End: an offset of 0.55 at phase 0.6 gives 0.15, which is z
            // 132.
            for (var i = 0; i < Cars; i++)
                cars[i].LocalPosition = new(CarLane, Surface, float.Lerp(End, Start, (phase + (i + 0.6f * Jitter.Of(i)) / Cars) % 1));
        }
    }
}
