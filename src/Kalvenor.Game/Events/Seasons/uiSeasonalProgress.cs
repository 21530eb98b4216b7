/*
 * Lays out the seasonal card from left to right: description and bar, claim button, prize. Build
 * fills the fields through its out arguments, and SeasonalProgress then sets their texts, pictures
 * and visibility.
 */
namespace Kalvenor.Game.Events;

/// <summary>A card in the season's colour: what to collect, a bar, and the good at the end of it.</summary>
public sealed class uiSeasonalProgress : View
{
    public static readonly Color Fir = 0x1f7a55, Midnight = 0x4b2f86;

    public MyText desc, ProgressLable;
    public Image currency, ProgressImage, RewardImage;
    /// <summary>
    /// Lies in the same stack as RewardImage, and ShowPrize activates one of the two. At a scale of
    /// 0.62 its height of about 300 becomes 186, close to the picture's 184.
    /// </summary>
    public SkeletonView RewardImage1;
    public ButtonPress prize, btnGet;

    protected override Widget Build() =>
        ListRow("",
            Column(gap: 10,
                Label("desc", out desc, TextStyle.Light.Sized(27).Left).Tall(80),
                Row(gap: 8,
                    Icon("currency", out currency, 68),
                    Bar("#ProgressBg", out ProgressImage, Tone.Orange, Label("ProgressLable", out ProgressLable, TextStyle.Caption)).Flex())).Flex(),
            Button("btnGet", out btnGet, Tone.Go, "ButtonLableGet").Sized(190, 104),
            Stack("prize",
                Icon(Skins.Glow, 230).Colored(Palette.Gold.WithAlpha(0.7f)),
                Icon("RewardImage", out RewardImage, 184),
                Skeletal("RewardImage1", out RewardImage1, SeasonalArt.ChristmasReward, SeasonalArt.SantaSkin).Scaled(0.62f))
                .Sized(170, 164).Pressable(out prize)).Pad(26, 12);
}
