/*
 * Lays out the newcomer's pack through the base class's Pack and exposes the picture and labels as
 * fields for UIGiftNewPlayer to fill.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The newcomer's pack: an offline manager, diamonds and an hour of income.</summary>
public sealed class uiUIGiftNewPlayer : uiGiftPack
{
    public Image icon;
    public MyText RewardLable1, RewardLable2, RewardLable3, DescLable3;

    /// <summary>
    /// The out arguments assign the fields, so they are unset until this has run. The pay tag needs
    /// a row in Data_Store for the picture.
    /// </summary>
    protected override Widget Build() =>
        Pack(Tone.Teal,
            Showpiece("#iconBg", Icon("icon", out icon, 400, Data_Store.data[UIGiftCtrl.GetGiftPayTag(GiftType.NewPlayerGift)].iconPath), Tone.Teal),
            Tag("", Tone.Orange, Text("Main_Starter", TextStyle.Button.Sized(40))),
            Line(GiftPackArt.OfflineHours, Amount("RewardLable1", out RewardLable1)),
            Line(Icons.Diamonds, Amount("RewardLable2", out RewardLable2)),
            Line(Icons.TimeIncome, Amount("RewardLable3", out RewardLable3), Words("DescLable3", out DescLable3)));
}
