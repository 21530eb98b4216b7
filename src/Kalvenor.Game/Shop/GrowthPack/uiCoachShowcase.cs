/*
 * Lays out one coach: a model viewport over a glow and rays, a level pill, a name and a column for
 * properties. uiGrowGiftAwardWindow and uiGrowGiftCoachWindow embed it and reach its widgets
 * through the fields that Build assigns.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A coach in person at a level, with what it brings at that level.</summary>
public sealed class uiCoachShowcase : View
{
    public ModelViewport coachImg;
    public MyText coachLv, coachName;
    /// <summary>
    /// Build leaves this column empty; its rows have to be added afterwards.
    /// </summary>
    public Widget propertyLayout;

    protected override Widget Build() =>
        Column("", 14,
            Stack(
                Icon(Skins.Glow, 560).Colored(Palette.Violet.WithAlpha(0.5f)),
                Rays("", 600, Color.White.WithAlpha(0.3f)),
                Viewport("coachImg", out coachImg, 560, 470),
                Pill("", Label("coachLv", out coachLv, TextStyle.Number.Sized(40))).Tall(64).Pin(Anchor.TopLeft, 24, -20))
                .Sized(820, 470).Clipped().Back(Skins.Rounded, Palette.Night),
            Label("coachName", out coachName, TextStyle.Title.Sized(50).In(Palette.Gold)),
            Column("propertyLayout", 12).Out(out propertyLayout));
}
