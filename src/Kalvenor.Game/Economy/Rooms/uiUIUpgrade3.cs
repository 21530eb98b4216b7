/*
 * Arranges the service room page: header, tiles, product card, then the embedded seat and time
 * rows, with arrows for changing venue.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade3 : uiProductWindow
{
    public readonly SeatRow seats = new("upgradeSit");
    public readonly TimeRow time = new("upgradeTime");

    protected override Widget Build() =>
        VenuePage(Tone.Violet,
            Header().Flex(),
            Column("#", 18, Tiles(), Column("#", 18, ProductCard(Tone.Violet), Embed(seats), Embed(time))),
            Arrows());
}
