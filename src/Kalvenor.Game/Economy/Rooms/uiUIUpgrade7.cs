/*
 * Arranges the store page like the service room's, but with two time rows, one for choosing and
 * one for paying.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade7 : uiProductWindow
{
    public readonly TimeRow choosing = new("upgradeCoin1", "Upgrade_Choosing", Icons.Store), paying = new("upgradeCoin2", "Upgrade_Paying");

    protected override Widget Build() =>
        VenuePage(Tone.Orange, Header().Flex(), Tiles(), ProductCard(Tone.Info), Embed(choosing), Embed(paying), Arrows());
}
