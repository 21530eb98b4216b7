namespace Kalvenor.Workbench;

/// <summary>
/// Plays the game as a person does: with the pointer, the back key and patience. It looks afresh before every click, so the tutorial
/// or a pop-up may interrupt it at any moment.
/// </summary>
public sealed partial class Bot(GameDriver game)
{
    const float PauseSeconds = 0.3f, IdleSeconds = 2, LongFrame = 0.1f;

    /// <summary>A bot that has clicked this often with nothing to show for it is stuck.</summary>
    const int MostVainTurns = 300;

    /// <summary>The tutorial group that starts only when the alert about a tired customer is clicked.</summary>
    const int TiredLesson = 10;

    static readonly TimeSpan LongestWait = TimeSpan.FromHours(6);

    int vainTurns;
    DateTime lastProgressTime = Clock.Now;
    (int, int, int, int, int) lastStanding;
    int lastSlimmed;
    readonly HashSet<string> pointedAmiss = [];

    /// <summary>What it aims for when the tutorial leaves it free.</summary>
    public Func<Errand> Plan { get; set; } = Planner.ForTasks;

    /// <summary>It is handed whatever it cannot afford, and does not wait.</summary>
    public bool IsGranted { get; init; }

    public int Clicks { get; private set; }

    /// <summary>The targets that the tutorial gave up on while the bot played.</summary>
    public List<string> SkippedTargets { get; } = [];

    /// <summary>The tutorial steps whose finger pointed off the screen or at something other than their target.</summary>
    public List<string> FingerFaults { get; } = [];

    /// <exception cref="DriverException">It got stuck on the way.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        Log.Written += Hear;
        while (!isDone())
        {
            TakeTurn();
            game.FailOnErrors();
            WatchProgress();
        }

