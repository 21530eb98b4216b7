namespace Kalvenor.Workbench;

/// <summary>
/// On every map, each slot and queue place can be walked to from the gate. Venues are tried as they are built, so none may depend on
/// a later one's floor.
/// </summary>
public sealed class WalkabilityCheck : MapCheck
{
    /// <summary>
    /// The last steps into a seat, a booth or a cabin are taken off the floor, but never more than this; among close-set machines
    /// they come from where the straight way in passes no other machine.
    /// </summary>
    const float LastSteps = 3.5f;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        var points = NavPosMgr.Instance.GetData(plan.Id)!;
        foreach (var point in points.customerBornPos.Concat(points.customerDestroyPos).Where(point => !IsReached(point, 0)))
            yield return $"customers cannot come or go at {point}";

        foreach (var venue in game.Venues.ToList())
        {
            game.Build(venue, level: 100);

            // Vending machines have no seats, and activity maps have none at all.
            if (VenueCtrl.IsVendingMachine(venue))
                continue;
            var built = VenueCtrl.GetVenueByType(venue)!;
            var (origin, room) = (built.GetPosition(), plan.Plots.First(plot => plot.Venue == venue).Room);
            if (CheckingMgr.VenueCurrentSit(venue) != room.Slots.Length)
                yield return $"{venue} has {room.Slots.Length} slots for {CheckingMgr.VenueCurrentSit(venue)} seats";

            foreach (var slot in built.Equipment.Where(slot => !IsReached(slot.GetJoinPosition(), LastSteps)))
                yield return $"{venue} slot {slot.equipmentID} cannot be reached at {slot.GetJoinPosition() - origin}";

            var places = Enumerable.Range(0, room.Queues.Length)
                .SelectMany(line => NavPosMgr.Instance.GetAllPos(plan.Id, venue, line)!.Take(WaitLine.GetMaxQueueCount(venue)));
            foreach (var place in places.Where(place => !IsReached(place, 0)))
                yield return $"{venue} queue place {place - origin} cannot be reached";
        }

        bool IsReached(Vector3 point, float offFloor) => WalkMesh.Current.FindRoute(points.enterGatePos, point) is { } route
            && (WalkMesh.Current.IsWalkable(point) || Vector3.Distance(route[^1], point) < offFloor);
    }
}
