namespace Kalvenor.Workbench;

public sealed partial class GameDriver
{
    const float ClosingSeconds = 0.6f;

    public PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>The current map's venues, in the order of unlocking.</summary>
    public IEnumerable<EnumVenue> Venues => Data_TerrainCfg.data[Player.CurrentScene].CustomerJoinVenues.Select(id => (EnumVenue)id);

    /// <summary>Everything that is open over the main screen, bottom first.</summary>
    public IEnumerable<UIWindow> OpenWindows => new[] { UIGroupEnum.Main, UIGroupEnum.PopUp, UIGroupEnum.Guide, UIGroupEnum.Block }
        .SelectMany(UICtrl.GetUIWindowsByGroup)
        .Where(window => window.IsOpening && window.GetType() != typeof(MainWindow));

    /// <summary>Starts the game and, unless told not to, waits until its first map is playable.</summary>
    public void Launch(bool waitForMap = true)
    {
        GameBoot.Start(Options);
        Preferences.SetInt("JumpGuide", Setup.Tutorial ? 0 : 1);
        if (waitForMap)
            WaitForMap();
    }

    public void EnterMap(int map)
    {
        if (ActivityTerrainCtrl.IsActivityTerrain(map) && Player.actTerrainID != map)
            PutCycleAt(map, hours: 0);
        GameEvents.LoadScene.Raise(map);
        WaitForMap();
    }

    /// <summary>Enters the map unless it is already the one in play, which entering would load afresh.</summary>
    public void GoToMap(int map)
    {
        if (Player.CurrentScene != map)
            EnterMap(map);
    }

    public void WaitForMap() => WaitUntil(() => LoadSceneCommand.IsLoadSceneFinish && !UICtrl.HasOpen<LoadingWindow>());

    public void SetLanguage(Language language) => LanguageCtrl.Instance.ChangeLanguage(language);

    public BigInteger Count(CurrencyPropsIdEnum prop) => GameBackpackCtrl.Instance.GetPropsCount(prop);

    public void Grant(CurrencyPropsIdEnum prop, BigInteger amount) => GameBackpackCtrl.Instance.AddProps(prop, amount);

    /// <summary>Opens a window that takes no arguments and waits for its entrance.</summary>
    public T Open<T>() where T : UIWindow, new() => Open(UICtrl.OpenWindow<T>);

    /// <summary>Opens a window by its own typed <c>Open</c>, and waits for its entrance.</summary>
    public T Open<T>(Func<T> open) where T : UIWindow
    {
        var window = open();
        Wait(ClosingSeconds);
        return window;
    }

    /// <summary>Closes everything over the main screen, and whatever that opens in turn.</summary>
    public void CloseWindows()
    {
        for (var round = 0; round < 5 && OpenWindows.Any(); round++)
        {
            foreach (var window in OpenWindows.Reverse().ToList())
                UICtrl.CloseWindow(window);
            Wait(ClosingSeconds);
        }
    }

    /// <summary>
    /// Makes a gift of a venue, with its income at this level and all else as far along in proportion, and the build value that goes with it.
    /// </summary>
    public void Build(EnumVenue venue, int level = 1) => Build([venue], level);

    /// <summary>The same for the first venues of the map, or for all of them.</summary>
    public void BuildMap(int level = 100, int venues = int.MaxValue) => Build([.. Venues.Take(venues)], level);

    /// <summary>
    /// Builds every venue of the map with all its seats open and all else at the top, but with its machines and its looks at one grade,
    /// counted from the first: a player may buy every seat before any finer model, so each grade can be seen with a full room. A venue
    /// with fewer grades stays at its finest. Answers whether any venue of the map has this grade.
    /// </summary>
    public bool BuildMapAtGrade(int grade)
    {
        var (venues, any) = (Venues.ToList(), false);
        Build(venues, 100);
        foreach (var venue in venues)
        {
            var levels = Player.UpgradeDic[venue].lv;
            if (VenueConfigCtrl.CurrentCfg.singleDic.TryGetValue(venue, out var single))
            {
                // A single-line venue changes its model with its income level; its seats and its speed are bought apart.
                var stages = single.Upgrade;
                any |= grade < stages.Count;
                var stage = Math.Min(grade, stages.Count - 1);
                levels[CheckingMgr.IncomeProperty] = stage == 0 ? 1 : stages[stage - 1].Upgrade + 1;
            }
            else
            {
                // Any other venue grades each of its items, or each of its lines, by that item's own level, from 1; any level
                // past the last grade's first shows that grade.
                foreach (var property in (CheckingMgr.GetProperties(venue) ?? []).Where(p => p is not (CheckingMgr.IndexSit or CheckingMgr.IndexTime)))
                {
                    var top = CheckingMgr.VenuePropertyMax(venue, property);
                    any |= grade < Grades && top >= grade + 1;
                    levels[property] = Math.Min(top, grade + 1);
                }
            }
            RaiseModel(venue);
        }
        TerrainCtrl.UpdateWall();
        NavMeshHelper.Instance.RefreshNavMesh();
        return any;
    }

