/*
 * Lays out one card's cell: the title, a pressable picture, the effect, a gauge, and a strip at
 * the foot for the action. It holds widgets and decides nothing, so the code that fills it has to
 * switch them on and off as the card's state changes. Build sets the fields through its out
 * arguments, so they are null until it has run.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One card in the card window, with whichever button its state calls for.</summary>
public sealed class uiItemCard : View
{
    public Image bg, picture;
    public MyText lv, title, des, upgradeDes, upgradeNum, completeNum, lvProgress;
    public Slider progress;
    public SkeletonView upgradeEffect;
    /// <summary>
    /// upgrade has room for a number beside a lucky coin and completeCurrent for one beside a
    /// diamond, while complete carries no price.
    /// </summary>
    public ButtonPress icon, upgrade, complete, completeCurrent, lockedBtn;
    /// <summary>
    /// state and locked are pinned to the same corner of the picture, so showing both would draw
    /// one over the other.
    /// </summary>
    public Widget max, state, locked;

    /// <summary>
    /// The last Stack puts upgrade, completeCurrent, complete, lockedBtn and max in the same 420 by
    /// 104 space, so one of them at a time should be active.
    /// </summary>
    protected override Widget Build() =>
        Card("",
            Label("title", out title, TextStyle.Name),
            Picture("icon", out bg, Skins.Tile(Tone.Info), 420, 270).Pressable(out icon).With(
                Skeletal("upgradeEffect", out upgradeEffect, CollectionArt.ResearchSkeleton, "skin1", idle: "idle").At(0, 6),
                Icon("", out picture, 220).At(0, 6),
                Pill("", Label("lv", out lv, TextStyle.Caption)).Pad(18, 4).Pin(Anchor.TopLeft, 18, -18),
                Icon("state", Icons.ArrowUp, 64).Pin(Anchor.TopRight, -18, -18).Pulsing(0.1f).Out(out state),
                Icon("locked", Icons.Lock, 64).Pin(Anchor.TopRight, -18, -18).Out(out locked)),
            Label("des", out des, TextStyle.Body.Sized(30)).Tall(84),
            Stack(Gauge("progress", out progress, Tone.Info, Label("lvProgress", out lvProgress, TextStyle.Caption)).Cover()).Sized(420, 46),
            Stack(
                Button("upgrade", out upgrade, Tone.Go,
                    Label("upgradeDes", out upgradeDes, TextStyle.Button.Sized(36)),
                    Icon(Icons.LuckyCoin, 52),
                    Label("upgradeNum", out upgradeNum, TextStyle.Button.Sized(36))).Cover(),
                Button("completeCurrent", out completeCurrent, Tone.Violet,
                    Text("CommonNew_19", TextStyle.Button.Sized(36)),
                    Icon(Icons.Diamond, 52),
                    Label("completeNum", out completeNum, TextStyle.Button.Sized(36))).Cover(),
                Button("complete", out complete, Tone.Orange, "Common_170").Cover().With(Badge("red").Do(dot => dot.SetActive(true))),
                Row("lockedBtn", Icon(Icons.Lock, 52), Label("needLast", out _, TextStyle.Small, "Common_104").Flex())
                    .Pad(24, 6).Back(Skins.Plate).Cover().Pressable(out lockedBtn),
                Tag("max", Tone.Gold, Icon(Icons.Crown, 56), Text("Common_128", TextStyle.Button)).Out(out max)).Sized(420, 104)).Wide(466);
}
