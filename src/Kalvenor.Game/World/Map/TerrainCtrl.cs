namespace Kalvenor.Game.World;

/// <summary>Runs the loaded map: everything on it that is neither a venue nor a person.</summary>
public static partial class TerrainCtrl
{
    private const string TERRAIN_KEY = nameof(TerrainCtrl);
    private const int ActivityMusic = 122;

    private static readonly List<WeighingScaleBillboard> billBoards = [];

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
        GiftInit(null);
        InitUnlock();
        LuckyInit();
        UpdateKapai();
        LoginOFFInit();
        CardClickInit();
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

    /// <summary>The mascot keeps subscribers company.</summary>
    /// <summary>Parts the changing room's curtains, as a kind of customer's celebration begins.</summary>
    public static void PlaySuccessRoomCurtainAnim() => successRoomCurtainAnim?.Play("open");

    public static void UpdateBear() => bear?.SetActive(Player.isSub);

    public static void UpdateManagementEffect(BaseEventArgs? args) => fx_management?.SetActive(ManagementInfoCtrl.Instance.IsInSpeed());

    public static void ShowManagementEffect() => Later(0.3f, () => VenueUtil.ShowSparkle(management!.Position + new Vector3(0.8f, 0, 0), 3));

    public static bool IsUnlockSpecifiedScene(int sceneId) => Player.OpenSceneIDs.Contains(sceneId);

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

        OnTap(gift?.GetInChildren<Collider>()?.Node, OnClickGift);
        OnTap(management, () => UICtrl.OpenWindow<ManagementWindow>(1));
        OnTap(lucky, () => SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.Lucky));
    }

    private static void OnTap(Node? node, Action action) => node?.GetOrAdd<BaseColliderClick>().SetClickAction(action);
}
