/*
 * Shows the pack of the map in terrainID, which the arrows change by running InitView again.
 * InitView redraws the coach list, the buy row with its countdown, and the map switcher; a
 * purchase reruns it, while a claim refreshes only the list and the buy row. Claims go through
 * GrowGiftAwardWindow, whose event comes back to OnUpdateView. Venues gathered there in
 * getCoachVenue are announced together in OnAfterHide.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// The growth pack of one map, opening on the map being played. With more than one map open, arrows and dots lead to the packs of the
/// others. Coaches claimed here for this map arrive on it when the window closes.
/// </summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class GrowGiftWindow : UIWindow<uiGrowGiftWindow>
{
    public const string GrowGiftWindowKey = nameof(GrowGiftWindowKey);

    private const float DotSpacing = 100;

    private readonly List<GrowGiftItem> itemList = [];
    /// <summary>
    /// Venues of the current map whose coaches were claimed while the window was up; emptied once
    /// announced.
    /// </summary>
    private readonly HashSet<EnumVenue> getCoachVenue = [];
    private int terrainID = 1;

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>Where dot <paramref name="index"/> of <paramref name="count"/> sits, the row being centred.</summary>
    public static Vector2 GetDotLocalPos(int index, int count) => new((index - (count / 2f) + 0.5f) * DotSpacing, 0);

    public void InitView(int terrainID)
    {
        this.terrainID = terrainID;
        ui.totalDiamond.Text = $"{GrowGiftCtrl.Settings.TotalValue}";
        UpdateItemList();
        UpdateBuyBtn();

        var mapName = Data_TerrainCfg.data[terrainID].Name;
        ui.terrainName.SetTextID(mapName);
        // The switcher is hidden only when the player is on map 1 and fewer than two main maps are
        // open.
        var isOnlyMap = Player.CurrentScene == 1 && ActivityTerrainCtrl.OpenMainTerrains().Count < 2;
        ui.bottomPanel.SetActive(!isOnlyMap);
        if (!isOnlyMap)
        {
            ui.curTerrainText.SetTextID(mapName);
            InitBottonPanel();
        }
    }

    /// <summary>Coaches still to be claimed first, then those claimed, each group in table order.</summary>
    public void UpdateItemList()
    {
        var awards = GrowGiftCtrl.GetGrowGiftAward(terrainID) ?? [];
        var ordered = awards.Where(award => !GrowGiftCtrl.HasClaimed(award.CoachID)).Concat(awards.Where(award => GrowGiftCtrl.HasClaimed(award.CoachID)));
        var shown = 0;
        foreach (var award in ordered)
        {
            // Items are created only when the list outgrows those already made; the rest are
            // rebound, and spare ones are switched off below.
            if (shown == itemList.Count)
            {
                var item = UICtrl.CreateElement<GrowGiftItem>(ui.content);
                item.GetAwardCb = OnClickGetReward;
                itemList.Add(item);
            }

            itemList[shown].InitView(award);
            itemList[shown++].SetActivatedState(true);
        }

        foreach (var spare in itemList.Skip(shown))
        {
            spare.SetActivatedState(false);
        }
    }

    public void UpdateBuyBtn()
    {
        // Stops the former map's countdown first, since the early returns below need no timer and
        // the last path adds a new one under the same key.
        TimerCtrl.Instance.RemoveTimerByKey(GrowGiftWindowKey);
        if (GrowGiftCtrl.HasBought(terrainID))
        {
            ui.leftTime.Text = "";
            ui.btnBuy.SetActive(false);
            ui.buyRow.SetActive(false);
            return;
        }

        ui.btnBuy.SetActive(true);
        ui.buyRow.SetActive(true);
        ui.btnBuyText.Text = IAPCtrl.LocalPrice(GrowGiftCtrl.PayTag(terrainID));
        if (!Player.growGiftIsStart)
        {
            // Another map's bought pack, with coaches still to claim, keeps the offer up between its timed windows.
            LogUtils.Warning("growGiftIsStart is false while an unbought pack is shown");
            ui.leftTime.Text = "";
            return;
        }

        TimerCtrl.Instance.AddTimer(GrowGiftWindowKey, 1, TimerCtrl.Forever, OnUpdateTime, isRunOnce: true).AttachToNode(gameObject);
    }

    public void OnUpdateTime()
    {
        var left = GrowGiftCtrl.GetLeftTime();
        if (!GrowGiftCtrl.HasBought(terrainID) && left > 0)
        {
            // While a bought pack still has a coach to claim, the offer stays up whatever the
            // clock says, so no time is shown.
            ui.leftTime.Text = GrowGiftCtrl.IsSomeBuyCoachNotGet() ? "" : PackTexts.TimeLeft(TimeUtility.ToStringPro(left));
            return;
        }

        ui.leftTime.Text = "";
        // The timer removes itself once the pack is bought or the time is up; the window stays
        // open.
        TimerCtrl.Instance.RemoveTimerByKey(GrowGiftWindowKey);
    }

    public void InitBottonPanel()
    {
        // The highest open main map, capped at the number of packs: maps 1 and 2 open give 2, five
        // open maps give 3, and none gives 1.
        var count = Math.Min(ActivityTerrainCtrl.OpenMainTerrains().DefaultIfEmpty(1).Max(), GrowGiftCtrl.MaxGrowGiftCount);
        ui.leftBtn.SetActive(terrainID > 1);
        ui.rightBtn.SetActive(terrainID < count);
        for (var index = 0; index < uiGrowGiftWindow.DotCount; index++)
        {
            var dot = (Widget)ui.dotLayout.Children[index];
            dot.SetActive(index < count);
            // With three dots the x positions are -100, 0 and 100; with two they are -50 and 50.
            dot.AnchoredPosition = GetDotLocalPos(index, count);
        }

        // Maps count from 1 and dots from 0, hence the subtraction.
        ui.chooseDot.AnchoredPosition = GetDotLocalPos(terrainID - 1, count);
    }

    public void OnClickLeft()
    {
        if (terrainID - 1 > 0)
        {
            InitView(terrainID - 1);
        }
    }

    public void OnClickRight()
    {
        if (terrainID + 1 <= GrowGiftCtrl.MaxGrowGiftCount)
        {
            InitView(terrainID + 1);
        }
    }

    public void OnClickBuy() => IAPCtrl.Buy(GrowGiftCtrl.PayTag(terrainID));

    /// <summary>
    /// Redraws the same map, so that the buy row goes and the claim buttons appear.
    /// </summary>
    public void OnBuySuccess(BaseEventArgs args) => InitView(terrainID);

    public void OnClickGetReward(Data_GrowGiftAwardClass award)
    {
        // Checked again on the press, because a claim also needs the pack bought and the venue
        // built.
        if (GrowGiftCtrl.IsClaimable(award))
        {
            UICtrl.OpenWindow<GrowGiftAwardWindow>().InitView(award);
        }
    }

    public void OnUpdateView(BaseEventArgs args)
    {
        // A claim for another map still refreshes the view below, but its venue is not gathered,
        // as it is not among the current ones.
        if (GameEvents.GrowGiftAfterGetAward.TryRead(args, out var venue) && DataTerrainHelper.CurrentVenues.Contains(venue))
        {
            getCoachVenue.Add(venue);
        }

        UpdateItemList();
        UpdateBuyBtn();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.btnBuy] = OnClickBuy;
        buttonClickActionMap[ui.leftBtn] = OnClickLeft;
        buttonClickActionMap[ui.rightBtn] = OnClickRight;
        eventActionMap[GameEventDefines.GrowGift_AfterGetAward] = OnUpdateView;
        eventActionMap[GameEventDefines.GrowGift_BuySuccess] = OnBuySuccess;
    }

    /// <summary>Maps without a pack of their own open on the first.</summary>
    protected override void OnBeforeShow() => InitView(Math.Clamp(Player.CurrentScene, 1, GrowGiftCtrl.MaxGrowGiftCount));

    protected override void OnAfterHide()
    {
        if (getCoachVenue.Count > 0)
        {
            // Listeners get a copy, because the field is cleared right after and would empty a set
            // they kept.
            GameEvents.AfterUpdateVenue.Raise(new HashSet<EnumVenue>(), new HashSet<EnumVenue>(getCoachVenue));
            getCoachVenue.Clear();
        }
    }

    protected override void OnDestroy() => TimerCtrl.Instance.RemoveTimerByKey(GrowGiftWindowKey);
}
