namespace Kalvenor.Game.Core;

/// <summary>The event hub: runs the handlers of a name at once, in the order in which they subscribed.</summary>
public sealed class EventDispatcher : Singleton<EventDispatcher>
{
    // A name's array is replaced, never changed, so a raise walks a snapshot without copying anything.
    private readonly Dictionary<string, Action<BaseEventArgs>[]> router = [];
    private readonly Dictionary<string, BaseEventArgs> plainRecords = [];

    public IReadOnlyDictionary<string, Action<BaseEventArgs>[]> Router => router;

    public void AddListener(string name, Action<BaseEventArgs> handler) =>
        router[name] = [.. router.GetValueOrDefault(name, []), handler];

    /// <summary>Takes back the handler's latest subscription, if it has one.</summary>
    public void RemoveListener(string name, Action<BaseEventArgs> handler)
    {
        var handlers = router.GetValueOrDefault(name, []);
        int index = Array.LastIndexOf(handlers, handler);
        if (index < 0)
        {
            return;
        }

        if (handlers.Length == 1)
        {
            router.Remove(name);
        }
        else
        {
            router[name] = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
        }
    }

    /// <summary>
    /// Takes back every handler still bound to an owner that has gone, and logs each as an error: the owner forgot to let go of it,
    /// and all that it would do next is reach nodes that are no longer there.
    /// </summary>
    public void DropListenersOf(object owner)
    {
        foreach (var (name, handlers) in router.ToArray())
        {
            foreach (var handler in handlers.Where(handler => handler.Target == owner))
            {
                Log.Error($"{owner.GetType().Name} still heard '{name}' after it had gone; it is heard no longer.");
                RemoveListener(name, handler);
            }
        }
    }

    /// <summary>Raises an event. A handler that fails is logged and the rest still run.</summary>
    public void TriggerEvent(BaseEventArgs args)
    {
        if (!router.TryGetValue(args.eventType, out var handlers))
        {
            return;
        }

        foreach (var handler in handlers)
        {
            try
            {
                handler(args);
            }
            catch (Exception error)
            {
                Log.Error($"TriggerEvent {error.Message} error: {args.eventType}.\n{error.StackTrace}");
            }
        }
    }

    /// <summary>Raises an event that carries no value. One that carries some is raised through its descriptor in <see cref="GameEvents"/>.</summary>
    public void TriggerEvent(string name)
    {
        if (!plainRecords.TryGetValue(name, out var args))
        {
            plainRecords[name] = args = new BaseEventArgs(name);
        }

        TriggerEvent(args);
    }

    public void Clear() => router.Clear();
}
