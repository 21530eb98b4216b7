/*
 * Fills a popup with one skill's name, description, icon and effect; the venue is needed because
 * it decides the effect's signs and captions.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Describes one of a venue's skills.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.PopUp)]
public sealed class UIVenueSkill : PopupWindow<uiUIVenueSkill>
{
    public void InitView(EnumVenue venue, Data_VenueSkillClass skill)
    {
        ui.buildingName.SetTextID(skill.name);
        ui.descText.SetTextID(skill.desc);
        ui.icon.SetSprite(skill.icon);
        ui.effects.ShowSkill(venue, skill);
    }
}
