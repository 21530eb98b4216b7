/*
 * Hosts the build and recruiting pages in one frame and switches between them. Both elements are
 * created once in OnAwake and live until OnDestroy; OnClickBtnTitle shows one and refills it. On
 * opening, OnBeforeShow picks the page and remembers a venue, which OnAfterShow scrolls to.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Managing the gym: the list of venues to build, and recruiting.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class ManagementWindow : UIWindow<uiManagementWindow>
{
    private const int BuildPage = 0;
    private const int RecruitPage = 1;

    private ManagementBuildElement buildList = null!;
    private ManagementRecruitElement recruiting = null!;
    /// <summary>
    /// Carries the venue id from OnBeforeShow to OnAfterShow; -1 means that there is none.
    /// </summary>
    private int buildScrollToVenueId = -1;

    /// <summary>
    /// The page number doubles as the suffix of the text keys, so page 1 reads ManagementTitle1 and
    /// ManagementContent1.
    /// </summary>
    public void OnClickBtnTitle(int page)
    {
        ui.btnLeft.SetSelected(page == BuildPage);
        ui.btnRight.SetSelected(page == RecruitPage);
        ui.title.SetTextID($"ManagementTitle{page}");
        ui.desc.SetTextID($"ManagementContent{page}");
        ui.icon.SetSprite(page == BuildPage ? CollectionArt.BuildTag : CollectionArt.RecruitTag);
        buildList.SetActivatedState(page == BuildPage);
        recruiting.SetActivatedState(page == RecruitPage);
        (page == BuildPage ? (UIElement)buildList : recruiting).SetElementInfo();
    }

    protected override void OnAwake()
    {
        buildList = UICtrl.CreateElement<ManagementBuildElement>(ui.contentRect);
        recruiting = UICtrl.CreateElement<ManagementRecruitElement>(ui.contentRect);
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.btnLeft] = () => OnClickBtnTitle(BuildPage);
        buttonClickActionMap[ui.btnRight] = () => OnClickBtnTitle(RecruitPage);
        // The same key that CheckCanUnlockVenue lights, so the tab's badge follows the venues that
        // can be unlocked.
        RedPointCtrl.Instance.SetTransformWithEvent(ui.btnLeft.Node, ManagementInfoCtrl.BadgeKey);
    }

    protected override void OnDestroy()
    {
        RedPointCtrl.Instance.UnBindTransformWithEvent(ui.btnLeft.Node);
        buildList.Destroy();
        recruiting.Destroy();
    }

    /// <summary>Opens on a venue that can be built now, if there is one. The tutorial only ever comes for recruiting.</summary>
    protected override void OnBeforeShow()
    {
        // Outside the tutorial this call also refreshes the badge.
        buildScrollToVenueId = GuideCtrl.isGuide ? -1 : ManagementInfoCtrl.Instance.CheckCanUnlockVenue();
        OnClickBtnTitle(buildScrollToVenueId > 0 ? BuildPage : RecruitPage);
    }

    protected override void OnAfterShow()
    {
        buildList.ScrollToVenue(buildScrollToVenueId);
        UICtrl.UpdateButtonEffect();
    }

    protected override void OnAfterHide()
    {
        // Set by each level bought, so several upgrades in one visit are celebrated once, when the
        // window has gone and the map is in view.
        if (ManagementInfoCtrl.Instance.isUpdateCustomerFlow)
        {
            ManagementInfoCtrl.Instance.isUpdateCustomerFlow = false;
            TerrainCtrl.ShowManagementEffect();
        }

        UICtrl.UpdateButtonEffect();
    }
}
