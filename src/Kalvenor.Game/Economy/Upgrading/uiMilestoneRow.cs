namespace Kalvenor.Game.Economy;

/// <summary>A row in a chain of things to reach: purple once reached, grey before, with an arrow down to the next.</summary>
public abstract class uiMilestoneRow : View
{
    static readonly Color Reached = 0x7b5ce6, Ahead = 0xa5a5b4;

    Image bg, icon;
    Widget arr;

    public void Show(string iconPath, bool isGray, bool hasArrow)
    {
        icon.SetSprite(iconPath);
        (bg.Color, icon.Material) = (isGray ? Ahead : Reached, UIHelper.GrayWhen(isGray));
        arr.SetActive(hasArrow);
    }

    protected Widget Milestone(float iconSize, params Widget[] content) =>
        ListRow("",
        [
            Stack(Icon("icon", out icon, iconSize * 0.88f)).Back(Skins.Rounded, Color.White.WithAlpha(0.3f)).Sized(iconSize),
            .. content,
            Icon("arr", Icons.ArrowDown, 36).Over(Anchor.Bottom, 0, -6).Out(out arr),
        ]).Pad(18, 12).Out(out bg);
}
