/*
 * Lets a tester edit the mix of customers in a list with one row for each kind. Show loads the
 * scene's defaults at the first opening only, so later openings keep the edits. The rows report
 * changes through OnSlideChange and OnToggleChange, which write to the static lists and call
 * UpdateView; that redraws the rows and publishes the result as SucaiData.
 */
using static Kalvenor.Game.DevTools.ToolControls;

namespace Kalvenor.Game.DevTools;

/// <summary>Chooses which kinds of customer come, and how often. Once it has been opened the spawner follows it for the rest of the run.</summary>
public sealed class UISucaiCustomerView : View
{
    /// <summary>
    /// These two and CustomerValids run in parallel: one index means the same kind of customer in
    /// all three.
    /// </summary>
    static List<int> CustomerIDs = [], Probilities = [];
    static List<bool> CustomerValids = [];

    readonly List<UISucaiItem> customerItems = [];
    Widget rows = null!;
    int terrainID = -1;

    public static bool IsUseSucai { get; private set; }

    /// <summary>The enabled kinds and their weights.</summary>
    public static (List<int> Types, List<int> Weights) SucaiData { get; private set; } = ([], []);

    public void Show()
    {
        Node.LocalScale = Vector3.One;
        if (!IsUseSucai)
        {
            terrainID = DataCtrl.Instance.Data.CurrentScene;
            SetDefaultData();
        }
        // The heaviest weight sets the full length of the sliders until the next Show; an empty
        // list gives 0.
        var heaviest = Probilities.DefaultIfEmpty().Max();
        foreach (var (index, id) in CustomerIDs.Index())
        {
            // Rows are reused, and one is added only when the list outgrows them. It must be in
            // customerItems before the next statement reads it.
            if (index == customerItems.Count)
                rows.AddChild(Embed("item", out UISucaiItem item).Do(_ => customerItems.Add(item)));
            customerItems[index].SetData(id, heaviest, OnSlideChange, OnToggleChange);
        }
        UpdateView();
    }

    protected override Widget Build() =>
        Inset("Dev_CustomerMix", () => Node.LocalScale = Vector3.Zero,
            Row(Option("totalToggle", out _, "Dev_All", isOn: true, TotalAll), Tool("defaultBtn", "Dev_Defaults", () =>
            {
                SetDefaultData();
                UpdateView();
            })),
            Scroll(Column(gap: 8).Out(out rows)).Tall(820));

    /// <summary>
    /// Filters both lists by the same index, so pairs stay together: kinds 1, 2, 3 with weights 5,
    /// 8, 20 and the second one off give 1, 3 and 5, 20.
    /// </summary>
    static void UpdateSucaiData() =>
        SucaiData = ([.. CustomerIDs.Where((_, i) => CustomerValids[i])], [.. Probilities.Where((_, i) => CustomerValids[i])]);

    void SetDefaultData()
    {
        // The spreads copy the lists, so edits do not reach the configuration table. terrainID
        // must have been set by Show.
        var map = Data_TerrainCfg.data[terrainID];
        (IsUseSucai, CustomerIDs, Probilities) = (true, [.. map.BornCustomerIDs], [.. map.BornCustomerProbability]);
        CustomerValids = CustomerIDs.ConvertAll(CustomerMgr.GetValidBornIds().Contains);
    }

    void UpdateView()
    {
        foreach (var (index, item) in customerItems.Index())
            item.InitView(Probilities[index], CustomerValids[index]);
        UpdateSucaiData();
    }

    void OnSlideChange(int id, int weight)
    {
        Probilities[CustomerIDs.IndexOf(id)] = weight;
        UpdateView();
    }

    void OnToggleChange(int id, bool isOn)
    {
        CustomerValids[CustomerIDs.IndexOf(id)] = isOn;
        UpdateView();
    }

    void TotalAll(bool isOn)
    {
        CustomerValids = CustomerIDs.ConvertAll(_ => isOn);
        UpdateView();
    }
}
