/*
 * Shows three upgradable lines of one venue with their joint speed and overall progress. OnAwake
 * creates the rows and hands each the same callback, which records the venue, redraws everything
 * and replays the effect. UpdatePerson can also be called alone to refresh just the queues.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Opens and speeds up the lines of a check-in desk or a dressing room.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIUpgrade1 : VenueWindow<uiUIUpgrade1>
{
    const int Lines = 3;
    const float CarbonGiftTimeShare = 0.7f;

    readonly List<ItemUpgrade> itemUpgrades = [];

    public static void Open(EnumVenue venue) => UICtrl.OpenWindow<UIUpgrade1>().InitView(venue);

    public override void UpdateUI()
    {
        var words = Data_BuildingLanguage.data[(int)venue];
        ui.updateName.SetTextID(words.UIName);
        ui.des.SetTextID(words.UIDesc);
        ui.incomeTrans.SetActive(CheckingMgr.VenueGetCoin(venue) > 0);
        ui.price.Text = VenueTexts.Income(venue);
        foreach (var (line, row) in itemUpgrades.Index())
            row.UpdateItem(venue, line);
        // Relies on OnAwake having made the rows, as an empty list would throw here.
        itemUpgrades[^1].SetLastLine();
        UpdatePerson();
        ShowThroughput();
        UICtrl.UpdateButtonEffect(venue);
    }

    public void UpdatePerson()
    {
        // Callers need not check whether the window is open; when it is not, the call does
        // nothing.
        if (IsOpening)
            itemUpgrades.ForEach(static row => row.UpdatePerson());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        for (var line = 0; line < Lines; line++)
        {
            var row = UICtrl.CreateElement<ItemUpgrade>(ui.gridUpgrade);
            row.gameObject.Name = nameof(ItemUpgrade) + line;
            row.SetUpgradeAction(OnUpgradeItem);
            itemUpgrades.Add(row);
        }
    }

    protected override void OnBeforeShow() => ui.ui_progress.SetActive(false);

    void OnUpgradeItem()
    {
        upgradeVenues.Add(venue);
        UpdateUI();
        uiVenueWindow.Replay(ui.ui_progress);
    }

    void ShowThroughput()
    {
        var (perMinute, levels, mostLevels) = (0f, 0, 0);
        foreach (var (line, rows) in VenueConfigCtrl.CurrentCfg.mulitpyDic[venue].Dic)
        {
            var level = CheckingMgr.GetPropertyLv(venue, line);
            // Seconds per customer become customers per minute: 2 seconds give 30, and with the
            // gift 1.4 seconds give about 42.9. A time of 0 adds nothing, which avoids dividing by
            // zero.
            var seconds = rows[level].Time * (DataCtrl.Instance.Data.hasBuyCarbonBasedGift ? CarbonGiftTimeShare : 1);
            perMinute += seconds > 0 ? 60 / seconds : 0;
            (levels, mostLevels) = (levels + level, mostLevels + rows.Count - 1);
        }
        // Row 0 stands for level 0, so a table of 11 rows has 10 levels to gain; the bar is the
        // share gained over all lines.
        ui.progress.Value = (float)levels / mostLevels;
        // A whole speed is written without decimals, any other with one.
        ui.speed.Text = $"{perMinute.ToString(float.IsInteger(perMinute) ? "F0" : "F1")} {LanguageCtrl.Instance.GetById("Common_82")}";
    }
}
