/*
 * Builds the widgets of the loading screen in one expression and keeps the title, the bar and the
 * three labels in fields, so that other code can change them. Later layers cover earlier ones:
 * sky, rays and clouds come first, then the ground, then the panel. Band and DriftingCloud supply
 * the repeated pieces of scenery.
 */
namespace Kalvenor.Game.UI;

/// <summary>The loading screen: the game's name in the sky over a seaside gym, and the bar on the lawn.</summary>
public sealed class uiLoadingWindow : View
{
    public const string Logo = "UITextures/Loading/logo", Gym = "UITextures/Loading/gym", Cloud = "UITextures/Loading/cloud";

    /// <summary>
    /// Bands and gym are placed relative to Horizon and move with it; clouds, title and bar have
    /// heights of their own.
    /// </summary>
    const float Horizon = -250, FarWide = 8000;

    public Image title;
    public Slider loadProgress;
    public MyText desc, descSuffix, bottomDesc;

    /// <summary>
    /// The bands must stay in falling order, since each reaches far down and the next hides its
    /// lower part. Their tops lie at -80, -210, -290 and -520, so the sand shows only as a strip
    /// 130 high.
    /// </summary>
    protected override Widget Build() =>
        ClearWindow(
            Backdrop("", 0xc9f3ff).With(Picture("", Skins.Fade).Colored(0x1f86f2).Cover(new Insets(0, 0, 0, 900))),
            Rays("", 2200, Color.White.WithAlpha(0.55f)).At(0, 60),
            DriftingCloud(-1300, 520, 460), DriftingCloud(-420, 240, 340), DriftingCloud(400, 790, 400), DriftingCloud(1150, 300, 520),
            Band(Horizon + 170, 0x2bb8e8), Band(Horizon + 40, 0xffe6a8), Band(Horizon - 40, 0x7bd35f), Band(Horizon - 270, 0x5cbf55),
            Stack("#panel", Stack("#",
                Picture("", Gym).At(0, Horizon + 210),
                Picture("title", out title, Logo).At(0, 560).Pulsing(0.015f, 2.4f),
                Label("desc", out desc, TextStyle.Title.Sized(46)).At(-20, -590)
                    .With(Label("descSuffix", out descSuffix, TextStyle.Title.Sized(46).Left).Sized(80, 60).Over(Anchor.Right, 44)),
                Gauge("loadProgress", out loadProgress, Tone.Gold).Sized(860, 60).At(0, -670),
                Label("bottomDesc", out bottomDesc, TextStyle.Light).Sized(920, 150).At(0, -800))));

    /// <summary>Sea, sand or lawn, from a height down to the bottom of any screen.</summary>
    static Widget Band(float top, Color color) => Picture("", "", FarWide, FarWide).Colored(color).At(0, top).Pivoted(Anchor.Top);

    /// <summary>
    /// The cloud swings up to 60 either side of x, once in about 16 seconds (2π / 0.4). Adding x to
    /// the phase keeps clouds at different places out of step.
    /// </summary>
    static Widget DriftingCloud(float x, float y, float width)
    {
        var cloud = Icon(Cloud, width);
        return cloud.Having(new Motion(seconds => cloud.AnchoredPosition = new(x + 60 * MathF.Sin(seconds * 0.4f + x), y)));
    }
}
