/*
 * Lays out a venue page as one card above a column for upgrade rows. The card stacks the room
 * view, name, description, speed and price figures and a progress gauge with an effect on it. The
 * column is built empty, so the rows have to be added to gridUpgrade afterwards.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade1 : uiVenueWindow
{
    public MyText updateName, des, price, speed;
    /// <summary>
    /// incomeTrans is the whole price figure, so hiding it takes the coin icon and the number away
    /// together.
    /// </summary>
    public Widget incomeTrans, ui_progress, gridUpgrade;
    public Slider progress;

    protected override Widget Build() =>
        VenuePage(Tone.Info,
            Column("#", 18,
                Card("#",
                    RoomView().Flex(),
                    Label("updateName", out updateName, TextStyle.Heading),
                    Label("des", out des, TextStyle.Small.Sized(30)).Tall(84),
                    Row(
                        Figure("", Icons.Guests, Label("speed", out speed, TextStyle.Name.Left).Flex()).Flex(2),
                        Figure("incomeTrans", Icons.Coin, Label("price", out price, TextStyle.Name.Left).Flex()).Flex().Out(out incomeTrans)),
                    Gauge("progress", out progress, Tone.Gold, Effect("ui_progress", "EffectRes/fx_progress", 2).Out(out ui_progress))).Flex(),
                Column("gridUpgrade", uiUpgradeRow.RowGap).Out(out gridUpgrade)).Flex());
}
