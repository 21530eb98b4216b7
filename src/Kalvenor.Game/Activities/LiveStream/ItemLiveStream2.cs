/*
 * Shows one task and loops its goal text to the left while the list is open. Show fills in the
 * data only; SetTween stops the motion before it starts a new one, so two tweens do not pull at
 * the same text. Scroll replaces tweener on each pass, so Kill reaches the pass now running.
 */
namespace Kalvenor.Game.Activities;

/// <summary>One task row of the live-stream widget. Its goal is longer than the row, and runs across it like a ticker.</summary>
public sealed class ItemLiveStream2 : UIElement<uiItemLiveStream2>
{
    const float LayoutSeconds = 0.1f, CrossingSeconds = 5;

    static readonly Color DoneBack = 0xf47b11, OpenBack = 0xeaeef2, OpenText = 0x6d23e5;

    Tween? tweener;

    public ButtonPress Button => ui.bg;

    Widget Ticker => ui.desc_MyText.Widget;

    public void Show(LiveTask task)
    {
        ui.icon.SetSprite(task.Icon);
        ui.desc_MyText.Text = task.Goal;
        ui.desc_MyText.Color = task.IsDone ? Color.White : OpenText;
        ui.bg.Image.Color = task.IsDone ? DoneBack : OpenBack;
        ui.progress.FillAmount = task.Share;
        ui.progressText.Text = task.ProgressText;
        ui.light.SetActive(task.IsDone);
    }

    public void SetTween(bool open)
    {
        TweenStop();
        if (open)
            TweenStart();
    }

    void TweenStart() => tweener = Tween.After(LayoutSeconds, Scroll, ui);

    void TweenStop()
    {
        tweener?.Kill();
        Ticker.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The first pass starts at 0, later ones at the slot's width. With a text of 400 and a slot of
    /// 200 they cover 400, then 600, each in 5 seconds.
    /// </summary>
    void Scroll() => tweener = Ticker.MoveAnchoredX(-Ticker.Width, CrossingSeconds).Eased(Ease.Linear).OnComplete(() =>
    {
        Ticker.AnchoredPosition = new(ui.slot.Width, 0);
        Scroll();
    });
}
