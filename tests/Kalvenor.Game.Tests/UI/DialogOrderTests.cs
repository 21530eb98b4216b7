using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.UI;

/// <summary>A dialog waiting for the player's answer is never buried by a window that opens while it waits.</summary>
public class DialogOrderTests
{
    /// <summary>The full lucky counter stays tappable over the card window, and its notice's button brings the card window back.</summary>
    [Fact]
    public void The_lucky_counters_notice_leaves_a_slots_confirmation_above_the_card_window() => Scenario.Run(game =>
    {
        var owned = game.Player.cardBagNum;
        game.Grant(BuildVal, Data_Normal.data[0].BagBuildNeed[owned]);
        game.Grant(LuckyCoin, CheckingMgr.LuckyNumMax());
        game.Open<UIShopCard>();
        game.Tap(game.Find("UIShopCard/#/ItemNode").Children[owned]);
        game.Tap("MainWindow/bg/topCenter/currencyNode/CurrencyElement/luckyElement");
        game.Wait(1);
        game.Tap("UIVersionTip/#/go");
        game.Wait(1);

        Assert.True(UICtrl.HasOpen<UIShopCard>());
        Assert.IsType<UITip1>(UICtrl.GetTopOpenWindowByGroup(UIGroupEnum.Main));
        Assert.True(GameDriver.CanTap(game.Find("UITip1/#/go")));
        Assert.False(GameDriver.CanTap(game.Find("UIShopCard/#/close")));
    });

    /// <summary>The save that follows a purchase fails: the warning is read before the reward that opens after it.</summary>
    [Fact]
    public void A_purchase_whose_save_fails_shows_its_warning_above_the_reward() => Scenario.Run(game =>
    {
        game.WaitUntil(IAPCtrl.InitializeSuccess);
        game.ExpectError("could not be saved");
        Directory.CreateDirectory(DataFolder.PathOf(SaveFile.FileName + ".tmp"));
        var product = Data_Store.data.Values.First(row => row.payTag == "addmaxofflinetime1");
        game.Open(() => StoreWindow.Open(product.effectType));
        game.Step();
        var shelf = game.Find($"StoreWindow/#panel/ScrollView/Viewport/Content/section{Data_StorePull.data[product.effectType].RealIndex}/shelf");
        var card = shelf.Children.First(card => card.Name == product.title && card.Active)
            .GetAllInChildren<ButtonPress>().First(button => button.Node.Name == "btnBuy");
        ScriptedAnswers.Enqueue(ScriptedAnswers.Purchase, PurchaseSheet.Pay);
        game.Tap(card);
        game.Wait(1.5f);

        Assert.Equal((true, true), (UICtrl.HasOpen<StoreRewardWindow>(), UICtrl.HasOpen<UICommonTip>()));
        Assert.IsType<UICommonTip>(UICtrl.GetTopOpenWindowByGroup(UIGroupEnum.Main));
        Assert.False(GameDriver.CanTap(game.Find("StoreRewardWindow").Get<uiStoreRewardWindow>()!.btnSure.Node));
    });
}
