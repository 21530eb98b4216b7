namespace Kalvenor.Game.Collection;

/// <summary>The frame and the tabs around one customer's page.</summary>
public sealed class uiCustomerDetailWindow : View
{
    public ButtonPress btnClose, btnLeft, btnRight;
    public MyText title;
    public Widget contentNode;

    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("title", out title, tone: Tone.Orange),
                Close("btnClose", out btnClose),
                Column("contentNode").Out(out contentNode),
                Tabs("",
                    Tab("btnLeft", out btnLeft, "handbookDesc100"),
                    Tab("btnRight", out btnRight, Icon(Icons.Lock, 48), Text("handbookDesc98", TextStyle.Button.Sized(38))))).Wide(1000).At(0, -50));
}
