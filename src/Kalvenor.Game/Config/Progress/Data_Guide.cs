namespace Kalvenor.Game.Config;

/// <summary>The tutorial's steps.</summary>
public static class Data_Guide
{
    public static readonly Dictionary<string, Data_GuideClass> data = Table.Load<string, Data_GuideClass>("Guide");
}

/// <summary>A tutorial step: when it starts, what it shows and what ends it.</summary>
public sealed record Data_GuideClass(
    string Id,
    int Group,
    int Linkable,
    int[] ConditionType,
    int[] ConditionKey,
    int[] ConditionValue,
    string ObjectGuide,
    int Follow,
    int MaskVisible,
    int BoxVisible,
    int BoxTime,
    int Finger,
    int[] Offset,
    int ObjectGuideOver,
    int ObjectGuideOverReally,
    string[] Say,
    int SayDelay,
    string UI,
    string Uibaned,
    int HiddenMainUI,
    int[] ActionId,
    int[] IsAfter,
    string[] Face);
