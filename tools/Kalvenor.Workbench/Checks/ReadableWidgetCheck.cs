namespace Kalvenor.Workbench;

/// <summary>
/// What floats over a busy crowd can be read: every bubble, dial, tip and emoji shown lies whole on the screen, clear of the main
/// screen's icons and panels, clear of the weights that desks and scales show, and clear of every other one; a speech bubble points
/// at its own speaker, past the weights, wherever it was moved to; and a weight shown is whole on the screen and not under an icon. Each map is filled with customers until they
/// are all along its route and looked at, in a tall and in a wide window: from near to the usual distance at its reception desks and
/// at its gate, where most of them talk at once, and at one of those distances, in turn, at every other room.
/// </summary>
public sealed class ReadableWidgetCheck : ICheck
{
    static readonly int[] Maps = [1, 2, 3, 11, 12];
    static readonly float[] HalfHeights = [8, 13, 18];
    const int Customers = 300;
    const float FillSeconds = 240, SecondsAtEach = 5, SecondsAtRooms = 1.5f, SecondsBetweenLooks = 0.25f;

    /// <summary>How far the tip of a speech bubble's tail may be from the head it points at.</summary>
    const float TailReach = 24;

    /// <summary>Two boxes that share no more than a hairline are apart.</summary>
    const float Hairline = 2;

    /// <summary>Where customers come in off the pavement, on every map.</summary>
    static readonly Vector3 Gate = new(0, 0, 1.5f);

    public IEnumerable<string> Faults(GameDriver game)
    {
        var faults = new List<string>();
        foreach (var map in Maps)
        {
            game.GoToMap(map);
            game.BuildMap();
            game.HireCoaches();
            game.Wait(1);
            game.CloseWindows();
            BenchCommand.Crowd(game, Customers, (int)(FillSeconds / GameDriver.FrameSeconds));
            var desks = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).OfType<CheckInEquipment>()
                .GroupBy(desk => desk.venueType).Select(venue => venue.First().GetPosition());
            var busiest = desks.Append(Gate).ToList();
            var rooms = VenueCtrl.Venues.Where(venue => !venue.Equipment.OfType<CheckInEquipment>().Any())
                .Select(venue => venue.Equipment.Count > 0 ? Middle(venue.Equipment.Select(equipment => equipment.GetPosition())) : venue.GetPosition())
                .ToList();
            foreach (var size in new[] { GameDriver.Portrait, GameDriver.Wide })
            {
                game.Resize(size);
                var counts = new Counts();
                foreach (var place in busiest)
                {
                    foreach (var halfHeight in HalfHeights)
                        Look(game, place, halfHeight, SecondsAtEach, counts);
                }

                for (var i = 0; i < rooms.Count; i++)
                    Look(game, rooms[i], HalfHeights[i % HalfHeights.Length], SecondsAtRooms, counts);

                if (counts.Any)
                    faults.Add($"On map {map} in {size.Width}x{size.Height}: {counts}");
            }
        }

