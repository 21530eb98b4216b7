namespace Kalvenor.Game.UI;

/// <summary>How a label looks. Start from a named style and adjust it: <c>TextStyle.Body.Left.In(Palette.Muted)</c>.</summary>
/// <param name="Wraps">A long text takes more lines; otherwise it shrinks.</param>
public sealed record TextStyle(float Size, Color Color, bool HasOutline = false, bool Wraps = false, Align Align = Align.Center)
{
    const float OutlineEms = 0.11f;

    // Ink, for paper.
    public static readonly TextStyle Heading = new(44, Palette.Ink);
    public static readonly TextStyle Name = new(38, Palette.Ink);
    public static readonly TextStyle Body = new(36, Palette.Ink, Wraps: true);
    public static readonly TextStyle Small = new(28, Palette.Muted, Wraps: true);
    public static readonly TextStyle Value = new(38, Palette.Muted);
    public static readonly TextStyle Gain = new(38, Palette.Gain);

    // White with an ink outline, for colours, pictures and the map.
    public static readonly TextStyle Huge = new(80, Color.White, HasOutline: true);
    public static readonly TextStyle Title = new(54, Color.White, HasOutline: true);
    public static readonly TextStyle Button = new(42, Color.White, HasOutline: true);
    public static readonly TextStyle Number = new(38, Color.White, HasOutline: true);
    public static readonly TextStyle Light = new(36, Color.White, HasOutline: true, Wraps: true);
    public static readonly TextStyle Caption = new(28, Color.White, HasOutline: true);

    public TextStyle Left => this with { Align = Align.Start };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle OneLine => this with { Wraps = false };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    public void ApplyTo(Label label)
    {
        (label.FontSize, label.Color, label.Wraps, label.Align) = (Size, Color, Wraps, Align);
        (label.Outline, label.OutlineColor) = (HasOutline ? OutlineEms : 0, Palette.Ink);
    }

    /// <summary>A record would print Left and Right too, which never ends.</summary>
    public override string ToString() => $"{Size} {Color}";
}
