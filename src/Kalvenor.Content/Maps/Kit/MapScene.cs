using Kalvenor.Game.Collection;
using Kalvenor.Game.UI;
using Kalvenor.Game.World;

namespace Kalvenor.Content;

/// <summary>Builds the scene of a map from its plan.</summary>
public static class MapScene
{
    /// <summary>A small room is tapped on its machine, a large one on its floor, so that it does not cover the room behind.</summary>
    const float SmallRoom = 40;

    public static IEnumerable<Node> Build(MapPlan plan)
    {
        var top = new Node("SceneNode");
        top.Add(new NormalCtrl { cardQuality = [.. Enumerable.Range(1, 3).Select(quality => CollectionArt.ToneOf(quality).Color())] });
        var map = top.AddChild($"Terrain_{plan.Id}");
        var terrain = map.AddChild("terrain");
        terrain.AddChild("ground").Showing(Model.Shared(("ground", plan), () => Shape.OfLayers(s => MapGround.Draw(s, plan))), castsShadow: false);
        AddPlots(map, plan);
        var aside = AddWallPieces(map.AddChild("weiqiang"), plan);
        Street.AddTraffic(map, plan.Theme);
        TowerStage.AddTo(terrain, plan.Theme);
        ChangingRoom.AddTo(terrain);

        var landmarks = MapLandmarks.AddTo(map, plan);
        Node[] solids = [Surroundings.AddScenery(terrain, plan), .. landmarks, .. aside];
        Surroundings.AddPlantings(terrain, plan, landmarks);
        map.AddChild("NavMesh").ShowingWalkable(Model.Shared(("walk", plan), () => WalkableGround(plan, solids)));
        plan.Extras?.Invoke(map);

        var rig = CameraCtrl.CreateRig();
        var camera = rig.GetInChildren<Camera>(includeInactive: true)!;
        (camera.Lighting, camera.Background) = (plan.Theme.Lighting, plan.Theme.Ground);
        return [top, rig];
    }

    static void AddPlots(Node map, MapPlan plan)
    {
        var (venues, signs, sites) = (map.AddChild("buildUpgrade"), map.AddChild("buildLock"), map.AddChild("sites"));
        foreach (var plot in plan.Plots)
        {
            var (name, room) = (plot.Venue.ToString(), plot.Room);
            var height = room.Width * room.Depth < SmallRoom ? Room.TallWall : 1;
            venues.AddChild(name, plot.Center.Position)
                .Add(new Collider { Center = new(0, height / 2, 0), Size = new(room.Width, height, room.Depth) });
            var site = sites.AddChild(name, plot.Center.Position);
            if (!VenueCtrl.IsEverBuiltOn(plot.Venue, plan.Id))
                VenueModel.Furnish(site, room, VenueLooks.Of(plan.Id, plot.Venue));
            else if (VenueCtrl.AwaitsBuilding(plot.Venue))
                BuildingSite.Furnish(site, plot, plan.Theme);
            BuildingSite.PutUpSign(signs.AddChild(name, plot.Center.Position, Toward.Viewer), plot);
        }
    }

    /// <summary>Adds every wall piece, and hands back those that stand aside from the ways.</summary>
    static List<Node> AddWallPieces(Node root, MapPlan plan)
    {
        var aside = new List<Node>();
        foreach (var piece in plan.WallPieces)
        {
            var node = root.AddChild(piece.Name);
            foreach (var placed in piece.Furnishing.Placements)
                placed.AddTo(node);
            node.SetActive(piece.IsShown);
            if (piece.StandsAside)
                aside.Add(node);
        }
        return aside;
    }

    /// <summary>
    /// The ways between the rooms, held like the rooms' own floors to the top of the tallest customer: a shelter's roof or a lamp that
    /// hangs lower than that stands in the way of his head.
    /// </summary>
    static Mesh WalkableGround(MapPlan plan, Node[] solids)
    {
        Rect[] ways = [Street.Walk, .. plan.Paths];
        var grid = new WalkGrid(ways.Aggregate((all, way) => Rect.Between(Vector2.Min(all.Min, way.Min), Vector2.Max(all.Max, way.Max))))
        {
            Overhead = FloorOutline.Tallest,
        };
        foreach (var way in ways)
            grid.Open(way);
        foreach (var plot in plan.Plots)
            grid.Block(plot.Outline);
        foreach (var solid in solids)
            grid.Block(solid);
        return grid.ToMesh(ways);
    }
}
