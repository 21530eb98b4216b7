namespace Kalvenor.Game.Shop;

/// <summary>The gold pack, which pops up when coins run short. Its daily limit counts the times it was turned down.</summary>
[UIWindowConfigBinding]
public sealed class UIGiftGold : GiftPackWindow<uiUIGiftGold>
{
    protected override GiftType Type => GiftType.GiftGold;

    private Data_SecondaryStoreClass Coins => Data_SecondaryStore.data[Product.newGiftGroup[0]];

    protected override string BoughtEvent => GameEventDefines.GoldGiftBuySuccess;

    protected override void OnBought()
    {
        SetButtons();
        ToCloseWindow();
    }

    protected override void FillContent()
    {
        ui.RewardLable1.Text = "+" + UnitUtils.ConvertCurrencyFormat((long)CheckingMgr.GetChapterTotalMinuteIncome(false) * Coins.RewardCount);
        ui.DescLable1.SetTextID("Growthpack2des");
        ui.minutes.Text = LanguageCtrl.Instance.Format("AddTimeIncome", Coins.RewardCount);
    }

    protected override void Close()
    {
        DataCtrl.Instance.AddGiftToastCount(PayTag);
        base.Close();
    }
}
