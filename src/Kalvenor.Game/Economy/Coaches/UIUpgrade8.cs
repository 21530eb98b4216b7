/*
 * Lists coaches and employees on two pages and hires coaches from their cards. OnAwake builds a
 * card for every coach in the table; UpdateUI then shows those whose venue is on the current map
 * and redraws them, so it has to run after a hire or a change of map. Venues whose coach was hired
 * here are gathered while the window is open and announced together when it hides.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The staff: this map's coaches on one page, and the employees on the other.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class UIUpgrade8 : UIWindow<uiUIUpgrade8>
{
    static readonly Color OnlyGloryLacking = 0xeca200, Collecting = 0x05bb55;

    readonly OrderedDictionary<int, ItemManager> itemManagers = [];
    readonly List<ItemEmployee> itemEmployees = [];
    readonly HashSet<EnumVenue> coachVenues = [];

    /// <summary>The frame of a hired coach's card.</summary>
    public static string ManagerBgPath(int coachId) => Data_Coach.data[coachId].quality switch
    {
        0 => Icons.Root + "Common2/kuang2",
        1 => Icons.Root + "Common2/kuang4",
        2 => Icons.Root + "Common2/kuang5",
        _ => "",
    };

    public void UpdateUI()
    {
        foreach (var (coach, card) in itemManagers)
        {
            var venue = CoachCtrl.GetVenueByCoachID(coach);
            card.SetActivatedState(DataTerrainHelper.CurrentVenues.Contains(venue));
            if (card.gameObject.Active)
                Draw(card, coach, venue);
        }
        ui.currentScene.SetTextID(DataTerrainHelper.CurrentMap.Name);
    }

    public void Page0()
    {
        SetPage(coaches: true);
        UpdateUI();
    }

    public void Page1()
    {
        // Leaves before SetPage, so on an activity map the page already shown stays selected.
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            TipCtrl.Tip("Common_186");
            return;
        }
        SetPage(coaches: false);
        UpdateEmployeeUI();
    }

    protected override void OnAwake()
    {
        ui.close.AddListener(ToCloseWindow);
        ui.page0.AddListener(Page0, hasScale: false);
        ui.page1.AddListener(Page1, hasScale: false);
        foreach (var coach in Data_Coach.data.Keys)
        {
            var card = itemManagers[coach] = UICtrl.CreateElement<ItemManager>(ui.grid);
            card.GetUI().unlock.AddListener(() => Unlock(card));
            card.GetUI().bg.AddListener(() => Upgrade(coach), hasScale: false);
        }
    }

    protected override void OnAfterShow()
    {
        Page0();
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
    }

    protected override void OnAfterHide()
    {
        if (coachVenues.Count > 0)
            GameEvents.AfterUpdateVenue.Raise(new HashSet<EnumVenue>(), coachVenues);
        // The event is handed this very set, so clearing has to come after Raise; it keeps the
        // next hide from announcing the same venues again.
        coachVenues.Clear();
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
    }

    static void Draw(ItemManager card, int coach, EnumVenue venue)
    {
        var (isVenueOpen, isHired) = (CheckingMgr.HasUnLock(venue), CoachCtrl.IsUnlockCoach(coach));
        var canRaise = isVenueOpen && CoachCtrl.CanUpgradeCoach(coach);
        var view = card.GetUI();
        // Has to come first: it switches the level and the bar on even for an unhired coach, which
        // the next two lines correct, and it sets the bar value that picks the colour at the end.
        card.ShowProgress(coach);
        view.lvBg.SetActive(isHired);
        view.progress.SetActive(isHired);
        view.unlock.SetActive(isVenueOpen && !isHired);
        view.up.SetActive(canRaise);
        view.redPoint.SetActive(canRaise && !isHired);
        view.locked.SetActive(!isVenueOpen);
        view.icon.Color = isVenueOpen ? Color.White : Palette.Night;
        // An AddIncomeFactor of 0.5 reads x1.5; the level's row is looked up only for a hired
        // coach.
        view.effect.Text = isHired ? $"x{1 + CoachCtrl.GetUpgradeLvCfg(coach, CoachCtrl.GetCoachLv(coach))!.AddIncomeFactor:G7}" : "";
        view.need.Text = isVenueOpen ? ""
            : CheckingMgr.IsShowUnlock(venue) ? LanguageCtrl.Instance.Format("Common_156", VenueCtrl.GetVenueName((int)venue))
            : "???";
        // The bar is full with enough cards, at the top level or when no cards are needed; only
        // then can missing glory change the colour.
        view.progress.Fill.Color = view.progress.Value >= 1 && CoachTraining.MissingGlory(coach) > 0 ? OnlyGloryLacking : Collecting;
    }

    static void Upgrade(int coachId)
    {
        if (CoachCtrl.GetVenueByCoachID(coachId) is var venue && CheckingMgr.HasUnLock(venue))
            UIUpgrade2.Open(venue, isLeft: false);
    }

    /// <summary>
    /// If cards or glory are lacking, TryRaise opens the purchase window and returns false. After
    /// the purchase the retry runs this method from the start, and that call records the venue.
    /// </summary>
    void Unlock(ItemManager card)
    {
        if (!CoachTraining.IsOpenOrTell() || !CoachTraining.TryRaise(card, retry: () => Unlock(card)))
            return;
        coachVenues.Add(CoachCtrl.GetVenueByCoachID(card.managerId));
        UpdateUI();
    }

    void SetPage(bool coaches)
    {
        ui.page0.SetSelected(coaches);
        ui.page1.SetSelected(!coaches);
        ui.panel0.SetActive(coaches);
        ui.panel1.SetActive(!coaches);
    }

    void UpdateEmployeeUI()
    {
        foreach (var (index, kind) in EmployeeCtrl.GetEmployeeIdList().Index())
        {
            // Indexes rise by 1 from 0, so one new element is enough each time: with 3 elements
            // and 5 kinds, indexes 3 and 4 each add one and the first three are reused.
            if (index == itemEmployees.Count)
                itemEmployees.Add(UICtrl.CreateElement<ItemEmployee>(ui.Content));
            itemEmployees[index].InitItem(kind);
        }
    }
}
