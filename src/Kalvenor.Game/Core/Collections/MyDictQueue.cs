namespace Kalvenor.Game.Core;

/// <summary>Queues by key that never hold a value twice: the pool behind customers and follow widgets.</summary>
/// <param name="capacity">How many each key's queue holds before it has to grow, which makes garbage in the middle of play.</param>
public sealed class MyDictQueue<K, V>(int capacity = 0) where K : notnull
{
    private readonly Dictionary<K, Queue<V>> queues = [];

    public void Enqueue(K key, V value)
    {
        if (!Contains(key, value))
        {
            if (!queues.TryGetValue(key, out var queue))
            {
                queues[key] = queue = new Queue<V>(capacity);
            }

            queue.Enqueue(value);
        }
    }

    /// <summary>The key's oldest value, or nothing when it has none.</summary>
    public V? Dequeue(K key) => Count(key) > 0 ? queues[key].Dequeue() : default;

    public int Count(K key) => queues.TryGetValue(key, out var queue) ? queue.Count : 0;

    public bool Contains(K key, V val) => queues.TryGetValue(key, out var queue) && queue.Contains(val);

    public List<V> GetAll() => [.. queues.Values.SelectMany(queue => queue)];

    public void Clear() => queues.Clear();
}
