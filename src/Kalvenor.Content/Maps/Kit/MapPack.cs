using Kalvenor.Game.People;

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

        // Maps share some model paths, such as the scales', and a map may have several venues of one kind, such as its lounges: each plot
        // furnishes its room its own way, and the venue's model is made under the plot's node, which bears the venue's name.
        foreach (var sharing in venues.GroupBy(venue => venue.looks.Row.VenueResPath))
        {
            AssetLibrary.RegisterTemplate(sharing.Key, (Node? plot) =>
            {
                var here = sharing.Where(venue => venue.plan.Row.SceneName == Scene.Name).DefaultIfEmpty(sharing.First()).ToList();
                var (_, built, looks) = here.FirstOrDefault(venue => $"{venue.plot.Venue}" == plot?.Name, here[0]);
                return VenueModel.Build(built.Room, looks);
            });
        }
    }
}
