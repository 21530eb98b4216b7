namespace Kalvenor.Game.World;

/// <summary>A machine that carries its customer and moves with him.</summary>
public abstract class MovingMachine(float puff, bool keepsShadow) : SeatedEquipment(puff, keepsShadow)
{
    private readonly MachineMotion motion = new();

    /// <summary>The node that holds the machine's animator.</summary>
    protected virtual Node? MovingPart => Model.Find("Anim");

    protected bool IsMoving => motion.IsRunning;

    protected override void OnAwake()
    {
        motion.Drive(MovingPart);
        if (IsMoving)
        {
            // The new model may carry him at another height.
            User?.SetPosition(SeatPosition);
        }

        OnMotionChanged();
    }

    protected override void OnSeated(Customer customer, float time)
    {
        motion.Start();
        OnMotionChanged();
    }

    protected override void OnVacated(Customer? customer)
    {
        motion.Stop();
        OnMotionChanged();
    }

    protected virtual void OnMotionChanged()
    {
    }
}
