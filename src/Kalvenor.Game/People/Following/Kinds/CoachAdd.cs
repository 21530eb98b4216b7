namespace Kalvenor.Game.People;

/// <summary>The button that stands in for a coach who has not been hired yet.</summary>
public sealed class CoachAdd : AutoFollowEntity
{
    public int CoachID { get; private set; }

    protected override Vector2 RectSize => new(118);

    protected override bool IsTappable => true;

    public void SetCoachID(int coachId) => CoachID = coachId;

    public void OnClickAdd() => UIUpgrade2.Open(CoachCtrl.GetVenueByCoachID(CoachID), false);

    protected override void OnAwake() => AddPicture(Widget, "btn", EmojiSprite.AddCoach, new(100), new(0, 36)).Node.Add<Button>().Clicked += OnClickAdd;
}
