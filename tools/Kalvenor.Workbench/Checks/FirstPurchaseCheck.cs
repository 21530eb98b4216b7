namespace Kalvenor.Workbench;

/// <summary>
/// Every room shows what it is for from the moment it is bought, before anything more is bought for it: its first machine and its
/// fixtures stand over enough of its floor, and over enough of what the finished room will cover, that a player could name it. Rugs
/// and markings lie flat, and pictures hang on the walls: neither counts.
/// </summary>
public sealed class FirstPurchaseCheck : MapCheck
{
    /// <summary>The least share of the floor that the newly bought room covers.</summary>
    const float LeastCover = 0.07f;

    /// <summary>The least share of the finished room's cover that it shows from the start.</summary>
    const float LeastOfFinished = 0.3f;

    /// <summary>How far in from the walls the floor begins, past the pictures and the lamps on them.</summary>
    const float Margin = 0.25f;

    /// <summary>The side of the squares in which the floor is measured.</summary>
    const float Cell = 0.25f;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        game.BuildMap(level: 0);
        var first = plan.Plots.ToDictionary(plot => plot.Venue, Cover);
        game.BuildMap();
        foreach (var plot in plan.Plots)
        {
            if (first[plot.Venue] is not { } bought || Cover(plot) is not { } finished)
                continue;
            if (bought < LeastCover || bought < LeastOfFinished * finished)
                yield return $"{plot.Venue} stands over {bought:P1} of its floor when bought, {finished:P1} when finished";
        }
    }

    /// <summary>The share of a room's floor, in from its walls, that something standing covers, as seen from above.</summary>
    static float? Cover(Plot plot)
    {
        if (VenueCtrl.GetVenueByType(plot.Venue)?.GetTransform() is not { } model)
            return null;
        var floor = plot.Outline.Grow(-Room.WallThickness - Margin);
        var (columns, rows) = ((int)(floor.Width / Cell), (int)(floor.Height / Cell));
        var covered = new bool[columns, rows];
        foreach (var view in model.GetAllInChildren<MeshView>().Where(view => view.Node.ActiveInTree && !IsFloor(view.Node)))
        {
            var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var box = Bounds.Empty;
                for (var k = 0; k < 3; k++)
                    box = box.Including(Vector3.Transform(mesh.Vertices[mesh.Indices[i + k]].Position, place));
                if (box.Max.Y - model.Position.Y < FloorObstacles.Ankle)
                    continue;
                var (x0, x1) = (Math.Max(0, (int)((box.Min.X - floor.X) / Cell)), Math.Min(columns - 1, (int)((box.Max.X - floor.X) / Cell)));
                var (z0, z1) = (Math.Max(0, (int)((box.Min.Z - floor.Y) / Cell)), Math.Min(rows - 1, (int)((box.Max.Z - floor.Y) / Cell)));
                for (var x = x0; x <= x1; x++)
                {
                    for (var z = z0; z <= z1; z++)
                        covered[x, z] = true;
                }
            }
        }
        return covered.Cast<bool>().Count(cell => cell) / (float)(columns * rows);
    }

    /// <summary>The floor, its markers and what is never drawn.</summary>
    static bool IsFloor(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "NavMesh" or "diban" or "Lock" or "speedup")
                return true;
        }
        return false;
    }
}
