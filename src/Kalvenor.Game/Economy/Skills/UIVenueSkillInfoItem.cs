/*
 * Fills one row for a course skill, which is open once the venue's level reaches the skill's
 * openVenueLv and stays grey with a lock until then.
 */
namespace Kalvenor.Game.Economy;

/// <summary>One share in a course's effect.</summary>
public sealed class UIVenueSkillInfoItem : UIElement<uiUIVenueSkillInfoItem>
{
    bool hasArrow;

    /// <summary>
    /// Only stored here; the next InitItem2 passes it to the view.
    /// </summary>
    public void ShowArrow(bool showArr) => hasArrow = showArr;

    public void InitItem(EnumVenue venue, int lv, Data_VenueSkillClass skill) =>
        InitItem2(skill.icon, skill.name, CourseEffect.Of(venue, skill), isOpen: lv >= skill.openVenueLv);

    public void InitItem2(string icon, string nameKey, CourseEffect effect, bool isOpen)
    {
        ui.Show(icon, isGray: !isOpen, hasArrow);
        ui.name.SetTextID(nameKey);
        ui.wait.SetActive(!isOpen);
        ui.effect.Show(effect);
    }
}
