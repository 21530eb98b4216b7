namespace Kalvenor.Workbench;

/// <summary>The purchase store's sheets, and the window of what a purchase gave, for a player who has bought a little.</summary>
public sealed class PurchaseShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<StoreRewardWindow>(game => Bought(game, "gifttype5")),
        Shot.Window<StoreRewardWindow>(game => Bought(game, "festivalpack1"), "festival"),
        Shot.Window<StoreRewardWindow>(game => Bought(game, "addmaxofflinetime3"), "manager"),

        // The store's sheets are no windows of the game's, so the back key puts each away before the next.
        Shot.Window<SubscriptionsSheet>(game =>
        {
            game.CloseWindows();
            Pay(game, UISubscribe.subsId_week);
            Pay(game, UISubscribe.subsId_year);
            Phone.Purchases.ManageSubscriptions();
        }),
        Shot.Window<PurchaseSheet>(game =>
        {
            // Taken alone, there is no sheet to put away, and the back key asks to quit instead.
            game.Back();
            game.CloseWindows();
            Buy(game, "gifttype4");
        }),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.WaitUntil(IAPCtrl.InitializeSuccess);
        LetTheTaskBannerPass(game);
    }

    private static void Buy(GameDriver game, string payTag)
    {
        IAPCtrl.Buy(payTag);
        game.Wait(0.2f);
    }

    private static void Pay(GameDriver game, string payTag)
    {
        ScriptedAnswers.Enqueue(ScriptedAnswers.Purchase, PurchaseSheet.Pay);
        Buy(game, payTag);
        game.Wait(1);
    }

    private static void Bought(GameDriver game, string payTag)
    {
        IAPAction.OnPurchaseSuccess(payTag, false);
        game.Open(() => StoreRewardWindow.Open(payTag));
    }
}
