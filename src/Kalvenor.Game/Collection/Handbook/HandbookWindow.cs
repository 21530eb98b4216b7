/*
 * Builds the handbook's scroll list anew at each showing, one section per map, under a header with
 * the currency for the current kind of map. The header's count is written once before showing and
 * again on each money change event while the window is open.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The customer handbook: every main map's kinds of customer, or on an activity map just that map's.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class HandbookWindow : UIWindow<uiHandbookWindow>
{
    private readonly List<HandbookContentItem> sections = [];

    /// <summary>
    /// Icon, name and count all go through this one choice, so they can't disagree about the
    /// currency.
    /// </summary>
    private static CurrencyPropsIdEnum BottomCurrency =>
        ActivityTerrainCtrl.IsActivityTerrain() ? CurrencyPropsIdEnum.RankGlory : CurrencyPropsIdEnum.GoodValue;

    /// <summary>Shows the currency that stars pay, as it stands now.</summary>
    public void OnAfterGetReward(BaseEventArgs? args = null)
    {
        if (IsOpening)
        {
            ui.goodValue.Text = $"{GameBackpackCtrl.Instance.GetCurrencyCount(BottomCurrency)}";
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        eventActionMap[GameEventDefines.Event_Idle_MoneyChange] = OnAfterGetReward;
    }


    protected override void OnBeforeShow()
    {
        // Comes before the sections are built, as coin rewards are worked out from the income that
        // HandbookCtrl has on record.
        HandbookCtrl.Instance.RecordNowMinIncome();
        ui.rewardIcon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon((int)BottomCurrency);
        ui.dec.SetTextID(Data_GameProps.data[(int)BottomCurrency].name);
        OnAfterGetReward();
        CreateContentItems();
    }

    private void CreateContentItems()
    {
        var maps = ActivityTerrainCtrl.IsActivityTerrain() ? [DataTerrainHelper.CurrentMap] : DataTerrainHelper.GetTerrainCfgs(DataTerrainType.Main);
        // The list outlives a showing, so the last showing's sections must go or the maps would
        // appear twice.
        sections.DestroyAll();
        foreach (var map in maps)
        {
            sections.Keep(UICtrl.CreateElement<HandbookContentItem>(ui.scrollView.Content)).InitView(map);
        }

        ui.scrollView.ScrollTo(0);
    }
}
