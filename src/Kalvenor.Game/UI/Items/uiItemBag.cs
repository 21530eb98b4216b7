namespace Kalvenor.Game.UI;

/// <summary>An icon, a name and an amount in a row.</summary>
public sealed class uiItemBag : View
{
    public Image icon;
    public MyText desc, num;

    protected override Widget Build() =>
        ListRow("",
            Icon("icon", out icon, 96),
            Row("#", Label("desc", out desc, TextStyle.Body.Sized(34).Left).Flex()).Flex(),
            Label("num", out num, TextStyle.Heading.In(Palette.Gain))).Pad(26, 12);
}
