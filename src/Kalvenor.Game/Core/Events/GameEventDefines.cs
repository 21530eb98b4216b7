/*
 * Gives each event the text under which EventDispatcher files its handlers, so raisers, listeners
 * and commands meet only through an equal string. Being constants, the names can be arguments of
 * EventCommandAttribute, from which CommandBinder subscribes the commands. An event without values
 * is raised by its name through TriggerEvent; one with values goes through a GameEvent descriptor,
 * whose TryRead accepts a record only if both the name and the exact record type match. Raising a
 * value-carrying event by its bare name would still reach the handlers, but TryRead would log an
 * error and return false.
 */
namespace Kalvenor.Game.Core;

/// <summary>The name of every event. An event without a description carries no value.</summary>
public static class GameEventDefines
{
    /// <summary>
    /// With nameof the text equals the identifier, so renaming a constant also changes the string
    /// that is dispatched. Code that uses the constant follows when compiled; a literal copy of the
    /// old text would stop matching, and a raise that finds no handlers returns without logging.
    /// </summary>
    public const string Event_Change_Language = nameof(Event_Change_Language);
    public const string Event_Click_BackKey = nameof(Event_Click_BackKey);

    /// <summary>Carries the hidden window's name.</summary>
    public const string EVENT_AFTER_HIDE_WINDOW = nameof(EVENT_AFTER_HIDE_WINDOW);
    /// <summary>
    /// The first raise by name makes one record, and later raises reuse it. It holds eventType
    /// alone, so a handler that needs more has to look it up itself.
    /// </summary>
    public const string Event_Time_Day_Change = nameof(Event_Time_Day_Change);

    /// <summary>Carries the currency id, whether it is a gain, and the amount.</summary>
    public const string Event_Idle_MoneyChange = nameof(Event_Idle_MoneyChange);
    /// <summary>
    /// The dispatcher has no wildcard, so a listener interested in several of these changes must
    /// subscribe to each name.
    /// </summary>
    public const string Event_On_Glory_Changed = nameof(Event_On_Glory_Changed);
    public const string Event_On_LuckyCoin_Changed = nameof(Event_On_LuckyCoin_Changed);
    public const string Event_On_BuildValue_Changed = nameof(Event_On_BuildValue_Changed);
    public const string Event_On_LuckyPool_Changed = nameof(Event_On_LuckyPool_Changed);
    public const string Event_On_AdsFree_Changed = nameof(Event_On_AdsFree_Changed);
    public const string Event_Idle_TotalIncomeChange = nameof(Event_Idle_TotalIncomeChange);

    /// <summary>Carries the prop id, whether it is a gain, and the amount.</summary>
    public const string Event_GamePropsNumChanged = nameof(Event_GamePropsNumChanged);

    /// <summary>Carries the map id.</summary>
    public const string Event_On_Start_Load_Scene = nameof(Event_On_Start_Load_Scene);

    /// <summary>Carries the map id.</summary>
    public const string Event_On_Finish_Load_Scene = nameof(Event_On_Finish_Load_Scene);
    public const string Event_Trigger_TaskSystem_Pull = nameof(Event_Trigger_TaskSystem_Pull);
    /// <summary>
    /// Handlers run inside the raise, before TriggerEvent returns, so any state they are meant to
    /// see must be stored first. A handler's exception is logged and does not reach the raiser.
    /// </summary>
    public const string Event_Complete_Task = nameof(Event_Complete_Task);
    public const string Event_Update_Chapter_Task_State = nameof(Event_Update_Chapter_Task_State);
    /// <summary>
    /// Nothing in the dispatcher ties this name to Event_Finish_Recruit_Speed; a listener that
    /// follows both the start and the end needs two subscriptions.
    /// </summary>
    public const string Event_Activate_Recruit_Speed = nameof(Event_Activate_Recruit_Speed);
    public const string Event_Finish_Recruit_Speed = nameof(Event_Finish_Recruit_Speed);
    public const string Event_Refresh_Free_Turntable = nameof(Event_Refresh_Free_Turntable);
    public const string Event_Refresh_Ad_Turntable = nameof(Event_Refresh_Ad_Turntable);
    public const string Event_Refresh_ActivityMeet = nameof(Event_Refresh_ActivityMeet);

