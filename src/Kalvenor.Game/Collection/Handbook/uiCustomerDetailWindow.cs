namespace Kalvenor.Game.Collection;

/// <summary>
/// The frame and the tabs around one customer's page. It opens over the handbook, so it hangs from the same line as the handbook's
/// page and covers its ribbon and close button rather than showing a second pair just below them.
/// </summary>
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
                    Tab("btnRight", out btnRight, Icon(Icons.Lock, 48), Text("handbookDesc98", TextStyle.Button.Sized(38))))).Wide(1040).Pin(Anchor.Top, 0, -200));
}
