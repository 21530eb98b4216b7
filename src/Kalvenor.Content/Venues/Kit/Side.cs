namespace Kalvenor.Content;

/// <summary>The sides of a room, as seen from the street. The player looks in over the front and the right.</summary>
[Flags]
public enum Side
{
    None = 0,

    /// <summary>-x</summary>
    Back = 1,

    /// <summary>-z</summary>
    Left = 2,

    /// <summary>+x</summary>
    Front = 4,

    /// <summary>+z</summary>
    Right = 8,
    All = Back | Left | Front | Right,
}

/// <summary>A gap in a wall.</summary>
/// <param name="Along">Its middle: z on the front or the back, x on the left or the right.</param>
public readonly record struct Doorway(Side Side, float Along, float Width = 3.5f);
