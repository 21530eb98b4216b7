/*
 * Lays out the pass offer that UIMilestoneContentTipWindow fills, with the claim and purchase
 * buttons side by side below the rewards.
 */
namespace Kalvenor.Game.Events;

/// <summary>The level's free reward, over the shelf of pass rewards that wait.</summary>
public sealed class uiUIMilestoneContentTipWindow : View
{
    public MyText lv, comNum, vipPrice;
    public Image comIcon;
    /// <summary>
    /// Created in Build and filled with the pass rewards of reached levels, summed by prop.
    /// </summary>
    public RewardShelf vipList;
    public ButtonPress close, claimBtn, vipBtn;

    /// <summary>
    /// Build must run before the window's OnAwake maps the buttons, because the out arguments
    /// assign them here.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("ActivityRankWindow11", Tone.Orange).With(
                    Tile("#lvbg", Tone.Go, 132, Label("lv", out lv, TextStyle.Title).Cover(16)).Over(Anchor.Left, -10, 4)),
                Close("close", out close),
                Stack("#desc", Rays("", 440, Palette.Gold), ItemTile("btnReward", out comIcon, out comNum, size: 220)).Sized(260),
                Text("Activitytips1", TextStyle.Heading),
                Embed("#center", vipList = new("BattlePass_8", Icons.Crown, Tone.Gold)),
                Row("#btngo", 24,
                    Button("claimBtn", out claimBtn, Tone.Go, "ButtonLableGet").Sized(360, RewardLooks.ButtonHeight),
                    RewardLooks.PassButton("vipBtn", out vipBtn, out vipPrice))));
}
