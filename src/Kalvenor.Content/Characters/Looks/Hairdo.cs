using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>Hair for a head of radius 1, drawn white where it takes one of its colours.</summary>
/// <param name="colors">The first is the character's own.</param>
public sealed class Hairdo(Action<Shape> draw, params Color[] colors) : Hairstyle
{
    public BodyPart Part { get; } = new(draw) { FarShadowFineness = BodyPart.OutlineShadowFromAfar };

    /// <summary>It comes with a hat, so it leaves no room for an outfit's headband.</summary>
    public bool IsUnderHat { get; init; }

    public Color ColorFor(int variation) => colors[variation * 5 / 2 % colors.Length];
}
