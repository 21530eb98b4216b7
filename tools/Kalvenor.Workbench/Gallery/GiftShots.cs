/*
 * Puts the player's gift and piggy bank fields into a given state and then opens the matching
 * window, so that one window can be shown in several states. Prepare builds the map, unlocks the
 * piggy bank and lets the task banner go by before the first shot. The fields belong to the one
 * player that all the shots share, so values written for one shot are still there for the next.
 */
namespace Kalvenor.Workbench;

/// <summary>The piggy bank, the popup packs, the celebrity pack and the map's gift box, for a player some way into the first map.</summary>
public sealed class GiftShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<PiggyBankWindows>(game => OpenBank(game, diamonds: 455)),
        Shot.Window<PiggyBankWindows>(game => OpenBank(game, diamonds: PiggyBankCtrl.Capacity), "full"),
        Shot.Window<PiggyBankWindows>(game => OpenBank(game, diamonds: PiggyBankCtrl.Capacity, bought: true), "bought"),
        Shot.Window<PiggyBankWindows>(game => OpenBank(game, diamonds: PiggyBankCtrl.Capacity, bought: true, taken: true), "broken"),
        Shot.Window<UIGiftNewPlayer>(_ => UIGiftCtrl.Instance.ShowGiftToast(GiftType.NewPlayerGift, false)),
        Shot.Window<UIGiftSpecial>(_ => UIGiftCtrl.Instance.ShowGiftToast(GiftType.GiftSpecial, false)),
        Shot.Window<UIGiftGold>(_ => UIGiftCtrl.Instance.ShowGiftToast(GiftType.GiftGold, false)),
        Shot.Window<UIGift2>(OfferCelebrities),
        Shot.Window<UIGift>(game => game.Open<UIGift>()),
        Shot.Window<UIGift>(PickBox, "picked", settle: 2),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 12);
        PiggyBankCtrl.Instance.UnlockPiggyBankSystem();
        LetTheTaskBannerPass(game);
    }

    private static void OfferCelebrities(GameDriver game)
    {
        (game.Player.isShowGift2, game.Player.showGift2TimeTag) = (true, Clock.Now.AddHours(-7.25));
        game.Open<UIGift2>();
    }

    /// <summary>
    /// The gift count is set before the window opens. The half-second wait matters too: the tap
    /// addresses an instantiated item, ItemGift(Clone), which has to exist by then.
    /// </summary>
    private static void PickBox(GameDriver game)
    {
        game.Player.giftCount = Data_Gift.data[0].DiamondCount;
        game.Open<UIGift>();
        game.Wait(0.5f);
        game.Tap("UIGift/#/node/ItemGift(Clone)/node/bottom");
    }

    /// <summary>
    /// All three fields are written on every call, so a flag left out is reset to false and the
    /// shots do not depend on their order. "broken" is thus the full, bought bank with the reward
    /// taken as well.
    /// </summary>
    private static void OpenBank(GameDriver game, int diamonds, bool bought = false, bool taken = false)
    {
        (game.Player.PigProgressValue, game.Player.IsByPiggyBank, game.Player.GetPigReward) = (diamonds, bought, taken);
        // Counted back from the game's clock, so the bank has the same age of 13.5 hours in every
        // state.
        game.Player.PigStartTime = Clock.Now.AddHours(-13.5);
        game.Open<PiggyBankWindows>();
    }
}
