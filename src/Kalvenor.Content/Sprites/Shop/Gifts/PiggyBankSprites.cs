/*
 * Paints the layers of a piggy bank to be stacked back to front, with the diamonds between the far
 * and the near side. Back, Front and Cracks share one size and one centre, so their coordinates
 * line up; Hoard has the size of the belly alone. The Belly oval ties the layers together: Back
 * fills it, Hoard clips the gems just within it and Front only outlines it, which leaves the
 * diamonds visible.
 */
using Kalvenor.Game.Shop;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>
/// A glass piggy bank in four layers of one size: the far side, the diamonds (drawn in the belly's own frame, so that filling them
/// upwards follows the belly), the near side with its snout and ears, and the cracks of a bank that has been broken open.
/// </summary>
public sealed class PiggyBankSprites : SpritePack
{
    static readonly Pigment Pink = 0xff9fc4, DeepPink = 0xf0649b, Glass = 0xffe6f0;
    static readonly Pigment[] GemColours = [0x3cc4f5, 0x9b6bff, 0x2ecfbd, 0xff7ab8, 0x35a5ff];

    /// <summary>
    /// Halves of the belly's size, since Oval takes radii.
    /// </summary>
    const float BellyX = PiggyBankArt.BellyWidth / 2, BellyY = PiggyBankArt.BellyHeight / 2;

    static Figure Belly => Oval(0, 0, BellyX, BellyY);

    public override void Register()
    {
        Picture(PiggyBankArt.Back, PiggyBankArt.Width, PiggyBankArt.Height, Back);
        Picture(PiggyBankArt.Hoard, PiggyBankArt.BellyWidth, PiggyBankArt.BellyHeight, Hoard);
        Picture(PiggyBankArt.Front, PiggyBankArt.Width, PiggyBankArt.Height, Front);
        Picture(PiggyBankArt.Cracks, PiggyBankArt.Width, PiggyBankArt.Height, Cracks);
    }

    static void Back(Painter p)
    {
        // Tail and far legs come first so that the belly covers their inner ends.
        p.Solid(Stroke("M205-30C252-62 276-8 246 10 222 24 216-10 240-14", 13), DeepPink);
        p.Solid(Box(60, 158, 56, 64, 22) + Box(150, 146, 56, 64, 22), DeepPink.Darker(0.15f));
        p.Flat(Belly, Glass);
        p.Inside(Belly, () =>
        {
            p.Gradient(Belly, Glass.Lighter(0.5f), Pink.Lighter(0.3f));
            p.Shade(Oval(0, 150, 240, 70), 0.12f);
        });
    }

    static void Hoard(Painter p)
    {
        // Eight units inside the belly's edge, which keeps the gems clear of the outline that
        // Front draws there.
        p.Inside(Oval(0, 0, BellyX - 8, BellyY - 8), () =>
        {
            p.Flat(Belly, 0x2a6fd0);
            var row = 0;
            // Rows go from the bottom up, 34 apart, so each higher row overlaps the one below it.
            // The bounds run past the belly to leave no bare edge.
            for (var y = BellyY - 8; y > -BellyY - 30; y -= 34, row++)
            {
                // Odd rows start 24 further left, half the spacing of 48, so the gems sit like
                // bricks.
                for (var x = -BellyX - (row % 2 * 24); x < BellyX + 40; x += 48)
                {
                    // A fixed pattern instead of chance, so each painting gives the same heap. Abs
                    // keeps the index valid where x is negative: in row 0, x -100 gives 700 and
                    // colour 0, x -52 gives 364 and colour 4.
                    var colour = GemColours[(int)MathF.Abs((x * 7) + (row * 3)) % GemColours.Length];
                    // The remainder keeps the sign of its left side, so turns lie between -45 and
                    // 15 degrees: row 0 at x -100 gives -10 - 15 = -25.
                    p.At(x, y, 0.5f, g => Gem(g, colour), (row * 37 + x) % 30 - 15);
                }
            }
        });
    }

    static void Front(Painter p)
    {
        p.Line(Belly, Palette.Ink, 10);
        p.Inside(Belly, () =>
        {
            p.Gloss(Stroke("M-160-70C-120-128-40-140 20-138", 20), 0.55f);
            p.Gloss(Stroke("M150 70C170 40 180 10 178-20", 12), 0.35f);
        });
        p.Solid(Box(-120, 162, 60, 64, 22) + Box(-30, 172, 60, 56, 22), Pink);
        // The far ear first; both lean forward and grow out of the body.
        p.Solid(Svg("M-96-132Q-92-188-62-214-36-180-28-146Z").Softened(8), DeepPink);
        p.Solid(Svg("M-182-82Q-212-150-196-200-148-178-108-128Z").Softened(10), Pink);
        p.Flat(Svg("M-176-100Q-196-148-188-180-154-164-128-132Z").Softened(8), DeepPink);
        p.Solid(Box(-238, 24, 70, 98, 32), Pink);
        p.Flat(Oval(-244, 4, 9, 14) + Oval(-244, 44, 9, 14), DeepPink.Darker(0.3f));
        p.Flat(Disc(-160, -36, 15), Palette.Ink);
        p.Flat(Disc(-165, -41, 5), 0xffffff);
        p.Flat(Oval(-162, 20, 26, 15), DeepPink.Faded(0.45f));
        p.Solid(Box(40, -142, 120, 24, 12), 0xffd36b);
        p.Flat(Box(40, -142, 92, 8, 4), Palette.Ink);
        p.Sparkle(120, -100, 16);
        p.Sparkle(-60, 90, 10);
    }

    static void Cracks(Painter p)
    {
        p.Line("M30-150 10-96 44-58 4-6 38 36", Palette.Ink, 8);
        // Branches start at corners of the main crack, such as (10, -96) and (44, -58), and get
        // thinner with each step. Move a corner and its branch must move too.
        p.Line("M10-96-36-80M44-58 96-70 128-40M4-6-52 14-86 60", Palette.Ink, 6);
        p.Line("M38 36 80 90M-52 14-40 60", Palette.Ink, 5);
        p.Inked(Svg("M150-120 186-150 196-108Z"), Glass, 2.5f);
        p.Inked(Svg("M-40-170-10-200 2-164Z"), Glass, 2.5f);
        p.Sparkle(170, -170, 14);
        p.Sparkle(-10, -214, 10);
    }

    /// <summary>A cut gem in any colour.</summary>
    static void Gem(Painter p, Pigment colour)
    {
        var gem = Svg("M-25-33H25L46-8 0 43-46-8Z").Softened(5);
        p.Inked(gem, colour, p.Outline);
        // The facets have sharp corners while the gem is softened, so the clip trims them. The
        // lower left facet is not drawn and shows the plain colour.
        p.Inside(gem, () =>
        {
            p.Flat("M-25-33-18-8H-46Z", colour.Lighter(0.45f));
            p.Flat("M-25-33H0L-18-8Z", colour.Lighter(0.8f));
            p.Flat("M0-33 18-8H-18Z", colour.Lighter(0.6f));
            p.Flat("M0-33H25L18-8Z", colour.Lighter(0.3f));
            p.Flat("M-18-8H18L0 43Z", colour.Lighter(0.12f));
            p.Flat("M18-8H46L0 43Z", colour.Darker(0.2f));
        });
    }
}
