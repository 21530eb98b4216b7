namespace Kalvenor.Game.Core;

/// <summary>Searches in arrays that may be missing, as a table's list cells are.</summary>
public static class ArrayExtension
{
    public delegate bool MatchDelegate<in T>(T element);

    // Not an extension method, which would hide the standard Contains of every array in the game.
    public static bool Contains<T>(T[]? array, T item) => array != null && item != null && Array.IndexOf(array, item) >= 0;

    public static int FindIndex<T>(this T[]? array, MatchDelegate<T> del) => array == null ? -1 : Array.FindIndex(array, del.Invoke);
}
