/*
 * Supplies venue configuration: CurrentCfg is one instance shared by its readers, while the
 * dictionary getters return a new, empty one per call.
 */
namespace Kalvenor.Game.World;

public static class VenueConfigCtrl
{
    public static void Awake() { }
    public static Dictionary<int, Data_RecruitClass> GetRecruit() => [];
    public static Dictionary<int, Data_TaskSystemClass> GetTask() => [];
    public static VenueConfig CurrentCfg { get; } = new();
}
