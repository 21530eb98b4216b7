/*
 * Runs iterator bodies piece by piece, all held in one shared list. Creating a routine runs its
 * body to the first pause at once; after that StepAll resumes those that are due, once told
 * whether the frame is at its end. Stopping only sets a flag, which lets StepAll drop finished
 * routines in one sweep after its loop.
 */
using System.Collections;

namespace Kalvenor.Engine;

/// <summary>
/// Work spread over frames. It may yield null (the next frame), a <see cref="Wait"/>, or another routine or enumerator to wait for.
/// It ends early when its owner is destroyed or hidden.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];
    readonly Stack<IEnumerator> steps = new();
    readonly Component owner;
    object? awaited;
    int yieldedInFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        steps.Push(body);
        Running.Add(this);
        Resume();
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
            routine.IsDone |= routine.owner == owner;
    }

    internal static void StepAll(bool atEndOfFrame)
    {
        // The count is fixed beforehand, so a routine started during this loop, already run to its
        // first pause, is not stepped again in this pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsDone && Running[i].IsDue(atEndOfFrame))
                Running[i].Resume();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    bool IsDue(bool atEndOfFrame)
    {
        if (awaited == Wait.EndOfFrame)
            return atEndOfFrame;
        // The condition is asked last and at most once per step, which Wait.Seconds depends on:
        // each asking takes a frame's time off what remains.
        return !atEndOfFrame && yieldedInFrame != FrameTime.FrameCount && awaited is not (Wait { IsOver: false } or Routine { IsDone: false });
    }

    void Resume()
    {
        try
        {
            while (!IsDone && steps.TryPeek(out var step))
            {
                if (!step.MoveNext())
                {
                    steps.Pop();
                }
                else if (step.Current is IEnumerator inner)
                {
                    steps.Push(inner);
                }
                else
                {
                    (awaited, yieldedInFrame) = (step.Current, FrameTime.FrameCount);
                    return;
                }
            }
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
        IsDone = true;
    }
}
