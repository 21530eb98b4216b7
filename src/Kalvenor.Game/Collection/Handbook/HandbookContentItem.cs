/*
 * Shows one map's heading with a foldable grid of its customer kinds. InitView has to come first,
 * since it sets the TerrainID that Unfold looks up, and it starts with the current map unfolded
 * and others folded. Folding hides the cells without destroying them, and the two goal events
 * refresh those that exist.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One map's section of the handbook. Only a map that has been opened unfolds.</summary>
public sealed class HandbookContentItem : UIElement<uiHandbookContentItem>
{
    /// <summary>
    /// Empty until the first unfolding, which is how Unfold knows that the cells have still to be
    /// made.
    /// </summary>
    private readonly List<HandbookGridElement> cells = [];

    public int TerrainID { get; private set; }

    public void InitView(Data_TerrainCfgClass map)
    {
        TerrainID = map.Id;
        bool isOpen = TerrainCtrl.IsUnlockSpecifiedScene(map.Id);
        ui.name.SetTextID(map.Name);
        // A map without saved data counts as 0 customers.
        ui.personCount.Text = $"{DataCtrl.Instance.TargetTerrainData(map.Id)?.TotalCompleteObjectCustomerCount ?? 0}";
        // Disabling the title is what keeps a closed map from being unfolded by a press.
        ui.title.Enabled = isOpen;
        ui.title.SetTone(isOpen ? Tone.Teal : Tone.Neutral);
        ui.arrow.SetActive(isOpen);
        ui.infoNode.SetActive(isOpen);
        ui.lockState.SetActive(!isOpen);
        Unfold(map.Id == DataCtrl.Instance.Data.CurrentScene);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.title] = () => Unfold(!ui.content.Active);
        buttonClickActionMap[ui.info] = () => UICtrl.OpenWindow<UIEvent>();
        eventActionMap[GameEventDefines.Event_On_Get_Weight_Objective_Reward] = RefreshCells;
        eventActionMap[GameEventDefines.Event_On_Complete_Weight_Objective] = RefreshCells;
    }

    private void Unfold(bool shown)
    {
        ui.content.SetActive(shown);
        ui.arrow.Turned(shown ? -90 : 0);
        if (shown && cells.Count == 0)
        {
            foreach (int customerId in Data_TerrainCfg.data[TerrainID].BornCustomerIDs)
            {
                cells.Keep(UICtrl.CreateElement<HandbookGridElement>(ui.content)).SetInfo(customerId, TerrainID);
            }
        }
    }

    private void RefreshCells(BaseEventArgs args) => cells.ForEach(cell => cell.Refresh());
}
