namespace Kalvenor.Game.Core;

/// <summary>An operation that is asked for by raising the event named in its <see cref="EventCommandAttribute"/>.</summary>
public abstract class BaseCommand
{
    public abstract void Run(BaseEventArgs args);

    /// <summary>Runs the command; a failure is logged and goes no further.</summary>
    public void StartRun(BaseEventArgs args)
    {
        try
        {
            Run(args);
        }
        catch (Exception error)
        {
            LogUtils.Error(error.ToString());
        }
    }
}
