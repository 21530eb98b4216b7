namespace Kalvenor.Game.Core;

/// <summary>Helpers for dictionaries.</summary>
public static class DirectoryExtension
{
    /// <summary>Adds every entry of another map; a key that is already there raises.</summary>
    public static void Add<K, V>(this IDictionary<K, V>? entries, IEnumerable<KeyValuePair<K, V>>? addEntries)
    {
        foreach (var (key, value) in addEntries ?? [])
        {
            entries?.Add(key, value);
        }
    }

    /// <summary>The key's value, which is made first when the key is missing.</summary>
    public static V GetOrAdd<K, V>(this IDictionary<K, V> dic, K key) where V : new()
    {
        if (!dic.TryGetValue(key, out var value))
        {
            dic.Add(key, value = new V());
        }

        return value;
    }
}
