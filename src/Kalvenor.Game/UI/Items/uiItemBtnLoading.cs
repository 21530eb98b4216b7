namespace Kalvenor.Game.UI;

/// <summary>A spinner on a dark plate over the button that it covers.</summary>
public sealed class uiItemBtnLoading : View
{
    public Button cover = null!;

    protected override Widget Build() =>
        Stack(Icon(Skins.Spinner, 72).Spinning(-300)).Back(Skins.Rounded, Palette.Ink.WithAlpha(0.7f)).Cover()
            .Having(cover = new Button { ShowsFeedback = false });
}
