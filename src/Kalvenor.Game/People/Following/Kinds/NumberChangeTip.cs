/*
 * Shows a changed amount as coloured text with at most one icon beside it. Both public ways of
 * setting the text end in Show, which sets the colour and icons and places the tip at once through
 * ShowAnim; Animate then repeats the same placing. OnAwake builds the label and icons that these
 * calls write to, so it has to run before any value is shown.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The kilograms or the strength that a use has changed.</summary>
public sealed class NumberChangeTip : AutoFollowEntity
{
    public const int NoIcon = 0, WeightIcon = 1, StrengthIcon = 2;

    private Widget animTrans = null!;
    private MyText changedValueTxt = null!;
    private Image weightIcon = null!, strengthIcon = null!;

    protected override Vector2 RectSize => new(180, 60);

    protected internal override int Standing => 3;

    public void ShowValue(string text) => ShowValue(text, GameConst.NumberChangeTipDefaultColor, NoIcon);

    public void ShowValue(string text, Color color, int iconType)
    {
        changedValueTxt.Text = text;
        Show(color, iconType);
    }

    /// <summary>Shows characters from the caller's buffer, which are made into a text only if it has not been drawn before.</summary>
    public void ShowValue(ReadOnlySpan<char> text, Color color, int iconType)
    {
        changedValueTxt.SetText(text);
        Show(color, iconType);
    }

    private void Show(Color color, int iconType)
    {
        changedValueTxt.Color = color;
        // Both icons sit at the same spot, so only the one matching iconType is enabled; NoIcon,
        // or any number but 1 and 2, hides both.
        weightIcon.Enabled = iconType == WeightIcon;
        strengthIcon.Enabled = iconType == StrengthIcon;
        ShowAnim();
    }

    protected override Widget OnAwake() =>
        Stack("panel",
            Icon("weight", out weightIcon, 44, Icons.Weight).At(-70, 0),
            Icon("strength", out strengthIcon, 44, Icons.Strength).At(-70, 0),
            Label("changedValue", out changedValueTxt, Amount).Sized(130, 50).At(20, 0))
        .At(42.2f, 0).Out(out animTrans);

    protected override void Animate() => ShowAnim();

    private void ShowAnim() => Rise(animTrans, -50, 10);
}
