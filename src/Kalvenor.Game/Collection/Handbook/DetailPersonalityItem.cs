/*
 * Fills one row with a trait's picture and its two descriptions. The index counts from 0 and the
 * name from 1, so the first trait is numbered 1.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One trait of a customer.</summary>
public sealed class DetailPersonalityItem : UIElement<uiDetailPersonalityItem>
{
    public void ShowPersonalityInfo(int personalityId, int index)
    {
        ui.icon.SetSprite(Data_RolePersonality.data[personalityId].iconPath);
        ui.name.Text = LanguageCtrl.Instance.Format("Speciality_001", index + 1);
        ui.desc1.Text = CustomerPersonalityHelper.GetContentDesc(personalityId);
        ui.desc2.Text = CustomerPersonalityHelper.GetValueDesc(personalityId);
    }
}
