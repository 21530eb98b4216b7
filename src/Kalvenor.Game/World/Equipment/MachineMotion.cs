namespace Kalvenor.Game.World;

/// <summary>A machine's own movement during a use. It carries on in step when the machine's model is swapped.</summary>
internal sealed class MachineMotion
{
    private Animator? animator;

    public bool IsRunning { get; private set; }

    /// <summary>Takes over the first animator at or under a node.</summary>
    public void Drive(Node? node)
    {
        var phase = animator?.Phase ?? 0;
        animator = node?.GetInChildren<Animator>(includeInactive: true);
        if (IsRunning)
        {
            animator?.Play(phase: phase);
        }
    }

    public void Start()
    {
        IsRunning = true;
        animator?.Play();
    }

    /// <summary>Stops it, back in its resting pose.</summary>
    public void Stop()
    {
        IsRunning = false;
        animator?.Stop();
        animator?.Phase = 0;
    }
}
