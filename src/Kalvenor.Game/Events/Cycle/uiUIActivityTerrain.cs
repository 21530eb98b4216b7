/*
 * Lays out the map's window on the poster panel and pass button inherited from uiActivityPoster,
 * leaving the countdown, shelves and join button in public fields for the window to fill and wire.
 */
namespace Kalvenor.Game.Events;

/// <summary>The map's poster and its countdown, over all that the two tracks hold.</summary>
public sealed class uiUIActivityTerrain : uiActivityPoster
{
    public CountdownLabel activityTime;
    public Widget season;
    /// <summary>
    /// Created inside Build, so both are null until the layout has been built.
    /// </summary>
    public RewardShelf normalList, vipList;
    public ButtonPress joinBtn;

    protected override Widget Build() =>
        FullScreen(Tone.Violet,
            PosterPanel(Clock(Countdown("activityTime", out activityTime, TextStyle.Number.Sized(32))),
                Text("Activitytips3", TextStyle.Body.Sized(29)).Tall(120),
                Embed<uiSeasonalProgress>("SeasonNode", out _).Out(out season),
                Embed("#a1", normalList = new("Activitytips1", Icons.Gift, Tone.Info)),
                Embed("#a2", vipList = new("Activitytips2", Icons.Crown, Tone.Gold)),
                Row(gap: 28, Button("joinBtn", out joinBtn, Tone.Go, "ActivityMeet6").Sized(RewardLooks.ButtonWidth, RewardLooks.ButtonHeight), PassButton())));
}