    /// <summary>
    /// Runs on until the rooms show what was built. A seat opened by a purchase stays hidden until it pops up, one after another in its
    /// room, and then bounces, drawn larger for a moment; whatever looks at the rooms as drawn looks once that is over, as a player does.
    /// </summary>
    public void LetRoomsSettle()
    {
        for (var waited = 0f; !AreRoomsSettled(); waited += SettlingFrameSeconds)
        {
            if (waited > MostSettlingSeconds)
                throw new DriverException($"The rooms were still popping up {MostSettlingSeconds} s after they were built.");
            Step(SettlingFrameSeconds);
        }
    }

    /// <summary>A frame while the rooms settle: a pop and a bounce are timed, not stepped, so a long frame sees them end as a short one does.</summary>
    const float SettlingFrameSeconds = 0.1f;

    /// <summary>Longer than the fullest room takes to pop up all its seats in turn.</summary>
    const float MostSettlingSeconds = 60;

    /// <summary>Every seat that is open is shown, at its own size.</summary>
    static bool AreRoomsSettled() => VenueCtrl.Venues.All(venue => venue.GetCurrentDistanceTime() == 0
        && (venue.GetTransform()?.Find("Upgrade")?.Children ?? []).All(slot => !slot.Active || slot.LocalScale == Vector3.One));

    /// <summary>How many models an item has, one for each of its first levels.</summary>
    const int Grades = 3;

    /// <summary>Gives every venue of the map its coach at the top level; without them customers lack the strength for the whole route.</summary>
    public void HireCoaches()
    {
        foreach (var coach in Venues.Select(CoachCtrl.GetCoachIDByVenue))
        {
            if (CoachCtrl.GetUpgradeCfgs(coach) is { } levels)
                Player.CoachDic[coach] = levels.Count;
        }
        CoachCtrl.UpdateAllCoachModels();
        CoachIconCtrl.UpdateAllCoachIcons();
    }

    /// <summary>Points the map camera at a place.</summary>
    public void LookAt(Vector3 point, float halfHeight)
    {
        var rig = CameraCtrl.Instance;
        rig.Node.KillTweens();
        rig.Node.Position = point - rig.mainCamera.Node.Forward * 200;
        rig.mainCamera.HalfHeight = halfHeight;
    }

    void Build(IReadOnlyList<EnumVenue> venues, int level)
    {
        var buildValue = BuildValueOf(venues);
        foreach (var venue in venues)
        {
            if (Player.UpgradeDic.TryAdd(venue, new UpgradeInfo()))
                CheckingMgr.InitProperty(venue);
            var levels = Player.UpgradeDic[venue].lv;
            foreach (var property in CheckingMgr.GetProperties(venue) ?? [])
                levels[property] = Math.Max(levels[property], CheckingMgr.VenuePropertyMax(venue, property) * Math.Min(level, 100) / 100);
            RaiseModel(venue);
        }
        Grant(CurrencyPropsIdEnum.BuildVal, BuildValueOf(venues) - buildValue);

        // The walls change with the build value, and the walk floor keeps off them, as after a purchase in play.
        TerrainCtrl.UpdateWall();
        NavMeshHelper.Instance.RefreshNavMesh();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
    }

    static int BuildValueOf(IEnumerable<EnumVenue> venues) => venues.Where(CheckingMgr.HasUnLock).Sum(venue => CheckingMgr.GetCurGainBuildVal(venue));

    static void RaiseModel(EnumVenue venue)
    {
        if (VenueCtrl.GetVenueByType(venue) is { } built)
            built.Refresh(showFx: false);
        else
            VenueCtrl.CreateVenue(venue);
    }
}
