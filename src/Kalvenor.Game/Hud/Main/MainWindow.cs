/*
 * Connects the main screen's widgets to the rest of the game: taps open other windows, and game
 * events refresh the counters, icons and banner. OnAwake does the work that is needed once,
 * binding icons, then buttons, then events. OnAfterShow runs the list of refreshes whenever the
 * screen has been shown. Between showings, changes arrive through eventActionMap, which holds one
 * reaction for an event name. OnDestroy takes down what a mere hide leaves in place: two timers
 * and the activity element.
 */
using static Kalvenor.Game.Core.GameEventDefines;

namespace Kalvenor.Game.Hud;

/// <summary>The screen that stays over the map for the whole run. It is shown afresh for each map, and hears its events even while hidden.</summary>
[UIWindowConfigBinding(enableBackKey: false, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed partial class MainWindow : UIWindow<uiMainWindow>
{
    /// <summary>
    /// Positions handed to StoreWindow.MoveToIndex, so they must follow the store's own order of
    /// sections.
    /// </summary>
    private const int GemSection = 2, MedalSection = 14, ActivityMedalSection = 17;
    private const int TaskCompleteSound = 119;

    /// <summary>From this task on, the player needs no finger to find the task button.</summary>
    private const int FirstUnaidedTask = 10004;

    /// <summary>
    /// Lives as long as the window: OnAwake gives it its widget and OnDestroy ends it, while hiding
    /// leaves it alone.
    /// </summary>
    private readonly ActivityTerrainElement uiActivityTerrainElement = new();
    /// <summary>
    /// Null until the first task is completed, then kept so that the next completion can stop a
    /// banner still on its way.
    /// </summary>
    private Tween? completeTaskTweener;

    /// <summary>
    /// Looked up anew at each use, so nothing here holds on to player data that DataCtrl has since
    /// replaced.
    /// </summary>
    private static PlayerData Player => DataCtrl.Instance.Data;

    private static bool IsOnActivityMap => ActivityTerrainCtrl.IsActivityTerrain();

    public static void BagToLuckyTip() => UITipNotic.Open();

    /// <summary>Shows or hides it without the window manager knowing.</summary>
    public void SetActive(bool active) => gameObject.SetActive(active);

    /// <summary>Points at the task button, if the player is new and has nothing else in front of them.</summary>
    public void SetTaskFinger() => sysIconTaskCtrl.SetFingerActive(
        Player.guideGroupComplete.Contains(GuideCtrl.OpeningGroup)
        && TaskSystemCtrl.Instance.curSceneMainTaskStateInfo.id < FirstUnaidedTask
        && IsOpening && !UICtrl.HasOpenWindow());

    public void SetTaskFingerFalse() => sysIconTaskCtrl.SetFingerActive(false);

    /// <summary>For taking pictures: shows the regions whose bits are set.</summary>
    public void TestShowMainUIArea(int type)
    {
        (int Bit, Widget Region)[] regions =
            [(1, ui.topCenter), (4, ui.rightTop), (8, ui.leftCenter), (16, ui.rightCenter), (32, ui.leftBottom), (64, ui.rightBottom)];
        // A region whose bit is missing is hidden, not left as it was. Type 5 is 1 + 4, so it
        // shows topCenter and rightTop and hides the other four; 0 hides all six and 125 shows
        // them all. Bit 2 has no region here.
        foreach (var (bit, region) in regions)
        {
            region.SetActive((type & bit) != 0);
        }
    }

    protected override void OnAwake()
    {
        (needTween, onBeforeHidePlayAudioId) = (false, -1);
        uiActivityTerrainElement.Awake(ui.activityTerrainElement);
        BindIconToSys();
        BindButtons();
        // Comes after BindIconToSys because method groups such as sysIconTaskCtrl.Refresh take
        // hold of their controller when they are bound, so the controllers must exist by then. One
        // that is swapped later would not be the one that hears the event.
        BindEvents();
        StartVideoOffers();
        foreach (var region in new[] { ui.topCenter, ui.rightTop, ui.leftCenter })
        {
            UIFitterCtrl.SetIphoneXTop(region);
        }

        BagToLuckyTip();
    }

    protected override void OnAfterShow()
    {
        // Each is another feature's, and one that fails must not leave the rest of the screen blank.
        Action[] refreshes =
        [
            UpdateSysIconInfo, UpdateMoneyInfo, RefreshActivityMeet, RefreshCoachPackIcons, () => RefreshGift2Icon(),
            RefreshCarbonBasedGiftIcon, sysActivityTerrainCtrl.UpdateIcon, RefreshLiveStream, StoreSystemCtrl.Instance.UpdateRedShop,
            UpdatePerson, UpdateNewCity, UpdateActTerrainUILayout, () => HideStuckIcon(showAnim: false), NetCoachGiftCtrl.CheckCreateModel,
            CarbonBasedGiftCtrl.CheckCreateModel, EmployeeCtrl.Instance.InitEmployeeMode, CoachCtrl.RedpointCoach,
            DoubleConsumeCtrl.Instance.CheckIsGetAllReward,
        ];
        // Runs the refreshes one by one in the order of the list, each through Log.Guard. A new
        // feature's refresh belongs in the list, not after this line, to get the same treatment.
        Array.ForEach(refreshes, Log.Guard);
    }

    protected override void OnDestroy()
    {
        // TimerCtrl holds the timers, not this window, so they have to be removed by their keys or
        // they could fire for a screen that is gone.
        TimerCtrl.Instance.RemoveTimerByKey(VideoTimer);
        TimerCtrl.Instance.RemoveTimerByKey(activityMeetTimerTag);
        uiActivityTerrainElement.Destroy();
    }

    private static void ExplainCurrency(CurrencyPropsIdEnum currency) => CurrencyDescWindow.Open(currency);

    private static void OnClickLucky()
    {
        // With no room for more coins the prompt leads to UIShopCard, which opens only if the
        // player accepts; otherwise the tap just explains the coin.
        if (CheckingMgr.LuckyIsMaxFull())
        {
            UIVersionTip.Open("Common_175", "propsName23", "propsName24", () => UICtrl.OpenWindow<UIShopCard>());
        }
        else
        {
            ExplainCurrency(CurrencyPropsIdEnum.LuckyCoin);
        }
    }

    private void BindButtons()
    {
        ui.buildValElement.AddListener(() => ExplainCurrency(CurrencyPropsIdEnum.BuildVal));
        ui.diamondElement.AddListener(() => StoreWindow.MoveToIndex(GemSection));
        ui.personElement.AddListener(() => UICtrl.OpenWindow<UIEvent>());
        ui.luckyElement.AddListener(OnClickLucky);
        // The map is checked at the tap, not at binding, because this window outlives the map: 17
        // on an activity map, 14 elsewhere.
        ui.gloryElement.AddListener(() => StoreWindow.MoveToIndex(IsOnActivityMap ? ActivityMedalSection : MedalSection));
        ui.activityMeet.AddListener(OnClickActivityMeet);
        ui.newcity.AddListener(() => UICtrl.OpenWindow<UINewCity>());
        ui.btnsubscripbe.AddListener(() => UICtrl.OpenWindow<UISubscribe>());
        ui.attentionIcon.AddListener(UIAttention.Open, hasScale: false);
        ui.tiredIcon.AddListener(OnClickCustomerTired, hasScale: false);
        ui.actTerrainBackBtn.AddListener(LeaveActivityMap);
    }

    private void BindEvents()
    {
        // The first three reactions are stored directly because they take the event's argument.
        // The rest go through On, which drops it.
        eventActionMap[Event_Idle_MoneyChange] = OnMoneyChanged;
        eventActionMap[Event_GamePropsNumChanged] = OnPropChanged;
        // Needs the class name in front: the window has a method called ShowAttentionIcon, which
        // would hide the constant brought in by the static using. The same holds for
        // HideAttentionIcon below.
        eventActionMap[GameEventDefines.ShowAttentionIcon] = ShowAttentionIcon;
        On(HideAttentionIcon, GameEventDefines.HideAttentionIcon);
        On(OnMapLoaded, Event_On_Finish_Load_Scene);
        On(UpdateSysIconInfo, Event_Time_Day_Change, Event_On_Cumulative_Login_Day_Changed);
        On(OnCompleteTask, Event_Complete_Task, ActivityTaskCompleted);
        On(sysIconTaskCtrl.Refresh, Event_Update_Chapter_Task_State);
        On(UpdatePerson, UpdateSuccessPeopleCount);
        On(UpdateLuckyCoin, Event_On_LuckyCoin_Changed, Event_On_LuckyPool_Changed);
        On(UpdateGloryCount, Event_On_Glory_Changed);
        On(OnBuildValTextAnim, MainWinBuildValNotEnoughAnim);
        On(RefreshActivityMeet, Event_Refresh_ActivityMeet);
        On(RefreshCoachPackIcons, OpenCoachSystem, GrowGift_AfterGetAward);
        On(RefreshNetCoachGiftIcon, BuyNetCoachGift);
        On(RefreshCarbonBasedGiftIcon, BuyCarbonBasedGift);
        On(() => RefreshGift2Icon(), BuyGift2);
        On(NetCoachGiftCtrl.CheckCreateModel, CreateNetCoachModel);
        On(CarbonBasedGiftCtrl.CheckCreateModel, CreateCarbonModel);
        On(sysIconVideoDoubleCtrl.ResetFinger, ResetMainWindowDoubleFinger);
        On(sysActivityTerrainCtrl.UpdateIcon, FlashActivityTerrain, AfterActivityTerrainAward);
        On(RefreshLiveStream, Event_On_PassportUnlock, PassportOver, PassportRestOver);
        On(RemoveLiveStream, LiveStreamCooling);
        On(OnLiveTaskComplete, Event_On_TaskComplete);
    }

    /// <summary>
    /// Stores the reaction under each name, so UpdateLuckyCoin with two names makes two entries. It
    /// assigns and does not add: naming an event a second time replaces its earlier reaction, so
    /// two reactions to one event must be joined in one method, as OnMapLoaded does.
    /// </summary>
    private void On(Action reaction, params string[] events)
    {
        foreach (var name in events)
        {
            eventActionMap[name] = _ => reaction();
        }
    }

    private void OnMapLoaded()
    {
        UpdateSysIconInfo();
        GuideCtrl.Awake();
        UILoginReward.OpenLogin();
    }

    private void OnCompleteTask()
    {
        const float SlideSeconds = 0.5f, RestSeconds = 0.8f;
        // Tasks can be completed in quick succession, and two sequences would pull the same banner
        // to different heights. After the kill the new one plays in full: 0.5 seconds in, 0.8 at
        // rest and 0.5 out, 1.8 in all.
        completeTaskTweener?.Kill();
        completeTaskTweener = Tween.Sequence()
            .Append(ui.completeTaskAnim.MoveAnchoredY(0, SlideSeconds))
            .AppendInterval(RestSeconds)
            .Append(ui.completeTaskAnim.MoveAnchoredY(uiMainWindow.BannerRest, SlideSeconds));
        AudioCtrl.PlaySound(TaskCompleteSound);
        // The sound and the banner serve both kinds of map, but the task icon is refreshed from
        // here only on an ordinary one.
        if (!IsOnActivityMap)
        {
            sysIconTaskCtrl.Refresh();
        }
    }
}
