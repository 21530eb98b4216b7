namespace Kalvenor.Game.UI;

/// <summary>The spinner that blocks the screen while a purchase or a server call is pending.</summary>
public sealed class uiItemLoading : View
{
    protected override Widget Build() =>
        ClearWindow(
            Backdrop("", Palette.Dusk.WithAlpha(0.4f)),
            Picture("", Skins.Rounded, 240, 240).Colored(Palette.Ink.WithAlpha(0.92f)),
            Icon(Skins.Spinner, 170).Spinning(-300));
}
