namespace Kalvenor.Game.UI;

/// <summary>Keeps its node's tiled picture drifting.</summary>
public sealed class Animation_MoveBg : Component
{
    Image? image;

    /// <summary>Tiles a second.</summary>
    public float speedX { get; set; } = 0.2f;

    public float speedY { get; set; } = 0.2f;

    protected override void OnStart() => image = Node.Get<Image>();

    protected override void OnFrame() => image?.Shift += new Vector2(speedX, speedY) * FrameTime.Delta;
}
