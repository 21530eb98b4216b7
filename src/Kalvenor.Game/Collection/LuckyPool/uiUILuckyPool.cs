/*
 * Builds the pool dialog, with the present yield beside the next one. Both halves come from Yield,
 * and its out arguments pass through Build into the public fields. The upgrade button and the max
 * tag are both built; UILuckyPool shows one of them, depending on whether a next level exists.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The lucky pool: what it yields now and at the next level.</summary>
public sealed class uiUILuckyPool : View
{
    public ButtonPress close, upgrade;
    public MyText lvCur, speedCur, lvNext, speedNext, upgradeNeed;
    public Widget nextLevel, max;

    /// <summary>
    /// The arrow sits in the same row as the next yield, so hiding nextLevel removes both.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("UILuckyPool1", Tone.Teal),
                Close("close", out close),
                Stack(Rays("", 520, Palette.Teal.Lighter(0.5f)), Icon(CollectionArt.Fountain, 440)).Sized(520, 440),
                Label("desc", out _, TextStyle.Body, "UILuckyPool_Desc"),
                Row(
                    Yield("Cur", out lvCur, out speedCur, TextStyle.Name),
                    Row(Icon(Icons.ArrowRight, 80), Yield("Next", out lvNext, out speedNext, TextStyle.Gain)).Out(out nextLevel)).Centered(),
                Button("upgrade", out upgrade, Tone.Gold,
                    Text("Common_1", TextStyle.Button), Icon(Icons.Diamond, 58), Label("upgradeNeed", out upgradeNeed, TextStyle.Button)).Wide(500),
                Tag("max", Tone.Gold, Icon(Icons.Crown, 56), Text("Common_128", TextStyle.Button)).Out(out max)));

    /// <summary>
    /// The suffix completes the node names: "Cur" gives lvCur and speedCur.
    /// </summary>
    private static Widget Yield(string suffix, out MyText level, out MyText speed, TextStyle style) =>
        Card("",
            Label("lv" + suffix, out level, TextStyle.Heading),
            Row(8, Icon(Icons.LuckyCoin, 64), Label("speed" + suffix, out speed, style)).Centered()).Wide(370);
}
