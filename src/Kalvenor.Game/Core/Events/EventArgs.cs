namespace Kalvenor.Game.Core;

#pragma warning disable RS0030 // Their own declarations; everything else reaches them through GameEvent.

/// <summary>A raised event. Busy raisers refill one record, so a handler must not keep it after returning.</summary>
public class BaseEventArgs(string eventType)
{
    public string eventType { get; } = eventType;
}

/// <summary>An event with one value.</summary>
public class EventArgsOne<T>(string eventType, T param1) : BaseEventArgs(eventType)
{
    public T param1 { get; set; } = param1;
}

/// <summary>An event with two values.</summary>
public class EventArgsTwo<T1, T2>(string eventType, T1 param1, T2 param2) : EventArgsOne<T1>(eventType, param1)
{
    public T2 param2 { get; set; } = param2;
}

/// <summary>An event with three values.</summary>
public class EventArgsThree<T1, T2, T3>(string eventType, T1 param1, T2 param2, T3 param3)
    : EventArgsTwo<T1, T2>(eventType, param1, param2)
{
    public T3 param3 { get; set; } = param3;
}
