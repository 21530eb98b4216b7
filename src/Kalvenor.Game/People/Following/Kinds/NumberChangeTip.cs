namespace Kalvenor.Game.People;

/// <summary>The kilograms or the strength that a use has changed.</summary>
public sealed class NumberChangeTip : AutoFollowEntity
{
    public const int NoIcon = 0, WeightIcon = 1, StrengthIcon = 2;

    private Widget animTrans = null!;
    private Label changedValueTxt = null!;
    private Image weightIcon = null!, strengthIcon = null!;

    protected override Vector2 RectSize => new(180, 60);

    public void ShowValue(string text) => ShowValue(text, GameConst.NumberChangeTipDefaultColor, NoIcon);

    public void ShowValue(string text, Color color, int iconType)
    {
        (changedValueTxt.Text, changedValueTxt.Color) = (text, color);
        weightIcon.Enabled = iconType == WeightIcon;
        strengthIcon.Enabled = iconType == StrengthIcon;
        ShowAnim();
    }

    protected override void OnAwake()
    {
        animTrans = Widget.AddChild(new Widget("panel") { Size = RectSize, AnchoredPosition = new(42.2f, 0) });
        weightIcon = AddPicture(animTrans, "weight", Icons.Weight, new(44), new(-70, 0));
        strengthIcon = AddPicture(animTrans, "strength", Icons.Strength, new(44), new(-70, 0));
        changedValueTxt = AddNumber(animTrans, "changedValue", new(130, 50), new(20, 0));
    }

    protected override void Animate() => ShowAnim();

    private void ShowAnim() => Rise(animTrans, -50, 10);
}
