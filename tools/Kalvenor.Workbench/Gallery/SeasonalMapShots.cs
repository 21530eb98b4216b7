/*
 * Stages activity maps at a chosen point of their cycle, under a fixed clock. Prepare unlocks the
 * maps, and Play does the common work: it sets the cycle, enters the map, builds four venues and
 * gives the player some progress. The shots then add what they need, such as the paid pass, the
 * snowman or the Halloween goods.
 */
namespace Kalvenor.Workbench;

/// <summary>The panel on an activity map, the two seasons' dressing, and the goods on the street.</summary>
public sealed class SeasonalMapShots : ShotSet
{
    public override GameSetup Setup => new() { Clock = new(2022, 11, 19, 12, 0, 0) };

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<ActivityTerrainElement>(game => Play(game, map: 13), settle: 4),
        Shot.Window<UIActivityRankWindow>(OpenWithPass, "pass"),
        new("extras/christmas-map", ShowSnowman),
        new("extras/seasonal-goods", ShowGoods) { Size = GameDriver.Wide },
    ];

    public override void Prepare(GameDriver game) => game.UnlockActivityMaps();

    /// <summary>
    /// The order matters: the cycle is set before the map is entered, and CurTerrainData is written
    /// only afterwards, since it belongs to the map the player is on. The two refresh events come
    /// last, so that listeners read the new glory and task count.
    /// </summary>
    private static void Play(GameDriver game, int map)
    {
        game.PutCycleAt(map, hours: 30.5);
        game.EnterMap(map);
        game.BuildMap(level: 1, venues: 4);
        game.Grant(CurrencyPropsIdEnum.RankGlory, 1130);
        DataCtrl.Instance.CurTerrainData.purchasedTaskCount = 17;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.RefreshActivityMilestoneData);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
        game.CloseWindows();
    }

    private static void OpenWithPass(GameDriver game)
    {
        Play(game, map: 16);
        // The paid pass is marked as bought before milestone 1 is claimed, so the claim is made as
        // a pass holder's.
        DataCtrl.Instance.CurTerrainData.hadBuyMilestoneVIPGift = true;
        ActivityRankCtrl.TryGetMilestoneComReward(1, isAllClaim: false);
        game.Open(() => UIActivityRankWindow.Open(UIActivityRankWindow.MilestoneTab));
    }

    private static void ShowSnowman(GameDriver game)
    {
        Play(game, map: 15);
        // Waits one second longer than the snowman's cooldown, in coarse frames to save time. The
        // lookup below relies on the snowman being in the scene by then.
        game.Wait(Data_Normal.data[0].SnowmanCD + 1, frameSeconds: 0.25f);
        game.CloseWindows();
        game.LookAt(Scene.Find<SnowMan>()!.Node.Position, halfHeight: 16);
        game.Wait(0.5f);
    }

    private static void ShowGoods(GameDriver game)
    {
        // The goods are given before the map is entered, so they are already owned while it is set
        // up and during the nine seconds that follow.
        game.Player.HalloweenRewards.AddRange(Data_HalloweenReward.data.Keys);
        Play(game, map: 14);
        game.Wait(9, frameSeconds: 0.1f);
        game.LookAt(new(0, 0, 28), halfHeight: 18);
        game.Wait(0.5f);
    }
}
