using static Kalvenor.Game.Core.GameEventDefines;

namespace Kalvenor.Game.Core;

/// <summary>
/// Every event that carries something, with the kinds of what it carries. Raise and read these through their descriptor: the others
/// carry nothing and are raised by name.
/// </summary>
public static class GameEvents
{
    /// <summary>The currency id, whether it is a gain, and the amount.</summary>
    public static readonly GameEvent<int, bool, BigInteger> MoneyChange = new(Event_Idle_MoneyChange);

    /// <summary>The prop id, whether it is a gain, and the amount.</summary>
    public static readonly GameEvent<int, bool, BigInteger> PropsNumChanged = new(Event_GamePropsNumChanged);

    /// <summary>The name of the window that has just hidden.</summary>
    public static readonly GameEvent<string> AfterHideWindow = new(EVENT_AFTER_HIDE_WINDOW);

    /// <summary>The map asked for.</summary>
    public static readonly GameEvent<int> LoadScene = new(CMD_Load_Scene);

    /// <summary>The map that is being loaded.</summary>
    public static readonly GameEvent<int> StartLoadScene = new(Event_On_Start_Load_Scene);

    /// <summary>The map that has been loaded.</summary>
    public static readonly GameEvent<int> FinishLoadScene = new(Event_On_Finish_Load_Scene);

    /// <summary>The customer kind and the star reached.</summary>
    public static readonly GameEvent<int, int> CompleteWeightObjective = new(Event_On_Complete_Weight_Objective);

    /// <summary>The customer kind and the star whose reward was taken.</summary>
    public static readonly GameEvent<int, int> GetWeightObjectiveReward = new(Event_On_Get_Weight_Objective_Reward);

    /// <summary>The customer kind.</summary>
    public static readonly GameEvent<int> CustomerCompleteAllObjective = new(Event_Customer_Complete_All_Objective);

    /// <summary>The product's pay tag.</summary>
    public static readonly GameEvent<string> StoreBuySuccess = new(Event_On_Store_Buy_Success);

    /// <summary>The snapshot id.</summary>
    public static readonly GameEvent<int> ArchiveSelect = new(Event_GM_Archive_Select);

    /// <summary>The venue and the line whose front customer has gone in.</summary>
    public static readonly GameEvent<EnumVenue, int> WaitLineMove = new(CMD_WaitLine_Move);

    /// <summary>The venues upgraded, and those whose coach changed.</summary>
    public static readonly GameEvent<HashSet<EnumVenue>, HashSet<EnumVenue>> AfterUpdateVenue = new(CMD_AfterUpdateVenue);

    /// <summary>The customer to cheer on.</summary>
    public static readonly GameEvent<int> CoachCourage = new(CMD_CoachCourage);

    /// <summary>True to play on, false to give up.</summary>
    public static readonly GameEvent<bool> BlindBoxContinue = new(BlindBox_ContinueGame);

    /// <summary>The awarded coach's venue.</summary>
    public static readonly GameEvent<EnumVenue> GrowGiftAfterGetAward = new(GrowGift_AfterGetAward);

    /// <summary>The kind of advice and the venue it is about.</summary>
    public static readonly GameEvent<AttentionType, EnumVenue> ShowAttention = new(ShowAttentionIcon);

    /// <summary>The activity map's milestone level whose reward was taken.</summary>
    public static readonly GameEvent<int> MilestoneAwardTip = new(GetMilestoneAwardTip);

    /// <summary>The pass level whose reward the tip claims.</summary>
    public static readonly GameEvent<int> PassportClaim = new(PassportTipClaim);

    /// <summary>The pass level whose reward was taken.</summary>
    public static readonly GameEvent<int> PassportAwardTip = new(PassPortAwardTip);
}
