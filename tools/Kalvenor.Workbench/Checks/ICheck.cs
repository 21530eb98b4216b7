namespace Kalvenor.Workbench;

/// <summary>A lint of the game's content. Every implementation is found by reflection and gets a fresh game.</summary>
public interface ICheck
{
    GameSetup Setup => new();

    /// <summary>One line for each thing that is wrong.</summary>
    IEnumerable<string> Faults(GameDriver game);
}
