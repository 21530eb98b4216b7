/*
 * Builds the dialog and hands its two buttons and an empty reward grid out through fields, which
 * stay null until Build has run; nothing here fills the grid or gives the buttons an action.
 */
namespace Kalvenor.Game.Events;

/// <summary>The sale's banner over the rewards left to take.</summary>
public sealed class uiActivityOverWindow : View
{
    public ButtonPress GetBtn, CloseBtn;
    public Widget ItemContent;

    protected override Widget Build() =>
        Window(
            Dialog("#", Title("ActivityRewardTitle", Tone.Violet), Close("CloseBtn", out CloseBtn),
                Picture("banner", SeasonalArt.SaleBanner, 872, 257),
                Text("BattlePass_2", TextStyle.Heading),
                Card("", Grid("ItemContent", columns: 5, gap: 16).Out(out ItemContent)),
                Button("GetBtn", out GetBtn, Tone.Go, "ButtonLableGet")));
}
