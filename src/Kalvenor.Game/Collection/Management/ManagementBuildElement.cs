/*
 * Fills the build page with one ManagementBuildItem per listed venue. SetElementInfo makes the
 * rows if the map has changed, shows them, and starts a one-second timer on RefreshData for the
 * figures at the top. Between those calls, a change of coins recolours the buttons only.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The build page: what each venue of the map earns, or what it takes to unlock.</summary>
public sealed class ManagementBuildElement : UIElement<uiManagementBuildElement>
{
    private readonly List<ManagementBuildItem> items = [];
    private TimerEvent refreshDataTimer;
    /// <summary>
    /// Map that the rows were built for; -1 stands for none yet, so that the first call builds
    /// them.
    /// </summary>
    private int terrainID = -1;

    public override void SetElementInfo(object? info = null)
    {
        InitItems();
        items.ForEach(item => item.Show());
        ui.desc.Text = LanguageCtrl.Instance.Format("ManagementDesc4", items.Count(item => item.IsUnlock), items.Count);
        RefreshData();
        // The old timer is cancelled before its handle is overwritten, so showing the page again
        // does not leave two running.
        refreshDataTimer.Cancel();
        refreshDataTimer = TimerCtrl.Instance.AddTimer("RefreshManagementBuildData", 1, TimerCtrl.Forever, RefreshData).AttachToNode(gameObject);
    }

    /// <summary>Brings the venue's row to the top of the list, whole, with the rows after it below.</summary>
    public void ScrollToVenue(int venueId)
    {
        if (items.Find(item => (int)item.Venue == venueId) is { } row)
        {
            ui.scrollView.Reveal(row.gameObject, Align.Start);
        }
    }

    protected override void OnAwake() => eventActionMap[GameEventDefines.Event_Idle_MoneyChange] = OnMoneyChanged;

    protected override void OnDestroy() => refreshDataTimer.Cancel();

    /// <summary>
    /// Rows are kept while the map stays the same; SetElementInfo refreshes their contents through
    /// Show.
    /// </summary>
    private void InitItems()
    {
        if (terrainID == DataCtrl.Instance.Data.CurrentScene)
        {
            return;
        }

        terrainID = DataCtrl.Instance.Data.CurrentScene;
        // Copied to a list first, because destroying the groups changes the children being walked.
        ui.scrollView.Content.Children.ToList().ForEach(group => group.DestroyNow());
        // Sorting by id comes before grouping because GroupBy keeps the order within each group.
        // The groups are then put in order of their window's number, with stores under the vending
        // number.
        var groups = ManagementInfoCtrl.ListedVenues()
            .OrderBy(building => building.Id)
            .GroupBy(building => (int)ListedWith(VenueCatalogue.Of((EnumVenue)building.Id)!.Window))
            .OrderBy(group => group.Key);
        foreach (var group in groups)
        {
            var groupNode = ui.scrollView.Content.AddChild(View.Column($"nodeType{group.Key}", 12));
            foreach (var building in group)
            {
                items.Keep(UICtrl.CreateElement<ManagementBuildItem>(groupNode)).Bind(building);
            }
        }
    }

    /// <summary>Stores are listed with the vending machines, the others by the window that they open.</summary>
    private static UpgradeWindow ListedWith(UpgradeWindow window) => window == UpgradeWindow.Store ? UpgradeWindow.Vending : window;

    private void RefreshData()
    {
        // A tick that finds the page hidden ends the timer, though the figures are still written
        // this once. SetElementInfo starts it again.
        if (!gameObject.ActiveInTree)
        {
            refreshDataTimer.Cancel();
        }

        string perMinute = LanguageCtrl.Instance.GetById("Common_83");
        ui.incomeValue.Text = UnitUtils.ConvertCurrencyFormat(CheckingMgr.GetChapterTotalMinuteIncome()) + perMinute;
        ui.customerNum.Text = $"{CustomerMgr.GetTotalCustomerCount()}";
        ui.lineCount.Text = $"{WaitLineMgr.GetTotalWaitLineCustomerCount()}";
        ui.outCount.Text = CustomerMgr.GetMinuteLossRate() + perMinute;
    }

    private void OnMoneyChanged(BaseEventArgs args)
    {
        // Other currencies are ignored, as is anything that happens while the page is hidden; Show
        // sets the colours anew when the page returns.
        if (gameObject.ActiveInTree && GameEvents.MoneyChange.TryRead(args, out var currency, out _, out _) && currency == (int)CurrencyPropsIdEnum.Coin)
        {
            items.ForEach(item => item.SetBtnColor());
        }
    }
}
