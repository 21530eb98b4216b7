namespace Kalvenor.Game.UI;

/// <summary>Sets the pace of its node's animator.</summary>
public sealed class AnimationSpeed : Component
{
    public float Speed { get; set; } = 1;

    protected override void OnStart() => Node.Get<Animator>()?.Speed = Speed;
}
