namespace Kalvenor.Content;

/// <summary>The scenery and the plantings of a map, in square chunks that the camera can leave out one by one.</summary>
internal static class Surroundings
{
    const float ChunkSize = 32;

    /// <summary>How far beyond the gym a wide window, zoomed out, can see.</summary>
    const float Sight = 95;

    /// <summary>Props placed by hand are all different, so each chunk's are merged into one mesh.</summary>
    public static Node AddScenery(Node terrain, MapPlan plan)
    {
        var scenery = terrain.AddChild("scenery");
        var placements = plan.Scenery.Append(Street.Furniture(plan.Theme)).SelectMany(furnishing => furnishing.Placements)
            .Select(placed => placed with { Spot = Grounded(placed.Spot, plan) }).ToList();
        foreach (var chunk in placements.Where(placed => placed.Motion is null).GroupBy(placed => ChunkOf(placed.Spot.Position)))
            scenery.Part("chunk", Model.Shared((plan, chunk.Key), shape => chunk.ToList().ForEach(placed => placed.Draw(shape))));
        foreach (var moving in placements.Where(placed => placed.Motion is not null))
            moving.AddTo(scenery);
        return scenery;
    }

    /// <summary>
    /// Plantings are few kinds many times over, so they are drawn as instances. Each keeps its middle clear of the rooms, the ways
    /// and the scenery, and the whole of it off the floors where people walk: a broad bush by a path or a room had leaves through
    /// the knees of those going by.
    /// </summary>
    public static void AddPlantings(Node terrain, MapPlan plan, Node[] landmarks)
    {
        var gym = plan.Plots.Select(plot => plot.Outline).Concat(plan.Paths).ToList();
        var land = Rect.Between(gym.Select(area => area.Min).Aggregate(Vector2.Min), gym.Select(area => area.Max).Aggregate(Vector2.Max));
        List<Rect> taken =
        [
            Street.Width, .. gym,
            .. plan.Scenery.SelectMany(furnishing => furnishing.Placements, (_, placed) => Area.Under(placed.Mesh.Bounds).On(placed.Spot)),
            .. landmarks.SelectMany(node => node.GetAllInChildren<MeshView>(includeInactive: true), (_, view) => Area.Under(view.WorldBounds)),
        ];
        var walked = new Clearings([.. plan.Plots.Select(plot => plot.Outline.Grow(RoomShell.Doorstep)), .. plan.Paths, Street.Walk], land.Grow(Sight));
        var plants = plan.Plantings.SelectMany((planting, index) => Strew(planting, index, land.Grow(Sight), taken))
            .Where(plant => !walked.Meet(Area.Under(plant.Mesh.Bounds.Transformed(plant.Place))));
        var root = terrain.AddChild("plantings");
        foreach (var chunk in plants.GroupBy(plant => ChunkOf(plant.Place.Translation)))
            root.AddChild("chunk").Add(new MeshCrowd([.. chunk]));
    }

    /// <summary>A spot off the paving lies a little lower.</summary>
    public static Spot Grounded(Spot spot, MapPlan plan) =>
        plan.Paths.Append(Street.Width).Any(way => way.Contains(new(spot.X, spot.Z))) ? spot : spot with { Y = spot.Y + MapGround.Level };

    static IEnumerable<(Mesh Mesh, Matrix4x4 Place)> Strew(Planting planting, int seed, Rect land, List<Rect> taken)
    {
        var keptClear = new Clearings(taken.ConvertAll(area => area.Grow(planting.Clearance)), land);
        for (var column = 0; column * planting.Spacing < land.Width; column++)
        {
            for (var row = 0; row * planting.Spacing < land.Height; row++)
            {
                var at = land.Min + new Vector2(column + 0.8f * Chance(0), row + 0.8f * Chance(1)) * planting.Spacing;
                if (!planting.Grows(at.X, at.Y) || keptClear.Cover(at))
                    continue;
                var mesh = planting.Props[(int)(Chance(2) * planting.Props.Length)].Mesh((int)(Chance(3) * PropPlacing.Grades));
                yield return (mesh, Matrix4x4.CreateScale(0.8f + 0.4f * Chance(4)) * new Spot(at.X, at.Y, planting.Yaw ?? 360 * Chance(5),
                    MapGround.Level).Matrix);

                float Chance(int what) => Jitter.Of(column, row, seed * 8 + what);
            }
        }
    }

    static (int X, int Z) ChunkOf(Vector3 point) => ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));

    /// <summary>
    /// The areas that plants keep clear of, filed by the squares of a grid that they touch. A map has thousands of them and tens of thousands
    /// of places to try, so each place only looks at the areas of its own square.
    /// </summary>
    sealed class Clearings
    {
        const float Cell = 8;

        readonly List<Rect>[,] cells;
        readonly (int X, int Y) first, last;

        public Clearings(List<Rect> areas, Rect land)
        {
            // Places a little beyond the land fall in its edge squares, which therefore hold whatever lies beyond too.
            (first, last) = ((Whole(land.Min.X), Whole(land.Min.Y)), (Whole(land.Max.X), Whole(land.Max.Y)));
            cells = new List<Rect>[last.X - first.X + 1, last.Y - first.Y + 1];
            foreach (var area in areas)
            {
                var (from, to) = (CellOf(area.Min), CellOf(area.Max));
                for (var x = from.X; x <= to.X; x++)
                {
                    for (var y = from.Y; y <= to.Y; y++)
                        (cells[x - first.X, y - first.Y] ??= []).Add(area);
                }
            }
        }

        public bool Cover(Vector2 point)
        {
            var (x, y) = CellOf(point);
            return cells[x - first.X, y - first.Y]?.Exists(area => area.Contains(point)) == true;
        }

        /// <summary>Whether any of the areas overlaps a rectangle.</summary>
        public bool Meet(Rect other)
        {
            var (from, to) = (CellOf(other.Min), CellOf(other.Max));
            for (var x = from.X; x <= to.X; x++)
            {
                for (var y = from.Y; y <= to.Y; y++)
                {
                    if (cells[x - first.X, y - first.Y]?.Exists(area => area.Overlaps(other)) == true)
                        return true;
                }
            }
            return false;
        }

        (int X, int Y) CellOf(Vector2 point) => (Math.Clamp(Whole(point.X), first.X, last.X), Math.Clamp(Whole(point.Y), first.Y, last.Y));

        static int Whole(float at) => (int)Math.Clamp(MathF.Floor(at / Cell), -1e6f, 1e6f);
    }
}
