namespace Kalvenor.Game.UI;

/// <summary>The layers of the interface. Each value is also its layer's drawing order.</summary>
public enum UIGroupEnum
{
    /// <summary>Under every window: the widgets that follow things on the map.</summary>
    None = 0,
    Main = 1,
    PopUp = 200,
    Guide = 400,
    Tip = 600,

    /// <summary>
    /// Over everything, the stand-ins' sheets included: the dialogs after which the run cannot go on, such as being logged in
    /// elsewhere. Whatever opens later, even as a map loads, opens beneath them, and their backdrop takes every click.
    /// </summary>
    Block = 1100,
}
