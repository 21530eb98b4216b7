/*
 * Creates its own node on first use and starts callers' routines on that component.
 */
using System.Collections;

namespace Kalvenor.Game.Core;

/// <summary>Runs routines for plain objects, across scene loads.</summary>
public sealed class CoroutineMgr : Component
{
    private static CoroutineMgr? instance;

    /// <summary>
    /// Once the held component is no longer alive, the next request creates another.
    /// </summary>
    public static CoroutineMgr Instance => instance.IsAlive() ? instance : instance = Scene.Create("Coroutine").Add<CoroutineMgr>();

    public Routine DoCoroutine(IEnumerator routine) => StartRoutine(routine);

    protected override void OnWake() => Scene.Keep(Node);
}
