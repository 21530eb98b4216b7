using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The window kit's own surfaces: slabs, panels, bars and lights.</summary>
public sealed class SkinSprites : SpritePack
{
    const int White = 0xffffff;

    public override void Register()
    {
        foreach (var tone in Enum.GetValues<Tone>())
        {
            Picture(Skins.Slab(tone), 120, 120, p => Slab(p, tone.Color()), new(40, 52, 40, 44));
            Picture(Skins.Tile(tone), 120, 120, p => Tile(p, tone.Color()), 40);
        }

        Picture(Skins.Panel, 180, 180, Panel, 76);
        Picture(Skins.Plate, 100, 100, p => p.Inked(Box(0, 0, 90, 90, 26), White, 5), 36);
        Picture(Skins.Rounded, 80, 80, p => p.Flat(Box(0, 0, 80, 80, 30), White), 34);
        Picture(Skins.Pill, 104, 104, p => p.Flat(Box(0, 0, 104, 104, 50), White), 51);
        Picture(Skins.Frame, 100, 100, p => p.Line(Box(0, 0, 90, 90, 30), White, 9), 42);
        Picture(Skins.Bar, 64, 48, Bar, new(24, 23, 24, 23));
        Picture(Skins.Square, 16, 16, p => p.Flat(Box(0, 0, 18, 18), White), 4);
        Soft(Skins.Fade, () => PictureSprite(16, 256, p => p.Gradient(Box(0, 0, 18, 256), White, ((Pigment)White).Faded(0))));
        Picture(Skins.Tail, 56, 36, Tail);
        Picture(Skins.Pattern, 240, 240, Pattern);
        Picture(Skins.Banner, 360, 150, Banner, new(130, 70, 130, 70));
        Picture(Skins.Sheen, 128, 128, Sheen);
        Icon(Skins.Circle, p => p.Flat(Disc(0, 0, 49), White));
        Icon(Root + "Common2/xiaoyuan", p => p.Flat(Disc(0, 0, 48), White), 40);
        Icon(Skins.Ring, p => p.Line(Disc(0, 0, 41), White, 16));
        Icon(Skins.Knob, p => p.Solid(Disc(0, 0, 43), White), 64);
        Light(Skins.Glow, p => p.Glow(0, 0, 50, White), 256);
        Light(Skins.Rays, Rays, 720);
        Icon(Skins.Sparkle, p => p.Sparkle(0, 0, 48), 64);
        Icon(Skins.Spinner, Spinner);
    }

    static void Light(string path, Action<Painter> paint, float size) => Soft(path, () => IconSprite(paint, size));

    /// <summary>
    /// A glow or a gradient looks the same stretched as painted large, and a full-screen one painted at its size would cost the first
    /// window over it a long frame.
    /// </summary>
    static void Soft(string path, Func<Sprite> make) => AssetLibrary.Register(path, () =>
    {
        var sprite = make();
        sprite.IsSoft = true;
        return sprite;
    });

    static void Slab(Painter p, Pigment color)
    {
        p.Inked(Box(0, 0, 110, 110, 27), color.Darker(0.27f), 5);
        p.Gradient(Box(0, -6, 110, 98, 27), color.Lighter(0.1f), color);
        p.Gloss(Box(0, -31, 92, 34, 17), 0.22f);
        p.Gloss(Stroke("M-41-33Q-39-42-30-43", 6), 0.75f);
    }

    static void Tile(Painter p, Pigment color)
    {
        p.Inked(Box(0, 0, 110, 110, 26), color, 5);
        p.Gradient(Box(0, 0, 94, 94, 19), color.Lighter(0.68f), color.Lighter(0.3f));
    }

    static void Panel(Painter p)
    {
        p.Inked(Box(0, 0, 168, 168, 48), 0xdcc9a6, 6);
        p.Flat(Box(0, -7, 168, 154, 48), White);
        p.Flat(Box(0, -3, 168, 146, 46), Palette.Paper);
    }

    static void Bar(Painter p)
    {
        p.Flat(Box(0, 0, 64, 48, 23), 0xcccccc);
        p.Flat(Box(0, -4, 62, 40, 20), White);
    }

    /// <summary>A speech bubble's point; its top overlaps the plate's outline and hides it.</summary>
    static void Tail(Painter p)
    {
        p.Flat(Svg("M-28-11H28L0 19Z"), Palette.Ink);
        p.Flat("M-27-18H27L0 11Z", White);
    }

    static void Banner(Painter p)
    {
        var end = Svg("M-110-34H-174L-154 16-174 68H-110Z").Softened(5);
        p.Solid(end + end.Mirrored(), 0xd63c4a);
        p.Solid(Box(0, -12, 256, 114, 16), Palette.Coral);
    }

    static void Pattern(Painter p)
    {
        var dumbbell = Box(0, 0, 84, 11, 5) + Box(-26, 0, 16, 44, 6) + Box(26, 0, 16, 44, 6);
        p.Flat(dumbbell.Turned(-30).Moved(-60, -60), White);
        p.Flat(SymbolArt.BoltShape.Scaled(0.6f).Moved(60, 60), White);
        p.Flat(Star(60, -60, 15).Softened(3) + Disc(-60, 60, 8), White);
    }

    static void Sheen(Painter p)
    {
        for (var width = 80; width > 0; width -= 16)
            p.Gloss(Box(0, 0, width, 220).Turned(18), 0.2f);
    }

    static void Rays(Painter p)
    {
        for (var ray = 0; ray < 12; ray++)
            p.Glow(Wedge(0, 0, 50, ray * 30, 15), 0, 0, 50, White);
        p.Glow(0, 0, 30, White);
    }

    static void Spinner(Painter p)
    {
        for (var dot = 0; dot < 10; dot++)
            p.Gloss(Disc(0, -38, 4.5f + dot * 0.55f).Turned(dot * 36), 0.2f + dot * 0.088f);
    }
}
