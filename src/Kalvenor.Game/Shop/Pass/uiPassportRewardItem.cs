/*
 * Builds one row of the pass track and animates it. Build stacks the two coloured lanes, the
 * centre line with the level badge, and two tiles made by Reward, then hands the parts out through
 * the fields. Code that fills the row toggles those parts and sets the two pulsing flags, which
 * OnFrame turns into a scale.
 */
namespace Kalvenor.Game.Shop;

/// <summary>One milestone of the pass: its number on the line, the free reward to the left and the pass reward to the right.</summary>
public sealed class uiPassportRewardItem : View
{
    public const float Height = 216;

    /// <summary>
    /// Reward centres sit 262 to either side of the middle; a tile of 172 thus covers 176 to 348,
    /// clear of the line, which reaches 15.
    /// </summary>
    private const float RewardOffset = 262, LineWidth = 30, Side = 172, PulseAmount = 0.06f;

    public Widget content, comAnim, comGet, comCanGet, vipAnim, vipLock, vipGet, vipCanGet, viplockmask, isLock, center, activitState;
    public Widget levelBg, finishTaskInfo;
    public ButtonPress btnComReward, btnVipReward;
    public Image comIcon, vipIcon;
    public MyText comNum, vipNum, level;

    /// <summary>Whether each reward beats, in step with every other on the track.</summary>
    public bool isComPulsing, isVipPulsing;

    protected override Widget Build() =>
        Stack(
            Stack("content",
                Row(gap: 0, Lane(Palette.Blue), Lane(Palette.Gold)).Cover(),
                Picture("isLock", "").Colored(Palette.Ink.WithAlpha(0.16f)).Cover().Out(out isLock),
                Picture("", "", 0, 4).Colored(Palette.Paper).Cover(new Insets(0, Height - 4, 0, 0)),
                Picture("center", "", LineWidth, Height).Colored(Palette.Ink).With(
                    Picture("activitState", "", LineWidth - 10, Height).Colored(Palette.Green).Out(out activitState),
                    Stack("levelBg", Label("level", out level, TextStyle.Button).Cover(new Insets(6, 4, 6, 14))).Sized(100).Out(out levelBg))
                    .Out(out center),
                Reward("btnComReward", "com", Tone.Info, out btnComReward, out comAnim, out comIcon, out comNum, out comGet, out comCanGet)
                    .At(-RewardOffset, 0),
                Reward("btnVipReward", "vip", Tone.Gold, out btnVipReward, out vipAnim, out vipIcon, out vipNum, out vipGet, out vipCanGet,
                        Picture("lockmask", Skins.Rounded).Colored(Palette.Ink.WithAlpha(0.35f)).Cover(4).Out(out viplockmask),
                        Icon("lock", Icons.Lock, 64).Over(Anchor.TopRight, -8, -16).Out(out vipLock))
                    .At(RewardOffset, 0),
                Stack("finishTaskInfo").Sized(10).Over(Anchor.Bottom).Out(out finishTaskInfo)).Cover().Out(out content))
            .Tall(Height).FillWidth();

    /// <summary>By the list's shared clock, so that every claimable reward beats at once.</summary>
    protected override void OnFrame()
    {
        // One beat lasts one unit of AnimTime: at 2.25 the fraction 0.25 gives a sine of 1 and a
        // scale of 1.06, and at 2.75 the scale is 0.94.
        var beat = 1 + (PulseAmount * MathF.Sin(PassportContent.AnimTime % 1 * MathF.Tau));
        // Written even when the flag is off, so that a reused row does not keep the size it had in
        // mid beat.
        comAnim.LocalScale = new(isComPulsing ? beat : 1);
        vipAnim.LocalScale = new(isVipPulsing ? beat : 1);
    }

    private static Widget Lane(Color color) => Picture("", "", 0, Height).Colored(Color.Lerp(Palette.Paper, color, 0.28f)).Flex();

    /// <summary>
    /// The rays lie behind the tile and outside pulse, so they do not beat with it. Marks in over
    /// come after the claimed mark and inside pulse, so the pass tile's mask and lock scale along.
    /// </summary>
    private static Widget Reward(
        string name, string prefix, Tone tone, out ButtonPress button, out Widget pulse, out Image icon, out MyText count,
        out Widget claimed, out Widget claimable, params Widget[] over) =>
        Stack(name,
            Rays($"{prefix}CanGet", 330, Palette.Orange).Out(out claimable),
            ItemTile("#", out icon, out count, tone, Side).Out(out pulse).With(
                [RewardLooks.ClaimedMark($"{prefix}Get").Out(out claimed), .. over]))
            .Sized(Side).Pressable(out button);
}
