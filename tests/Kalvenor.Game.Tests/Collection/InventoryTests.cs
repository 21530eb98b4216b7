/*
 * Checks how the backpack treats different props when they are added, spent and loaded. The first
 * test works through AddProps and CostProps and reads balances back with Count, while the second
 * puts a hand-made list in the player data and calls OnLoadGameData on it.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Collection;

public class InventoryTests
{
    [Fact]
    public void Gains_and_spends_follow_the_kind_of_prop() => Scenario.Run(game =>
    {
        const int GiftBag = 203;
        var backpack = GameBackpackCtrl.Instance;
        game.Wait(2);
        var (coins, diamonds) = (game.Count(Coin), game.Count(Diamond));

        // Five bags turn into 10,000 coins and 10,000 diamonds at once, 2,000 of each per bag, and
        // no bag stays in the backpack.
        backpack.AddProps(GiftBag, 5);
        Assert.Equal((coins + 10_000, diamonds + 10_000, 0), (game.Count(Coin), game.Count(Diamond), backpack.GetPropsCount(GiftBag)));

        // One diamond too many is refused, and must take nothing, or the exact spend on the next
        // line would fail.
        Assert.False(backpack.CostProps(Diamond, diamonds + 10_001));
        Assert.True(backpack.CostProps(Diamond, diamonds + 10_000));
        Assert.Equal(0, game.Count(Diamond));

        // An oversized gain stops at the limit that CheckingMgr works out.
        backpack.AddProps(BuildVal, 100_000_000);
        Assert.Equal(CheckingMgr.GetAllGainBuildVal(), game.Count(BuildVal));

        // Without its effect a gain raises the stack but not LebkuchenCount: 3 + 4 gives 7 in the
        // stack and 4 in the counter.
        backpack.AddProps(Lebkuchen, 3, hasEffect: false);
        backpack.AddProps(Lebkuchen, 4);
        Assert.Equal((7, 4), (game.Count(Lebkuchen), game.Player.LebkuchenCount));
    });

    [Fact]
    public void Damaged_stacks_are_skipped_and_the_first_of_two_wins() => Scenario.Run(game =>
    {
        // Id 2 is listed twice and the earlier amount, 5, has to win over the later 9.
        game.Player.gameBackPackInfoList = [new(2, 5), new(2, 9), new(77_777, 1), new(6, 8), new(7, 3)];

        GameBackpackCtrl.Instance.OnLoadGameData();

        Assert.Equal([5, 8, 0], new[] { Diamond, Glory, RankGlory }.Select(prop => (int)game.Count(prop)));
    });
}
