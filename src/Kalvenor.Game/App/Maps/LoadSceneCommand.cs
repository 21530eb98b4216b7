/*
 * Takes the player from one map to another in answer to the load-scene event. Request decides
 * whether a map loads now, after the present load or not at all. Load saves the old map's
 * inventory, switches the player's data and passes callbacks to SceneCtrl. OnLoadStart then opens
 * the loading window and disposes the old map's services, OnLoadDone starts the new ones, and the
 * LoadSceneOtherData routine builds the gym, lets customers in and closes the window.
 * nowLoadSceneId and IsLoadSceneFinish together tell whether a load is under way.
 */
using System.Collections;

namespace Kalvenor.Game.App;

/// <summary>The one road to a map: puts the old one away, loads the scene behind the loading window and starts everything on it.</summary>
[EventCommand(GameEventDefines.CMD_Load_Scene)]
public sealed partial class LoadSceneCommand : BaseCommand
{
    private const float BarSeconds = 0.1f;
    /// <summary>
    /// Scales the progress that SceneCtrl reports, so a reported 0.5 shows as 0.25; the steps after
    /// the scene fill the rest.
    /// </summary>
    private const float SceneLoadedProgress = 0.5f;
    private const float VenuesBuiltProgress = 0.9f;
    private const float StepPause = 0.2f;

    private int? nowLoadSceneId;
    private int? waitingMapId;
    private LoadingWindow loadingWindow = null!;
    private PendingCredit? firstVisitGift;
    private int newSceneDiamond;
    private float startedAt;

    /// <summary>The map that was last asked for is fully up and running.</summary>
    public static bool IsLoadSceneFinish { get; private set; }

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>
    /// Looked up anew on each use, so it changes as soon as Load sets CurrentScene, before the
    /// scene itself has loaded.
    /// </summary>
    private static Data_TerrainCfgClass Map => Data_TerrainCfg.data[Player.CurrentScene];

    public override void Run(BaseEventArgs args)
    {
        if (GameEvents.LoadScene.TryRead(args, out var mapId))
        {
            Request(mapId);
        }
    }

    /// <summary>Loads the map, or after the present load when one is under way; the map already loaded is not loaded again.</summary>
    private void Request(int mapId)
    {
        // Before the first load IsLoadSceneFinish is false too, so the null test is what lets the
        // first request through.
        if (nowLoadSceneId != null && !IsLoadSceneFinish)
        {
            // Only one map can wait, and a newer request replaces it. If map 2 is asked for while
            // map 2 loads, it waits here, and the Request at the end of the load drops it as
            // already loaded.
            waitingMapId = mapId;
        }
        else if (mapId != nowLoadSceneId)
        {
            Load(mapId);
        }
    }

