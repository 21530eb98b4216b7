namespace Kalvenor.Workbench;

/// <summary>
/// How far a machine carries its user in the one short step on to it from where he walked up, or back down from it: a step is quicker
/// than a walk and passes over what lies between, so one that spans a room is seen as a hop. On every map, at the first level of each
/// of a room's models and at the top, no step of a machine that seats its user covers more than half again what a walk covers in the
/// time of a step; one set down farther off steps down beside the machine and walks the rest. The step down is taken from where the
/// use leaves him, which for a beam is its far end.
/// </summary>
public sealed class StepReachCheck() : ListedRoomsCheck(StillHop, "steps its users no farther than a step now")
{
    static float Reach => Stepping.Reach;

    /// <summary>
    /// The rooms whose machines carry their users farther in a step than a step goes. Most are made so: a cubicle, a sunbed, a
    /// suite's bed, a warm room's bed, a lounger in the park's garden lounges, the ski trainers and the beam take their user in from a
    /// spot well out in front of them, and cover the hop with a puff of smoke as he goes on and comes off. The base's lounge beds hop
    /// without one. A room comes off the list when its machines no longer hop, and one that no longer does while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillHop = Rooms("""
        BalanceBeam RestRoom1_AT RestRoom1_AT2 RestRoom2_AT RestRoom2_AT2 RestRoom3_AT RestRoom4_AT SkiMachine SuiteRoom1
        SuiteRoom1_AT SuiteRoom2 SuiteRoom2_AT SuiteRoom3 SuiteRoom3_AT SuiteRoom4 Tanning1 Tanning2 Toilet Toilet1_AT2
        Toilet2 Toilet2_AT2 Toilet_AT WarmRoom1 WarmRoom2 WarmRoom3
        """);

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        foreach (var venue in CustomerRooms)
        {
            foreach (var seat in venue.Equipment.Where(seat => seat.IsShow()).OfType<SeatedEquipment>())
            {
                if (seat.SeatPosition.Distance2D(seat.GetJoinPosition()) is var on && on > Reach)
                    yield return $"{venue.venue} steps the user of machine {seat.equipmentID} on {on:0.##} from where he walked up, against a step of {Reach:0.##}";
                if (seat.LeavesUserAt.Distance2D(seat.StepsDownTo) is var off && off > Reach)
                    yield return $"{venue.venue} steps the user of machine {seat.equipmentID} down {off:0.##} from where his use leaves him, against a step of {Reach:0.##}";
            }
        }
    }
}
