using System.Collections;

namespace Kalvenor.Game.Core;

/// <summary>Turns an operation that ends in a callback, such as a tween, into a routine that can be waited for.</summary>
public sealed class PureCoroutine
{
    private readonly CoroutineDelegate action;
    private bool isFinish;

    private PureCoroutine(CoroutineDelegate action) => this.action = action;

    /// <summary>Starts the operation, which calls <see cref="Finish"/> on its argument when it is done.</summary>
    public delegate void CoroutineDelegate(PureCoroutine coroutine);

    public static PureCoroutine Create(CoroutineDelegate runAction) => new(runAction);

    public IEnumerator Start()
    {
        isFinish = false;
        try
        {
            action(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
            isFinish = true;
        }

        while (!isFinish)
        {
            yield return null;
        }
    }

    public void Finish() => isFinish = true;
}
