namespace Kalvenor.Game.World;

/// <summary>The treadmill room, with a belt of its own for the coach.</summary>
public sealed class RunMachineVenue : VenueBase
{
    private const float BeltSpeed = -0.5f;

    public void CoachRunMachine(bool isRun) =>
        Model.Find("paobu/diban/daizi")?.Get<MeshView>()?.Material.Scroll = new(0, isRun ? BeltSpeed : 0);

    protected override void OnAwake() => CoachRunMachine(false);
}
