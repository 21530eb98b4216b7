namespace Kalvenor.Game.Config;

/// <summary>The event maps' schedules.</summary>
public static class Data_ActivityTerrain
{
    public static readonly Dictionary<int, Data_ActivityTerrainClass> data = Table.Load<int, Data_ActivityTerrainClass>("ActivityTerrain");
}

/// <summary>How long one event map runs, and the waits around it.</summary>
/// <param name="LeastHours">How long it runs.</param>
/// <param name="CDHours">The quiet time after the event before.</param>
/// <param name="WaitStartHours">How long it is announced.</param>
public sealed record Data_ActivityTerrainClass(
    int ActivityTerrainNicID,
    int ActivityTerrainID,
    string Name,
    int LeastHours,
    int CDHours,
    int WaitStartHours,
    string IconPath,
    string bgPath);