    /// <summary>A step whose failure is logged and does not stop the load.</summary>
    private static void Attempt(string stretch, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Error($"Error in loading {stretch}:{error}");
        }
    }

    private static void DisposeMapServices()
    {
        CustomerMgr.Dispose();
        CustomerStuckCtrl.Dispose();
        CoachCtrl.Dispose();
        BlindBoxCtrl.Dispose();
        CoachIconCtrl.Dispose();
        AutoFollowMgr.Dispose();
        AutoFollowVirtualTrackMgr.Dispose();
        VenueCtrl.Dispose();
        TerrainCtrl.Dispose();
        AttentionCtrl.Dispose();
        ActTerrainTaskCtrl.Dispose();
        FoodsMgr.Dispose();
    }

    private static void StartMapServices()
    {
        Player.CheckBuildVal();
        CustomerMgr.Start();
        CustomerStuckCtrl.Start();
        BlindBoxCtrl.Start();
        TerrainCtrl.Start();
        ActTerrainTaskCtrl.Start();
        AutoFollowVirtualTrackMgr.Start();
    }

    private static void OpenMainScreen()
    {
        UICtrl.OpenWindow<MainWindow>();
        OfflineIncomeCtrl.Instance.OnActivateGame(gameAwake: true);
    }

    private static void BuildGym()
    {
        // Venues and walls go up first, so that the navigation mesh is rebuilt with them in place.
        InitVenues();
        TerrainCtrl.UpdateWall();
        NavMeshHelper.Instance.ClearSource();
        NavMeshHelper.Instance.RefreshNavMesh();
        if (CoachCtrl.IsCoachSystemOpen())
        {
            CoachCtrl.UpdateAllCoachModels();
            CoachIconCtrl.UpdateAllCoachIcons();
        }
    }

    private static void InitVenues()
    {
        foreach (var venue in UnlockedVenues())
        {
            // Each venue has its own Attempt, so one that throws is logged and the venues after it
            // are still created.
            Attempt($"venue {venue}", () => VenueCtrl.CreateVenue(venue));
        }
    }

    private static IEnumerable<EnumVenue> UnlockedVenues() => Map.CustomerJoinVenues.Select(id => (EnumVenue)id).Where(CheckingMgr.HasUnLock);

    private static void OpenDoors()
    {
        CustomerMgr.StartBornCustomer();
        // Relies on BuildGym having run: a venue that has not been built is passed over and gets
        // no queue.
        RandomCreateCustomersInVenues();
        GameEvents.FinishLoadScene.Raise(Player.CurrentScene);
        CameraCtrl.Instance.ResetPos();
        CameraCtrl.Instance.SetCameraSize(Player.CurrentScene);
    }

    private static void Welcome()
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            GuideCtrl.CanShowGuide(CheckType.JumpTerrail);
        }

        HalloweenRewardCtrl.CheckCreateModel();
        StartSession.SessionStarted();
    }

    private void Load(int mapId)
    {
        // An id that the table lacks throws here, before anything is saved or switched.
        var map = Data_TerrainCfg.data[mapId];
        var backpack = GameBackpackCtrl.Instance;

        // Rewards still in the air belong to the map that is being left.
        PendingCredit.SettleAll();
        // Saved while CurrentScene still names the old map; OnLoadGameData below runs once it
        // names the new one.
        backpack.OnSaveGameData();
        if (nowLoadSceneId != null)
        {
            DataCtrl.Instance.CurTerrainData.leaveTime = LeaveStamp.Now;
        }

        // The inventory changes maps together with the player, so that a save in the middle of a load is sound.
        // The load's heavy frames are collected once, as it unloads what the map before left behind.
        IsLoadSceneFinish = false;
        // Stays on until LoadSceneOtherData has unloaded the unused assets and sets it back.
        GameLoop.HoldsCollection = true;
        nowLoadSceneId = Player.CurrentScene = mapId;
        backpack.OnLoadGameData();
        if (!Player.OpenSceneIDs.Contains(mapId))
        {
            OpenForFirstVisit(mapId, map);
        }

        CheckingMgr.AutoUnlock(false);
        StartSession.ShutDown();
        SceneCtrl.Instance.LoadSceneAsync(map.SceneName, OnLoadStart, progress => ShowProgress(progress * SceneLoadedProgress), OnLoadDone);
    }

    private void OpenForFirstVisit(int mapId, Data_TerrainCfgClass map)
    {
        var backpack = GameBackpackCtrl.Instance;
        Player.OpenSceneIDs.Add(mapId);
        // Runs after OnLoadGameData, so these starting amounts replace whatever counts it loaded.
        // The coins are parsed from text as a BigInteger and may exceed a long.
        backpack.SetCount(CurrencyPropsIdEnum.Coin, BigInteger.Parse(map.DefaultMoney));
        backpack.SetCount(CurrencyPropsIdEnum.BuildVal, map.DefaultBuildVal);
        backpack.OnSaveGameData();
        newSceneDiamond = map.Diamond;
        firstVisitGift = map.Diamond > 0 ? PendingCredit.Owe(PayGift) : null;
        AdsCtrl.Instance.Event("sandbox", "sandbox_id", $"{mapId}");

        // Uses the captured map id instead of CurrentScene, so a gift settled after the player has
        // moved on still names the map that earned it.
        void PayGift() => Claim.PayOnMap("first visit", mapId).Add(CurrencyPropsIdEnum.Diamond, map.Diamond);
    }

    private void ShowProgress(float progress) => loadingWindow.SetProgressValue(progress, BarSeconds);

    private void OnLoadStart()
    {
        // SceneCtrl calls this before its first progress report, which needs loadingWindow to be
        // set.
        loadingWindow = UICtrl.OpenWindow<LoadingWindow>();
        GameEvents.StartLoadScene.Raise(Player.CurrentScene);
        startedAt = FrameTime.Elapsed;
        DisposeMapServices();
    }

    private void OnLoadDone()
    {
        Log.Info($" LoadScene:{FrameTime.Elapsed - startedAt:G7}");
        Attempt("?-0.5f", StartMapServices);
        ShowProgress(SceneLoadedProgress);
        Attempt("0.5f-?", OpenMainScreen);

        // The windows that have just opened, and the counters that draw above windows, wait behind it. Not earlier: the login's dialogs must show.
        loadingWindow.gameObject.GetOrAdd<Canvas>().Order = (int)UIGroupEnum.Tip - 1;
        GameLauncher.Instance.StartRoutine(LoadSceneOtherData());
    }

    private IEnumerator LoadSceneOtherData()
    {
        Attempt("?-0.9f", BuildGym);
        ShowProgress(VenuesBuiltProgress);
        yield return Wait.Seconds(StepPause);

        Attempt("0.9f-1f", OpenDoors);
        ShowProgress(1);
        yield return Wait.Seconds(StepPause);

        UICtrl.CloseWindow<LoadingWindow>();
        Log.Guard(AddNewSceneDiamond);
        Log.Guard(AttentionCtrl.BeginCheckSuccess);
        yield return LoaderCtrl.Instance.UnloadUnusedAssets();

        // Must be reached after every load: while this is false, Request only parks new maps.
        IsLoadSceneFinish = true;
        GameLoop.HoldsCollection = false;
        Log.Guard(Welcome);
        if (waitingMapId is { } next)
        {
            // Cleared before the call, so that the load started by Request does not end by asking
            // for the same map again.
            waitingMapId = null;
            Request(next);
        }
    }

    private void AddNewSceneDiamond()
    {
        if (firstVisitGift is not { } gift)
        {
            return;
        }

        // Cleared before delivery, so that a later load does not hand out the same gift again.
        firstVisitGift = null;
        EffectCtrl.Deliver(gift, CurrencyPropsIdEnum.Diamond, newSceneDiamond, Vector3.Zero, showAwardTip: true);
        GuideCtrl.CanShowGuide(CheckType.TerrainMainWindow);
    }
}
