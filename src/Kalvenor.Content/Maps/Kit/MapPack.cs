namespace Kalvenor.Content;

/// <summary>Registers everything that the map plans give rise to.</summary>
public sealed class MapPack : IContentPack
{
    public void Register()
    {
        foreach (var plan in MapPlan.All)
        {
            AssetLibrary.Register(Scene.Folder + plan.Row.SceneName, () => new SceneRecipe(() => MapScene.Build(plan)));
            AssetLibrary.Register(NavPosMgr.NavPosDataRes + plan.Row.NavPosId, () => new TextResource(NavigationFile.Write(plan)));
        }

        var venues = MapPlan.All.SelectMany(plan => plan.Plots, (plan, plot) => (plan, plot, looks: VenueLooks.Of(plan.Id, plot.Venue)))
            .ToList();
        foreach (var (_, plot, looks) in venues)
            VenueIcons.Register(plot.Venue, plot.Room, looks);

        // Maps share some model paths, such as the scales', but each furnishes that room its own way.
        foreach (var sharing in venues.GroupBy(venue => venue.looks.Row.VenueResPath))
        {
            AssetLibrary.RegisterTemplate(sharing.Key, () =>
            {
                var (_, plot, looks) = sharing.FirstOrDefault(venue => venue.plan.Row.SceneName == Scene.Name, sharing.First());
                return VenueModel.Build(plot.Room, looks);
            });
        }
    }
}
