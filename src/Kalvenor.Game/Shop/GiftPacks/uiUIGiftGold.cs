namespace Kalvenor.Game.Shop;

/// <summary>The gold pack, for when coins run short: a heap of an hour's income.</summary>
public sealed class uiUIGiftGold : uiGiftPack
{
    public Image Image;
    public MyText RewardLable1, DescLable1, minutes;

    protected override Widget Build() =>
        Pack(Tone.Gold,
            Showpiece("RewardContent", Icon("Image", out Image, 400, GiftPackArt.CoinHoard), Tone.Gold),
            Tag("", Tone.Info, Icon(Icons.Clock, 50), Label("minutes", out minutes, TextStyle.Button.Sized(40)).Hug()),
            Line(Icons.Coins, Amount("RewardLable1", out RewardLable1), Words("DescLable1", out DescLable1)));
}
