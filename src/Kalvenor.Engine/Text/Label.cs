namespace Kalvenor.Engine;

/// <summary>Rich text in a widget's box. It wraps, then shrinks to fit, and is shaped only when it is drawn or measured.</summary>
public class Label : Graphic
{
    const float ShrinkStep = 0.92f;

    /// <summary>How far a text may poke out of its box, in ems; a line has that much air above and below it.</summary>
    const float Slack = 0.12f;

    string spelled = "";

    /// <summary>Characters given by <see cref="SetText"/> that have not been made into a string yet; -1 when there are none.</summary>
    char[] spelling = [];
    int unspelled = -1;
    (ShapedText? Text, Vector2 Box, float Scale) fitted;

    public Label() => CatchesPointer = false;

    public virtual string Text
    {
        get => content;
        set
        {
            _ = content;
            Change(ref spelled, value ?? "");
        }
    }

    public Font Font { get; set => Change(ref field, value); } = Font.Default;

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>Whether a long text takes more lines; if not, it only shrinks.</summary>
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>The least share of its size that the text shrinks to; 1 turns shrinking off.</summary>
    public float SmallestScale { get; set => Change(ref field, value); } = 0.45f;

    public Align Align { get; set; } = Align.Center;

    /// <summary>Start is the top.</summary>
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The outline's thickness in ems; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The share of the text that is shown, for typing it out. Lines and tags stay as they are in the whole text.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>Too big for its box even at its smallest.</summary>
    public bool Overflows => content.Length > 0 && Fit() is var (text, scale) && !Fits(text.Size * scale, Widget.Size);

    /// <summary>Where its text is drawn, fitted and aligned in its box, as an upright box in world space.</summary>
    public Rect TextWorldRect
    {
        get
        {
            if (content.Length == 0)
                return default;
            var (text, scale) = Fit();
            var (box, size) = (Widget.Rect, text.Size * scale);
            var across = text.StartsAtRight ? 1 - Align.Share() : Align.Share();
            var top = box.Max.Y - (box.Height - size.Y) * VerticalAlign.Share();
            return Pen.BoxAround(new(box.X + (box.Width - size.X) * across, top - size.Y, size.X, size.Y), Widget.WorldMatrix);
        }
    }

    /// <summary>No font on this machine has one of its characters.</summary>
    public bool HasMissingGlyphs => Shape(float.PositiveInfinity).HasMissingGlyphs;

    public override float MeasureWidth() => (unspelled >= 0 ? unspelled : spelled.Length) == 0 ? 0 : Shape(float.PositiveInfinity).Size.X;

    public override float MeasureHeight(float width)
    {
        if (content.Length == 0 || !Wraps && !content.Contains('\n'))
            return FontSize * TextShaper.LineHeight;
        var (text, scale) = FitInto(new(width, float.PositiveInfinity));
        return text.Size.Y * scale;
    }

    public override void Draw(Pen pen)
    {
        if (content.Length == 0)
            return;
        var (text, scale) = Fit();
        if (Outline > 0)
            DrawGlyphs(pen, text, scale, Outline);
        DrawGlyphs(pen, text, scale, 0);
    }

    void DrawGlyphs(Pen pen, ShapedText text, float scale, float outline)
    {
        var box = Widget.Rect;
        var top = box.Max.Y - (box.Height - text.Size.Y * scale) * VerticalAlign.Share();

        // The windows are not mirrored for right-to-left scripts, so a single line stays where the layout put it; but the lines of a
        // paragraph are kept flush at the edge where reading begins.
        var across = text.StartsAtRight ? 1 - Align.Share() : Align.Share();
        foreach (var glyph in text.Glyphs)
        {
            if (glyph.Index >= Revealed * text.Length)
                continue;

            var em = glyph.Size * scale;
            var (patch, ink) = GlyphCache.Get(glyph.Face, glyph.Id, em * pen.Density, outline);
            var x = box.X + (box.Width - glyph.LineWidth * scale) * across + glyph.Origin.X * scale + ink.X * em;

            // The outline hangs a little low, so that it doubles as a shadow.
            var y = top - glyph.Origin.Y * scale + (ink.Y - outline * 0.25f) * em;
            pen.Quad(new(x, y, ink.Width * em, ink.Height * em), patch.Texture, patch.Uv, outline > 0 ? Faded(OutlineColor) : ColorOf(glyph));
        }
    }

    Color ColorOf(in ShapedText.Glyph glyph) =>
        glyph.Color is { } own ? Faded(new(own.Red / 255f, own.Green / 255f, own.Blue / 255f, own.Alpha / 255f)) : Color;

    Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    (ShapedText Text, float Scale) Fit()
    {
        if (fitted.Text is null || fitted.Box != Widget.Size)
        {
            var (text, scale) = FitInto(Widget.Size);
            fitted = (text, Widget.Size, scale);
        }

        return (fitted.Text, fitted.Scale);
    }

    (ShapedText Text, float Scale) FitInto(Vector2 box)
    {
        var line = Shape(float.PositiveInfinity);
        if (Fits(line.Size, box))
            return (line, 1);
        if (!Wraps)
            return (line, Math.Clamp(MathF.Min(box.X / line.Size.X, (box.Y + Slack * FontSize) / line.Size.Y), SmallestScale, 1));

        for (var scale = 1f; ; scale = MathF.Max(scale * ShrinkStep, SmallestScale))
        {
            var text = line.Size.X * scale <= box.X ? line : Shape(box.X / scale);
            if (scale <= SmallestScale || !text.SplitsWord && Fits(text.Size * scale, box))
                return (text, scale);
        }
    }

    bool Fits(Vector2 size, Vector2 box) => size.X <= box.X + 0.01f * FontSize && size.Y <= box.Y + 2 * Slack * FontSize;

    string content
    {
        get
        {
            if (unspelled >= 0)
                (spelled, unspelled) = (new string(spelling, 0, unspelled), -1);
            return spelled;
        }
    }

    /// <summary>
    /// Shows characters from a buffer of the caller's, such as a counter's digits. They are made into a string only when the text is
    /// shaped or asked for, so that a count that runs on while nobody draws it makes no garbage.
    /// </summary>
    public virtual void SetText(ReadOnlySpan<char> text)
    {
        if (Node is not null && Liveness.IsTooLate(Node, this, "change the text of")
            || text.SequenceEqual(unspelled >= 0 ? spelling.AsSpan(0, unspelled) : spelled))
            return;
        if (spelling.Length < text.Length)
            spelling = new char[Math.Max(text.Length, 16)];
        text.CopyTo(spelling);
        unspelled = text.Length;
        fitted = default;
        (Node as Widget)?.ContentChanged();
    }

    ShapedText Shape(float maxWidth)
    {
        if (unspelled < 0)
            return TextShaper.Shape(spelled, Font, FontSize, maxWidth);

        // A text shown before, as a countdown's are again and again, is found without spelling it anew.
        var shaped = TextShaper.Shape(spelling.AsSpan(0, unspelled), Font, FontSize, maxWidth, out var text);
        (spelled, unspelled) = (text, -1);
        return shaped;
    }

    void Change<T>(ref T setting, T value)
    {
        if (Node is not null && Liveness.IsTooLate(Node, this, "change the text of") || EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        fitted = default;
        (Node as Widget)?.ContentChanged();
    }
}
