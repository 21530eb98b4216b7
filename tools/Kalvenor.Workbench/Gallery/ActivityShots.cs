/*
 * Supplies the shots of the live stream, the meetings, the tower, the eggs and the wheel, each
 * pairing a window with a delegate that drives the game until that window is up. The shared
 * helpers run through Gym, which makes sure a built map exists and closes what is open, then write
 * player or controller state, and only then open or tap. That order matters because the state
 * lives in the player and in static controllers, not in this class. Shots of one window often
 * share a delegate and differ only in a rank, a state or the settle time.
 */
using static Kalvenor.Game.Archive.ActivityMeenStateEnum;
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Workbench;

/// <summary>The live stream, the meetings and the mini-games.</summary>
public sealed class ActivityShots : ShotSet
{
    /// <summary>
    /// Evaluated at each use, so no reference to an earlier controller instance is held between
    /// shots.
    /// </summary>
    static ActivityMeetCtrl Meetings => ActivityMeetCtrl.Instance;

    public override IEnumerable<Shot> Shots => [.. LiveStream, .. MeetingWindows, .. Tower, .. Eggs, .. Wheel];

    static IEnumerable<Shot> LiveStream =>
    [
        Shot.Window<ItemLiveStream>(game => Stream(game, rank: 7)),
        Shot.Window<UILiveStream>(game => Stream(game, rank: 7).Tap("ItemLiveStream(Clone)/click")),
        Shot.Window<UILiveStream2>(game => Stream(game, rank: 30).Tap("ItemLiveStream(Clone)/click")),
        Shot.Window<UILiveStream3>(game => TapTask(Stream(game, rank: 2), row: 2)),
        Shot.Window<UILiveStream4>(game => TapInRankWindow(game, rank: 7, "#/box")),
        Shot.Window<UIRewardShow>(game => TapTask(Stream(game, rank: 2), row: 0)),
        Shot.Window<UIRewardShow>(game => TapInRankWindow(game, rank: 20, "#/upgrade"), "promotion", settle: 1.8f),
        Shot.Window<ItemTipLiveStream>(game =>
        {
            Stream(game, rank: 2).Tap("ItemLiveStream(Clone)/grid/check");
            // Completes the task in row 0 directly, so the tip can be pictured without playing the
            // task through.
            LiveStreamCtrl.Complete(LiveTask.At(0).Row);
        }, settle: 1.8f),
    ];

    static IEnumerable<Shot> MeetingWindows =>
    [
        Shot.Window<ActivityMeetWindow>(game => Meet(game, ActivityMeetType.Communitate, InTheRegistration)),
        Shot.Window<ActivityMeetWindow>(game => Meet(game, ActivityMeetType.Communitate, InActivity), "running"),
        Shot.Window<ActivityMeetRewardWindow>(game =>
        {
            // Set ahead of Meet, because Meet finishes by opening the activity and the rank has to
            // be in place by then.
            Meetings.activityMeetInfo.lastRankNum = 120;
            Meet(game, ActivityMeetType.Communitate, InActivity, WaitReward);
        }),
        Shot.Window<ActivityTrainingWindow>(game => Meet(game, ActivityMeetType.Training, InTheRegistration)),
        Shot.Window<ActivityTrainingRewardWindow>(game => Meet(game, ActivityMeetType.Training, WaitReward)),
        Shot.Window<UITwentyOne>(game => Gym(game).Open<UITwentyOne>()),
        Shot.Window<UITwentyOne>(game => PickCards(game, 2), "table"),
        Shot.Window<UITwentyOne>(game => PickCards(game, 3), "result", settle: 3),
        Shot.Window<UINpcMeet>(game =>
        {
            Gym(game).Grant(GoodValue, 45);
            UINpcMeet.Open(0);
        }),
    ];

    static IEnumerable<Shot> Tower =>
    [
        Shot.Window<ChallengeTowerWindow>(game => Climb(game, level: 7, reputation: 735)),
        Shot.Window<ChallengeTowerFightWindow>(game => Fight(game, reputation: 900), settle: 4),
        Shot.Window<ChallengeTowerFightWindow>(game => Fight(game, reputation: 900), "won", settle: 7.6f),
        Shot.Window<ChallengeTowerFightWindow>(game => Fight(game, reputation: 500), "lost", settle: 7.6f),
    ];

    static IEnumerable<Shot> Eggs =>
    [
        Shot.Window<UIBlindBoxStart>(game =>
        {
            // Spends the free play first, so the start window opens in the state that follows it.
            BlindBoxCtrl.UseFreePlay();
            game.Open<UIBlindBoxStart>();
        }),
        Shot.Window<UIBlindBox>(CrackEgg, settle: 0.6f),
        Shot.Window<UIBlindBox>(CrackEgg, "opened", settle: 2),
        // Once the turn is settled the pool holds the prize and the next stage's eggs have come in.
        Shot.Window<UIBlindBox>(CrackEgg, "stage-2", settle: 4.5f),
        Shot.Window<UIBlindBoxFail>(game => game.Open<UIBlindBoxFail>().InitView(new() { money = 48_200, diamond = 7 })),
        Shot.Window<UIBlindBoxAward>(game => game.Open<UIBlindBoxAward>().SetData(new() { money = 48_200, diamond = 7 })),
    ];

