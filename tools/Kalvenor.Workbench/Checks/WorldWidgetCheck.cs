namespace Kalvenor.Workbench;

/// <summary>
/// The widgets that float over the map stay beneath the main screen and the windows, and no dial or icon of a customer hides the weight
/// that a desk or a scale shows. Each main map is played busy for a while in a tall and in a wide window, looked at from near and far.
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
            if (game.Player.CurrentScene != map)
                game.EnterMap(map);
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
        }
    }

    /// <summary>The boxes of what a widget draws now.</summary>
    static IEnumerable<Rect> Drawn(Widget widget) => widget.GetAllInChildren<Graphic>()
        .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && IsOpaque(graphic.Node)).Select(graphic => graphic.Widget.WorldRect);

    /// <summary>Canvases draw in their order; a widget under none is drawn before all.</summary>
    static int OrderOf(Node node) => node.GetInParents<Canvas>()?.Order ?? int.MinValue;

    static bool IsOpaque(Node? node) => node is null || node is not Widget { Alpha: <= 0 } && node.ActiveInTree && IsOpaque(node.Parent);
}
