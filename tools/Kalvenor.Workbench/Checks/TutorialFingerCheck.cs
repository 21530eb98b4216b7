namespace Kalvenor.Workbench;

/// <summary>
/// Every step of the tutorial can be done as a player would, in a tall window and in a wide one: the finger points at a place on the
/// screen where a tap reaches the step's target. The opening is played from a new save; each later group is started over a built map,
/// and each step begins with the camera looking elsewhere, for a player may have left it anywhere.
/// </summary>
public abstract class TutorialFingerCheck((int Width, int Height) size) : ICheck
{
    const string SkipPreference = "JumpGuide";
    const float CloseHalfHeight = 8;
    const int MostGoalSeconds = 900;

    public GameSetup Setup => new() { Tutorial = true };

    public IEnumerable<string> Faults(GameDriver game)
    {
        game.Resize(size);
        var bot = new Bot(game) { IsGranted = true };
        var pointedAt = new HashSet<string>();
        Data_GuideClass? lastStep = null;
        game.Stepped += () =>
        {
            if (GuideCtrl.Current is not { AsksForTap: true } step)
                return;
            if (step != lastStep)
                LookAway();
            lastStep = step;
            if (UICtrl.GetOpenWindow<UIGuide>()?.FingerPoint is not null)
                pointedAt.Add(step.Id);
        };
        bot.PlayUntil(() => game.Player.guideGroupComplete.Contains(GuideCtrl.OpeningGroup) && !GuideCtrl.isGuide);

        // From here on only the check starts groups, so that each begins over the map as it was staged.
        Preferences.SetInt(SkipPreference, 1);
        GuideCtrl.Awake();
        var built = new HashSet<int>();
        foreach (var first in Data_Guide.data.Values.GroupBy(step => step.Group).Where(group => group.Any(step => step.AsksForTap)).Select(group => group.First()))
        {
            if (game.Player.guideGroupComplete.Contains(first.Group))
                continue;
            Stage(game, first, built);
            GuideCtrl.Check(first.Id, current: true);
            bot.PlayUntil(() => !GuideCtrl.isGuide);
        }

        var unseen = Data_Guide.data.Values.Where(step => step is { AsksForTap: true, Finger: 1 } && !pointedAt.Contains(step.Id));
        return [.. bot.FingerFaults, .. bot.SkippedTargets.Select(path => $"The tutorial gave up on {path}"),
            .. unseen.Select(step => $"{step.Id} never pointed at {step.ObjectGuide}")];
    }

    static void Stage(GameDriver game, Data_GuideClass first, HashSet<int> built)
    {
        var map = first.SceneId ?? 1;
        game.GoToMap(map);

        // Building finishes tasks, whose windows come a moment later.
        if (built.Add(map))
        {
            game.BuildMap(level: 50);
            game.Wait(1);
        }
        // The handbook's tip shows only once some customer has reached his goal, which a built gym takes minutes to bring about.
        if (Data_Guide.data.Values.Any(step => step.Group == first.Group && step.ObjectGuide.EndsWith("/btnObjectiveTip", StringComparison.Ordinal)))
        {
            for (var waited = 0; HandbookCtrl.Instance.GetRewardCustomerId() <= 0 && waited < MostGoalSeconds; waited++)
                game.Wait(1, 0.1f);
        }

        game.CloseWindows();
        if (TutorialPathCheck.Openers.TryGetValue(first.UI, out var open))
            open(game);
        game.Wait(0.5f);
    }

    /// <summary>Puts the camera near the gate and close in, where a player may well have left it before a step begins.</summary>
    static void LookAway()
    {
        CameraCtrl.Instance.ResetPos();
        CameraCtrl.Instance.mainCamera.HalfHeight = CloseHalfHeight;
    }
}

public sealed class TutorialFingerPortraitCheck() : TutorialFingerCheck(GameDriver.Portrait);

public sealed class TutorialFingerWideCheck() : TutorialFingerCheck(GameDriver.Wide);