    static IEnumerable<Shot> Wheel =>
    [
        Shot.Window<TurntableWindow>(game =>
        {
            Gym(game).Player.turntableSaveInfo.cumulativeUseCount = 2;
            game.Open<TurntableWindow>();
        }),
    ];

    /// <summary>A gym far enough along to have every activity.</summary>
    static GameDriver Gym(GameDriver game)
    {
        // The first venue to unlock serves as the sign that a map is already built. A game that
        // passes keeps its map and progress, so repeated calls cost no rebuild.
        if (!CheckingMgr.HasUnLock((EnumVenue)Data_Normal.data[0].BPFirstUnlockId))
        {
            game.BuildMap(level: 20, venues: 12);
            game.Wait(1);
        }

        // Runs whether or not a map was just built, so a window left open by earlier steps can't
        // cover the next one or catch its taps.
        game.CloseWindows();
        return game;
    }

    static GameDriver Stream(GameDriver game, int rank)
    {
        Gym(game).ShowLiveStream();
        // Comes before the rank, the task and the counters are written, so that clearing can't
        // undo them.
        LiveStreamCtrl.Clear();
        (game.Player.liveLv, game.Player.liveTask) = (rank, 5);
        // Coins, diamonds, build value and the goal counter all go through the same numbered
        // AddProps, hence the casts from the enum.
        LiveStreamCtrl.AddProps((int)Coin, 25_000);
        LiveStreamCtrl.AddProps((int)Diamond, 3);
        LiveStreamCtrl.AddProps((int)BuildVal, 4);
        LiveStreamCtrl.AddProps(LiveStreamCtrl.GoalCounter, 2);
        return game;
    }

    /// <summary>
    /// Opens the rank window directly instead of through the strip, then taps inside it: "#/box"
    /// becomes "UILiveStream/#/box".
    /// </summary>
    static void TapInRankWindow(GameDriver game, int rank, string path)
    {
        Stream(game, rank).Open<UILiveStream>();
        game.Tap($"UILiveStream/{path}");
    }

    static void TapTask(GameDriver game, int row) => game.Tap(game.LiveTaskRow(row));

    /// <summary>
    /// Leaves the meeting as HoldMeeting set it up when the only state is InTheRegistration, since
    /// that one is filtered out. Other states are applied in the order given, so InActivity,
    /// WaitReward walks through both.
    /// </summary>
    static void Meet(GameDriver game, ActivityMeetType kind, params ActivityMeenStateEnum[] states)
    {
        Gym(game).Grant(Coin, 100_000);
        // The first three coaches of the current scene's awards get 5, 4 and 3, as the index runs
        // from 0 to 2. Fewer awards give fewer coaches, but a null list would throw.
        foreach (var (i, coach) in GrowGiftCtrl.GetGrowGiftAward(game.Player.CurrentScene)!.Take(3).Index())
            game.Player.CoachDic[coach.CoachID] = 5 - i;
        game.HoldMeeting(kind);
        foreach (var state in states.Where(state => state != InTheRegistration))
            Meetings.SetState(state);
        // Last, so that the window that opens reflects the coaches, the coins and the final state.
        Meetings.OnOpenActivity();
    }

    static void PickCards(GameDriver game, int count)
    {
        Gym(game).Open<UITwentyOne>();
        game.Tap("UITwentyOne/node0/challenge");
        // Picks run from 0, so a count of 2 picks 0 and 1, and a count of 3 adds pick 2 for the
        // result.
        for (var pick = 0; pick < count; pick++)
            game.PickCard(pick);
    }

    static void Climb(GameDriver game, int level, int reputation)
    {
        Gym(game).Player.challengeTowerRecordData.challengeTowerLevel = level;
        // Sets the figure outright instead of granting it, because the fights rely on exact
        // reputations and a grant would add to what is already held.
        GameBackpackCtrl.Instance.SetCount(GoodValue, reputation);
        game.Open<ChallengeTowerWindow>();
    }

    static void Fight(GameDriver game, int reputation)
    {
        // Each fight is at level 12, so reputation alone separates the 900 of "won" from the 500
        // of "lost". The tap below needs the tower window that Climb opens.
        Climb(game, level: 12, reputation);
        game.Tap("Content/1/itemBg/infoNode/btnChallenge");
    }

    /// <summary>
    /// Taps the second egg. The three shots that use this differ only in how long they settle
    /// afterwards: 0.6, 2 and 4.5.
    /// </summary>
    static void CrackEgg(GameDriver game) => game.Tap(Gym(game).Open<UIBlindBox>().Eggs[1].Button);
}
