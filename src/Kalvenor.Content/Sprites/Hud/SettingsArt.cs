/*
 * Paints the icons for settings and prompts, which HudSprites registers. Each method builds its
 * picture from back to front around the painter's centre and borrows the arrow from SymbolArt
 * where a direction is needed.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures of the settings and the prompts.</summary>
public static class SettingsArt
{
    public static void Door(Painter p)
    {
        p.Solid(Box(-10, 0, 60, 86, 6), Palette.Paper);
        p.Gradient(Box(-10, 2, 46, 76, 3), 0x8fe0ff, 0xd9f6ff);
        p.Flat(Box(-10, 32, 46, 16), 0x8fdc6a);
        p.Solid(Svg("M-35-37-12-28V45L-35 40Z").Softened(2), 0xd9904a);
        p.Inked(Disc(-18, 8, 2.5f), Palette.Gold, 1.5f);
        // The arrow points up by itself; 90 degrees clockwise makes it point right, out of the
        // door.
        p.At(24, 2, 0.48f, p => p.Solid(SymbolArt.ArrowShape.Turned(90), Palette.Green));
    }

    public static void Bell(Painter p)
    {
        // The clapper comes first, so the bell's body hides its upper part.
        p.Solid(Disc(0, 33, 11), Palette.Orange);
        p.Solid(Disc(0, -38, 7) + Svg("M-38 30C-26 16-28 4-27-8-25-44 25-44 27-8 28 4 26 16 38 30Z").Softened(5), Palette.Gold);
        p.Gloss(Stroke("M-9-23Q-17-18-17-2", 6), 0.7f);
        p.Solid(Disc(27, -27, 12), Palette.Red);
    }

    public static void Notes(Painter p) =>
        p.Solid(Oval(-24, 28, 17, 14) + Oval(24, 19, 17, 14) + Svg("M-17-32 41-44V19H31V-21L-7-13V28H-17Z"), Palette.Pink);

    public static void Speaker(Painter p)
    {
        p.Solid(Svg("M-44-16H-24L2-38V38L-24 16H-44Z").Softened(6), Palette.Orange);
        // Stroke turns the sound waves into areas, which lets Inked put an outline around them.
        p.Inked(Stroke("M16-14Q25 0 16 14M29-27Q47 0 29 27", 6), Palette.Gold);
    }

    public static void Globe(Painter p)
    {
        p.Solid(Disc(0, 0, 43), Palette.Blue);
        // The parallels are drawn 43 to either side, but at y 15 the globe is only 40.3 wide from
        // its middle, so the clip trims them.
        p.Inside(Disc(0, 0, 43), () =>
        {
            p.Line(Oval(0, 0, 20, 43), 0xffffff, 3.5f);
            p.Line("M-43-15H43M-43 15H43", 0xffffff, 3.5f);
        });
    }

    public static void Cloud(Painter p)
    {
        p.Solid(Disc(-24, 10, 20) + Disc(-2, -8, 26) + Disc(25, 10, 20) + Box(0, 18, 48, 24), 0xd9f1ff);
        p.At(0, 6, 0.38f, p => p.Solid(SymbolArt.ArrowShape, Palette.Green));
    }
}
