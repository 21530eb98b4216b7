/*
 * Hands out free objects last in, first out, making one with createAction when none is free, and
 * takes them back through Release, which the constructor also uses to fill the pool.
 */
namespace Kalvenor.Game.Core;

/// <summary>A pool that makes its objects with a function and keeps a limited number of free ones.</summary>
public class BaseObjectPool<T> where T : class
{
    private readonly Stack<T> stack = [];
    private readonly Func<T?>? createAction;
    private readonly Action<T?>? getAction;
    private readonly Action<T>? releaseAction;
    private readonly int capacity;

    public BaseObjectPool(Func<T?>? createAction, Action<T?>? getAction, Action<T>? releaseAction, int reservedSize, int capacity)
    {
        this.createAction = createAction;
        this.getAction = getAction;
        this.releaseAction = releaseAction;
        this.capacity = capacity;
        // Each new object goes through Release, so releaseAction runs on objects that have never
        // been handed out. With reservedSize 10 and capacity 4, the loop runs four times.
        for (int i = 0; createAction != null && i < Math.Min(reservedSize, capacity); i++)
        {
            Release(createAction());
        }
    }

    public T? Get()
    {
        var item = stack.Count > 0 ? stack.Pop() : Create();
        if (item == null)
        {
            Log.Warning($"获取类型:{typeof(T).Name}的物体失败！请检查!");
        }

        // The hook runs even when item is null, so getAction must accept null.
        getAction?.Invoke(item);
        return item;
    }

    public void Release(T? obj)
    {
        if (obj == null)
        {
            Log.Warning($"回收的{typeof(T).Name}类型的物件为空！");
            return;
        }

        releaseAction?.Invoke(obj);
        // At capacity the object is not kept, though releaseAction has already run on it.
        if (stack.Count < capacity)
        {
            stack.Push(obj);
        }
    }

    public void Clear() => stack.Clear();

    private T? Create()
    {
        if (createAction == null)
        {
            Log.Warning($"类型:{typeof(T).Name}的创建方法不能为空！");
        }

        return createAction?.Invoke();
    }
}
