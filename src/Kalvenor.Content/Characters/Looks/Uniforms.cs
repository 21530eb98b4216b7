/*
 * Lists the outfits of the staff and coaches as data: colours, cuts, hat, facewear and a Trim
 * function. Trim receives a Tailor fitted to one body and chains sewing calls on it, giving
 * heights as levels of the Physique, so one design follows a thin or a heavy trunk. The colour
 * names, the levels and Own come from the static usings. Bolt and Wings are drawings for Pin,
 * which sets them on the surface with +z outwards and keeps their colours untinted. Hats held in
 * fields are shared between entries, while Hats.Band and Hats.Lenses build a new part at each
 * call.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.Physique;
using static Kalvenor.Content.Tailor;

namespace Kalvenor.Content;

/// <summary>What the staff and the coaches wear, by the end of its path in the customer table. Each has a hat or an emblem of their own.</summary>
internal static class Uniforms
{
    /// <summary>
    /// The order of calls in a Trim decides what covers what: the lift starts at 0.01, and each
    /// Band or Patch adds 0.003 before it is sewn. In coach_7 the white band lies at 0.013 and the
    /// thin dark line at 0.016, so the line crosses over the band; swapped, it would be hidden
    /// between levels 4.4 and 5.3. Pin uses the current lift without raising it, so pin things
    /// after the cloth they sit on. The second argument of Buttons is an angle: coach_4 passes 14
    /// and -14 for two columns of three. Own() makes coach_16's skirt follow the top's colour.
    /// </summary>
    public static readonly Dictionary<string, Clothes> ByName = new()
    {
        ["woman/woman_npc_waiter"] = new()
        {
            Tops = [Teal],
            Bottom = Navy,
            Sleeves = Cut.Short,
            SleeveColor = Chalk,
            Legs = Cut.Bare,
            Shoes = Navy,
            Trim = t => t.Skirt(Navy, 0.3f, 0.02f).Shirt(Chalk).Bow(Orange).Star(Gold, 0.045f, angle: 38),
        },
        ["woman/woman_npc_seller"] = new()
        {
            Tops = [Yellow],
            Bottom = Slate,
            Sleeves = Cut.Short,
            Headwear = Hats.TeamCap,
            Trim = t => t.Patch(1.2f, Shoulders, 0.22f, 0.13f, Green).Band(3, 3.3f, Green).Star(Chalk, 0.07f, Belly + 0.6f),
        },
        ["coach/coach_NetRed"] = new()
        {
            Tops = [0xff4fa3],
            Bottom = Charcoal,
            Complexion = 1,
            Sleeves = Cut.Long,
            SleeveColor = Display,
            Shoes = Lime,
            Headwear = Hats.Headphones,
            Facewear = Hats.Lenses(Purple, up: 0),
            Trim = t => t.Star(Yellow, 0.13f, Belly + 0.8f).Belt(Chalk, Gold),
        },
        ["coach/coach_1"] = new()
        {
            Tops = [Yellow],
            Bottom = Charcoal,
            Complexion = 1,
            Legs = Cut.Short,
            Shoes = Yellow,
            Headwear = Hats.Band(Charcoal),
            Trim = t => t.Stripes(Waist, Shoulders, 0.05f, Charcoal, 80).Pin(Chest - 0.3f, 0, Bolt),
        },
        ["coach/coach_2"] = new()
        {
            Tops = [Purple],
            Bottom = Navy,
            Complexion = 1,
            Boots = Gold,
            Shoes = Gold,
            Headwear = Hats.Crown,
            Facewear = Hats.Beard,
            Trim = t => t.Cape(Red).Belt(Gold, Red, 1.4f),
        },
        ["coach/coach_3"] = new()
        {
            Tops = [Chalk],
            Bottom = Navy,
            Sleeves = Cut.Short,
            Headwear = Hats.SkipperCap,
            Facewear = Hats.Moustache,
            Trim = t => t.Band(3.2f, 3.7f, Blue).Band(4.3f, 4.8f, Blue).Band(5.4f, 5.9f, Blue).Pendant(Red, Steel),
        },
        ["coach/coach_4"] = new()
        {
            Tops = [Chalk],
            Bottom = Slate,
            Sleeves = Cut.Long,
            Shoes = Charcoal,
            Facewear = Hats.Moustache,
            Trim = t => t.Patch(0.9f, Waist + 0.3f, 0.3f, 0.4f, Steel).Buttons(Charcoal, 14).Buttons(Charcoal, -14).Neck(Red).Bow(Red),
        },
        ["coach/coach_5"] = new()
        {
            Tops = [0xff7fb0],
            Bottom = Mint,
            Complexion = 1,
            Shoes = Teal,
            Headwear = Hats.Flower,
            Trim = t => t.Band(Waist, Belly + 0.4f, Mint).Skirt(Mint, 0.12f, 0.1f, hem: Display).Pendant(Chalk, Lamplight),
        },
        ["coach/coach_6"] = new()
        {
            Tops = [Charcoal],
            Bottom = Blue,
            Sleeves = Cut.Long,
            Shoes = Red,
            Trim = t => t.Patch(Waist, Collar, 0.09f, 0.12f, Chalk).Neck(Slate, 0.06f).Belt(DarkWood, Steel).Star(Red, 0.06f),
        },
        ["coach/coach_7"] = new()
        {
            Tops = [Red],
            Bottom = Charcoal,
            Complexion = 1,
            Sleeves = Cut.Short,
            Legs = Cut.Short,
            Gloves = Charcoal,
            Shoes = Red,
            Headwear = Hats.Helmet,
            Facewear = Hats.Lenses(Orange, up: 0),
            Trim = t => t.Band(4.4f, 5.3f, Chalk).Patch(Waist, Collar, 0.015f, 0.015f, Charcoal),
        },
        ["coach/coach_8"] = new()
        {
            Tops = [0x9c2f4f],
            Bottom = Charcoal,
            Complexion = 2,
            Sleeves = Cut.Long,
            SleeveColor = Chalk,
            Shoes = Charcoal,
            Facewear = Hats.Moustache,
            Trim = t => t.Buttons(Gold).Shirt(Chalk, Chest - 0.4f).Bow(Charcoal),
        },
        ["coach/coach_9"] = new()
        {
            Tops = [Pink],
            Bottom = Chalk,
            Shoes = Pink,
            Headwear = Hats.Crown,
            Trim = t => t.Skirt(0xffd6ea, 0.1f, 0.26f, hem: Chalk).Bow(Chalk, Chest),
        },
        ["coach/coach_10"] = new()
        {
            Tops = [Lime],
            Bottom = Purple,
            Complexion = 1,
            Sleeves = Cut.Short,
            Legs = Cut.Short,
            Boots = Yellow,
            Shoes = Purple,
            Trim = t => t.Star(Purple, 0.1f, Chest - 0.3f).Belt(Pink, Yellow),
        },
        ["coach/coach_11"] = new()
        {
            Tops = [Sky],
            Bottom = Navy,
            Complexion = 2,
            Sleeves = Cut.Long,
            SleeveColor = Yellow,
            Legs = Cut.Short,
            Headwear = Hats.TeamCap,
            Trim = t => t.Stripes(Waist, Shoulders, 0.05f, Yellow, 50).Pendant(Chalk, Steel),
        },
        ["coach/coach_12"] = new()
        {
            Tops = [Orange],
            Bottom = Orange,
            Complexion = 3,
            Legs = Cut.Short,
            Gloves = Chalk,
            Shoes = Charcoal,
            Headwear = Hats.Sweatband,
            Trim = t => t.Stripes(Belly, Collar, 0.04f, Charcoal, 32).Belt(DarkWood, Steel, 2),
        },
        ["coach/coach_13"] = new()
        {
            Tops = [Chalk],
            Bottom = 0xc9b6ff,
            Complexion = 2,
            Shoes = null,
            Headwear = Hats.Halo,
            Trim = t => t.Band(3, 3.4f, Gold).Pin(Chest, 180, Wings),
        },
        ["coach/coach_14"] = new()
        {
            Tops = [Blue],
            Bottom = Red,
            Complexion = 2,
            Legs = Cut.Short,
            Boots = Chalk,
            Shoes = Red,
            Trim = t => t.Belt(Charcoal, Gold, 2.2f).Pendant(Red, Gold, 0.07f),
        },
        ["coach/coach_15"] = new()
        {
            Tops = [0xff5d8f],
            Bottom = Chalk,
            Complexion = 3,
            Sleeves = Cut.Long,
            Gloves = Navy,
            Boots = Navy,
            Shoes = Navy,
            Headwear = Hats.Goggles,
            Trim = t => t.Band(4.4f, 5.2f, Chalk).Neck(Chalk, 0.07f),
        },
        ["coach/coach_16"] = new()
        {
            Tops = [0x8fe0ff],
            Bottom = Chalk,
            Sleeves = Cut.Long,
            Legs = Cut.Bare,
            Boots = Chalk,
            Headwear = Hats.EarMuffs,
            Trim = t => t.Skirt(Own(), 0.2f, 0.18f, hem: Chalk).Spots(Chalk, 0.025f).Neck(Chalk, 0.06f),
        },
        ["coach/coach_17"] = new()
        {
            Tops = [Mint],
            Bottom = Teal,
            Complexion = 1,
            Boots = Pink,
            Headwear = Hats.Band(Pink),
            Trim = t => t.Band(3.2f, 3.6f, Yellow).Band(4, 4.4f, Pink).Band(4.8f, 5.2f, Yellow),
        },
        ["coach/coach_18"] = new()
        {
            Tops = [Navy],
            Bottom = Chalk,
            Complexion = 1,
            Sleeves = Cut.Short,
            Legs = Cut.Short,
            Shoes = Navy,
            Facewear = Hats.Sunglasses,
            Trim = t => t.Stripes(Waist + 0.3f, Collar, 0.1f, Orange, 34).Patch(Waist + 0.3f, Collar, 0.22f, 0.18f, Orange, 180)
                .Band(3.6f, 3.9f, Charcoal),
        },
        ["coach/coach_19"] = new()
        {
            Tops = [Green],
            Bottom = Charcoal,
            Complexion = 2,
            Gloves = Red,
            Boots = Slate,
            Shoes = Red,
            Headwear = Hats.Band(Red),
            Facewear = Hats.Beard,
            Trim = t => t.Star(Chalk, 0.13f, Chest - 0.2f).Belt(Red, Steel, 1.4f),
        },
        ["coach/coach_20"] = new()
        {
            Tops = [Blue],
            Bottom = Blue,
            Sleeves = Cut.Long,
            Legs = Cut.Short,
            Shoes = null,
            Headwear = Hats.Goggles,
            Trim = t => t.Stripes(1.5f, Shoulders, 0.06f, Display, 70).Pendant(Red, Steel),
        },
    };

    /// <summary>
    /// The points go once round the edge, clockwise with x to the right and y up: along the top,
    /// down the right side to the tip at (-0.06, -0.16), then back up the left. Keep that order
    /// when changing one, or the outline crosses itself. The notches at (0.02, 0.03) and (-0.02,
    /// -0.03) mirror each other through the centre and give the zigzag. The bolt is 0.3 high and
    /// 0.2 wide in world units, so it does not grow with the body. In coach_1 the two stripes have
    /// already raised the lift, so it is pinned 0.016 out.
    /// </summary>
    private static void Bolt(Shape s) =>
        s.Slab(default, [new(-0.05f, 0.14f), new(0.08f, 0.14f), new(0.02f, 0.03f), new(0.1f, 0.03f), new(-0.06f, -0.16f),
            new(-0.02f, -0.03f), new(-0.1f, -0.03f)], 0.05f, Charcoal);

    /// <summary>
    /// Pinned at 180 degrees, so +z points away from the back, and BothSides mirrors the one wing
    /// drawn here. The three feathers share a hinge at x 0.08 and are rolled 32, 2 and -28 degrees,
    /// the longest on top. Centre and half length both shrink by 0.04 a feather, which keeps each
    /// inner end 0.02 behind the hinge while the tips draw in from 0.58 to 0.5 and 0.42. Change one
    /// of the two steps alone and the roots no longer meet. The hinge stands 0.05 out and a feather
    /// is 0.04 deep either way, which leaves 0.01 between it and the pinned point.
    /// </summary>
    private static void Wings(Shape s) => s.BothSides(side => side.Times(3, (wing, i) =>
        wing.At(new(0.08f, 0, 0.05f), 0, feather =>
            feather.Ball(new(0.28f - (0.04f * i), 0, 0), new Vector3(0.3f - (0.04f * i), 0.08f, 0.04f), Chalk, 7), roll: 32 - (30 * i))));
}
