namespace Kalvenor.Game.UI;

/// <summary>Lists of elements that hold only living ones.</summary>
public static class KeptElements
{
    /// <summary>
    /// Adds an element to a list that lets go of it as its node goes, however that goes: with its window, with a parent that is
    /// cleared or rebuilt, or by itself. Whoever walks the list later never reaches a row that is no longer there.
    /// </summary>
    public static T Keep<T>(this ICollection<T> list, T element) where T : UIElement
    {
        list.Add(element);
        element.Gone += () => list.Remove(element);
        return element;
    }

    /// <summary>Destroys every element of a kept list, which empties it.</summary>
    public static void DestroyAll<T>(this ICollection<T> list) where T : UIElement
    {
        foreach (var element in list.ToList())
        {
            element.Destroy();
        }

        list.Clear();
    }
}
