using System.Text;
using System.Text.RegularExpressions;

namespace Kalvenor.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Long enough for a ticker to have moved a little.</summary>
    const float TickerGlance = 0.2f;

    /// <summary>The active node at a path, which may start at any depth.</summary>
    public Node Find(string path) => Scene.Find(path) ?? throw new DriverException($"Nothing is shown at '{path}'.");

    /// <summary>Where on the screen a widget, or a thing on the map, is.</summary>
    public static Vector2 PointOf(Node node) => node switch
    {
        Widget widget when widget.GetInParents<Canvas>() is not { InWorld: true } => widget.ScreenCenter,
        _ => Camera.Main!.WorldToScreen(node.GetInChildren<Collider>()?.WorldCenter ?? node.Position).AsVector2(),
    };

    /// <summary>Whether a click on a node would reach it: it is on the screen, listening, and not covered.</summary>
    public static bool CanTap(Node node) =>
        node.ActiveInTree && PointOf(node) is var point && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
        && PointerRouter.TargetAt(point) is { } target && (target.IsWithin(node) || node.IsWithin(target));

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Clicks a node with the pointer, scrolling it into view first. Throws if the click would land on something else.</summary>
    public void Tap(Node node)
    {
        Widget.SettleLayouts();
        if (!CanTap(node) && node is Widget widget && widget.Parent?.GetInParents<ScrollView>() is { } list)
        {
            list.Reveal(widget);
            Step();
        }
        if (!CanTap(node))
            throw new DriverException($"A click on {node.Path} would land on {PointerRouter.TargetAt(PointOf(node))?.Path ?? "nothing"}.");
        TapAt(PointOf(node));
    }

    public void TapAt(Vector2 point, float heldSeconds = FrameSeconds)
    {
        WatchTexts();
        Pointer.MoveTo(point);
        Pointer.Press();
        Wait(heldSeconds);
        Pointer.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Pointer.MoveTo(from);
        Pointer.Press();
        for (var frame = 0; frame <= frames; frame++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Pointer.Release();
        Step();
    }

    public void Back()
    {
        Keys.PressBack();
        Step();
    }

    public IEnumerable<string> VisibleTexts() => VisibleLabels().Select(label => label.Text);

    /// <summary>Each visible text by where it is shown.</summary>
    public Dictionary<string, string> VisibleTextsByPath()
    {
        Widget.SettleLayouts();
        return VisibleLabels().DistinctBy(label => label.Node.Path).ToDictionary(label => label.Node.Path, label => label.Text);
    }

    /// <summary>
    /// Every visible text that does not fit, cannot be drawn, is a key or a placeholder that was never filled in, or is cut off mid-word
    /// by the edge of what holds it. A text that runs through its slot as a ticker is cut on its way, and is only at fault if it stands
    /// still; so the cut ones are looked at again a moment later.
    /// </summary>
    public IEnumerable<string> TextFaults()
    {
        Widget.SettleLayouts();
        var faults = new List<string>();
        var cut = new List<(Label Label, Rect At, Widget Edge)>();
        foreach (var label in VisibleLabels())
        {
            var fault = label.Overflows ? "overflows its box"
                : label.HasMissingGlyphs ? "has a character that no font draws"
                : UnfinishedFault(label.Text);
            if (fault is not null)
                faults.Add($"\"{label.Text}\" at {label.Node.Path} {fault}");
            else if (CuttingEdge(label) is { } edge)
                cut.Add((label, label.TextWorldRect, edge));
        }

        if (cut.Count > 0)
        {
            Wait(TickerGlance);
            Widget.SettleLayouts();
            faults.AddRange(cut.Where(still => still.Label.IsRunning && still.Label.TextWorldRect == still.At)
                .Select(still => $"\"{still.Label.Text}\" at {still.Label.Node.Path} is cut off by the edge of {still.Edge.Path}"));
        }

        return faults;
    }

    /// <summary>
    /// The clipping widget whose side cuts a label's text, and so its words, or null. A list clips what is scrolled half out of it, and a
    /// feed lets its old lines slide out at the top: the player can scroll a list, and a line that leaves keeps its words whole.
    /// </summary>
    static Widget? CuttingEdge(Label label)
    {
        var text = label.TextWorldRect;
        var slack = 0.15f * label.FontSize * label.Widget.WorldMatrix.M11;
        for (var node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is not null || node is Widget widget && IsViewport(widget))
                return null;
            if (node is Widget { Clips: true } clip && clip.WorldRect is var edge
                && (text.X < edge.X - slack || text.Max.X > edge.Max.X + slack) && text.Overlaps(edge))
                return clip;
        }
        return null;
    }

    /// <summary>The window of a list, which the list's own component may sit above.</summary>
    static bool IsViewport(Widget widget) =>
        new[] { widget, widget.Parent, widget.Parent?.Parent }.Any(node => node?.Get<ScrollView>() is { } list && list.Viewport == widget);

    /// <summary>What is wrong with a text that was never looked up or never filled in, or null.</summary>
    public static string? UnfinishedFault(string text) =>
        UnfilledPlaceholder().IsMatch(text) ? "has an unfilled placeholder" : IsRawKey(text) ? "is a raw key" : null;

    /// <summary>
    /// Whatever a player is about to click on, a key of the text table or a placeholder on screen is a fault, just as an error line in
    /// the log is: every test that taps the game looks for them on the way.
    /// </summary>
    void WatchTexts()
    {
        foreach (var fault in UnfinishedTexts().Take(MostErrorsShown - textFaults.Count))
            textFaults.Add(fault);
    }

    /// <summary>Every visible text that is a key of the text table or holds a placeholder that was never filled in.</summary>
    public IEnumerable<string> UnfinishedTexts()
    {
        Widget.SettleLayouts();
        return VisibleLabels().Where(label => UnfinishedFault(label.Text) is not null)
            .Select(label => $"\"{label.Text}\" at {label.Node.Path} {UnfinishedFault(label.Text)}").ToList();
    }

    /// <summary>The active nodes at and below one, or of the whole scene, one to a line.</summary>
    public static string Tree(Node? top = null)
    {
        var text = new StringBuilder();
        foreach (var root in top is null ? Scene.Roots : [top])
            Write(root, 0);
        return text.ToString();

        void Write(Node node, int depth)
        {
            if (!node.Active)
                return;
            text.Append(' ', depth * 2).Append(node.Name).AppendLine(node.Get<Label>() is { } label ? $"  \"{label.Text}\"" : "");
            foreach (var child in node.Children)
                Write(child, depth + 1);
        }
    }

    static IEnumerable<Label> VisibleLabels() =>
        Scene.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.IsRunning && label.Text.Length > 0 && IsOpaque(label.Node));

    static bool IsOpaque(Node? node) => node is null || node is not Widget { Alpha: <= 0 } && IsOpaque(node.Parent);

    /// <summary>Some keys are plain words, which a text may well be too.</summary>
    static bool IsRawKey(string text) =>
        Data_Language.data.TryGetValue(text, out var row) && row.English != text && text.Skip(1).Any(letter => letter == '_' || char.IsUpper(letter) || char.IsDigit(letter))
        && text.Any(char.IsLower);

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex UnfilledPlaceholder();
}
