/*
 * Keeps released objects on a stack and makes a new one only when that stack is empty, running the
 * get hook on new and reused objects alike.
 */
namespace Kalvenor.Game.Core;

/// <summary>A pool with hooks that counts its objects.</summary>
public sealed class QuickObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null) where T : class, new()
{
    private readonly Stack<T> stack = [];

    public int countAll { get; private set; }

    /// <summary>
    /// Derived, not stored: with 5 made and 3 on the stack, 2 are out. Get raises countAll only
    /// when it makes an object.
    /// </summary>
    public int countActive => countAll - countInactive;

    public int countInactive => stack.Count;

    public T Get()
    {
        if (!stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }

        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (stack.TryPeek(out var top) && ReferenceEquals(top, element))
        {
            Log.Error("release error. Trying to destroy object that is already released to pool.");
        }

        actionOnRelease?.Invoke(element);
        stack.Push(element);
    }
}
