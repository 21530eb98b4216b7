namespace Kalvenor.Workbench;

/// <summary>The tutorial's kinds of step, as a new player meets them.</summary>
public sealed class TutorialShots : ShotSet
{
    public override GameSetup Setup => new() { Tutorial = true };

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UIGuide>(game => FollowTo(game, 1)),
        Shot.Window<UIGuide>(game => FollowTo(game, 4), "venue", settle: 2),
        Shot.Window<UIGuide>(game => FollowTo(game, 13), "over-window"),
        Shot.Window<UIGuide>(game => FollowTo(game, 14), "button", settle: 1.5f),
        Shot.Window<UIGuide>(game => FollowTo(game, 19), "task", settle: 1.5f),
        Shot.Window<UIGuide>(game => FollowTo(game, 21), "box", settle: 1.5f),
    ];

    static void FollowTo(GameDriver game, int step) => new Bot(game).PlayUntil(() => GuideCtrl.Current?.Id == $"Guide_EnterGame{step}");
}
