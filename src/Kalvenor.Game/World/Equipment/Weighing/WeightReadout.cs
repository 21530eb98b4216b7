using System.Globalization;

namespace Kalvenor.Game.World;

/// <summary>The floating number and its "kg" over a check-in desk or a scale.</summary>
internal sealed class WeightReadout
{
    public static readonly Color Heavy = 0xE51717;
    public static readonly Color Light = 0x2A7DFD;

    private const float LargestThrob = 1.2f;

    private static readonly SpelledOnce<(long Kilograms, CultureInfo Culture)> Kilograms = new(weight => weight.Kilograms.ToString("N0", weight.Culture));

    private readonly Label number;
    private readonly Label unit;
    private readonly Vector3 size;

    // Every customer weighed fades, grows, counts and throbs the same way, so each tween is made once and played again.
    private readonly Dictionary<(float Alpha, float Seconds), Tween> fades = [];
    private Tween? counting;
    private Tween? growing;
    private Tween? throbbing;
    private float countedTo;

    public WeightReadout(Node model)
    {
        number = model.TextAt("Text")!;
        unit = model.TextAt("kgText")!;
        size = number.Node.LocalScale;
        Colour = Color.Clear;
        Pulsing = Pulse;
        Made.Add(this);
    }

    /// <summary>
    /// Makes, as the machine is set up, what each customer's figure plays: its count, its growth, its throb and the fades it is given.
    /// The machine's first customer may come at any time in play, and would otherwise make them then.
    /// </summary>
    public void Prepare(float countSeconds, float growSeconds, params ReadOnlySpan<(float Alpha, float Seconds)> fades)
    {
        if (countSeconds > 0)
        {
            Counting(countSeconds).Held();
        }

        Growing(growSeconds).Held();
        Throbbing().Held();
        foreach (var (alpha, seconds) in fades)
        {
            Fade(alpha, seconds).Held();
        }
    }

    /// <summary>Every readout made, for what floats over the map to keep clear of; those of an unloaded map are dropped as they are met.</summary>
    private static readonly List<WeightReadout> Made = [];

    /// <summary>
    /// Gathers where every weight is shown now. One that the main screen's icons or panels would cover, or the screen's edge cut, even
    /// in part, is not shown until it is clear of them: a number cut short reads as another number.
    /// </summary>
    public static void ShownAreas(List<Rect> areas, List<Rect> covers, Rect screen)
    {
        areas.Clear();
        Made.RemoveAll(static readout => readout.number.Node.IsDestroyed);
        foreach (var readout in Made)
        {
            var area = readout.Stands;
            readout.IsCovered = area is { } stands && (Covers(covers, stands) || (stands.Overlaps(screen) && !IsWithin(stands, screen)));
            if (area is { } shown && !readout.IsCovered)
            {
                areas.Add(shown);
            }
        }
    }

    /// <summary>Where the number and its unit are shown on the canvas, from the middle of the screen, at the largest they throb to.</summary>
    public Rect? Area => IsCovered ? null : Stands;

    /// <summary>Where the number and its unit stand, shown or not.</summary>
    private Rect? Stands => Colour.A > 0 && Camera.Main is { } camera ? Union(AreaOf(number, camera), AreaOf(unit, camera)) : null;

    private bool IsCovered
    {
        get => number.Widget.Alpha <= 0;
        set => number.Widget.Alpha = unit.Widget.Alpha = value ? 0 : 1;
    }

    private static bool IsWithin(Rect area, Rect screen) => screen.Contains(area.Min) && screen.Contains(area.Max);

    private static bool Covers(List<Rect> covers, Rect area)
    {
        foreach (var cover in covers)
        {
            if (cover.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    public Color Colour
    {
        get => number.Color;
        set => number.Color = unit.Color = value;
    }

    public void Write(string text) => number.Text = text;

    /// <summary>Counts in whole kilograms, each spelled once: every customer weighed counts up through much the same numbers.</summary>
    public void CountUpTo(float weight, float seconds)
    {
        countedTo = weight;
        Counting(seconds).Replay();
    }

    public void FadeTo(float alpha, float seconds) => Fade(alpha, seconds).Replay();

    /// <summary>Appears at full strength, whatever fade was under way.</summary>
    public void Show(Color colour)
    {
        Tween.KillAll(number);
        Colour = colour;
    }

    public Tween Grow(float from, float seconds, Ease ease)
    {
        Settle();
        number.Node.LocalScale = size * from;
        return Growing(seconds).Eased(ease).Replay();
    }

    /// <summary>Throbs until it is settled.</summary>
    public void Pulse()
    {
        number.Node.LocalScale = size * 0.8f;
        Throbbing().Replay();
    }

    /// <summary>Made once, to throb when a tween has done.</summary>
    public Action Pulsing { get; }

    private Tween Counting(float seconds) => counting?.Duration == seconds
        ? counting
        : counting = Tween.Value(0, 1, seconds, share => Write(Kilograms[(UnitUtils.WholeOf(countedTo * share), CultureInfo.CurrentCulture)]))
            .OwnedBy(number);

    private Tween Growing(float seconds) => growing?.Duration == seconds ? growing : growing = number.Node.ScaleTo(size, seconds);

    private Tween Throbbing() => throbbing ??= number.Node.ScaleTo(size * LargestThrob, 1).Looped(Tween.Forever, LoopMode.Yoyo);

    private Tween Fade(float alpha, float seconds)
    {
        if (!fades.TryGetValue((alpha, seconds), out var fade))
        {
            fades[(alpha, seconds)] = fade = Tween.Of(number, nameof(Colour), () => Colour.A, shown => Colour = Colour.WithAlpha(shown), alpha,
                seconds, float.Lerp);
        }

        return fade;
    }

    public void Settle()
    {
        number.Node.KillTweens();
        number.Node.LocalScale = size;
    }

    private static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>The texts face the camera, so their boxes are their size on the screen.</summary>
    private Rect AreaOf(Label label, Camera camera)
    {
        var scale = label.Node.Parent!.WorldScale.AsVector2() * (label == number ? size.AsVector2() * LargestThrob : label.Node.LocalScale.AsVector2());
        var extent = label.Widget.Size * scale * (Screen.Height / 2 / camera.HalfHeight);
        var centre = UIFollowMgr.ToPosition2D(label.Node.Position).AsVector2();
        return Rect.Between(centre - (extent / 2), centre + (extent / 2));
    }
}
