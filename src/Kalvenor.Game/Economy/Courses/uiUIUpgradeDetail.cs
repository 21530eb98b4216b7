/*
 * Lays out the stage list's dialog: three totals on top, a scrolling column and a place for an
 * offer below. The columns content and gotofunc are built empty; UIUpgradeDetail creates the stage
 * rows and the offer element in them.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgradeDetail : View
{
    public ButtonPress close, successHelpBtn;
    public MyText incomeText, successText, buildValText;
    public Widget content, gotofunc;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Upgrade_Stages", Tone.Violet),
                Close("close", out close),
                Row(
                    Total("#income", Icons.Coin, "Common_7", Label("incomeText", out incomeText, TextStyle.Name)),
                    Total("#success", UpgradeIcons.Success, "Common_137", Label("successText", out successText, TextStyle.Name))
                        .With(IconButton("successHelpBtn", out successHelpBtn, Icons.Help, size: 56).Pin(Anchor.TopRight, -8, -8)),
                    Total("#buildVal", Icons.BuildValue, "Common_138", Label("buildValText", out buildValText, TextStyle.Name))),
                Scroll(Column("#content", 24).Out(out content)).Tall(900),
                Column("gotofunc").Out(out gotofunc)));

    /// <summary>
    /// Stacks icon, caption and value in a card that shares the row's width with its neighbours;
    /// the success card gets its help button added outside.
    /// </summary>
    static Widget Total(string name, string icon, string key, Widget value) =>
        Card(name, Icon(icon, 72), Text(key, TextStyle.Small.OneLine).Tall(40), value.Tall(52)).Gap(2).Pad(14).Flex();
}
