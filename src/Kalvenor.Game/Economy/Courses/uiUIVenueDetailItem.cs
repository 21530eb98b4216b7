/*
 * Sets four lines of text, title, income, build value and success, into the milestone row whose
 * picture and arrow come from the base class.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIVenueDetailItem : uiMilestoneRow
{
    public MyText title, income, buildVal, success;

    protected override Widget Build() =>
        Milestone(170, Column(gap: 2,
            Label("title", out title, TextStyle.Number.Left).Tall(52),
            Label("income", out income, TextStyle.Caption.Left).Tall(38),
            Label("buildVal", out buildVal, TextStyle.Caption.Left).Tall(38),
            Label("success", out success, TextStyle.Caption.Left).Tall(38)).Flex());
}
