namespace Kalvenor.Game.UI;

/// <summary>A quick double pulse every few seconds, to catch the eye.</summary>
public sealed class Animation_Scale : WidgetComponent
{
    Tween? twenner;

    /// <summary>Seconds between pulses.</summary>
    public float delay { get; set; } = 2;

    /// <summary>Seconds of each swing.</summary>
    public float time { get; set; } = 0.1f;

    /// <summary>How much it grows and shrinks.</summary>
    public float scale { get; set; } = 0.1f;

    public void TwennerOn()
    {
        if (twenner is { IsActive: true })
            return;
        var pulse = Tween.Sequence().AppendInterval(delay);
        foreach (var swing in new[] { scale, -scale, scale, -scale, 0 })
            pulse.Append(Node.ScaleTo(1 + swing, time).Eased(Ease.Linear));
        twenner = pulse.OnComplete(TwennerOn);
    }

    public void TwennerOFF()
    {
        twenner?.Kill();
        Node.LocalScale = Vector3.One;
    }

    protected override void OnDisable() => TwennerOFF();
}
