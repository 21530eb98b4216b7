namespace Kalvenor.Workbench;

/// <summary>
/// What floats over a busy crowd can be read: every bubble, dial, tip and emoji shown lies whole on the screen, clear of the main
/// screen's icons and panels, clear of the weights that desks and scales show, and clear of every other one. Each main map is filled with customers and looked at, in a tall and in a
/// wide window, from near to the usual distance, at its reception desks and at its gate, where most of them talk at once.
/// </summary>
public sealed class ReadableWidgetCheck : ICheck
{
    static readonly int[] Maps = [1, 2, 3, 11, 12];
    static readonly float[] HalfHeights = [8, 13, 18];
    const int Customers = 300;
    const float FillSeconds = 40, SecondsAtEach = 5, SecondsBetweenLooks = 0.25f;

    /// <summary>Two boxes that share no more than a hairline are apart.</summary>
    const float Hairline = 2;

    /// <summary>Where customers come in off the pavement, on every map.</summary>
    static readonly Vector3 Gate = new(0, 0, 1.5f);

    public IEnumerable<string> Faults(GameDriver game)
    {
        var faults = new List<string>();
        foreach (var map in Maps)
        {
            if (game.Player.CurrentScene != map)
                game.EnterMap(map);
            game.BuildMap();
            game.HireCoaches();
            game.Wait(1);
            game.CloseWindows();
            BenchCommand.Crowd(game, Customers, (int)(FillSeconds / GameDriver.FrameSeconds));
            var desks = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).OfType<CheckInEquipment>()
                .GroupBy(desk => desk.venueType).Select(venue => venue.First().GetPosition());
            var places = desks.Append(Gate).ToList();
            foreach (var size in new[] { GameDriver.Portrait, GameDriver.Wide })
            {
                game.Resize(size);
                var counts = new Counts();
                foreach (var place in places)
                {
                    foreach (var halfHeight in HalfHeights)
                    {
                        game.LookAt(place, halfHeight);
                        for (var waited = 0f; waited < SecondsAtEach; waited += SecondsBetweenLooks)
                        {
                            BenchCommand.Crowd(game, Customers, (int)(SecondsBetweenLooks / GameDriver.FrameSeconds));
                            counts.Add(Unreadable());
                        }
                    }
                }

                if (counts.Any)
                    faults.Add($"On map {map} in {size.Width}x{size.Height}: {counts}");
            }
        }

        return faults;
    }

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
        }
    }

    static bool Apart(Rect one, Rect other) => one.Intersect(other) is var shared && (shared.Width <= Hairline || shared.Height <= Hairline);

    static string NameOf(AutoFollowEntity entity) => $"{entity.Widget.Name} of {entity.Owner?.Name ?? "a place"}";

    /// <summary>The box round what a widget draws now.</summary>
    static Rect Drawn(Widget widget)
    {
        var boxes = widget.GetAllInChildren<Graphic>().Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && IsOpaque(graphic.Node))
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
