/*
 * Boots the game in two halves joined by the login. OnWake hooks up error logging, analytics and
 * ads, then starts LoadABTest, which wakes the base controllers, waits for the A/B test and begins
 * a login. The login ends in OnDownloadDataFinished, whose InitGame routine wakes the managers and
 * raises the load-scene event for the first map. Apart from that chain, OnFrame turns the back key
 * into an event and a timer raises another when the date changes.
 */
using System.Collections;

namespace Kalvenor.Game.App;

/// <summary>Boots the game in the one order that every manager relies on, then watches the back key and the calendar.</summary>
public sealed class GameLauncher : Component
{
    private const string DayTimerKey = "CheckNextDay_TimerKey";
    private const float DayCheckSeconds = 10;

    private DateTime today;

    public static GameLauncher Instance { get; private set; } = null!;

    /// <summary>The game-clock second at which this run started.</summary>
    public static long recordStartGameTimestamp { get; private set; }

    /// <summary>The player's data is in place and the managers have been woken.</summary>
    public bool isInitGameFinished { get; private set; }

    /// <summary>Every road through the login ends here, once the player's data is in place.</summary>
    public void OnDownloadDataFinished()
    {
        Log.Info("GameLauncher OnDownloadDataFinished");
        StartRoutine(InitGame());
        isInitGameFinished = true;
        // LoadABTest already set these before the login; they are set again now that the player's
        // data is in place.
        AnalyticsMgr.SetSuperProperties();
    }

    protected override void OnWake()
    {
        AddAsyncErrorLogHandle();
        Log.Info("GameLauncher Awake");
        Instance = this;
        // The launcher has to outlive scene changes, because LoadSceneCommand runs the later steps
        // of a load as a routine on it.
        Scene.Keep(Node);
        AnalyticsMgr.Init();
        AdsCtrl.Instance.InitNativeSDK();
        StartRoutine(LoadABTest());
    }

