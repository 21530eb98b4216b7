/*
 * Draws one award row and passes presses on: the row opens GrowGiftCoachWindow, and the button
 * hands the row to GetAwardCb. GrowGiftWindow reuses these items, so InitView may run many times
 * with different rows.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A coach in the growth pack's list. Pressing it shows the coach; its button claims it.</summary>
public sealed class GrowGiftItem : UIElement<uiGrowGiftItem>
{
    private Data_GrowGiftAwardClass m_data = null!;

    /// <summary>What the claim button does with the row. The window sets it.</summary>
    public Action<Data_GrowGiftAwardClass>? GetAwardCb { get; set; }

    public void InitView(Data_GrowGiftAwardClass row)
    {
        m_data = row;
        ui.lv.Text = VenueTexts.Level(row.CoachLevel);
        if (CoachCtrl.GetCoachCfg(row.CoachID) is { } coach)
        {
            ui.icon.SetSprite(coach.Icon);
            ui.title.SetTextID(coach.Name);
            var income = CoachCtrl.GetUpgradeLvCfg(row.CoachID, row.CoachLevel)?.AddIncomeFactor ?? 0;
            // The factor is a fraction: 0.25 shows as "+25%". Halves round to the even number, so
            // 0.125 gives "+12%".
            ui.incomeText.Text = $"+{Math.Round(income * 100, MidpointRounding.ToEven):F0}%";
        }

        var venue = CoachCtrl.GetVenueByCoachID(row.CoachID);
        var venueName = Data_Building.data.TryGetValue((int)venue, out var building) ? LanguageCtrl.Instance.GetById(building.BuildName) : "";
        ui.desc.Text = LanguageCtrl.Instance.Format("Shop_6", venueName);

        var (isBuilt, isClaimed) = (CheckingMgr.HasUnLock(venue), GrowGiftCtrl.HasClaimed(row.CoachID));
        // The button appears once the map's pack is bought, but can be pressed only when the venue
        // is built and the coach unclaimed.
        ui.btnGet.SetActive(GrowGiftCtrl.HasBought(row.TerrainID));
        ui.btnGet.Interactable = isBuilt && !isClaimed;
        ui.btnGet.SetTone(isBuilt && !isClaimed ? Tone.Go : Tone.Neutral);
        // An unbuilt venue is tested first, so its text wins even if the coach has been claimed.
        ui.btnText.SetTextID(!isBuilt ? "Common_32" : isClaimed ? "Common_31" : "Common_132");
    }

    public void OnClickItem() => UICtrl.OpenWindow<GrowGiftCoachWindow>().InitView(m_data.CoachID, m_data.CoachLevel);

    public void OnClickGetAward() => GetAwardCb?.Invoke(m_data);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.root] = OnClickItem;
        buttonClickActionMap[ui.btnGet] = OnClickGetAward;
    }
}
