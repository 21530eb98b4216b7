namespace Kalvenor.Workbench;

/// <summary>One step of the tutorial, as a new player meets it. Closing the overlay ends a step, so each picture has a game of its own.</summary>
public abstract class TutorialShots(int step, string? variant) : ShotSet
{
    public override GameSetup Setup => new() { Tutorial = true };

    public override IEnumerable<Shot> Shots => [Shot.Window<UIGuide>(FollowToStep, variant, settle: 2)];

    void FollowToStep(GameDriver game) => new Bot(game).PlayUntil(() => game.Player.guideIdComplete.Contains($"Guide_EnterGame{step}"));

    public sealed class Speech() : TutorialShots(7, null);

    public sealed class AtVenue() : TutorialShots(12, "venue");

    public sealed class OverWindow() : TutorialShots(13, "over-window");

    public sealed class AtButton() : TutorialShots(14, "button");

    public sealed class Box() : TutorialShots(21, "box");
}
