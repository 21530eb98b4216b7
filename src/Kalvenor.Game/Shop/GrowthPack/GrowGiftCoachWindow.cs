namespace Kalvenor.Game.Shop;

/// <summary>Shows a coach of the growth pack at the pack's level, under the name of the coach's venue.</summary>
[UIWindowConfigBinding]
public sealed class GrowGiftCoachWindow : UIWindow<uiGrowGiftCoachWindow>
{
    private CoachShowcase showcase = null!;

    public void InitView(int coachID, int coachLv)
    {
        var venue = CoachCtrl.GetVenueByCoachID(coachID);
        ui.buildingName.SetTextID(Data_Building.data.GetValueOrDefault((int)venue)?.BuildName ?? "");
        showcase.Show(coachID, coachLv);
    }

    protected override void OnAwake()
    {
        showcase = new CoachShowcase(ui.coach);
        buttonClickActionMap[ui.close] = ToCloseWindow;
    }
}