    /// <summary>Carries the customer kind and the objective reached.</summary>
    public const string Event_On_Complete_Weight_Objective = nameof(Event_On_Complete_Weight_Objective);

    /// <summary>Carries the customer kind and the objective.</summary>
    public const string Event_On_Get_Weight_Objective_Reward = nameof(Event_On_Get_Weight_Objective_Reward);

    /// <summary>Carries the customer kind.</summary>
    public const string Event_Customer_Complete_All_Objective = nameof(Event_Customer_Complete_All_Objective);

    /// <summary>Carries the product id.</summary>
    public const string Event_On_Store_Buy_Success = nameof(Event_On_Store_Buy_Success);
    public const string Event_On_RefreshStoreData = nameof(Event_On_RefreshStoreData);
    public const string Event_On_Challenge_Tower_Finish = nameof(Event_On_Challenge_Tower_Finish);
    public const string Event_On_Cumulative_Login_Day_Changed = nameof(Event_On_Cumulative_Login_Day_Changed);
    public const string Event_On_Success_Buy_NoAds = nameof(Event_On_Success_Buy_NoAds);
    /// <summary>
    /// A raise walks the array of handlers it found at its start. A handler removed by another
    /// during the raise may therefore still be called once more, and one added then waits for the
    /// next raise.
    /// </summary>
    public const string Event_On_Close_StoreWindow = nameof(Event_On_Close_StoreWindow);
    /// <summary>
    /// Here the text differs from the identifier: handlers are filed, and their failures logged,
    /// under Event_On_WaterBarUnlock. A search of the router or the log for Event_On_PassportUnlock
    /// finds nothing.
    /// </summary>
    public const string Event_On_PassportUnlock = "Event_On_WaterBarUnlock";
    /// <summary>
    /// A different key from Event_Complete_Task and ActivityTaskCompleted; a listener on one does
    /// not hear the others.
    /// </summary>
    public const string Event_On_TaskComplete = nameof(Event_On_TaskComplete);
    public const string Event_On_PassportInfoChange = nameof(Event_On_PassportInfoChange);
    public const string Event_On_CandyCountChange = nameof(Event_On_CandyCountChange);
    public const string Event_On_LebkuchenCountChange = nameof(Event_On_LebkuchenCountChange);
    public const string Event_On_HalloweenGoodUnlock = nameof(Event_On_HalloweenGoodUnlock);
    public const string Event_On_ShowFrameAd = nameof(Event_On_ShowFrameAd);
    public const string Event_BindGoogleSuccess = nameof(Event_BindGoogleSuccess);

    /// <summary>Carries the snapshot id.</summary>
    public const string Event_GM_Archive_Select = nameof(Event_GM_Archive_Select);

    /// <summary>Carries the map id.</summary>
    public const string CMD_Load_Scene = nameof(CMD_Load_Scene);

    /// <summary>Carries the venue and the line id.</summary>
    public const string CMD_WaitLine_Move = nameof(CMD_WaitLine_Move);
    /// <summary>
    /// The CMD_ prefix has no effect on dispatch. A command is bound by its attribute, which can
    /// name an event with or without the prefix, and ordinary listeners can subscribe to this name
    /// too.
    /// </summary>
    public const string CMD_SpeedUpExercise = nameof(CMD_SpeedUpExercise);
    public const string CMD_SpeedUpExerciseStop = nameof(CMD_SpeedUpExerciseStop);

    /// <summary>Carries the set of upgraded venues and, optionally, the set whose coach changed.</summary>
    public const string CMD_AfterUpdateVenue = nameof(CMD_AfterUpdateVenue);

    /// <summary>Carries the customer id.</summary>
    public const string CMD_CoachCourage = nameof(CMD_CoachCourage);
    public const string BlindBox_CountDown = nameof(BlindBox_CountDown);
    /// <summary>
    /// The dispatched text is BlindBox_UpdateLeftCount, without RedDot, so that is the name to look
    /// for in logs.
    /// </summary>
    public const string BlindBox_UpdateRedDotLeftCount = "BlindBox_UpdateLeftCount";

    /// <summary>Carries true to play on, false to give up.</summary>
    public const string BlindBox_ContinueGame = nameof(BlindBox_ContinueGame);

