namespace Kalvenor.Game.World;

/// <summary>Runs the loaded map: everything on it that is neither a venue nor a person.</summary>
public static partial class TerrainCtrl
{
    private const string TERRAIN_KEY = nameof(TerrainCtrl);
    private const int ActivityMusic = 122;

    private static readonly List<WeighingScaleBillboard> billBoards = [];

    // The map's small services. Each lives for the whole run, so that what it counts carries over from one map to the next.
    private static readonly GiftBox giftBox = new();
    private static readonly LuckyPool luckyPool = new();
    private static readonly CardDisplays cardDisplays = new();
    private static BusLine? busLine;

    private static readonly (string Event, Action<BaseEventArgs> Handler)[] Listeners =
    [
        (GameEventDefines.Event_Time_Day_Change, OnNextDay),
        (GameEventDefines.Event_On_BuildValue_Changed, GiftInit),
        (GameEventDefines.Event_Idle_MoneyChange, OnMoneyChanged),
        (GameEventDefines.Event_Activate_Recruit_Speed, UpdateManagementEffect),
        (GameEventDefines.Event_Finish_Recruit_Speed, UpdateManagementEffect),
        (GameEventDefines.Event_Change_Language, OnChangeLanguage),
    ];

    private static int lastPlayAudioIndex = -1;

    /// <summary>True from <see cref="Start"/> until <see cref="Dispose"/>.</summary>
    public static bool IsMapLoaded => terrain.IsAlive();

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    private static MainWindow? MainWindow => UICtrl.GetOpenWindow<MainWindow>();

    /// <summary>Forgets any map. Nothing else happens before the first one has loaded.</summary>
    public static void Awake() => FindNodes(null);

    /// <summary>Takes charge of a map that has just been loaded.</summary>
    public static void Start()
    {
        AdsCtrl.Instance.Event("vx_init_info", "game_start", "1");
        FindNodes(Scene.Find("SceneNode")!.Children[0]);
        challengeTowerNode?.SetActive(false);

        // Whatever had locked the player's input went with the last map.
        CameraCtrl.SetCanMove(true);
        BindTaps();
        OnNextDay(null);

        PlayTerrainAudio();
        NpcInit();
        giftBox.Start(gift, giftui, giftEffect);
        InitUnlock();
        luckyPool.Start(lucky, fx_lucky_pool);
        cardDisplays.Start(kaipaimoxing);
        busLine = bus != null ? new(bus, busCamera) : null;
        LoginOFFInit();
        UpdateBear();
        UpdateManagementEffect(null);

        if (!TimerCtrl.Instance.GetIsExistTimer(TERRAIN_KEY))
        {
            TimerCtrl.Instance.AddUpdate(TERRAIN_KEY, Update);
        }

        foreach (var (name, handler) in Listeners)
        {
            EventDispatcher.Instance.RemoveListener(name, handler);
            EventDispatcher.Instance.AddListener(name, handler);
        }

        AdsCtrl.Instance.SetUUID();
    }

    /// <summary>Lets go of the map before the next one loads.</summary>
    public static void Dispose()
    {
        TimerCtrl.Instance.RemoveTimerByKey(TERRAIN_KEY);
        HideVenueArrow();
        billBoards.ForEach(billboard => billboard.Dispose());
        billBoards.Clear();
        npcDic.Clear();
        ItemLockDic.Clear();
        WallID = NoWall;
        busLine?.Cancel();
        busLine = null;
        giftBox.Stop();
        luckyPool.Stop();
        cardDisplays.Stop();
        terrain?.KillTweens();
        FindNodes(null);
    }

    /// <summary>Calls back after some seconds, unless the map has gone by then.</summary>
    public static void Later(float seconds, Action action)
    {
        if (IsMapLoaded)
        {
            Tween.After(seconds, action, terrain);
        }
    }

    public static void CreateBillBoard(Vector3 pos)
    {
        if (VenueUtil.Spawn("Prefabs/WeighingScaleBillBoard", terrain) is { } node)
        {
            node.Position = pos;
            var billboard = new WeighingScaleBillboard();
            billboard.Awake(node);
            billBoards.Add(billboard);
        }
    }

    /// <summary>Starts the map's next track; each track starts the one after it when it ends.</summary>
    public static void PlayTerrainAudio()
    {
        var tracks = DataTerrainHelper.CurrentMap.audios;
        lastPlayAudioIndex++;
        if (tracks.Length > 0)
        {
            lastPlayAudioIndex = lastPlayAudioIndex < tracks.Length ? lastPlayAudioIndex : 0;
            PlayTrack(tracks[lastPlayAudioIndex]);
        }
    }

    public static void SwitchActivityAudio() => PlayTrack(ActivityMusic);

    public static void SwitchMainTerrainAudio() => PlayTerrainAudio();

    /// <summary>Parts the changing room's curtains, as a kind of customer's celebration begins.</summary>
    public static void PlaySuccessRoomCurtainAnim() => successRoomCurtainAnim?.Play("open");

    /// <summary>The mascot keeps subscribers company.</summary>
    public static void UpdateBear() => bear?.SetActive(Player.isSub);

    public static void UpdateManagementEffect(BaseEventArgs? args) => fx_management?.SetActive(ManagementInfoCtrl.Instance.IsInSpeed());

    public static void ShowManagementEffect() => Later(0.3f, () => VenueUtil.ShowSparkle(management!.Position + new Vector3(0.8f, 0, 0), 3));

    public static bool IsUnlockSpecifiedScene(int sceneId) => Player.OpenSceneIDs.Contains(sceneId);

    /// <summary>Brings some customers by bus. More join a bus that is still there.</summary>
    public static void Bus(int num) => busLine?.Bring(num);

    public static void GiftInit(BaseEventArgs? args) => giftBox.Refresh();

    public static void UpdateGift() => giftBox.Update();

    public static void OnClickGift() => giftBox.OnTap();

    public static void GiftResetTime() => giftBox.Restart();

    public static void LuckyInit() => luckyPool.Refresh();

    public static void LuckyInit(float offlineTime) => luckyPool.CatchUp(offlineTime);

    public static void LuckyUpdate() => luckyPool.Update();

    public static ItemLuckyScene GetLucky() => luckyPool.Bubble();

    public static void LuckyGet() => luckyPool.Empty();

    public static void LuckyGuide() => luckyPool.FillForTutorial();

    public static void UpdateLuckModel() => luckyPool.UpdateSparkle();

    public static void UpdateKapai() => cardDisplays.Refresh();

    public static void CardClickInit() => cardDisplays.BindTaps();

    public static void KapaiCamera(IEnumerable<string> ids) => cardDisplays.Reveal(ids);

    private static void PlayTrack(int audioId) =>
        AudioCtrl.Instance.PlayBackgroundMusic(AudioCtrl.GetAudioPathInRes(audioId), isLoop: false, onPlayEnd: PlayTerrainAudio);

    private static void BindTaps()
    {
        foreach (var plot in buildUpgrade!.Children)
        {
            if (Enum.TryParse(plot.Name, out EnumVenue venue))
            {
                OnTap(plot, () => OnClickVenue(venue));
            }
        }

        OnTap(management, () => UICtrl.OpenWindow<ManagementWindow>());
    }

    private static void OnTap(Node? node, Action action) => node?.GetOrAdd<BaseColliderClick>().SetClickAction(action);
}
