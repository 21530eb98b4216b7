namespace Kalvenor.Workbench;

/// <summary>
/// The widgets that float over the map stay beneath the main screen and the windows, and no dial or icon of a customer, nor the tail
/// of his speech bubble, hides the weight that a desk or a scale shows. Each main map is played busy for a while in a tall and in a wide window, looked at from near and far.
/// </summary>
public sealed class WorldWidgetCheck : ICheck
{
    static readonly int[] Maps = [1, 2, 3, 11, 12];
    static readonly float[] HalfHeights = [5, 12, 20];
    const float SecondsAtEach = 4, SecondsBetweenLooks = 0.25f;

    static readonly UIGroupEnum[] Interface = [UIGroupEnum.Main, UIGroupEnum.PopUp, UIGroupEnum.Guide, UIGroupEnum.Tip];

    public IEnumerable<string> Faults(GameDriver game)
    {
        var faults = new List<string>();
        foreach (var map in Maps)
        {
            game.GoToMap(map);
            game.BuildMap(level: 60);
            game.HireCoaches();
            game.Wait(1);
            game.CloseWindows();
            var weighed = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Where(IsWeighing).ToList();
            foreach (var size in new[] { GameDriver.Portrait, GameDriver.Wide })
            {
                game.Resize(size);
                foreach (var place in weighed.GroupBy(equipment => equipment.venueType).Select(venue => venue.First().GetPosition()))
                {
                    foreach (var halfHeight in HalfHeights)
                    {
                        game.LookAt(place, halfHeight);
                        for (var waited = 0f; waited < SecondsAtEach; waited += SecondsBetweenLooks)
                        {
                            game.Wait(SecondsBetweenLooks);
                            faults.AddRange(Covered(weighed).Select(fault => $"On map {map}: {fault}"));
                        }
                    }
                }
            }
        }

        return faults.Distinct();
    }

    static bool IsWeighing(EquipmentBase equipment) => equipment is CheckInEquipment or WeighingScaleEquipment;

    /// <summary>The last customer that each desk or scale weighed: the number stays a moment after he steps off.</summary>
    readonly Dictionary<EquipmentBase, Node> lastWeighed = [];

    IEnumerable<string> Covered(List<EquipmentBase> weighed)
    {
        Widget.SettleLayouts();
        var floating = AutoFollowMgr.Live.Where(entity => entity.IsOnScreen && entity.Widget.Alpha > 0)
            .SelectMany(entity => Drawn(entity.Widget), (entity, box) => (entity, Box: box)).ToList();

        // A speech bubble's tail is a long thin wedge, turned towards its speaker: its upright box says nothing of what it crosses. One
        // shrunk to a point, as the bubble pops, draws nothing.
        var tails = AutoFollowMgr.Live.Where(entity => entity.IsOnScreen && entity.Widget.Alpha > 0)
            .SelectMany(entity => entity.Widget.GetAllInChildren<Graphic>().Where(IsTail), (entity, tail) => (entity, Line: Line(tail.Widget)))
            .Where(tail => Vector2.Distance(tail.Line.From, tail.Line.To) >= 1).Select(tail => (tail.entity, tail.Line.From, tail.Line.To)).ToList();

        // Besides the pooled widgets, the layer holds what is pinned over the map, such as the gift bubble.
        var overMap = AutoFollowMgr.Live.Select(entity => entity.Widget).Concat(UICtrl.GetGroupNode(UIGroupEnum.None).Children.OfType<Widget>())
            .Distinct().Where(widget => widget.ActiveInTree && widget.Alpha > 0).ToList();
        var shown = Interface.SelectMany(group => UICtrl.GetGroupNode(group).GetAllInChildren<Graphic>())
            .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && IsOpaque(graphic.Node) && !overMap.Exists(graphic.Node.IsWithin)).ToList();
        foreach (var (widget, box) in overMap.SelectMany(Drawn, (widget, box) => (widget, box)))
        {
            var order = OrderOf(widget);
            if (shown.Find(graphic => OrderOf(graphic.Node) <= order && box.Overlaps(((Widget)graphic.Node).WorldRect)) is { } under)
                yield return $"{widget.Name} draws over {under.Node.Path}";
        }

        foreach (var equipment in weighed)
        {
            if (CustomerMgr.GetCustomerByID(equipment.usingCustomerID) is { } user)
                lastWeighed[equipment] = user.Node;
            if (equipment.WeightArea is not { } weight || !lastWeighed.TryGetValue(equipment, out var customer))
                continue;
            foreach (var (entity, box) in floating.Where(pair => pair.entity.Owner == customer))
            {
                if (box.Overlaps(weight))
                    yield return $"{entity.Widget.Name} of its customer covers the weight shown at {equipment.venueType}";
            }

            foreach (var (entity, from, to) in tails.Where(tail => tail.entity.Owner == customer))
            {
                if (weight.Crosses(from, to))
                    yield return $"the tail of {entity.Widget.Name} of its customer crosses the weight shown at {equipment.venueType}";
            }
        }
    }

    /// <summary>The boxes of what a widget draws now, but for a tail.</summary>
    static IEnumerable<Rect> Drawn(Widget widget) => widget.GetAllInChildren<Graphic>()
        .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && IsOpaque(graphic.Node) && !IsTail(graphic)).Select(graphic => graphic.Widget.WorldRect);

    static bool IsTail(Graphic graphic) => graphic.Node.Name == "tail" && graphic.IsRunning && IsOpaque(graphic.Node);

    /// <summary>The middle line of a tail, from its wide end to its point, as drawn.</summary>
    static (Vector2 From, Vector2 To) Line(Widget tail) =>
        (tail.ToWorld(new(tail.Rect.Center.X, tail.Rect.Max.Y, 0)).AsVector2(), tail.ToWorld(new(tail.Rect.Center.X, tail.Rect.Y, 0)).AsVector2());

    /// <summary>Canvases draw in their order; a widget under none is drawn before all.</summary>
    static int OrderOf(Node node) => node.GetInParents<Canvas>()?.Order ?? int.MinValue;

    static bool IsOpaque(Node? node) => node is null || node is not Widget { Alpha: <= 0 } && node.ActiveInTree && IsOpaque(node.Parent);
}
