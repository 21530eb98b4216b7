using System.Collections.Concurrent;

namespace Kalvenor.Engine;

/// <summary>Brings work, and the rest of every awaiting method, back to the frame loop.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Waiting = new();

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Waiting.Enqueue(action);

    public static Task NextFrame()
    {
        var arrival = new TaskCompletionSource();
        Post(arrival.SetResult);
        return arrival.Task;
    }

    /// <summary>Lets a task run on unawaited; a fault in it is logged as soon as it happens.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }

    /// <summary>Makes the calling thread the one on which awaits resume.</summary>
    public static void Adopt() => SynchronizationContext.SetSynchronizationContext(new Context());

    internal static void RunPosted()
    {
        for (var due = Waiting.Count; due > 0 && Waiting.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