    protected override void OnFrame()
    {
        if (Keys.Back)
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Click_BackKey);
        }
    }

    private static void AddAsyncErrorLogHandle()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, notice) => Log.Error($"{notice.ExceptionObject}");
        // The runtime raises this when a faulted task that nobody observed is finalized, so the
        // log entry can come long after the failure.
        TaskScheduler.UnobservedTaskException += (_, notice) => InternalLog(notice.Exception);
    }

    private static void InternalLog(Exception exception) =>
        Log.Error(exception.Data["StackTrace"] is { } origin ? $"{origin}\n{exception}" : exception.ToString());

    private static void InitBaseCtrls()
    {
        Log.Info("GameLauncher InitBaseCtrls");
        QualityCtrl.Instance.Awake();
        LoaderCtrl.Instance.Awake();
        LoaderCtrl.InitSpriteAtlasLoadCallback();
        // Until this runs the language is English, so it comes before LoadABTest opens the first
        // window.
        LanguageCtrl.Instance.Awake();
        FsmHelper.Instance.Awake();
        UICtrl.Awake();
        Log.Info("GameLauncher InitBaseCtrls  Finished");
    }

    /// <summary>Wakes the managers, then goes on to the first map. Each step waits for the one it starts.</summary>
    private static IEnumerator InitGame()
    {
        Log.Info("GameLauncher InitGame");
        AudioCtrl.Instance.SetAudioState();
        StoreSystemCtrl.Instance.Awake();
        NavMeshHelper.Instance.Awake();
        NavPosMgr.Instance.Awake();
        // InitScene later raises the load-scene event, which LoadSceneCommand answers, so the
        // commands are bound before that.
        CommandBinder.Instance.InitBinder();
        TurntableCtrl.Instance.Awake();
        UIGiftCtrl.Instance.Awake();
        SystemStateCtrl.Instance.Awake();
        AchievementsCtrl.Instance.Awake();
        HandbookCtrl.Instance.Awake();
        TaskSystemCtrl.Instance.Awake();
        ActivityMeetCtrl.Instance.Awake();
        BlindBoxCtrl.Awake();
        ChallengeTowerCtrl.Instance.Awake();
        CustomerMgr.Awake();
        CoachCtrl.Awake();
        TerrainCtrl.Awake();
        ManagementInfoCtrl.Instance.Awake();
        ActTerrainTaskCtrl.Awake();
        PiggyBankCtrl.Instance.Init();
        GameActivityCtrl.Instance.Awake();
        UserLayeringCtrl.Instance.Awake();
        NotificationCtrl.Instance.Awake();
        InterAdCtrl.Instance.Awake();
        PlayTimeCtrl.Instance.Awake();
        Log.Info($"ABTest Value {ABTestCtrl.Instance.IsInterstitial()}");
        yield return InitAssets();
    }

    private static IEnumerator InitAssets()
    {
        Log.Info("GameLauncher InitAssets");
        yield return InitScene();
    }

    private static IEnumerator InitScene()
    {
        Log.Info("GameLauncher InitScene");
        var player = DataCtrl.Instance.Data;
        // False marks a new game. The flag is set to true here, so the starting map and diamonds
        // are given only once.
        if (!player.IsFirstLogin)
        {
            player.IsFirstLogin = true;
            player.CurrentScene = PlayerData.FirstMap;
#pragma warning disable RS0030 // A new game's first diamonds.
            GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Diamond, Data_Normal.data[0].DefaultDiamond, hasEffect: false);
#pragma warning restore RS0030
        }

        GameEvents.LoadScene.Raise(StartingMap(player));
        yield return null;
    }

    /// <summary>A run never starts on an activity map, whose event may have ended meanwhile.</summary>
    private static int StartingMap(PlayerData player)
    {
        if (!ActivityTerrainCtrl.IsActivityTerrain())
        {
            return player.CurrentScene;
        }

        // An id that the table lacks gives null, which does not equal the Main type, so it leads
        // to the first map just as a map of another type does.
        var recorded = Data_TerrainCfg.data.GetValueOrDefault(player.recordTerrainID);
        return recorded?.TerrainType == (int)DataTerrainType.Main ? player.recordTerrainID : PlayerData.FirstMap;
    }

    private IEnumerator LoadABTest()
    {
        InitBaseCtrls();
        UICtrl.OpenWindow<LoadingWindow>();
        ABTestCtrl.Instance.Awake();
        yield return Wait.EndOfFrame;
        // Nothing below runs until the test is ready, the login included.
        yield return Wait.Until(() => ABTestCtrl.Instance.IsABTestReady);

        ABTest.Awake();
        VenueConfigCtrl.Awake();
        AdsCtrl.Instance.Event("launch", "launch", "1");
        StartNextDayTimer();
        recordStartGameTimestamp = TimeUtils.getNowTicket();
        AnalyticsMgr.SetSuperProperties();
        if (UISucai.isSucai)
        {
            LoginCtrl.LoginInWithLocalData();
        }
        else
        {
            // Not awaited: this routine ends here, and the login carries on by itself until it
            // reaches OnDownloadDataFinished.
            LoginCtrl.Login().Forget();
        }
    }

    private void StartNextDayTimer()
    {
        // Set before the timer is added, so that the first check has a date to compare with and
        // raises no false change.
        today = Clock.Now.Date;
        TimerCtrl.Instance.AddTimer(DayTimerKey, DayCheckSeconds, TimerCtrl.Forever, CheckNextDay, isRunOnce: true);
    }

    private void CheckNextDay()
    {
        // Checked every 10 seconds, so the event can come some seconds after midnight. Any
        // difference counts: a clock set back raises it too, and three days passed between two
        // checks raise it once.
        if (today != Clock.Now.Date)
        {
            today = Clock.Now.Date;
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Time_Day_Change);
        }
    }
}
