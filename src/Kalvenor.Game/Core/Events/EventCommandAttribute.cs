namespace Kalvenor.Game.Core;

/// <summary>Names the event that runs a command.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class EventCommandAttribute(string type) : Attribute
{
    public string type { get; } = type;
}
