namespace Kalvenor.Game.Platform;

/// <summary>
/// What a phone would draw over the game. It is no window of the game's: it covers the tutorial too, and keeps the back key to itself.
/// Its buttons use <see cref="Button.Clicked"/>, which fires even while the map camera is locked.
/// </summary>
public abstract class StandInSheet : View
{
    private const int AboveTheGame = 900;

    /// <summary>Earlier than the launcher, which would hand the back key to the game.</summary>
    protected override FrameStep Step => FrameStep.Timers;

    protected static T Show<T>()
        where T : StandInSheet, new()
    {
        UICtrl.UICanvas.AddChild(Embed<T>(typeof(T).Name, out var sheet).Having(new Canvas { Order = AboveTheGame }));
        return sheet;
    }

    protected abstract void OnBack();

    protected override void OnFrame()
    {
        if (Keys.Back)
        {
            Keys.SwallowBack();
            OnBack();
        }
    }

    /// <summary>Takes the sheet away at once, so that it can never answer twice.</summary>
    protected void Dismiss()
    {
        Node.SetActive(false);
        Node.Destroy();
    }
}
