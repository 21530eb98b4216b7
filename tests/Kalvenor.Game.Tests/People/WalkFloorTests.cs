namespace Kalvenor.Game.Tests;

public sealed class WalkFloorTests
{
    /// <summary>
    /// The walk floor as an unlock and then an upgrade leave it, on the floors and the footprints remembered from before, is the
    /// one worked out from nothing: every spot is as walkable and as roomy, and every way to a machine, a line or the gate the same.
    /// </summary>
    [Fact]
    public void ARebuildAfterAChangeIsAWholeFreshBuild() => Scenario.Run(game =>
    {
        var venues = game.Venues.ToList();
        game.BuildMap(level: 20, venues: 4);
        game.Build(venues[4], level: 20);
        AssertFresh();
        game.Build(EnumVenue.RunMachine, level: 100);
        AssertFresh();

        static void AssertFresh()
        {
            var kept = WalkMesh.Current;
            var fresh = NavMeshHelper.Lay([], new FloorObstacles(), before: null);
            for (var x = -60.25f; x < 10; x += 0.5f)
            {
                for (var z = -30.25f; z < 40; z += 0.5f)
                {
                    var spot = new Vector3(x, 0, z);
                    Assert.True(
                        (fresh.IsWalkable(spot), fresh.IsRoomy(spot)) == (kept.IsWalkable(spot), kept.IsRoomy(spot)),
                        $"{spot} is walkable {kept.IsWalkable(spot)} and roomy {kept.IsRoomy(spot)} after the change, not as laid afresh.");
                }
            }

            var gate = NavPosMgr.Instance.GetEnterGatePos(1);
            var ends = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Select(seat => seat.GetJoinPosition())
                .Concat(VenueCtrl.Venues.SelectMany(venue => WaitLineMgr.GetWaitLines(venue.venue)).Select(line => line.GetPosInQueue(0)))
                .ToList();
            Assert.NotEmpty(ends);
            foreach (var end in ends)
            {
                Assert.Equal(fresh.FindRoute(gate, end), kept.FindRoute(gate, end));
                Assert.Equal(fresh.FindRoute(end, gate), kept.FindRoute(end, gate));
            }
        }
    });
}
