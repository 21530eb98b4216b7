namespace Kalvenor.Game.Events;

/// <summary>A good or a celebrity in the showcase.</summary>
public sealed class uiUIModelPerson : uiShowcase
{
    protected override Widget Build() => Window(Showcase(Tone.Violet));
}
