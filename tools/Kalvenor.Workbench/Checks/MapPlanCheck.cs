namespace Kalvenor.Workbench;

/// <summary>Every map has a room for each venue, no two rooms overlap, and each room has what its tables ask for.</summary>
public sealed class MapPlanCheck : ICheck
{
    public GameSetup Setup => new() { Launches = false };

    public IEnumerable<string> Faults(GameDriver game) => MapPlan.All.SelectMany(plan => Faults(plan).Select(fault => $"map {plan.Id}: {fault}"));

    static IEnumerable<string> Faults(MapPlan plan)
    {
        foreach (var venue in plan.Row.CustomerJoinVenues.Cast<EnumVenue>().Except(plan.Plots.Select(plot => plot.Venue)))
            yield return $"{venue} has no plot";
        if (plan.IsMain && plan.Landmarks.Cards.Length != Data_UpgradeCard.data.Count)
            yield return "not every card has a place for its display";

        foreach (var (index, plot) in plan.Plots.Index())
        {
            foreach (var other in plan.Plots.Take(index).Where(other => other.Outline.Overlaps(plot.Outline)))
                yield return $"{plot.Venue} overlaps {other.Venue}";
            if (plot.Outline.Overlaps(Street.Width))
                yield return $"{plot.Venue} stands in the street";
            if (plot.X % 0.5f != 0 || plot.Z % 0.5f != 0)
                yield return $"{plot.Venue} is off the walking grid";
            foreach (var fault in Faults(plot.Room, VenueLooks.Of(plan.Id, plot.Venue)))
                yield return $"{plot.Venue} {fault}";
        }
    }

    static IEnumerable<string> Faults(Room room, VenueLooks looks)
    {
        var decorations = looks.Stages.Select(stage => stage.LittleNum).DefaultIfEmpty().Max();
        if (room.Decorations.Length != decorations)
            yield return $"has {room.Decorations.Length} decorations instead of {decorations}";
        var items = looks.ItemLevels.DistinctBy(level => level.ItemID).Count();
        if (room.Items.Length != items)
            yield return $"has {room.Items.Length} items instead of {items}";
        if (looks.HasSeveralLines && room.Queues.Length != room.Slots.Length)
            yield return "needs a queue for each slot";

        foreach (var fault in PropsThroughWalls(room, looks))
            yield return fault;

        var icons = looks.Stages.Select(stage => stage.Icon).Concat(looks.ItemLevels.Select(level => level.Icon)).Append(looks.Row.iconPath);
        foreach (var icon in icons.Distinct().Where(icon => icon != "xx" && !AssetLibrary.Has<Sprite>(icon)))
            yield return $"lacks the icon {icon}";
    }

    /// <summary>
    /// Whatever a room shows stands inside its walls: a prop that reaches through one shows on the far side, in the path or the next
    /// room. A prop sunk into a wall is meant to sit on it, an open side has no wall to cross, and a crown of leaves may hang over a wall.
    /// </summary>
    static IEnumerable<string> PropsThroughWalls(Room room, VenueLooks looks)
    {
        var pieces = Named("fixture", room.Fixtures).Concat(Named("decoration", room.Decorations))
            .Concat(room.Items.SelectMany((item, index) => looks.PiecesOf(index, item).SelectMany(piece => piece)
                .Select(placed => (Name: $"item {index + 1}", Placed: placed))));
        foreach (var (name, placed) in pieces.Where(piece => piece.Placed.Sunk == 0).Select(piece => (piece.Name, piece.Placed.In(room))))
        {
            var footprint = Footprint(placed);
            var through = ReachOut(room, room.Outline, footprint);
            if (!footprint.IsEmpty && through > 0)
                yield return $"has its {name} at ({placed.Spot.X:0.##}, {placed.Spot.Z:0.##}) reaching {through:0.##} through a wall";
        }

        static IEnumerable<(string Name, PlacedProp Placed)> Named(string kind, Furnishing[] list) =>
            list.SelectMany((furnishing, index) => furnishing.Placements.Select(placed => ($"{kind} {index + 1}", placed)));
    }

    /// <summary>How far an area reaches out through a room's walls, standing at an outline: 0 or less inside. Open sides have no wall.</summary>
    internal static float ReachOut(Room room, Rect outline, Rect area)
    {
        const float Slack = 0.05f, Far = 1e6f;
        var inside = outline.Grow(Slack);
        var (low, high) = (inside.Min, inside.Max);
        if ((room.Open & Side.Back) != 0)
            low.X = -Far;
        if ((room.Open & Side.Front) != 0)
            high.X = Far;
        if ((room.Open & Side.Left) != 0)
            low.Y = -Far;
        if ((room.Open & Side.Right) != 0)
            high.Y = Far;
        return MathF.Max(MathF.Max(low.X - area.X, low.Y - area.Y), MathF.Max(area.Max.X - high.X, area.Max.Y - high.Y));
    }

    /// <summary>What a prop covers of the floor, up to the top of a tall wall.</summary>
    static Rect Footprint(PlacedProp placed)
    {
        var matrix = placed.Spot.Matrix;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in placed.Mesh.Vertices)
        {
            var at = Vector3.Transform(vertex.Position, matrix);
            if (at.Y >= Room.TallWall)
                continue;
            (low, high) = (Vector2.Min(low, new(at.X, at.Z)), Vector2.Max(high, new(at.X, at.Z)));
        }
        return low.X > high.X ? default : Rect.Between(low, high);
    }
}
