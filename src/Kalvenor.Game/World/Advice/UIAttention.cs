namespace Kalvenor.Game.World;

/// <summary>Explains the current advice, and takes the player to the venue that it is about.</summary>
[UIWindowConfigBinding]
public sealed class UIAttention : UIWindow<uiUIAttention>
{
    private const string SuccessIcon = Icons.Root + "UpgradeUI/icon5";
    private const string FoodIcon = Icons.Root + "UpgradeUI/icon_bread";

    private EnumVenue targetVenue;

    /// <summary>The icon can still be tapped while it slides away, when there is no advice any more.</summary>
    public static void Open()
    {
        if (AttentionCtrl.CurrentType != AttentionType.None)
        {
            UICtrl.OpenWindow<UIAttention>().InitView();
        }
    }

    public void InitView()
    {
        targetVenue = AttentionCtrl.TargetVenue;
        if (AttentionCtrl.CurrentType == AttentionType.SuccessPercent)
        {
            var percent = (int)(Data_Normal.data[0].AttentionSuccessLimit * 100);
            ui.icon.SetSprite(SuccessIcon);
            ui.des.Text = LanguageCtrl.Instance.Format("Attention1", VenueCtrl.GetVenueName((int)targetVenue), percent);
        }
        else
        {
            var chef = AttentionCtrl.IsCoachNotMax ? Data_Coach.data.GetValueOrDefault(CoachCtrl.GetCoachIDByVenue(targetVenue)) : null;
            ui.icon.SetSprite(chef?.Icon ?? FoodIcon);
            ui.des.Text = LanguageCtrl.Instance.Format("Attention2", VenueCtrl.GetVenueName((int)AttentionCtrl.StrengthNotEnoughVenue));
        }
    }

    protected override void OnAwake()
    {
        ui.close.AddListener(ToCloseWindow);
        ui.btn.AddListener(OnClickJump);
    }

    private void OnClickJump()
    {
        ToCloseWindow();
        TerrainCtrl.CameraMoveToVenueFromTask(targetVenue, null);
    }
}
