/*
 * Redraws the card from the player's saved counters whenever candy, gingerbread or the set of
 * owned goods changes. Refresh reads the season and the map's good through GameActivityCtrl, fills
 * in the bar, then lets ShowPrize pick the season's look. A press on the prize or on the claim
 * button ends in OnClickPrize, which either claims a due Christmas good or opens its showcase.
 */
namespace Kalvenor.Game.Events;

/// <summary>How near the season's currency has brought the player to the map's good. It hides itself on a plain map.</summary>
public sealed class SeasonalProgress : UIElement<uiSeasonalProgress>
{
    private static GameActivityCtrl Seasons => GameActivityCtrl.Instance;

    private static int Map => DataCtrl.Instance.Data.actTerrainID;

    public void Refresh()
    {
        var season = Seasons.GetActivityEnum();
        if (Seasons.Collected(season) is not { } collected || !Data_HalloweenReward.data.TryGetValue(Map, out var good))
        {
            SetActivatedState(false);
            return;
        }

        SetActivatedState(true);
        var (isOwned, needed) = (Seasons.IsUnlockGoods(Map), good.UnlockNeedCandy);
        // An owned good reads as full whatever the counter says, since ActiveOverCheck empties it
        // at the end of a map. Otherwise a surplus is cut off: 63 collected of 50 needed shows
        // 50/50.
        collected = isOwned ? needed : Math.Clamp(collected, 0, needed);
        ui.ProgressLable.Text = isOwned ? LanguageCtrl.Instance.GetById("RewardHasGet") : $"{collected}/{needed}";
        // Without the cast this would be an integer division, and the bar would stay empty until
        // the goal is reached.
        ui.ProgressImage.FillAmount = (float)collected / needed;
        ShowPrize(good, season == ActivityEnum.Christmas);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.prize] = OnClickPrize;
        buttonClickActionMap[ui.btnGet] = OnClickPrize;
        eventActionMap[GameEventDefines.Event_On_CandyCountChange] = _ => Refresh();
        eventActionMap[GameEventDefines.Event_On_LebkuchenCountChange] = _ => Refresh();
        eventActionMap[GameEventDefines.Event_On_HalloweenGoodUnlock] = _ => Refresh();
    }

    private static void OnClickPrize()
    {
        // Asked again at the press, so the prize itself claims too while the good is due and shows
        // the model at other times.
        if (Seasons.IsChristmasGoodDue())
        {
            Seasons.CheckAndUnlockGoods(ActivityEnum.Christmas, Map);
        }
        else
        {
            UIModelPerson.Open(Map);
        }
    }

    private void ShowPrize(Data_HalloweenRewardClass good, bool isChristmas)
    {
        // True on a Christmas map only, so the claim button stays hidden for Halloween, whose good
        // needs no claim.
        var isDue = Seasons.IsChristmasGoodDue();
        gameObject.Colored(isChristmas ? uiSeasonalProgress.Fir : uiSeasonalProgress.Midnight);
        ui.desc.SetTextID(isChristmas ? "ChristmasRewardDesc" : "HalloweenRewardDesc");
        ui.currency.SetSprite(isChristmas ? Icons.Stocking : Icons.Candy);
        ui.btnGet.SetActive(isDue);
        ui.RewardImage.SetActive(!isChristmas);
        ui.RewardImage1.SetActive(isChristmas);
        if (isChristmas)
        {
            ui.RewardImage1.SetGraphicAsset(SeasonalArt.ChristmasSkin(good.Id));
            ui.RewardImage1.Play(isDue ? "start" : "idle", loop: true);
        }
        else
        {
            ui.RewardImage.SetSprite(good.IConPath);
        }
    }
}