        return faults;
    }

    static void Look(GameDriver game, Vector3 place, float halfHeight, float seconds, Counts counts)
    {
        game.LookAt(place, halfHeight);
        for (var waited = 0f; waited < seconds; waited += SecondsBetweenLooks)
        {
            BenchCommand.Crowd(game, Customers, (int)(SecondsBetweenLooks / GameDriver.FrameSeconds));
            counts.Add(Unreadable());
        }
    }

    static Vector3 Middle(IEnumerable<Vector3> points) => points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count();

    /// <summary>What is wrong with the widgets shown in this frame.</summary>
    static IEnumerable<(string Kind, string Example)> Unreadable()
    {
        Widget.SettleLayouts();
        var shown = AutoFollowMgr.Live.Where(entity => entity.IsOnScreen && entity.Widget.ActiveInTree && entity.Widget.Alpha > 0)
            .Select(entity => (entity, Box: Drawn(entity.Widget))).Where(pair => !pair.Box.IsEmpty).ToList();
        var screen = new Rect(-Screen.Center.X, -Screen.Center.Y, Screen.Width, Screen.Height);
        var panels = UICtrl.GetGroupNode(UIGroupEnum.Main).GetAllInChildren<Graphic>()
            .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && IsOpaque(graphic.Node))
            .Select(graphic => (graphic.Node, Box: Shown(graphic))).Where(panel => !panel.Box.IsEmpty).ToList();
        var weights = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Select(equipment => (equipment, Area: equipment.WeightArea))
            .Where(shown => shown.Area is not null).ToList();
        foreach (var (equipment, area) in weights)
        {
            if (panels.Find(panel => Apart(area!.Value, panel.Box) is false) is { Node: not null } over)
                yield return ("weights under the main screen", $"the weight at {equipment.venueType} under {over.Node.Path}");
            if (area!.Value.Overlaps(screen) && (!screen.Grow(Hairline).Contains(area.Value.Min) || !screen.Grow(Hairline).Contains(area.Value.Max)))
                yield return ("weights cut by the screen's edge", $"the weight at {equipment.venueType} at {area}");
        }

        for (var i = 0; i < shown.Count; i++)
        {
            var (entity, box) = shown[i];
            for (var j = i + 1; j < shown.Count; j++)
            {
                if (Apart(box, shown[j].Box) is false)
                    yield return ("overlapping pairs", $"{NameOf(entity)} and {NameOf(shown[j].entity)}");
            }

            if (panels.Find(panel => Apart(box, panel.Box) is false) is { Node: not null } under)
                yield return ("widgets under the main screen", $"{NameOf(entity)} under {under.Node.Path}");
            if (weights.Find(weight => Apart(box, weight.Area!.Value) is false) is { equipment: not null } covered)
                yield return ("widgets over a weight shown", $"{NameOf(entity)} over the weight at {covered.equipment.venueType}");
            if (!screen.Grow(Hairline).Contains(box.Min) || !screen.Grow(Hairline).Contains(box.Max))
                yield return ("widgets cut by the screen's edge", $"{NameOf(entity)} at {box} on {screen}");
            if (TailTip(entity.Widget) is { } tip && Speaker(entity) is var head && Vector2.Distance(tip, head) > TailReach)
                yield return ("tails pointing away from their speaker", $"{NameOf(entity)}: its tail ends at {tip}, {Vector2.Distance(tip, head):0} from {head}");
            else if (entity is AutoFollowTalkBubble && TailTip(entity.Widget) is null)
                yield return ("speech bubbles with no tail to their speaker", $"{NameOf(entity)} at {box}");
        }
    }

    /// <summary>Where the point of a speech bubble's tail is drawn: the middle of the tail picture's lower edge, as it is turned and stretched.</summary>
    static Vector2? TailTip(Widget widget) =>
        widget.GetAllInChildren<Graphic>().FirstOrDefault(graphic => graphic.Node.Name == "tail" && graphic.IsRunning && IsOpaque(graphic.Node)) is { Widget: var tail }
            ? tail.ToWorld(new(tail.Rect.Center.X, tail.Rect.Y, 0)).AsVector2() : null;

    /// <summary>The head that a widget floats over, on the screen: a little under the point it is hung from, where a tail ends when nothing moved it.</summary>
    static Vector2 Speaker(AutoFollowEntity entity) => UIFollowMgr.ToPosition2D(entity.MapPoint).AsVector2() - new Vector2(0, 14);

    static bool Apart(Rect one, Rect other) => one.Intersect(other) is var shared && (shared.Width <= Hairline || shared.Height <= Hairline);

    static string NameOf(AutoFollowEntity entity) => $"{entity.Widget.Name} of {entity.Owner?.Name ?? "a place"}";

    /// <summary>The box round what a widget draws now, but for a tail, which may reach across others to its speaker.</summary>
    static Rect Drawn(Widget widget)
    {
        var boxes = widget.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && IsOpaque(graphic.Node) && graphic.Node.Name != "tail")
            .Select(Shown).Where(box => !box.IsEmpty).ToList();
        return boxes.Count == 0 ? default : boxes.Aggregate((all, box) => Rect.Between(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
    }

    static bool IsOpaque(Node? node) => node is null || node is not Widget { Alpha: <= 0 } && node.ActiveInTree && IsOpaque(node.Parent);

    /// <summary>The part of a graphic's box that the widgets clipping it let show.</summary>
    static Rect Shown(Graphic graphic)
    {
        var box = graphic.Widget.WorldRect;
        for (var node = graphic.Node.Parent; node is not null; node = node.Parent)
        {
            if (node is Widget { Clips: true } clip)
                box = box.Intersect(clip.WorldRect);
        }
        return box;
    }

    /// <summary>How often each fault was seen, with the first of each.</summary>
    sealed class Counts
    {
        readonly Dictionary<string, (int Times, string Example)> seen = [];

        public bool Any => seen.Count > 0;

        public void Add(IEnumerable<(string Kind, string Example)> faults)
        {
            foreach (var (kind, example) in faults)
                seen[kind] = seen.TryGetValue(kind, out var before) ? (before.Times + 1, before.Example) : (1, example);
        }

        public override string ToString() => string.Join("; ", seen.Select(fault => $"{fault.Value.Times} {fault.Key} (first: {fault.Value.Example})"));
    }
}
