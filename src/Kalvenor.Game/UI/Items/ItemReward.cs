namespace Kalvenor.Game.UI;

/// <summary>A reward tile that glows on and off; its owner fills it in.</summary>
public sealed class ItemReward : UIElement<uiItemReward>
{
    const float BrightestGlow = 0.5f, GlowSeconds = 1;

    public uiItemReward GetUI() => ui;

    public void SetAlpha(float alpha) => ui.lightbg.Color = ui.lightbg.Color.WithAlpha(alpha);

    protected override void OnAwake() => PlayAnim();

    void PlayAnim() => Tween.Value(0, BrightestGlow, GlowSeconds, SetAlpha).Looped(Tween.Forever, LoopMode.Yoyo).OwnedBy(ui);
}
