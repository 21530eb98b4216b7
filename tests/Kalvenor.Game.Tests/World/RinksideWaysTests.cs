namespace Kalvenor.Game.Tests.World;

/// <summary>
/// A room whose riders wait on foot at their places before they set off round its loops, and come back to them after: the way from
/// the head of its line to each place, and the way on from each place to the next room's line, keep clear of the riders who stand
/// at the other places. Such places stand in a row beside the loops, and a way squeezed along that row walks the newcomer, or the
/// one on his way out, through every rider who waits there.
/// </summary>
public class RinksideWaysTests
{
    /// <summary>How much a way may come into a rider, as a route on the floor's grid wavers.</summary>
    private const float Slack = 0.1f;

    /// <summary>How many ways, all round, a rider who waits is tried facing: he turns to the loop, to his bench and back.</summary>
    private const int Turns = 8;

    /// <summary>Each room with its map, and the room whose line its riders walk on to.</summary>
    public static TheoryData<int, EnumVenue, EnumVenue> Rooms => new()
    {
        { 3, EnumVenue.IceRink, EnumVenue.WeighingScale3_Small },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Nobody_walks_to_his_place_or_on_from_it_through_a_rider_who_waits_at_another(int map, EnumVenue venue, EnumVenue next) =>
        Scenario.Run(game =>
        {
            game.EnterMap(map);
            game.Build(venue, 100);
            game.Build(next, 100);
            var places = VenueCtrl.GetVenueByType(venue)!.Equipment.Where(seat => seat.IsShow()).ToList();
            var head = WaitLineMgr.GetWaitLine(venue, 1)!.GetPosInQueue(0);
            var onward = WaitLineMgr.GetWaitLines(next).Select(line => line.GetPosInQueue(line.queuePosList.Count - 1)).First();
            var walker = FloorOutline.Broadest.Select(point => point * (1 - (Slack / MathF.Max(point.Length(), Slack)))).ToArray();
            var agent = Engine.Scene.Create("way finder").Add<WalkAgent>();

            var faults = new List<string>();
            foreach (var place in places)
            {
                var others = places.Where(other => other != place).ToList();
                faults.AddRange(Through(agent, walker, head, place.GetJoinPosition(), others).Select(fault => $"to place {place.equipmentID} {fault}"));
                faults.AddRange(Through(agent, walker, place.GetJoinPosition(), onward, others).Select(fault => $"on from place {place.equipmentID} {fault}"));
            }

            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>Where a way, in each of the lanes that walkers keep to, first runs into a rider waiting at one of the places.</summary>
    private static IEnumerable<string> Through(WalkAgent agent, Vector2[] walker, Vector3 from, Vector3 to, List<EquipmentBase> places)
    {
        var riders = places.ToDictionary(place => place.equipmentID, place => Enumerable.Range(0, Turns)
            .Select(turn => FloorOutline.Placed(FloorOutline.Broadest, Matrix4x4.CreateRotationY(MathF.Tau * turn / Turns) * Matrix4x4.CreateTranslation(place.GetJoinPosition())))
            .ToArray());
        foreach (var lane in new[] { 0, Customer.LaneWidth, -Customer.LaneWidth })
        {
            agent.Lane = lane;
            agent.Node.Position = from;
            agent.SetDestination(to);
            Vector3[] way = [from, .. agent.WayAhead];
            agent.ClearPath();
            var hit = Points(way).Select(point => (point.Body, point.At, Rider: riders.FirstOrDefault(rider => rider.Value.Any(body => FloorOutline.Overlap(point.Body, body))).Key))
                .FirstOrDefault(point => point.Rider != 0);
            if (hit.Rider != 0)
                yield return $"runs into the rider at place {hit.Rider} at {hit.At.X:0.0} {hit.At.Z:0.0} (lane {lane:0.0})";
        }

        IEnumerable<(Vector2[] Body, Vector3 At)> Points(Vector3[] way)
        {
            for (var i = 1; i < way.Length; i++)
            {
                var length = way[i - 1].Distance2D(way[i]);
                var yaw = MathF.Atan2(way[i].X - way[i - 1].X, way[i].Z - way[i - 1].Z);
                for (var along = 0f; along < length; along += 0.1f)
                {
                    var point = Vector3.Lerp(way[i - 1], way[i], along / length);
                    yield return (FloorOutline.Placed(walker, Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(point)), point);
                }
            }
        }
    }
}
