namespace Kalvenor.Game.Core;

/// <summary>The plainest pool: no hooks, no checks and no limit.</summary>
public sealed class MiniObjectPool<T>(int initCount) where T : new()
{
    private readonly Stack<T> pool = new(Enumerable.Range(0, initCount).Select(_ => new T()));

    public T Get() => pool.Count > 0 ? pool.Pop() : new T();

    public void Release(T obj) => pool.Push(obj);
}
