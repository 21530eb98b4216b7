namespace Kalvenor.Game.Core;

// Quitting and going to the background. Either may be the last that the game hears, so both run the quit actions, the save among them.
public sealed partial class TimerCtrl
{
    private readonly List<Action> quitEvents = [];

    public void AddQuitEvent(Action action)
    {
        if (!quitEvents.Contains(action))
        {
            quitEvents.Add(action);
        }
    }

    public void RemoveQuitEvent(Action action) => quitEvents.Remove(action);

    public void RunQuitEvents() => Array.ForEach([.. quitEvents], Log.Guard);

    protected override void OnQuit() => Leave();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Leave();
            NotificationCtrl.Instance.SetNotifys();
            return;
        }

        if (GameLauncher.Instance is { isInitGameFinished: true })
        {
            OfflineIncomeCtrl.Instance.OnActivateGame(gameAwake: false);
            TerrainCtrl.UnPause();
        }

        NotificationCtrl.Instance.ClearAllNotifications();
    }

    /// <summary>Before the login has chosen a player there is nothing to stamp or to save.</summary>
    private void Leave()
    {
        if (DataCtrl.Instance.HasData)
        {
            DataCtrl.Instance.Data.lastLogOutTime = Clock.Now;
            RunQuitEvents();
        }
    }
}
