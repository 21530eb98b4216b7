/*
 * Drives the coach panel shared by the award window and the coach window, and can be shown again
 * for another coach.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Fills a <see cref="uiCoachShowcase"/>: the coach's model, its level and name, and its four bonuses at that level.</summary>
public sealed class CoachShowcase(uiCoachShowcase ui)
{
    private readonly List<CoachPropertyItem> coachProperties = [];
    private readonly PreviewModelCtrl preview = new(ui.coachImg);

    public void Show(int coachID, int coachLv)
    {
        // A negative or unknown coach leaves the panel as it was.
        if (coachID < 0 || CoachCtrl.GetCoachCfg(coachID) is not { } coach)
        {
            return;
        }

        preview.Show(coach.ResID);
        preview.PlayAnim(CustomerAnim.ShowOut);
        ui.coachLv.Text = VenueTexts.Level(coachLv);
        ui.coachName.SetTextID(coach.Name);
        // Rows are created on the first showing and reused later; Zip then pairs each factor with
        // the row at the same position.
        while (coachProperties.Count < CoachFactor.Count)
        {
            coachProperties.Add(UICtrl.CreateElement<CoachPropertyItem>(ui.propertyLayout));
        }

        foreach (var (factor, row) in CoachFactor.Of(CoachCtrl.GetVenueByCoachID(coachID)).Zip(coachProperties))
        {
            row.ShowAt(factor, coachID, coachLv);
        }
    }
}
