using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Kalvenor.Engine;

/// <summary>A destroyed node is not null, so whatever keeps one across frames asks this before using it.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>
    /// Whether a change to what a node shows comes too late: the node, or the component making it, has been destroyed, so whoever
    /// asked has kept it past its life. Such a change is refused and logged as an error with where it came from, which fails any test
    /// or workbench run while the game itself goes on.
    /// </summary>
    internal static bool IsTooLate(Node node, Component? through, string change)
    {
        if (!node.IsDestroyed && through is not { IsDestroyed: true })
            return false;
        var what = through is null ? $"'{node.Name}'" : $"the {through.GetType().Name} of '{node.Name}'";
        Log.Error($"Refused to {change} {what}, which has been destroyed.\n{new StackTrace(2, fNeedFileInfo: true)}");
        return true;
    }
}
