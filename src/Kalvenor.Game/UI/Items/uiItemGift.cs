/*
 * Declares a gift box whose prize, icon and num, is built hidden, to be shown later.
 */
namespace Kalvenor.Game.UI;

/// <summary>A bobbing gift box on its shadow, 300 by 420, with the prize that rises out of it.</summary>
public sealed class uiItemGift : View
{
    public const string BoxSkeleton = "Skeletons/GiftBox";

    /// <summary>
    /// Moves all but the shadow, which is its sibling and so stays still.
    /// </summary>
    public Animation_PingPongY node;
    public MyText num;
    public Image icon;
    public SkeletonView box;
    /// <summary>
    /// Takes the presses for the box, on an area of 280 by 340 declared after the other children.
    /// </summary>
    public ButtonPress bottom;
    public Widget effect_Transform;

    protected override Widget Build() =>
        Stack(
            Picture("", Skins.Glow, 320, 80).Colored(Palette.Ink).At(0, -170),
            Stack("node",
                Skeletal("box", out box, BoxSkeleton).At(0, -60),
                Stack("effect", Twinkle(-100, -10, 1.1f), Twinkle(105, -70, 1.5f), Twinkle(70, 30, 1.9f)).Out(out effect_Transform),
                Icon("icon", out icon, 160).At(0, 70).Hidden(),
                Label("num", out num, TextStyle.Title.Sized(46)).Wide(250).At(0, -70).Hidden(),
                Stack("bottom").Sized(280, 340).At(0, -30).Pressable(out bottom)).Having(node = new Animation_PingPongY { y = 12 }))
            .Sized(300, 420);

    /// <summary>
    /// Periods of 1.1, 1.5 and 1.9 keep the sparkles out of step; an amount of 0.7 swings the scale
    /// between 0.3 and 1.7.
    /// </summary>
    static Widget Twinkle(float x, float y, float period) => Icon(Skins.Sparkle, 36).Colored(0xffe680).At(x, y).Pulsing(0.7f, period);
}
