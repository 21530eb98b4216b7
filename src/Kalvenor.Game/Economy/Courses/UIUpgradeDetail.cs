/*
 * Opens over a venue page with the venue's totals and one row for each stage. InitView computes
 * the totals, turns the config into stage data through Stages, and fills a pool of rows that
 * outlives a single showing. A row is grey while the venue's level is below the level at which
 * that stage begins.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Lists a venue's stages and what each adds.</summary>
[UIWindowConfigBinding]
public sealed class UIUpgradeDetail : UIWindow<uiUIUpgradeDetail>
{
    /// <summary>
    /// Has to agree with LevelsInStage in StagedVenueWindow, or the stages listed here would begin
    /// at other levels than those celebrated there.
    /// </summary>
    const int LevelsInStage = 10;

    readonly List<UIVenueDetailItem> itemList = [];
    RemoveAdsTipElement removeTipCtrl = null!;

    public static void ShowUI(EnumVenue venue) => UICtrl.OpenWindow<UIUpgradeDetail>().InitView(venue);

    public void InitView(EnumVenue venue)
    {
        var levels = VenueConfigCtrl.CurrentCfg.singleDic[venue];
        // The order matters: a track's position is passed to GetPropertyLv as the property number.
        // At level 3 of a track, its first three rows count as reached.
        IEnumerable<ILevelRow>[] tracks = [levels.Coin, levels.Sit, levels.Time];
        var reached = tracks.SelectMany((rows, property) => rows.Take(CheckingMgr.GetPropertyLv(venue, property))).Sum(row => row.GainBuildVal);
        ui.incomeText.Text = VenueTexts.Income(venue);
        ui.successText.Text = $"{VenueTexts.Percent(CheckingMgr.VenueSuccessPercent(venue))}%";
        ui.buildValText.Text = $"{reached}/{tracks.SelectMany(rows => rows).Sum(row => row.GainBuildVal)}";

        var stages = Stages(venue, levels).ToList();
        // Rows are added but not removed; after a venue with six stages, one with four reuses four
        // rows and deactivates two.
        while (itemList.Count < stages.Count)
            itemList.Add(UICtrl.CreateElement<UIVenueDetailItem>(ui.content));
        foreach (var (index, item) in itemList.Index())
        {
            item.SetActivatedState(index < stages.Count);
            if (index < stages.Count)
                item.InitView(stages[index], isLast: index == stages.Count - 1, isGray: CheckingMgr.GetVenueLevel(venue) < stages[index].lv);
        }
    }

    protected override void OnAwake()
    {
        ui.close.AddListener(ToCloseWindow);
        ui.successHelpBtn.AddListener(OnClickHelp);
        removeTipCtrl = UICtrl.CreateElement<RemoveAdsTipElement>(ui.gotofunc);
        removeTipCtrl.SetElementInfo(RemoveTipTypeEnum.GrowthGift);
    }

    /// <summary>
    /// Decided at each showing, as the offer may have come or gone since the element was made in
    /// OnAwake.
    /// </summary>
    protected override void OnAfterShow() => removeTipCtrl.SetActivatedState(GrowGiftCtrl.CanShowGrowGift());

    protected override void OnDestroy() => removeTipCtrl.Destroy();

    static void OnClickHelp() => UIIntroducce.Open(LanguageCtrl.Instance.GetById("SuccessRatioIntro"), UIIntroducce.WinType.Middle);

    /// <summary>The first stage comes with the venue, so all that it adds is the build value of unlocking it.</summary>
    static IEnumerable<UIVenueDetailItemData> Stages(EnumVenue venue, VenueConfig_SingleWaitLine levels) => levels.Upgrade.Select((stage, index) =>
    {
        // Stages begin at levels 1, 10, 20 and so on. Index 0 gives 1 and 1, so an income gain of
        // 0; index 1 gives 10 and 1; index 2 gives 20 and 10, whose range 10..20 sums the build
        // value of levels 11 to 20.
        var (level, before) = (Math.Max(1, index * LevelsInStage), Math.Max(1, (index - 1) * LevelsInStage));
        return new UIVenueDetailItemData(level, stage.Icon, stage.Title, levels.Coin[level - 1].SuccessPercent,
            addIncome: BigInteger.Parse(levels.Coin[level - 1].Reward) - BigInteger.Parse(levels.Coin[before - 1].Reward),
            addBuildVal: index == 0 ? Data_Building.data[(int)venue].GainBuildVal : levels.Coin[before..level].Sum(row => row.GainBuildVal));
    });
}
