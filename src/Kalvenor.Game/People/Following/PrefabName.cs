namespace Kalvenor.Game.People;

/// <summary>The resource paths of the customer model and the follow widgets. A widget's path names its node and its pool.</summary>
public static class PrefabName
{
    /// <summary>The start of the path of every customer body.</summary>
    public const string Customer = "Prefabs/Customer/Customer";
    public const string WaitingCircle = Folder + "WaitingCircle";
    public const string WaitingProgress = Folder + "WaitingProgress";
    public const string TalkBubble = Folder + "TalkBubble";
    public const string TalkBubbleWithEmoji = Folder + "TalkBubbleWithEmoji";
    public const string TalkEmoji = Folder + "TalkEmoji";
    public const string GetMoneyTip = Folder + "GetMoneyTip";
    public const string StrengthTip = Folder + "StrengthTip";
    public const string NumberChangeTip = Folder + "NumberChangeTip";
    public const string MoneyBubble = Folder + "MoneyBubble";
    public const string StuckCircle = Folder + "StuckCircle";
    public const string CoachAdd = Folder + "CoachAdd";
    public const string CheckBubble = Folder + "CheckBubble";
    public const string CoachEncourage = Folder + "CoachEncourage";
    public const string Sweat = "EffectRes/ui_sweat";

    private const string Folder = "Prefabs/AutoFollow/";
}
