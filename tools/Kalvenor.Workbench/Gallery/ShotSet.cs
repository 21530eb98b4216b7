namespace Kalvenor.Workbench;

/// <summary>
/// The gallery pictures of one feature. Every subclass is found by reflection and gets a fresh game. Windows are closed between
/// shots, and any shot may be taken alone.
/// </summary>
public abstract class ShotSet
{
    public static IEnumerable<ShotSet> All => Discovery.Every<ShotSet>();

    public virtual GameSetup Setup => new();

    /// <summary>Must be listable before the game has started.</summary>
    public abstract IEnumerable<Shot> Shots { get; }

    /// <summary>Brings a new game to the state that all the shots share.</summary>
    public virtual void Prepare(GameDriver game) { }

    /// <summary>Building finishes chapter tasks, whose banner would otherwise lie over the title of the window photographed next.</summary>
    protected static void LetTheTaskBannerPass(GameDriver game) => game.Wait(4);
}
