namespace Kalvenor.Game.Events;

/// <summary>The snowman in the showcase, under an icy title.</summary>
public sealed class uiUISnowman : uiShowcase
{
    protected override Widget Build() => Window(Showcase(Tone.Info));
}
