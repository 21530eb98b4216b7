namespace Kalvenor.Game.UI;

/// <summary>Runs a label across its clipping parent like a marquee. Pin the label to the parent's left.</summary>
public sealed class ITextScroll : WidgetComponent
{
    const float StartDelay = 0.1f, PassSeconds = 5;

    Tween? tweener;

    /// <summary>Scrolls only a text that is wider than its parent.</summary>
    public bool overFlow { get; set; }

    float ParentWidth => ((Widget)Node.Parent!).Width;

    public void TweenStart()
    {
        tweener?.Kill();
        tweener = Engine.Tween.After(StartDelay, Begin, this);
    }

    public void Tween()
    {
        tweener?.Kill();
        tweener = Widget.MoveAnchoredX(-Widget.Width, PassSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Widget.AnchoredPosition = new(ParentWidth, 0);
            Tween();
        });
    }

    public void TweenStop()
    {
        tweener?.Kill();
        Widget.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnEnable() => TweenStart();

    void Begin()
    {
        TweenStop();
        if (!overFlow || Widget.Width > ParentWidth)
            Tween();
    }
}
