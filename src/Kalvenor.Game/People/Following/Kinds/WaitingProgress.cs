/*
 * Shows a customer's progress as a bar with one of two icons under it. SetType readies the widget
 * for a use: it stores the customer's id, picks icon and colour, and arms the cheer. From then on
 * OnUpdate watches the inherited Progress to raise the cheer once, while Animate turns the same
 * Progress into the bar's fill.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The upright bar beside a customer, which exercise empties and a meal fills. It also calls for the coach's cheer.</summary>
public sealed class WaitingProgress : AutoFollowEntity
{
    public static readonly Color SuccessColor1 = 0x34FF75, SuccessColor2 = 0xFF8A00, FailColor = 0xFFFF34;

    /// <summary>The share of the use after which the coach steps in.</summary>
    private const float CheerAt = 0.25f;

    private Image iconImg0 = null!, iconImg1 = null!, progressImg = null!;
    private bool isExercise, needCoachEncourage;

    public int customerID { get; private set; }

    protected override Vector2 RectSize => new(50, 100);

    protected internal override int Standing => 1;

    public void SetType(int customerId, bool success, bool exercise, bool needsCheer)
    {
        (customerID, isExercise, needCoachEncourage) = (customerId, exercise, needsCheer);
        (iconImg0.Enabled, iconImg1.Enabled) = (exercise, !exercise);
        // Needs isExercise already set, and must precede the check below, which may overwrite the
        // colour.
        SetProgressColor();
        if (!success || needsCheer)
        {
            // Raising the cheer leaves this colour in place; it lasts until SetProgressColor or
            // SetType is called.
            progressImg.Color = FailColor;
        }
    }

    /// <summary>Shows the colour of success.</summary>
    public void SetProgressColor() => progressImg.Color = isExercise ? SuccessColor1 : SuccessColor2;

    public void StartStuck() => IsTimeStop = true;

    /// <summary>
    /// Puts the full time back rather than resuming what was left.
    /// </summary>
    public void StopStuck() => (IsTimeStop, LeftTime) = (false, TotalTime);

    protected override Widget OnAwake() =>
        Stack(
            Stack("slider", Picture("progress", out progressImg, Skins.Pill, 12, 62).Do(_ => progressImg.FillMode = FillMode.Upwards))
                .Sized(20, 70).At(0, 22).Back(Skins.Pill, Palette.Ink),
            Stack("bg", Icon("#0", out iconImg0, 34, EmojiSprite.Flame), Icon("#1", out iconImg1, 34, Icons.Strength)).At(0, -22));

    protected override void OnUpdate()
    {
        if (needCoachEncourage && Progress >= CheerAt)
        {
            // Cleared before raising, so one SetType gives at most one cheer.
            needCoachEncourage = false;
            GameEvents.CoachCourage.Raise(customerID);
        }
    }

    /// <summary>
    /// At Progress 0.25 an exercise bar is 0.75 full, a meal's 0.25.
    /// </summary>
    protected override void Animate() => progressImg.FillAmount = isExercise ? 1 - Progress : Progress;
}
