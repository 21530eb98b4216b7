namespace Kalvenor.Engine;

/// <summary>Where a widget's width or height comes from.</summary>
public enum Sizing
{
    /// <summary>It keeps what it was given.</summary>
    Fixed,

    /// <summary>It is as big as its text, picture or children.</summary>
    Fit,

    /// <summary>It spans the width of its column, the height of its row or its cell of a grid; anywhere else it fits.</summary>
    Fill,
}
