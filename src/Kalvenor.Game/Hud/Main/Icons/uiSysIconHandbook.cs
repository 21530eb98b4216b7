namespace Kalvenor.Game.Hud;

/// <summary>The handbook's button, with a customer's head in a bubble above it.</summary>
public sealed class uiSysIconHandbook : uiSysIcon
{
    public ButtonPress btnObjectiveTip;
    public Image headIcon;

    protected override Widget Extras() =>
        Stack("handbook",
            Picture("btnObjectiveTip", Skins.Plate, 108, 104).Pressable(out btnObjectiveTip).With(
                Picture("", Skins.Tail, 44, 28).Over(Anchor.Bottom, 0, -4),
                Stack("#mask", Icon("headIcon", out headIcon, 92)).Sized(92).Clipped(),
                Icon(Icons.Star, 46).Over(Anchor.TopLeft, 4, -4).Swaying(12))).At(0, 128);
}
