namespace Kalvenor.Game.Collection;

/// <summary>The card window: the research slots over a grid of all the cards.</summary>
public sealed class uiUIShopCard : View
{
    public ButtonPress close;
    public ScrollView scrollview;
    public Widget ItemNode;

    protected override Widget Build() =>
        FullScreen(Tone.Violet,
            Page("#",
                Title("buildingName", out _, "Bagui1", Tone.Violet),
                Close("close", out close),
                Row("ItemNode", 18).Out(out ItemNode),
                Scroll("scrollview", out scrollview, Grid("grid", 2, 18).AlignLeft()).Flex()));
}
