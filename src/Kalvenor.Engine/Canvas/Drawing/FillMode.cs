namespace Kalvenor.Engine;

/// <summary>The way an image grows as its fill amount goes from 0 to 1.</summary>
public enum FillMode
{
    Rightwards,
    Leftwards,
    Upwards,

    /// <summary>Round from the top, like a clock's hand.</summary>
    Clockwise,
}
