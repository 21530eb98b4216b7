namespace Kalvenor.Game.UI;

/// <summary>Sweeps its node's picture, a band of light, across once when asked. The node is hidden the rest of the time.</summary>
public sealed class StreamLight : WidgetComponent
{
    static readonly Color DullLight = 0xa2a2a2;

    float? currentTime;

    /// <summary>Seconds that the sweep takes.</summary>
    public float LoopTime { get; set; } = 1;

    /// <summary>Seconds before it starts.</summary>
    public float Interval { get; set; }

    public void ShowLight(bool isGray)
    {
        if (currentTime is not null)
            return;
        currentTime = 0;
        Widget.Graphic?.Color = isGray ? DullLight : Color.White;
        Node.SetActive(true);
        Sweep();
    }

    protected override void OnWake() => Node.SetActive(currentTime is not null);

    protected override void OnFrame()
    {
        currentTime += FrameTime.Delta;
        Sweep();
        if (currentTime < Interval + LoopTime)
            return;
        currentTime = null;
        Node.SetActive(false);
    }

    void Sweep() => Node.Get<Image>()?.Shift = new(((currentTime ?? 0) - Interval) / LoopTime * 2 - 1, 0);
}
