namespace Kalvenor.Engine;

/// <summary>A list in joining order whose members may join and leave while it is walked; a leaver's place reads as null.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> places = [];
    readonly Dictionary<T, int> placeOf = new(ReferenceEqualityComparer.Instance);

    public int Count => places.Count;

    public T? this[int place] => places[place];

    public void Add(T member)
    {
        if (placeOf.TryAdd(member, places.Count))
            places.Add(member);
    }

    public void Remove(T member)
    {
        if (placeOf.Remove(member, out var place))
            places[place] = null;
    }

    /// <summary>Closes the gaps once there are many. Never call it during a walk.</summary>
    public void Compact()
    {
        if (places.Count - placeOf.Count < 16 + placeOf.Count / 4)
            return;
        places.RemoveAll(static member => member is null);
        for (var place = 0; place < places.Count; place++)
            placeOf[places[place]!] = place;
    }
}
