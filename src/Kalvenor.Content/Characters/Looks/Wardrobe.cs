/*
 * Dresses customers by turning a sex and a style number from 1 to 6 into a Clothes recipe for each
 * place they are seen in. Street chooses between two hand-written tables, while the other outfits
 * follow formulas that shift colours with the style. Every outfit takes its skin from
 * ComplexionOf, so a customer keeps the same one through a change of clothes. Sport stores each
 * recipe in Sportswear and hands the same instance out again; the others build a new one per call.
 * Trim is a delegate, so its decoration is drawn only when someone invokes it.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.Physique;
using static Kalvenor.Content.Tailor;

namespace Kalvenor.Content;

/// <summary>The customers' clothes: six styles each for men and women, in street, sport, winter, shower and sauna versions.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Styles count from 1. Raising this also needs a new entry in both rows of ComplexionOf, or
    /// the new style throws, and an arm in each street switch, or it shares the last one.
    /// </summary>
    public const int Styles = 6;

    private static readonly Color Denim = 0x4a78c2, Khaki = 0xd9b878;
    private static readonly Color[] SportColors = [Sky, Red, Mint, Orange, Purple, Yellow, Pink];
    private static readonly Dictionary<(bool IsWoman, int Style), Clothes> Sportswear = [];

    /// <summary>
    /// Style 6 is reached through the discard arm of either table. That arm is no fallback for bad
    /// numbers: 0 or 7 lands there too, but ComplexionOf then throws IndexOutOfRangeException.
    /// </summary>
    public static Clothes Street(bool isWoman, int style) => isWoman ? WomensStreet(style) : MensStreet(style);

    /// <summary>A vest with racing stripes and a sweatband, so that whoever has changed can be told from across the gym.</summary>
    public static Clothes Sport(bool isWoman, int style) =>
        Sportswear.GetValueOrDefault((isWoman, style)) ?? (Sportswear[(isWoman, style)] = new()
        {
            Tops = BrightsFrom(isWoman ? style + 5 : style - 1),
            Bottom = (style % 3) switch { 0 => 0x1f6f8b, 1 => Navy, _ => Slate },
            Complexion = ComplexionOf(isWoman, style),
            Legs = isWoman && style % 2 == 0 ? Cut.Long : Cut.Short,
            Shoes = SportColors[(style + 2) % SportColors.Length],
            Headwear = Hats.Sweatband,
            Trim = t => t.Band(Waist - 0.15f, Waist + 0.15f, Chalk).Stripes(Waist, Chest + 0.4f, 0.045f, Chalk, 80)
                .Band(Chest - 0.3f, Chest + 0.1f, style > 3 ? Own(0.75f) : Chalk),
        });

    /// <summary>
    /// Women start two colours further along than men of the same style: style 1 gives women Orange
    /// first and men Red. The neck and the patch hanging from it share Bright(style + 3) and must
    /// change together to look like one piece.
    /// </summary>
    public static Clothes Winter(bool isWoman, int style) => new()
    {
        Tops = BrightsFrom(isWoman ? style + 2 : style),
        Bottom = style % 2 == 0 ? Navy : Slate,
        Complexion = ComplexionOf(isWoman, style),
        Sleeves = Cut.Long,
        Gloves = Chalk,
        Boots = isWoman ? Cream : DarkWood,
        Shoes = DarkWood,
        Headwear = isWoman ? Hats.EarMuffs : Hats.Beanie,
        Trim = t => t.Skirt(Own(), 0.17f, 0.02f, hem: Chalk).Band(3.7f, 3.85f, Own(0.78f)).Band(4.7f, 4.85f, Own(0.78f))
            .Band(5.7f, 5.85f, Own(0.78f))
            .Neck(Bright(style + 3), 0.085f).Patch(Belly + 0.4f, Collar, 0.06f, 0.06f, Bright(style + 3), angle: 24),
    };

    /// <summary>A big striped towel from the armpits to the knees.</summary>
    public static Clothes Towel(bool isWoman, int style) => new()
    {
        Bottom = Chalk,
        Complexion = ComplexionOf(isWoman, style),
        Legs = Cut.Bare,
        Shoes = null,
        Trim = t => t.Band(Waist, Shoulders - 0.2f, Chalk).Band(Chest - 0.2f, Chest + 0.3f, Bright(style + 1))
            .Skirt(Chalk, 0.36f, 0.03f, hem: Bright(style + 1)),
    };

    /// <summary>
    /// Offers a single pale top colour, not a run of five. The bow sits at Waist + 0.45, the middle
    /// of the belt's band from 0.2 to 0.7, so move them together. Shoes is set to null outright
    /// because leaving it out would keep the default of Clothes.
    /// </summary>
    public static Clothes Robe(bool isWoman, int style) => new()
    {
        Tops = [Bright(style + (isWoman ? 5 : 1)).Lighter(0.7f)],
        Bottom = Chalk,
        Complexion = ComplexionOf(isWoman, style),
        Sleeves = Cut.Long,
        Legs = Cut.Short,
        Shoes = null,
        Trim = t => t.Skirt(Own(), 0.3f, 0.04f, hem: Chalk).Shirt(Chalk).Neck(Chalk).Band(Waist + 0.2f, Waist + 0.7f, Own(0.75f))
            .Bow(Chalk, Waist + 0.45f),
    };

    /// <summary>
    /// Looks up style - 1 in the row for the sex: a man of style 3 reads index 2 and gets 3. The
    /// cast gives the conditional a type, which two bare collection expressions lack.
    /// </summary>
    private static int ComplexionOf(bool isWoman, int style) => (isWoman ? (int[])[0, 1, 0, 1, 2, 3] : [0, 1, 3, 2, 1, 2])[style - 1];

    /// <summary>
    /// Takes five neighbouring colours and wraps round the seven, so none repeats: first = 11 gives
    /// Purple, Yellow, Pink, Sky, Red. A negative first would give a negative index and throw; the
    /// lowest in use is 0, for a man of style 1 in Sport.
    /// </summary>
    private static Color[] BrightsFrom(int first) => [.. Enumerable.Range(first, 5).Select(i => SportColors[i % SportColors.Length])];

    /// <summary>
    /// Style 4 builds its overalls from pieces that meet: the band ends at 3.4, where the bib and
    /// one of the straps begin, and all share the Denim of the trousers. Change the three 3.4s
    /// together, or a gap opens.
    /// </summary>
    private static Clothes MensStreet(int style) => style switch
    {
        1 => new()
        {
            Tops = [0x3d56a6, 0x6b7390, 0x8a5a44],
            Bottom = Navy,
            Complexion = ComplexionOf(false, style),
            Sleeves = Cut.Long,
            Shoes = DarkWood,
            Facewear = Hats.Spectacles,
            Trim = t => t.Skirt(Own(), 0.13f, 0).Shirt(Chalk, Waist + 0.4f).Tie(Red),
        },
        2 => new()
        {
            Tops = [Orange, Teal, Red],
            Bottom = Khaki,
            Complexion = ComplexionOf(false, style),
            Sleeves = Cut.Short,
            Legs = Cut.Short,
            Trim = t => t.Spots(Cream, 0.055f).Neck(Cream, 0.035f),
        },
        3 => new()
        {
            Tops = [Purple, Yellow, Green],
            Bottom = Charcoal,
            Complexion = ComplexionOf(false, style),
            Sleeves = Cut.Long,
            Shoes = Red,
            Trim = t => t.Neck(Own(0.8f), 0.08f).Patch(3, 3.9f, 0.19f, 0.13f, Own(0.8f)).Pendant(Gold, Gold, 0.075f),
        },
        4 => new()
        {
            Tops = [Red, Chalk, Orange],
            Bottom = Denim,
            Complexion = ComplexionOf(false, style),
            Sleeves = Cut.Short,
            Shoes = DarkWood,
            Facewear = Hats.Moustache,
            Trim = t => t.Band(Waist, 3.4f, Denim).Patch(3.4f, Chest, 0.2f, 0.17f, Denim).Stripes(Chest, Collar, 0.035f, Denim, 26)
                .Stripes(3.4f, Collar, 0.035f, Denim, 156),
        },
        5 => new()
        {
            Tops = [Teal, Red, Blue],
            Bottom = Denim,
            Complexion = ComplexionOf(false, style),
            Sleeves = Cut.Short,
            Facewear = Hats.Sunglasses,
            Trim = t => t.Band(3.3f, 3.8f, Chalk).Band(4.4f, 4.9f, Chalk).Band(5.5f, 6, Chalk),
        },
        _ => new()
        {
            Tops = [Green, Blue, Red],
            Bottom = Slate,
            Complexion = ComplexionOf(false, style),
            Sleeves = Cut.Long,
            SleeveColor = Chalk,
            Trim = t => t.Patch(Waist, Collar, 0.015f, 0.015f, Chalk).Neck(Chalk, 0.04f).Star(Yellow, 0.07f, angle: 32),
        },
    };

    /// <summary>
    /// Here, too, matching parts are repeated by hand: style 1 uses Blue for bottom, skirt and
    /// shirt, and Red for bow and bag. In style 4 the pink patch is listed after the wider cream
    /// panel it lies within; keep that order.
    /// </summary>
    private static Clothes WomensStreet(int style) => style switch
    {
        1 => new()
        {
            Tops = [Chalk, 0xffe9a8, 0xbfe6ff, 0xffd0e4],
            Bottom = Blue,
            Complexion = ComplexionOf(true, style),
            Sleeves = Cut.Short,
            Legs = Cut.Bare,
            Boots = Chalk,
            Shoes = DarkWood,
            Trim = t => t.Skirt(Blue, hem: Chalk).Shirt(Blue, Chest).Bow(Red, Chest + 0.3f)
                .Pin(Belly + 0.7f, 180, bag => bag.Box(new(0, -0.19f, 0.06f), new(0.36f, 0.38f, 0.2f), Red, 0.08f)),
        },
        2 => new()
        {
            Tops = [Pink, Mint, Purple],
            Bottom = Chalk,
            Complexion = ComplexionOf(true, style),
            Sleeves = Cut.Short,
            Legs = Cut.Bare,
            Shoes = Red,
            Trim = t => t.Skirt(Own(), 0.36f, 0.14f, hem: Chalk).Band(3, 3.5f, Chalk).Neck(Chalk, 0.035f),
        },
        3 => new()
        {
            Tops = [Red, Yellow, Sky],
            Bottom = Chalk,
            Complexion = ComplexionOf(true, style),
            Legs = Cut.Bare,
            Shoes = Red,
            Headwear = Hats.Flower,
            Trim = t => t.Skirt(Own(), 0.26f, 0.17f).Spots(Chalk, 0.04f),
        },
        4 => new()
        {
            Tops = [Green, Orange, Teal],
            Bottom = DarkWood,
            Complexion = ComplexionOf(true, style),
            Sleeves = Cut.Long,
            Shoes = Pink,
            Trim = t => t.Patch(1.2f, Chest + 0.3f, 0.3f, 0.15f, Cream).Band(3, 3.3f, Cream).Patch(1.8f, 2.6f, 0.08f, 0.09f, Pink).Bow(Cream),
        },
        5 => new()
        {
            Tops = [Purple, Teal, Charcoal],
            Bottom = Charcoal,
            Complexion = ComplexionOf(true, style),
            Legs = Cut.Bare,
            Shoes = Gold,
            Gloves = Chalk,
            Headwear = Hats.Band(Gold),
            Trim = t => t.Skirt(Own(), 0.34f, 0.04f, hem: Gold).Pendant(Chalk, Chalk, 0.035f),
        },
        _ => new()
        {
            Tops = [Khaki, Red, Chalk],
            Bottom = Charcoal,
            Complexion = ComplexionOf(true, style),
            Sleeves = Cut.Long,
            Boots = DarkWood,
            Shoes = DarkWood,
            Facewear = Hats.Sunglasses,
            Trim = t => t.Skirt(Own(), 0.24f, 0.06f).Shirt(Charcoal).Belt(DarkWood, Gold),
        },
    };
}
