namespace Kalvenor.Game.Hud;

/// <summary>The tutorial: starts one step at a time when its moment has come, and runs on through the step's group.</summary>
public static partial class GuideCtrl
{
    /// <summary>How the table says "none".</summary>
    public const string ignore = "-1";

    public const int OpeningGroup = 1;
    private const string AnyWindows = "0";
    private const string SkipPreference = "JumpGuide";
    private const string PollTimer = "Update_GuideCtrl";
    private const float PollSeconds = 1;

    /// <summary>The steps still to come, in table order.</summary>
    private static readonly List<Data_GuideClass> group = [];

    private static readonly HashSet<CheckType> checkTypeComplete = [];
    private static CheckType checkTypeTemp;
    private static float timeFlow = PollSeconds;
    private static int clickCount;
    private static bool jumpGuide;

    /// <summary>A step's closing actions pay coins and shut windows, and neither may start a step in the middle of a chain.</summary>
    private static bool isBetweenSteps;

    /// <summary>The step that is running.</summary>
    public static Data_GuideClass? Current { get; private set; }

    /// <summary>While a step runs, the rest of the game holds back its pop-ups, bubbles and camera moves.</summary>
    public static bool isGuide => Current != null;

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static bool IsSkipped => Preferences.GetInt(SkipPreference) == 1;

    /// <summary>Lists the steps that this player has yet to see. It runs after every map load.</summary>
    public static void Awake()
    {
        group.AddRange([.. Data_Guide.data.Values.Where(step =>
            !group.Contains(step) && !Player.guideGroupComplete.Contains(step.Group) && !Player.guideIdComplete.Contains(step.Id))]);
        if (group.Count > 0)
        {
            TimerCtrl.Instance.RemoveTimerByKey(PollTimer);
            TimerCtrl.Instance.AddUpdate(PollTimer, Update);
        }

        jumpGuide = IsSkipped || UISucai.isSucai;
    }

    /// <summary>Whether a loaded player must begin again, because the opening group was never finished.</summary>
    public static bool ResetGuide() => !Player.guideGroupComplete.Contains(OpeningGroup) && !IsSkipped;

    /// <summary>Starts the first step that is due, and tells whether there was one.</summary>
    public static bool Check()
    {
        if (jumpGuide || isGuide || isBetweenSteps || group.Find(IsDue) is not { } step)
        {
            return false;
        }

        Start(step);
        return true;
    }

    /// <summary>Starts one step if it is due or, with <paramref name="current"/>, regardless.</summary>
    public static bool Check(string guideId, bool current)
    {
        var step = Data_Guide.data[guideId];
        if (!current && !IsDue(step))
        {
            return false;
        }

        Start(step);
        return true;
    }

    /// <summary>Signals an event that a step may be waiting for. One that comes while a step runs is forgotten.</summary>
    public static void CanShowGuide(CheckType type)
    {
        if (isGuide)
        {
            return;
        }

        checkTypeTemp = type;
        if (Check() && Current is { PausesGroup: true })
        {
            checkTypeComplete.Add(type);
            CompleteCurrent();
        }
    }

    /// <summary>Whether an event is the latest that was signalled, or has been recorded for the run.</summary>
    public static bool CheckTypeComplete(CheckType type) => type == checkTypeTemp || checkTypeComplete.Contains(type);

    /// <summary>Counts a <see cref="GuideCue"/>, and tells whether it ended the step.</summary>
    /// <param name="tapped">For a tap, what was tapped: only the step's own target counts.</param>
    public static bool CompleteObjectGuide(int objectGuideOver, Node? tapped = null)
    {
        if (Current is not { HasTarget: true } step || step.ObjectGuideOver != objectGuideOver)
        {
            return false;
        }

        if ((objectGuideOver == GuideCue.Tapped && !IsTarget(tapped)) || ++clickCount != step.ObjectGuideOverReally)
        {
            return false;
        }

        CompleteCurrent();
        return true;
    }

    /// <summary>Whether a thing on the map may answer a tap now.</summary>
    public static bool CheckGameObect(Node obj)
    {
        if (Current is { HasTarget: true } step && step.FindTarget() == null)
        {
            Log.Info($"检查引导表:{step.Id} :{step.ObjectGuide}");
        }

        return !isGuide || IsTarget(obj);
    }

    /// <summary>Whether customers may arrive. None does while the first one is being announced.</summary>
    public static bool CreateCustomer() => Current?.ActionId[0] != FirstCustomerAction;

    public static void CompleteCurrent()
    {
        if (Current is { } step)
        {
            Conplete(step.Id);
        }
    }

    /// <summary>Ends a step, once, and goes on to the next of its group or puts the overlay away.</summary>
    public static void Conplete(string guideId)
    {
        var step = Data_Guide.data[guideId];
        var place = group.IndexOf(step);
        if (place < 0)
        {
            return;
        }

        group.RemoveAt(place);
        if (group.Count == 0)
        {
            TimerCtrl.Instance.RemoveTimerByKey(PollTimer);
        }

        if (step.HasTarget)
        {
            CameraCtrl.Instance.SetTarget(null);
        }

        CameraCtrl.Instance.SetTargetGuideStop();
        (Current, isBetweenSteps) = (null, true);
        DoAction(step, AtEnd);
        isBetweenSteps = false;
        if (!step.PausesGroup && group.ElementAtOrDefault(place) is { } next && next.Group == step.Group)
        {
            Start(next);
        }
        else
        {
            UICtrl.CloseWindow<UIGuide>();
        }
    }

    private static void Update()
    {
        timeFlow += FrameTime.Delta;
        if (timeFlow >= PollSeconds)
        {
            timeFlow = 0;
            Check();
        }
    }

    private static bool IsTarget(Node? node) => UICtrl.GetOpenWindow<UIGuide>()?.obj is { } target && node?.IsWithin(target) == true;

    private static bool IsDue(Data_GuideClass step) =>
        (step.SceneId is not { } scene || scene == DataTerrainHelper.GetSceneId(Player.CurrentScene))
        && ActiveButtonCheck.CheckAll(step.ConditionType, step.ConditionKey, step.ConditionValue)
        && AreWindowsRight(step);

    private static bool AreWindowsRight(Data_GuideClass step) => (step.UI, step.Uibaned) switch
    {
        (AnyWindows, _) => true,
        (ignore, ignore) => UICtrl.IsGuideWindow(),
        var (wanted, banned) => UICtrl.HasOpen(wanted) && !UICtrl.HasOpen(banned),
    };

    private static void Start(Data_GuideClass step)
    {
        (Current, clickCount) = (step, 0);
        DoAction(step, AtStart);
        UICtrl.GetOpenWindow<MainWindow>()?.SetActive(step.HiddenMainUI == 1);

        // Opening it afresh also rescues an overlay that was on its way out.
        UICtrl.OpenWindow<UIGuide>().GuideStart(step);
        RecordAsSeen(step);
        OweClosingGifts(step);
    }

    /// <summary>A step counts as done from its start, so that a restart never repeats it.</summary>
    private static void RecordAsSeen(Data_GuideClass step)
    {
        if (!Player.guideIdComplete.Contains(step.Id))
        {
            Player.guideIdComplete.Add(step.Id);
            AdsCtrl.Instance.Event("vx_guide", "guideid", step.Id);
        }

        if (step.IsLastOfGroup)
        {
            Player.guideGroupComplete.Add(step.Group);
            if (step.Group == OpeningGroup)
            {
                AdsCtrl.Instance.EventShare("guide");
            }
        }
    }
}
