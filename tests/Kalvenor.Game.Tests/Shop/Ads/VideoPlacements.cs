/*
 * Lists the game's video buttons as data for the rewarded video theory. Each row's Open puts the
 * game into the state where the button is offered and returns a closure that reads a payment
 * count; the theory calls it before the skip, after the skip, after the full video and after a
 * repeated answer. The count comes from a saved counter, a state check or the gains collected from
 * the money event. Video is looked up again for each tap, since its node exists only once the
 * window is open.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

/// <summary>
/// One video button of the game: how to bring it up, where it is, and a count that goes up by <see cref="Once"/> when its reward is
/// paid. <see cref="Open"/> readies the game, opens the window and hands back that count.
/// </summary>
public sealed record VideoPlacement(string Name, Func<GameDriver, Func<BigInteger>> Open, Func<Node> Video, int Once = 1)
{
    /// <summary>The name the button hands the advert; two buttons share "invest_cash".</summary>
    public string Placement => Name.Split(' ')[0];
}

public static class VideoPlacements
{
    private const string Offer = "UIRewardAds/#/video/video";
    /// <summary>
    /// Used both to fill the prize windows and to work out what their doubled rewards must add up
    /// to, so the two cannot drift apart.
    /// </summary>
    private const int Prize = 100;

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>
    /// Name must be unique, because the theory finds its row by it; only the part before the first
    /// space has to match the advert tag. Once is how far the row's count moves for one video: 1
    /// for most counters, 3 for the three gift boxes, and 2 * 100 = 200 where the count is a sum of
    /// diamonds.
    /// </summary>
    public static readonly VideoPlacement[] All =
    [
        new("invest_cash", _ => Opened(UIRewardAds.OpenCoin, () => Player.adsTimeBtn.GetValueOrDefault((int)AdsTime.VideoCoin)), () => Shown(Offer)),
        new("speed", _ => Opened(UIRewardAds.OpenSpeed, () => Player.videoSpeedTimes), () => Shown(Offer)),
        new("train", _ => Opened(UIRewardAds.OpenCar, () => Player.adsTimeBtn.GetValueOrDefault((int)AdsTime.VideoBus)), () => Shown(Offer)),
        new("double", game => Opened(() => game.Open<UIDouble>(), () => Player.doubleNum), () => Shown("UIDouble/#/video/video")),
        new("invest_cash shortage", OpenShortage, () => Shown("UICoinNotEnough/#panel/#/btnLayout/getBtn")),
        new("box", OpenGiftBox, () => View<uiUIGift>().video.Node, Once: 3),
        new("UserLayerVideo", OpenManagers, () => View<uiStoreManagerElement>().VideoBtn.Node),
        new("shop_manager", game => OpenBox(game, StoreProduct15Element.tagBox0, () => Player.freeManagerTime), () => View<uiUIBoxInfo>().getVideo.Node),
        new("shop_safead", game => OpenBox(game, "SafeAD", () => Player.boxGetCount), () => View<uiUIBoxInfo>().getVideo.Node),
        new("RecruitSpeed", OpenRecruiting, () => Shown(Recruiting + "#2/btnSpeed")),
        new("offline", OpenOffline, () => View<uiOfflineIncomeWindow>().btnAd.Node),
        new("TaskDoubleReward", OpenTask, () => View<uiTaskSystemWindow>().btnGetDouble.Node),
        new("luck_double", OpenPrize, () => View<uiGetRewardWindow>().btnGet.Node, Once: 2 * Prize),
        new("luck", OpenWheel, () => View<uiTurntableWindow>().btnAd.Node),
        new("activity", OpenContestReward, () => View<uiActivityMeetRewardWindow>().btnGetReward.Node),
        new("Blind_Box", OpenEggs, () => View<uiUIBlindBoxStart>().videoBtn.Node),
        new("blind_box_double", OpenEggPrize, () => View<uiUIBlindBoxAward>().doubleGainBtn.Node, Once: 2 * Prize),
        new("blind_box_reborn", OpenEggBomb, () => View<uiUIBlindBoxFail>().againBtn.Node),
        new("twentychange", OpenLastCard, () => View<uiUITwentyOne>().refresh_ButtonPress.Node),
        new("twentydouble", OpenTwentyOneResult, () => View<uiUITwentyOne>().video.Node),
    ];

    private const string Recruiting = "ManagementWindow/#panel/contentRect/ManagementRecruitElement(Clone)/";

    /// <summary>
    /// Opens the window first and then wraps the counter, which is read anew on each call rather
    /// than captured here.
    /// </summary>
    private static Func<BigInteger> Opened(Action open, Func<int> paid)
    {
        open();
        return () => paid();
    }

    private static Func<BigInteger> OpenShortage(GameDriver game)
    {
        // The award is worked out before the window opens. Coins can also come in from elsewhere,
        // so the count takes just the gains that equal this amount exactly.
        var award = UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(false), Data_Normal.data[0].VideoCoin);
        var gains = Gains(Coin);
        game.Open<UICoinNotEnough>();
        return () => gains.Count(gain => gain == award);
    }

    private static Func<BigInteger> OpenGiftBox(GameDriver game)
    {
        var gains = Gains(Coin, Diamond);
        game.Open<UIGift>();
        game.Wait(0.5f);
        // The video is offered after a pick, so the first box is tapped, and two seconds let all
        // of them open before their labels are read. A gain counts if its formatted amount matches
        // one of those labels, and the pick itself is not paid until the window is done.
        game.Tap(View<uiUIGift>().node.Children[0].Find("node/bottom")!);
        game.Wait(2);
        var held = View<uiUIGift>().node.Children.Select(box => box.Find("node/num")!.Get<MyText>()!.Text).ToArray();
        return () => gains.Count(gain => held.Contains(UnitUtils.ConvertCurrencyFormat(gain)));
    }

    private static Func<BigInteger> OpenManagers(GameDriver game)
    {
        // The player type is set before the store scrolls to its managers, and the extra second
        // lets the element with the video button appear.
        DataCtrl.Instance.SetUserLayeringType(UserLayeringType.VideoPlayer);
        StoreWindow.MoveToIndex(3);
        game.Wait(1);
        return () => DataCtrl.Instance.GetUserLayeringWatchTotalCount();
    }

    /// <summary>
    /// Shared by the two shop boxes, which differ in their tag and in the counter that proves
    /// payment. The free manager flag is cleared before the window opens.
    /// </summary>
    private static Func<BigInteger> OpenBox(GameDriver game, string box, Func<int> paid)
    {
        Player.freeManager = false;
        game.Open(() => UIBoxInfo.Open(box));
        return () => paid();
    }

    private static Func<BigInteger> OpenRecruiting(GameDriver game)
    {
        var started = 0;
        // The speed-up has no counter to read here, so its event is counted from before the window
        // opens. The taps then move one page to the right and choose the video way of speeding up,
        // which brings up the button.
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Activate_Recruit_Speed, _ => started++);
        game.Open<ManagementWindow>();
        game.Tap("ManagementWindow/#panel/btnRight");
        game.Tap(Recruiting + $"#2/btnType/btnType{ManagementInfoCtrl.VideoSpeedType}");
        return () => started;
    }

    private static Func<BigInteger> OpenOffline(GameDriver game)
    {
        // An hour away makes the offline income window open by itself, so the driver waits for it
        // instead of opening it.
        game.Minimise(TimeSpan.FromHours(1));
        game.WaitUntil(() => UICtrl.HasOpen<OfflineIncomeWindow>());
        // The scale label shows up once the income is doubled, so the count is 0 or 1. View throws
        // if the window is gone, so this reads properly just while it stays open.
        return () => View<uiOfflineIncomeWindow>().incomeScaleDesc.Node.ActiveInTree ? 1 : 0;
    }

    private static Func<BigInteger> OpenTask(GameDriver game)
    {
        const int Task = 10001;
        game.Build(EnumVenue.RunMachine, level: 10);
        // The state is placed on a known task and the pull event makes the task system look at the
        // venue built above. Taking the reward moves on to the next task, so an id of 10002 reads
        // as 10002 - 10001 = 1 payment.
        TaskSystemCtrl.Instance.curSceneMainTaskStateInfo = new TaskStateInfo { id = Task, index = Task % TaskSystemCtrl.IdsPerMap };
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
        game.Open<TaskSystemWindow>();
        return () => TaskSystemCtrl.Instance.curSceneMainTaskStateInfo.id - Task;
    }

    private static Func<BigInteger> OpenPrize(GameDriver game)
    {
        // Sums the diamonds instead of counting gains, so the check holds whether the doubled
        // prize lands as one gain of 200 or as two of 100.
        var gains = Gains(Diamond);
        game.Open(() => GetRewardWindow.Open((int)Diamond, Prize, Icons.Diamonds));
        return () => gains.Aggregate(BigInteger.Zero, (sum, gain) => sum + gain);
    }

    private static Func<BigInteger> OpenWheel(GameDriver game)
    {
        // The free turn is spent first, so that the window offers the video. The total may already
        // be above zero, which the theory's baseline takes care of.
        TurntableCtrl.Instance.UseFreeTurntable();
        game.Open<TurntableWindow>();
        return () => Player.turntableSaveInfo.cumulativeUseCount;
    }

    private static Func<BigInteger> OpenContestReward(GameDriver game)
    {
        var meetings = ActivityMeetCtrl.Instance;
        game.HoldMeeting(ActivityMeetType.Communitate);
        // The meeting is pushed straight to its reward stage. Payment is seen as the state moving
        // on to HideEntrance, so the count cannot go above 1.
        meetings.SetState(ActivityMeenStateEnum.WaitReward);
        game.Open<ActivityMeetRewardWindow>();
        return () => meetings.currentState == ActivityMeenStateEnum.HideEntrance ? 1 : 0;
    }

    private static Func<BigInteger> OpenEggs(GameDriver game)
    {
        // As with the wheel, the free play has to go before the video button is offered.
        BlindBoxCtrl.UseFreePlay();
        game.Open<UIBlindBoxStart>();
        return () => Player.TodayVideoBlindBoxTime;
    }

    private static Func<BigInteger> OpenEggPrize(GameDriver game)
    {
        var gains = Gains(Diamond);
        // The award window is opened directly with a known prize, so no round has to be played;
        // the video must bring the gains to 200.
        game.Open<UIBlindBoxAward>().SetData(new BlindBoxRewardData { diamond = Prize });
        return () => gains.Aggregate(BigInteger.Zero, (sum, gain) => sum + gain);
    }

    private static Func<BigInteger> OpenEggBomb(GameDriver game)
    {
        var goesOn = 0;
        // Adds 1 when the event's argument can be read and says that the game goes on; a refusal
        // or an unreadable argument adds 0.
        EventDispatcher.Instance.AddListener(GameEventDefines.BlindBox_ContinueGame, args => goesOn += GameEvents.BlindBoxContinue.TryRead(args, out var goes) && goes ? 1 : 0);
        game.Open<UIBlindBoxFail>().InitView(new BlindBoxRewardData { diamond = Prize });
        return () => goesOn;
    }

    /// <summary>Two cards are taken; a video deals the one that makes 21 first.</summary>
    private static Func<BigInteger> OpenLastCard(GameDriver game)
    {
        var table = SitDownToTwentyOne(game);
        var picked = 0;
        // Counting from 1 stops one card short of max. The offer changes after each pick, hence
        // the wait before it is read again.
        for (var pick = 1; pick < UITwentyOne.max; pick++)
        {
            // The two heaviest leave a last card that the deck still holds.
            game.Wait(0.8f);
            var heaviest = table.Offer.Index().MaxBy(card => card.Item);
            picked += heaviest.Item;
            game.PickCard(heaviest.Index);
        }

        game.Wait(0.8f);
        // If the picked cards add up to 18, the video must put a 3 first in the offer. The count
        // is read from the live table, so it turns to 1 when the new card is dealt.
        return () => table.Offer[0] == 21 - picked ? 1 : 0;
    }

    private static Func<BigInteger> OpenTwentyOneResult(GameDriver game)
    {
        var gains = Gains(Coin);
        var table = SitDownToTwentyOne(game);
        // Takes a full hand without looking at the cards, because the result may be any of the
        // table's rows.
        for (var pick = 0; pick < UITwentyOne.max; pick++)
            game.PickCard(0);
        game.Wait(3);
        // Holds twice the reward of every row, worked out from the current income. A coin gain
        // found in this set is the doubled one, whatever the hand came to.
        var doubled = Data_TwentyTalk.data.Values.Select(row => UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(), row.Reward * 2)).ToHashSet();
        return () => gains.Count(doubled.Contains);
    }

    /// <summary>
    /// The meeting has to be held before the table can open, and the challenge button deals the
    /// first cards. Both card placements start from here.
    /// </summary>
    private static UITwentyOne SitDownToTwentyOne(GameDriver game)
    {
        game.HoldMeeting(ActivityMeetType.TwentyOne);
        UITwentyOne.Open();
        game.Wait(0.6f);
        game.Tap(View<uiUITwentyOne>().challenge);
        return UICtrl.GetOpenWindow<UITwentyOne>()!;
    }

    /// <summary>The gains of these currencies from now on, each as it lands.</summary>
    private static List<BigInteger> Gains(params CurrencyPropsIdEnum[] props)
    {
        var gains = new List<BigInteger>();
        // Listening starts with this call, so it must come before the action that pays. The
        // returned list keeps growing as gains land, and spending is left out by the gained flag.
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, args =>
        {
            if (GameEvents.MoneyChange.TryRead(args, out var currency, out var gained, out var amount) && gained && props.Contains((CurrencyPropsIdEnum)currency))
            {
                gains.Add(amount);
            }
        });
        return gains;
    }

    /// <summary>
    /// Throws with the path instead of returning null, so a button that is not up fails the test by
    /// name.
    /// </summary>
    private static Node Shown(string path) => Scene.Find(path) ?? throw new DriverException($"Nothing is shown at '{path}'.");

    private static T View<T>() where T : View => UICtrl.UICanvas.GetInChildren<T>() ?? throw new DriverException($"No {typeof(T).Name} is open.");
}
