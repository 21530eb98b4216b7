/*
 * Puts a name, an effect and a lock into the shared milestone row, which adds the leading icon and
 * the arrow.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIVenueSkillInfoItem : uiMilestoneRow
{
    public MyText name;
    public Widget wait;
    public readonly CourseEffectView effect = new(TextStyle.Number);

    protected override Widget Build() =>
        Milestone(96, Label("name", out name, TextStyle.Light.Sized(34).Left).Tall(92).Flex(), Embed(effect), Icon("wait", Icons.Lock, 48).Out(out wait));
}
