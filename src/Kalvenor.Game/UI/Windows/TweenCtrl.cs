namespace Kalvenor.Game.UI;

/// <summary>The tweens that windows share.</summary>
public static class TweenCtrl
{
    const float Slide = 249.9f, SlideSeconds = 0.15f;
    const int CountingSteps = 10;

    /// <summary>Drops a window in from above as it fades in.</summary>
    public static Tween TweenOpen(Widget node)
    {
        node.KillTweens();
        (node.AnchoredPosition, node.Alpha) = (new(0, Slide), 0);
        node.SetActive(true);
        return SlideAndFade(node, Vector2.Zero, Ease.OutBack, alpha: 1);
    }

    /// <summary>Lifts a window away as it fades, then hides it and runs the action. A hidden window is left alone.</summary>
    public static Tween? TweenClose(Widget node, Action? action = null)
    {
        if (!node.Active)
            return null;
        node.KillTweens();
        return SlideAndFade(node, node.AnchoredPosition + new Vector2(0, Slide), Ease.InBack, alpha: 0).OnComplete(() =>
        {
            node.SetActive(false);
            action?.Invoke();
        });
    }

    /// <summary>Counts a money text up in ten steps, ending on the exact amount.</summary>
    public static void TweenMoney(Label text, BigInteger start, BigInteger end, float duration)
    {
        var (step, taken) = ((end - start) / CountingSteps, 0);
        Tween.Value(0, CountingSteps, duration, due =>
        {
            if (due > taken)
                text.Text = UnitUtils.ConvertCurrencyFormat(start + step * ++taken);
        }).OwnedBy(text).OnComplete(() => text.Text = UnitUtils.ConvertCurrencyFormat(end));
    }

    /// <summary>Runs an action after some game time, whatever has become of the caller.</summary>
    public static void Delay(float seconds, Action? action) => Tween.After(seconds, () => action?.Invoke());

    static Tween SlideAndFade(Widget node, Vector2 to, Ease ease, float alpha) =>
        Tween.Sequence().Append(node.MoveAnchoredTo(to, SlideSeconds).Eased(ease)).Join(node.FadeTo(alpha, SlideSeconds)).OwnedBy(node);
}