    /// <summary>Carries the awarded coach's venue.</summary>
    public const string GrowGift_AfterGetAward = nameof(GrowGift_AfterGetAward);
    public const string GrowGift_BuySuccess = nameof(GrowGift_BuySuccess);
    public const string OpenCoachSystem = nameof(OpenCoachSystem);
    public const string MainWinBuildValNotEnoughAnim = nameof(MainWinBuildValNotEnoughAnim);
    public const string ResetMainWindowDoubleFinger = nameof(ResetMainWindowDoubleFinger);

    /// <summary>Carries the kind of advice and the venue.</summary>
    public const string ShowAttentionIcon = nameof(ShowAttentionIcon);
    /// <summary>
    /// Unlike ShowAttentionIcon, this carries neither the kind of advice nor the venue, so its
    /// record cannot tell a handler which icon is meant.
    /// </summary>
    public const string HideAttentionIcon = nameof(HideAttentionIcon);
    public const string BuyNetCoachGift = nameof(BuyNetCoachGift);
    public const string BuyGift2 = nameof(BuyGift2);
    public const string BuyCarbonBasedGift = nameof(BuyCarbonBasedGift);
    public const string CreateNetCoachModel = nameof(CreateNetCoachModel);
    public const string CreateCarbonModel = nameof(CreateCarbonModel);
    public const string FlashActivityTerrain = nameof(FlashActivityTerrain);
    public const string AfterActivityTerrainAward = nameof(AfterActivityTerrainAward);
    public const string BuyMilestoneVIPGift = nameof(BuyMilestoneVIPGift);
    public const string RefreshActivityMilestoneData = nameof(RefreshActivityMilestoneData);
    public const string RefreshActivityRankData = nameof(RefreshActivityRankData);

    /// <summary>Carries the milestone id.</summary>
    public const string GetMilestoneAwardTip = nameof(GetMilestoneAwardTip);
    public const string AfterGetActTerrainTaskAward = nameof(AfterGetActTerrainTaskAward);
    public const string RefreshPassportLv = nameof(RefreshPassportLv);
    public const string BuyPassport = nameof(BuyPassport);
    public const string LiveStreamCooling = nameof(LiveStreamCooling);

    /// <summary>Carries the reward id.</summary>
    public const string PassportTipClaim = nameof(PassportTipClaim);
    public const string PassportTipUnlockVip = nameof(PassportTipUnlockVip);
    /// <summary>
    /// The key is spelled Conten, and lookups are exact, so a literal spelled with Content would
    /// reach no handler.
    /// </summary>
    public const string PassportContenStateChanged = nameof(PassportContenStateChanged);
    public const string PassportOver = nameof(PassportOver);

    /// <summary>The rest between two seasons of the pass may be over, so the pass may be offered again.</summary>
    public const string PassportRestOver = nameof(PassportRestOver);

    /// <summary>Carries the milestone id.</summary>
    public const string PassPortAwardTip = nameof(PassPortAwardTip);
    public const string ActivityContentStateChanged = nameof(ActivityContentStateChanged);
    public const string ActivityTaskCompleted = nameof(ActivityTaskCompleted);
    public const string DoubleInComeToStore = nameof(DoubleInComeToStore);
    /// <summary>
    /// The purchase events from here to DiamondBuySuccess carry no product id, unlike
    /// Event_On_Store_Buy_Success; the name alone tells a handler what was bought.
    /// </summary>
    public const string NewPlayerGiftBuySuccess = nameof(NewPlayerGiftBuySuccess);
    public const string SpecialGiftBuySuccess = nameof(SpecialGiftBuySuccess);
    public const string GoldGiftBuySuccess = nameof(GoldGiftBuySuccess);
    public const string DiamondBuySuccess = nameof(DiamondBuySuccess);
    public const string DoubleConsumeGetReward = nameof(DoubleConsumeGetReward);
    public const string DoubleConsumeAddProgress = nameof(DoubleConsumeAddProgress);
    /// <summary>
    /// Dispatched as CustomerCompleteObject. A new constant must avoid this text as well as the
    /// identifiers above, because two constants with equal text would share one list of handlers.
    /// </summary>
    public const string UpdateSuccessPeopleCount = "CustomerCompleteObject";
    /// <summary>
    /// Declaring a name subscribes nothing: until AddListener or a command's attribute uses it, a
    /// raise returns at once.
    /// </summary>
    public const string CustomerFailObject = nameof(CustomerFailObject);
}