        Log.Written -= Hear;
    }

    void Hear(LogLevel level, string line)
    {
        if (level == LogLevel.Warning && line.Split(UIGuide.LostTargetMessage) is [_, var path])
            SkippedTargets.Add(path);
    }

    void TakeTurn()
    {
        vainTurns++;
        var top = game.OpenWindows.LastOrDefault(window => window.gameObject.Active);
        if (!LoadSceneCommand.IsLoadSceneFinish || !CameraCtrl.canMove)
            Pause();
        else if (Scene.Find<StandInSheet>() is { IsRunning: true } sheet)
            SitThrough(sheet);
        else if (GuideCtrl.Current is { } step && top is UIGuide)
            Follow(step);
        else
            Pursue(Choose(), top);
    }

    Errand Choose()
    {
        var goal = Plan();
        return !IsGranted && !goal.IsAffordable ? Planner.WhileSavingFor(goal) ?? Planner.VideoToWatch() ?? goal : goal;
    }

    /// <summary>A player taps where the finger points; only when that fails does the bot look for another way in, and say so.</summary>
    void Follow(Data_GuideClass step)
    {
        var guide = UICtrl.GetOpenWindow<UIGuide>()!;
        if (!step.AsksForTap)
            Click(Screen.Center + new Vector2(0, 500));
        else if (step.Finger == 1 && guide.FingerPoint is { } finger && FingerFault(step, guide, finger) is null)
            Click(finger);
        else if ((step.Finger != 1 || guide.FingerPoint is not null) && guide.FindTapPoint() is { } point)
            Click(point);
        else
            Pause();
    }

    string? FingerFault(Data_GuideClass step, UIGuide guide, Vector2 finger)
    {
        var hit = PointerRouter.TargetAt(finger);
        var fault = !new Rect(0, 0, Screen.Width, Screen.Height).Contains(finger) ? "off the screen"
            : hit?.IsWithin(guide.obj!) != true ? $"at {hit?.Path ?? "nothing"}"
            : null;
        if (fault is not null && pointedAmiss.Add(step.Id))
            FingerFaults.Add($"In a {Screen.Width:0}x{Screen.Height:0} screen the finger of {step.Id} points {fault}, not at {step.ObjectGuide}");
        return fault;
    }

    void Pursue(Errand errand, UIWindow? window)
    {
        if (!errand.IsAffordable && IsGranted)
        {
            errand.Grant(game);
        }
        else if (window != null)
        {
            if (!errand.IsAffordable || !TryIn(window, errand))
                Dismiss(window);
        }
        else if (!game.Player.guideGroupComplete.Contains(TiredLesson) && Scene.Find("tiredObj/tiredIcon") is { } alert)
        {
            Click(alert);
        }
        else if (!errand.IsAffordable || errand is Errand.Idle)
        {
            vainTurns = 0;
            game.Wait(IdleSeconds, LongFrame);
        }
        else
        {
            SetOut(errand);
        }
    }

    /// <summary>The first click of an errand, from the main screen.</summary>
    void SetOut(Errand errand)
    {
        switch (errand)
        {
            case Errand.ClaimTask or Errand.Upgrade { IsTask: true }:
                ClickFeature("task");
                break;
            case Errand.Upgrade upgrade:
                Visit(upgrade.Venue);
                break;
            case Errand.Build build:
                Visit(build.Venue);
                break;
            case Errand.Train train:
                Visit(train.Venue);
                break;
            case Errand.Recruit:
                ClickFeature("management");
                break;
            case Errand.Travel:
                ClickFeature("chapter");
                break;
            case Errand.EnterActivity:
                ClickFeature("activityTerrain");
                break;
            case Errand.GoHome:
                Click(UICtrl.GetOpenWindow<MainWindow>()?.gameObject.FindDeep("actTerrainBackBtn"));
                break;
            case Errand.WatchVideo video:
                var offer = UICtrl.GetOpenWindow<MainWindow>()?.gameObject.FindDeep(video.Offer);
                Click(offer?.FindDeep("btnSys") ?? offer);
                break;
            case Errand.ClaimActivityTask:
                ClickShown("taskFinishNode");
                break;
            case Errand.StayAway away:
                game.Minimise(TimeSpan.FromSeconds(away.Seconds));
                lastProgressTime = Clock.Now;
                break;
        }
    }

    /// <summary>Takes an errand a click further in the window on top, if that is a window for it.</summary>
    bool TryIn(UIWindow window, Errand errand)
    {
        var page = window.gameObject;
        switch (window, errand)
        {
            case (TaskSystemWindow, Errand.ClaimTask):
                return Click(page.FindDeep("btnGetReward"));
            case (TaskSystemWindow, Errand.Upgrade { IsTask: true }):
                Click(page.FindDeep("btnGetReward"));
                Pause(1);
                return true;
            case (ManagementWindow, Errand.Recruit):
                return Click(page.FindDeep("btnUpRecruit")) || Click(page.FindDeep("btnRight"));
            case (ChapterWindow, Errand.Travel travel):
                return Click(page.FindDeep($"city{travel.Map}")?.FindDeep("btnOperate"));
            case (UIActivityTerrain or UIActivityTerrainAward, Errand.EnterActivity):
                return Click(page.FindDeep("joinBtn")) || Click(page.FindDeep("getBtn"));
            case (UIRewardAds or UIDouble, Errand.WatchVideo):
                return Click(page.FindDeep("video")?.FindDeep("video"));
            case (UIUpgrade2 { venue: var shown }, Errand.Train train) when shown == train.Venue:
                return Click(page.FindDeep("coachUpgrade")) || Click(page.FindDeep("page1"));
            case (_, Errand.Upgrade upgrade):
                return TryBuy(page, upgrade);
            default:
                return false;
        }
    }

    bool TryBuy(Widget page, Errand.Upgrade upgrade)
    {
        var offers = page.GetAllInChildren<UpgradeOffer>().FindAll(offer => offer.Venue == upgrade.Venue);
        return offers.Find(offer => offer.Property == upgrade.Property) is { } wanted
            ? Click(wanted.Button.Node)
            : offers.Count > 0 && Click(page.GetAllInChildren<uiProductTile>().ElementAtOrDefault(upgrade.Property)?.bg.Node);
    }

    void WatchProgress()
    {
        var player = game.Player;
        var standing = (
            player.guideIdComplete.Count,
            Planner.TasksClaimed,
            player.UpgradeDic.Values.Sum(venue => venue.lv.Values.Sum()) + ManagementInfoCtrl.Instance.GetRecruitLevel(),
            player.CoachDic.Values.Sum(),
            player.CurrentScene);
        if (standing != lastStanding)
            (lastStanding, vainTurns, lastProgressTime) = (standing, 0, Clock.Now);

        // A map opens only after so many customers have slimmed, which can take the bot a long idle day.
        if (DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount is var slimmed && slimmed != lastSlimmed)
            (lastSlimmed, lastProgressTime) = (slimmed, Clock.Now);
        if (vainTurns > MostVainTurns || Clock.Now - lastProgressTime > LongestWait)
        {
            var open = string.Join(", ", game.OpenWindows.Select(window => window.WindowName));
            throw new DriverException($"The bot is stuck at {GuideCtrl.Current?.Id ?? $"{Choose()}"}, with [{open}] open.");
        }
    }
}
