namespace Kalvenor.Game.Tests.World;

/// <summary>The check that one sent aside from a machine has somewhere round its set-down place to go.</summary>
public class RoomToStepAsideTests
{
    /// <summary>
    /// A bike whose set-down place has open floor round it has room aside; with the floor cut down to a patch round the place, too
    /// small for anybody to stand clear of whoever is on it, it has none, and the check says so.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_set_down_place_with_no_floor_round_it_is_reported(bool cutDown) => Scenario.Run(game =>
    {
        game.Build(EnumVenue.Bike, 100);
        var seat = VenueCtrl.GetVenueByType(EnumVenue.Bike)!.Equipment.Where(seat => seat.IsShow()).OfType<SeatedEquipment>().First();
        var down = seat.StepOffPlace!.Value;
        var fault = $"Bike has no floor round where machine {seat.equipmentID} sets its user down for him to step aside to";
        if (cutDown)
        {
            // All the floor left is a patch round the set-down place, narrower than two of the roundest stand apart.
            const float Patch = 2.6f;
            WalkMesh.Current = new([(Mesh.Card, Turn.Matrix(0, 90) * Matrix4x4.CreateScale(Patch, 1, Patch) * Matrix4x4.CreateTranslation(down))]);
            Assert.True(WalkMesh.Current.IsWalkable(down), "The patch misses the set-down place itself.");
        }

        Assert.Equal(cutDown, StepAsideCheck.SetDownsWithNoRoomAside().Contains(fault));
    });
}
