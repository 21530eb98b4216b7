namespace Kalvenor.Game.Events;

/// <summary>Shows its children only on one season's maps, which share their scenes with the plain ones.</summary>
public sealed class SeasonalScenery(ActivityEnum season) : Component
{
    protected override void OnStart()
    {
        var rules = Data_ActivityTerrainNormal.data[0];
        var maps = season == ActivityEnum.Christmas ? rules.ChristmasTerrainIDs : rules.HalloweenTerrainIDs;
        foreach (var child in Node.Children)
        {
            child.SetActive(maps.Contains(DataCtrl.Instance.Data.CurrentScene));
        }
    }
}
