/*
 * Shows the still or the swinging ropes by whether the motion runs, so each change of the motion
 * or the model is followed by ShowRopes.
 */
namespace Kalvenor.Game.World;

/// <summary>Battle ropes, worked from the far end. The model has a still pair and a swinging pair.</summary>
public sealed class RopeEquipment : StandingEquipment
{
    private const float RopeLength = 5.4f;

    private readonly MachineMotion swing = new();

    protected override Spot Spot => Spot.InLine(CustomerAnim.Rope, equipmentID <= 3 ? Facing.MinusX : Facing.PlusX, -RopeLength);

    public override void ContinueUsingAnim()
    {
        base.ContinueUsingAnim();
        swing.Start();
        ShowRopes();
    }

    public override void StuckUsingAnim() => StopUsingAnim();

    public override void StopUsingAnim()
    {
        swing.Stop();
        ShowRopes();
    }

    protected override void OnAwake()
    {
        // Drive keeps the running state, so a model swapped in mid-use shows the swinging pair,
        // carrying on from the old phase.
        swing.Drive(Model.Find("ropeAnim"));
        ShowRopes();
    }

    protected override Vector3? GetFoodOffSet() => Vector3.UnitY;

    private void ShowRopes()
    {
        Model.Find("ropeStatic").Reveal(!swing.IsRunning);
        Model.Find("ropeAnim").Reveal(swing.IsRunning);
    }
}
