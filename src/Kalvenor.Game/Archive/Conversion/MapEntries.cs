using Google.Protobuf.Collections;

namespace Kalvenor.Game.Archive;

/// <summary>An entry of a keyed table in the archive, which keeps its tables as lists of entries.</summary>
public interface IMapEntry<TKey, TValue>
{
    TKey Key { get; set; }

    TValue Value { get; set; }
}

/// <summary>Reads a table of the archive as a map.</summary>
public static class MapEntries
{
    /// <summary>The entries in their order; of two with one key, the later wins, as when the table was a map field.</summary>
    public static OrderedDictionary<TKey, TValue> ToMap<TKey, TValue>(this IEnumerable<IMapEntry<TKey, TValue>> entries)
        where TKey : notnull
    {
        var map = new OrderedDictionary<TKey, TValue>();
        foreach (var entry in entries)
        {
            map[entry.Key] = entry.Value;
        }

        return map;
    }

    /// <summary>Writes a map over a table's entries, keeping the entries that are there, so that saving the same game again makes no garbage.</summary>
    /// <param name="fill">Writes one of the map's keys and values over an entry, which may hold what was written there before.</param>
    public static void Refill<TEntry, TKey, TValue>(RepeatedField<TEntry> field, OrderedDictionary<TKey, TValue> map, Action<TEntry, TKey, TValue> fill)
        where TEntry : class, new()
        where TKey : notnull
    {
        for (var i = 0; i < map.Count; i++)
        {
            if (i == field.Count)
            {
                field.Add(new TEntry());
            }

            var (key, value) = map.GetAt(i);
            fill(field[i], key, value);
        }

        while (field.Count > map.Count)
        {
            field.RemoveAt(field.Count - 1);
        }
    }

    /// <summary>As <see cref="Refill"/>, for a map whose keys and values are written as they are.</summary>
    public static void Copy<TEntry, TKey, TValue>(RepeatedField<TEntry> field, OrderedDictionary<TKey, TValue> map)
        where TEntry : class, IMapEntry<TKey, TValue>, new()
        where TKey : notnull =>
        Refill(field, map, static (entry, key, value) => (entry.Key, entry.Value) = (key, value));
}
