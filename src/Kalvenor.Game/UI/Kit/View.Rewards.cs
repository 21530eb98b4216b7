namespace Kalvenor.Game.UI;

public partial class View
{
    /// <summary>A window's root for presenting a prize with no panel: a dark screen with a spotlight in the middle.</summary>
    public static Widget RewardStage(params Widget[] children) =>
        ClearWindow(Backdrop("", Palette.Dusk.WithAlpha(0.85f)), Spotlight("").At(0, 40), CenterColumn(children));

    /// <summary>A golden glow with turning beams and twinkling stars, about 1000 across.</summary>
    public static Widget Spotlight(string name)
    {
        const int Stars = 9;
        return Stack(name, Icon(Skins.Glow, 900).Colored(Palette.Orange.WithAlpha(0.55f)), Rays("", 1200))
            .With([.. Enumerable.Range(0, Stars).Select(Twinkle)]);

        static Widget Twinkle(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / Stars + 0.3f);
            var reach = 300 + index % 3 * 55;
            return Icon(Skins.Sparkle, 34 + index % 4 * 10).At(sin * reach * 1.15f, cos * reach * 0.8f).Pulsing(0.6f, 1.1f + index * 0.17f);
        }
    }
}
