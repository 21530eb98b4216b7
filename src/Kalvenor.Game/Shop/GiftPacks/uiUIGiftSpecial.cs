/*
 * Lays out the special pack through the base class's Pack and exposes the picture and labels for
 * UIGiftSpecial to fill.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The special pack: diamonds, a share more income and longer offline earnings.</summary>
public sealed class uiUIGiftSpecial : uiGiftPack
{
    /// <summary>
    /// Build assigns this and the labels through out arguments; UIGiftSpecial sets the sprite again
    /// from its product's row.
    /// </summary>
    public Image icon;
    public MyText RewardLable1, RewardLable2, RewardLable3;

    protected override Widget Build() =>
        Pack(Tone.Violet,
            Showpiece("#iconBg", Icon("icon", out icon, 400, Data_Store.data[UIGiftCtrl.GetGiftPayTag(GiftType.GiftSpecial)].iconPath), Tone.Violet),
            Tag("", Tone.Pink, Text("Main_Special", TextStyle.Button.Sized(40))),
            Line(Icons.Diamonds, Amount("RewardLable1", out RewardLable1)),
            Line(GiftPackArt.IncomeUp, Amount("RewardLable2", out RewardLable2)),
            Line(GiftPackArt.OfflineHours, Amount("RewardLable3", out RewardLable3)));
}
