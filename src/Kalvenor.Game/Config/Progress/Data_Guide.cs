namespace Kalvenor.Game.Config;

/// <summary>The tutorial's steps.</summary>
public static class Data_Guide
{
    public static readonly Dictionary<string, Data_GuideClass> data = Table.Load<string, Data_GuideClass>("Guide");
}

/// <summary>A tutorial step: when it starts, what it shows and what ends it.</summary>
/// <param name="Linkable">1 pauses the group after this step.</param>
/// <param name="ObjectGuide">The path of the node to point at, or "-1".</param>
/// <param name="Follow">1 opens a hole over that node; 0 only looks at it.</param>
/// <param name="BoxVisible">1 frames the node, and any tap goes on.</param>
/// <param name="ObjectGuideOver">The kind of interaction that ends the step.</param>
/// <param name="ObjectGuideOverReally">How many of them it takes.</param>
/// <param name="UI">The window that must be open; "-1" means only the main one, "0" any.</param>
/// <param name="Uibaned">A window that must be shut, or "-1".</param>
/// <param name="HiddenMainUI">1 shows the main window, 0 hides it.</param>
/// <param name="IsAfter">For each action, 0 runs it at the start and 1 at the end.</param>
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
