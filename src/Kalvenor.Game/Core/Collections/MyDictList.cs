using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kalvenor.Game.Core;

/// <summary>Lists by key. A key stays once it is made, even when its list is empty.</summary>
public sealed class MyDictList<K, V> : IEnumerable<KeyValuePair<K, List<V>>> where K : notnull
{
    private readonly Dictionary<K, List<V>> lists = [];

    public void Add(K key, V value) => lists.GetOrAdd(key).Add(value);

    /// <summary>The key's own list, or for a missing key an empty one that is not kept.</summary>
    public List<V> Get(K key) => lists.GetValueOrDefault(key) ?? [];

    public bool Remove(K key, V val) => Get(key).Remove(val);

    /// <summary>Empties the key's list.</summary>
    public bool Remove(K key)
    {
        Get(key).Clear();
        return Contains(key);
    }

    public V? RemoveByIndex(K key, int index)
    {
        var list = Get(key);
        if (index < 0 || index >= list.Count)
        {
            return default;
        }

        var value = list[index];
        list.RemoveAt(index);
        return value;
    }

    public bool TryDequeue(K key, [MaybeNullWhen(false)] out V val)
    {
        bool any = Count(key) > 0;
        val = RemoveByIndex(key, 0);
        return any;
    }

    public int GetIndexInList(K key, V value) => Get(key).IndexOf(value);

    /// <summary>The number of keys.</summary>
    public int Count() => lists.Count;

    public int Count(K key) => Get(key).Count;

    public bool Contains(K key) => lists.ContainsKey(key);

    public bool Contains(K key, V val) => Get(key).Contains(val);

    public IEnumerator<KeyValuePair<K, List<V>>> GetEnumerator() => lists.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
