using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The button that stands in for a coach who has not been hired yet.</summary>
public sealed class CoachAdd : AutoFollowEntity
{
    public int CoachID { get; private set; }

    protected override Vector2 RectSize => new(118);

    protected override bool IsTappable => true;

    public void SetCoachID(int coachId) => CoachID = coachId;

    public void OnClickAdd() => UIUpgrade2.Open(CoachCtrl.GetVenueByCoachID(CoachID), false);

    protected override Widget OnAwake() =>
        Stack("btn").Sized(100).At(0, 36).Back(EmojiSprite.AddCoach).Pressable(out var button).Do(_ => button.AddListener(OnClickAdd));
}
