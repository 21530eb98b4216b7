namespace Kalvenor.Game.Collection;

/// <summary>The colours that a map scene gives the three qualities of cards and coaches, first quality first.</summary>
public sealed class NormalCtrl : Component
{
    public static NormalCtrl? Instance { get; private set; }

    public required IReadOnlyList<Color> cardQuality { get; init; }

    /// <summary>The colour of a quality from 1 to 3.</summary>
    public Color QualityColor(int quality) => cardQuality[Math.Clamp(quality, 1, cardQuality.Count) - 1];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
