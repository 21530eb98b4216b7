namespace Kalvenor.Game.UI;

/// <summary>Bobs its node up and down, and may hide it after a while.</summary>
public sealed class Animation_PingPongY : WidgetComponent
{
    const float FramesPerSecond = 60;

    float offset, hiddenTimesCur;
    bool pingpong;

    /// <summary>How far it goes each way; a positive one starts downwards.</summary>
    public float y { get; set; } = 20;

    /// <summary>Units in a sixtieth of a second.</summary>
    public float speed { get; set; } = 0.5f;

    /// <summary>Seconds after which the node hides, when positive.</summary>
    public float hiddenTimes { get; set; } = -1;

    protected override void OnWake() => pingpong = y > 0;

    protected override void OnEnable() => hiddenTimesCur = hiddenTimes;

    protected override void OnFrame()
    {
        var reach = MathF.Abs(y);
        var moved = Math.Clamp(offset + (pingpong ? -speed : speed) * FramesPerSecond * FrameTime.Delta, -reach, reach);
        Node.LocalPosition += Vector3.UnitY * (moved - offset);
        offset = moved;
        if (MathF.Abs(offset) >= reach)
            pingpong = offset > 0;
        if (hiddenTimes > 0 && (hiddenTimesCur -= FrameTime.Delta) <= 0)
            Node.SetActive(false);
    }
}
