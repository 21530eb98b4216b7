namespace Kalvenor.Workbench;

/// <summary>
/// Every room shows what it is for from the moment it is bought, before anything more is bought for it: its first machine and its
/// fixtures stand over enough of its floor, and over enough of what the finished room will cover, that a player could name it. Rugs
/// and markings lie flat, and pictures hang on the walls: neither counts. A stage or a platform raised above the ankle stands over
/// the floor as surely as a table does, though it is drawn as part of the floor and people walk on it.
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

    /// <summary>
    /// The rooms still known to show too little when bought, as drawn once their first purchase has popped up and settled beside the
    /// finished room: each comes off the list as its first purchase is furnished, and one that shows enough while still on it is a
    /// fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillBare = Rooms("""
        RunMachine
        Toilet2 Library1 Library2 Spring1 Spring2 Tanning1 Tanning2
        RiverRestrount Boating Fishing
        Boating_AT Restarunt_AT RiverRestarunt_AT
        SuiteRoom1_AT SuiteRoom2_AT SuiteRoom3_AT
        RestRoom1_AT2 RestRoom2_AT2
        """);

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        game.BuildMap(level: 0);
        game.LetRoomsSettle();
        var first = plan.Plots.ToDictionary(plot => plot.Venue, Cover);
        game.BuildMap();
        game.LetRoomsSettle();
        foreach (var plot in plan.Plots)
        {
            if (first[plot.Venue] is not { } bought || Cover(plot) is not { } finished)
                continue;
            var isBare = bought < LeastCover || bought < LeastOfFinished * finished;
            if (isBare && !StillBare.Contains(plot.Venue))
                yield return $"{plot.Venue} stands over {bought:P1} of its floor when bought, {finished:P1} when finished";
            else if (!isBare && StillBare.Contains(plot.Venue))
                yield return $"{plot.Venue} now shows enough of itself when bought: take it off the list";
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
        foreach (var (area, height) in plot.Room.Decks.Where(deck => deck.Height >= FloorObstacles.Ankle))
        {
            var raised = area.On(plot.Center);
            for (var x = 0; x < columns; x++)
            {
                for (var z = 0; z < rows; z++)
                    covered[x, z] |= raised.Contains(new(floor.X + ((x + 0.5f) * Cell), floor.Y + ((z + 0.5f) * Cell)));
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
