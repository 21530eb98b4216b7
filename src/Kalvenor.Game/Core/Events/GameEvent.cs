namespace Kalvenor.Game.Core;

#pragma warning disable RS0030 // The one place that builds and opens the records of raised values.

/// <summary>
/// A named event that carries values of fixed kinds. Raising goes through it, so that a raise cannot carry the wrong kind; and so does
/// reading, so that a handler handed a record that is not this event's says so in the log instead of passing it by.
/// </summary>
public abstract class GameEventBase(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;

    /// <summary>Whether the record is this event's; logs an error if it is not.</summary>
    protected bool Expect<TRecord>(BaseEventArgs args)
        where TRecord : BaseEventArgs
    {
        if (args.GetType() == typeof(TRecord) && args.eventType == Name)
        {
            return true;
        }

        Log.Error($"A handler of '{Name}' was handed '{args.eventType}' carrying {Carried(args)}; it is ignored.");
        return false;
    }

    private static string Carried(BaseEventArgs args) =>
        args.GetType().IsGenericType ? string.Join(", ", args.GetType().GetGenericArguments().Select(type => type.Name)) : "nothing";
}

/// <summary>An event that carries one value.</summary>
public sealed class GameEvent<T>(string name) : GameEventBase(name)
{
    // One record serves every raise but one raised inside another's handlers, so a busy event costs nothing.
    private EventArgsOne<T>? spare;

    public void Raise(T value)
    {
        var record = spare ?? new(Name, value);
        (spare, record.param1) = (null, value);
        try
        {
            EventDispatcher.Instance.TriggerEvent(record);
        }
        finally
        {
            spare = record;
        }
    }

    public bool TryRead(BaseEventArgs args, out T value)
    {
        var isMine = Expect<EventArgsOne<T>>(args);
        value = isMine ? ((EventArgsOne<T>)args).param1 : default!;
        return isMine;
    }
}

/// <summary>An event that carries two values.</summary>
public sealed class GameEvent<T1, T2>(string name) : GameEventBase(name)
{
    private EventArgsTwo<T1, T2>? spare;

    public void Raise(T1 first, T2 second)
    {
        var record = spare ?? new(Name, first, second);
        (spare, record.param1, record.param2) = (null, first, second);
        try
        {
            EventDispatcher.Instance.TriggerEvent(record);
        }
        finally
        {
            spare = record;
        }
    }

    public bool TryRead(BaseEventArgs args, out T1 first, out T2 second)
    {
        var isMine = Expect<EventArgsTwo<T1, T2>>(args);
        (first, second) = isMine ? (((EventArgsTwo<T1, T2>)args).param1, ((EventArgsTwo<T1, T2>)args).param2) : (default!, default!);
        return isMine;
    }
}

/// <summary>An event that carries three values.</summary>
public sealed class GameEvent<T1, T2, T3>(string name) : GameEventBase(name)
{
    private EventArgsThree<T1, T2, T3>? spare;

    public void Raise(T1 first, T2 second, T3 third)
    {
        var record = spare ?? new(Name, first, second, third);
        (spare, record.param1, record.param2, record.param3) = (null, first, second, third);
        try
        {
            EventDispatcher.Instance.TriggerEvent(record);
        }
        finally
        {
            spare = record;
        }
    }

    public bool TryRead(BaseEventArgs args, out T1 first, out T2 second, out T3 third)
    {
        var isMine = Expect<EventArgsThree<T1, T2, T3>>(args);
        var record = isMine ? (EventArgsThree<T1, T2, T3>)args : null;
        (first, second, third) = record != null ? (record.param1, record.param2, record.param3) : (default!, default!, default!);
        return isMine;
    }
}
