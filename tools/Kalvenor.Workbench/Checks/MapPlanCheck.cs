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

        foreach (var sharing in plan.Plots.GroupBy(plot => Data_Building.data[(int)plot.Venue].VenueResPath))
        {
            if (sharing.DistinctBy(plot => plot.Room).Count() > 1)
                yield return $"{sharing.Key} is one model, but is given different rooms";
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

        var icons = looks.Stages.Select(stage => stage.Icon).Concat(looks.ItemLevels.Select(level => level.Icon)).Append(looks.Row.iconPath);
        foreach (var icon in icons.Distinct().Where(icon => icon != "xx" && !AssetLibrary.Has<Sprite>(icon)))
            yield return $"lacks the icon {icon}";
    }
}
