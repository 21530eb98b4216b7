namespace Kalvenor.Game.UI;

/// <summary>Sweeps its node's picture, a band of light, across again and again.</summary>
public sealed class StreamerLight3 : WidgetComponent
{
    const float Period = 1.5f, SweepSeconds = 0.9f;

    float currentTime;

    public float StartTime { get; set; } = 3;

    protected override void OnWake() => Node.GetOrAdd<Image>().Sprite ??= UIHelper.GetLight();

    protected override void OnEnable() => currentTime = StartTime;

    protected override void OnFrame()
    {
        currentTime += FrameTime.Delta;
        Node.Get<Image>()?.Shift = new(currentTime % Period / SweepSeconds * 2 - 1, 0);
    }
}
