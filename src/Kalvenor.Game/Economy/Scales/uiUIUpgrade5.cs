/*
 * Lays out a closable sheet with the venue's picture, description and help button on top. Below
 * come the customer count with its add button and a column of three upgrade rows. The rows are
 * embedded here but are driven by UIUpgrade5.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade5 : uiVenueWindow
{
    public Image picture;
    public MyText desc, personCount;
    public ButtonPress infoBtn, personAddBtn;
    /// <summary>
    /// Must hold exactly the rows that UIUpgrade5 binds, in its order: income, time, seats.
    /// Reordering them here alone changes nothing visible, but dropping one leaves a row object
    /// without widgets.
    /// </summary>
    public Widget gridUpgrade;

    protected override Widget Build() =>
        Window(
            Sheet("",
                Title("buildingName", out buildingName, tone: Tone.Teal),
                Close("close", out close),
                Row("#des", 20,
                    Icon("", out picture, 260),
                    Label("desc", out desc, TextStyle.Body.Sized(32).Left).Tall(240).Flex(),
                    IconButton("infoBtn", out infoBtn, Icons.Help, size: 72)),
                Column("#btm", 18,
                    Row("#count", 16,
                        Pill("", Icon(Icons.Guests, 64), Label("personCount", out personCount, TextStyle.Title)).Tall(84),
                        IconButton("personAddBtn", out personAddBtn, Icons.Plus, size: 80)).Centered(),
                    Column("gridUpgrade", uiUpgradeRow.RowGap,
                        Embed<uiItemUpgrade2>("#1#", out _),
                        Embed<uiItemUpgrade2>("#2#", out _),
                        Embed<uiItemUpgrade2>("#3#", out _)).Out(out gridUpgrade))));
}
