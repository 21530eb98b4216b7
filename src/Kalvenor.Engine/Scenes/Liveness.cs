using System.Diagnostics.CodeAnalysis;

namespace Kalvenor.Engine;

/// <summary>A destroyed node is not null, so whatever keeps one across frames asks this before using it.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
