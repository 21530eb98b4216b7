/*
 * Lays out three fanned packs, an arrow and a lucky coin tile, whose amount UITipNotic writes into
 * num. The dialog has no close button, so get is the one way out that this layout offers.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Shows unopened card packs turning into lucky coins.</summary>
public sealed class uiUITipNotic : View
{
    public ButtonPress get;
    public MyText num;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("CommonNew_23", Tone.Violet),
                Row(30,
                    Stack(Pack(1).At(-70, 0).Turned(14), Pack(3).At(70, 0).Turned(-14), Pack(2).At(0, 10)).Sized(320, 220),
                    Icon(Icons.ArrowRight, 90),
                    ItemTile("", out var coin, out num, Tone.Gold, 210).Do(_ => coin.SetSprite(Icons.LuckyCoin))).Centered(),
                Label("desc", out _, TextStyle.Body, "Card_PacksToCoins"),
                Button("get", out get, Tone.Go, "Common_30")));

    /// <summary>
    /// The grade ends the picture's path, so Pack(2) loads cardBag2.
    /// </summary>
    private static Widget Pack(int grade) => Icon($"{Icons.Root}RewardIcons/cardBag{grade}", 190);
}
