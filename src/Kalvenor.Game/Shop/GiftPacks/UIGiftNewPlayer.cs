namespace Kalvenor.Game.Shop;

/// <summary>The newcomer's pack, which pops up after the offline income has been taken.</summary>
[UIWindowConfigBinding]
public sealed class UIGiftNewPlayer : GiftPackWindow<uiUIGiftNewPlayer>
{
    protected override GiftType Type => GiftType.NewPlayerGift;

    protected override void FillContent()
    {
        var texts = LanguageCtrl.Instance;
        var entries = Product.newGiftGroup;
        var amounts = StoreSystemCtrl.Instance.GetNewGiftBagRewardContent(PayTag);
        ui.icon.SetSprite(Product.iconPath);

        // The first entry is an offline manager, told by the hours it adds.
        ui.RewardLable1.Text = texts.Format(Data_SecondaryStore.data[entries[0]].LocalDesc, Hours(Data_Store.data[entries[0]].reward[0]));
        ShowAmount(ui.RewardLable2, amounts[1]);
        ShowAmount(ui.RewardLable3, amounts[2]);
        ui.DescLable3.Text = texts.Format("AddTimeIncome", Data_SecondaryStore.data[entries[2]].RewardCount);
    }
}
