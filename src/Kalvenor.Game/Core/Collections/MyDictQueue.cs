namespace Kalvenor.Game.Core;

/// <summary>Queues by key that never hold a value twice: the pool behind customers and follow widgets.</summary>
public sealed class MyDictQueue<K, V> where K : notnull
{
    private readonly Dictionary<K, Queue<V>> queues = [];

    public void Enqueue(K key, V value)
    {
        if (!Contains(key, value))
        {
            queues.GetOrAdd(key).Enqueue(value);
        }
    }

    /// <summary>The key's oldest value, or nothing when it has none.</summary>
    public V? Dequeue(K key) => Count(key) > 0 ? queues[key].Dequeue() : default;

    public int Count(K key) => queues.TryGetValue(key, out var queue) ? queue.Count : 0;

    public bool Contains(K key, V val) => queues.TryGetValue(key, out var queue) && queue.Contains(val);

    public List<V> GetAll() => [.. queues.Values.SelectMany(queue => queue)];

    public void Clear() => queues.Clear();
}
