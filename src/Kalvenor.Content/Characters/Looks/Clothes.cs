using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>How much of an arm or a leg is covered.</summary>
public enum Cut
{
    Bare,
    Short,
    Long,
}

/// <summary>The colours of one wearer.</summary>
public readonly record struct ClothesColors(Color Skin, Color Top, Color Sleeves);

/// <summary>What a character wears, and the skin under it. The trunk is tailored to a few sizes and stretched between them.</summary>
public sealed class Clothes : Outfit
{
    private const int LargestSize = 5;

    private static readonly Color[] Skins = [0xffd6b5, 0xf5bf94, 0xd49a6c, 0x9a6646];

    private readonly BodyPart?[,] trunks = new BodyPart?[2, LargestSize + 1];

    /// <summary>The colours that the top comes in; the first is the character's own. With none the trunk is bare.</summary>
    public Color[] Tops { get; init; } = [];

    public required Color Bottom { get; init; }

    /// <summary>From 0, fair, to 3, dark.</summary>
    public int Complexion { get; init; }

    /// <summary>For someone who is made of something other than skin.</summary>
    public Color? Skin { get; init; }

    public Cut Sleeves { get; init; }

    /// <summary>For sleeves that differ from the top, like a shirt's under a waistcoat.</summary>
    public Color? SleeveColor { get; init; }

    public Cut Legs { get; init; } = Cut.Long;

    /// <summary>Null goes barefoot.</summary>
    public Color? Shoes { get; init; } = Paints.Chalk;

    /// <summary>Boots or socks up to the knee.</summary>
    public Color? Boots { get; init; }

    public Color? Gloves { get; init; }

    /// <summary>Collars, belts, skirts and whatever else is sewn onto the trunk.</summary>
    public Action<Tailor>? Trim { get; init; }

    /// <summary>Worn over the hair, in the top's colour where it is tinted.</summary>
    public BodyPart? Headwear { get; init; }

    /// <summary>Glasses or whiskers, in the hair's colour where they are tinted.</summary>
    public BodyPart? Facewear { get; init; }

    public ClothesColors ColorsFor(int variation)
    {
        var skin = Skin ?? Skins[(Complexion + (variation * 7 / 3)) % Skins.Length];
        var top = Tops.Length == 0 ? skin : Tops[variation % Tops.Length];
        return new(skin, top, SleeveColor ?? top);
    }

    /// <summary>The trunk of the nearest size, and the scale that makes it fit exactly.</summary>
    public (BodyPart Part, Vector3 Fit) TrunkFor(Physique physique)
    {
        // Beyond the roundest size the largest trunk is stretched to fit.
        var size = Math.Clamp((int)MathF.Round(physique.Fat * LargestSize), 0, LargestSize);
        var dummy = physique with { Fat = (float)size / LargestSize };
        var stretch = physique.RingAt(Physique.Belly) / dummy.RingAt(Physique.Belly);
        return (trunks[physique.IsWoman ? 1 : 0, size] ??= Sew(dummy), new(stretch.X, 1, stretch.Z));
    }

    private BodyPart Sew(Physique dummy) => new(shape =>
    {
        var tailor = new Tailor(shape, dummy);
        tailor.Base(Bottom);
        Trim?.Invoke(tailor);
    })
    { FarShadowFineness = BodyPart.OutlineShadowFromAfar };
}
