/*
 * Breaks a venue's effect on a customer into rows: the level's own share, the card's, the coach's
 * and one for each skill. OnAwake creates all the rows once, and InitView refills them for the
 * venue given. The total at the top is computed by CourseEffect.Of and not summed from the rows.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Splits a course's effect into its level's own, the card's, the coach's and each skill's.</summary>
[UIWindowConfigBinding]
public sealed class UICourseDetail : UIWindow<uiUICourseDetail>
{
    const int SkillRows = 5;
    const string WeightCard = "Card12";

    readonly List<UIVenueSkillInfoItem> itemList = [];
    UIVenueSkillInfoItem baseItem = null!, cardItem = null!, coachItem = null!;

    public static void Open(EnumVenue venue) => UICtrl.OpenWindow<UICourseDetail>().InitView(venue);

    public void InitView(EnumVenue venue)
    {
        var (isFood, level) = (CourseEffect.IsFood(venue), CheckingMgr.GetVenueLevel(venue));
        // Zeros are kept so that both totals stay visible even when the venue changes only one of
        // them.
        ui.total.Show(CourseEffect.Of(venue), keepsZero: true);
        ui.total.Caption(isFood ? "UIVenue_15" : "UIVenue_16", isFood ? "UIVenue_17" : "UIVenue_18");

        var (card, coach) = (CheckingMgr.CardEffect(WeightCard), CoachCtrl.GetCurrentUpgradeCfg(venue));
        // No coach gives a share of 0, and the row is then shown as not open.
        var coachShare = coach?.WeightFactor ?? 0;
        baseItem.InitItem2(Icons.Dumbbell, "Common_163",
            new CourseEffect(venue, CheckingMgr.VenueLoseWeight(venue, level), CheckingMgr.GetVenueStrengthOffset(venue, level)), isOpen: true);
        cardItem.InitItem2(Icons.Cards, "Common_164", CourseEffect.Bonus(venue, card, 0), isOpen: card >= 1);
        // The coach's one factor goes to stamina at a food venue and to weight elsewhere: a factor
        // of 5 shows as +5 stamina or -5 weight.
        coachItem.InitItem2(Icons.Coach, "Common_165", CourseEffect.Bonus(venue, isFood ? 0 : coachShare, isFood ? coachShare : 0), isOpen: coach is not null);

        var skills = CheckingMgr.GetVenueSkills(venue);
        // The rows and skills are matched one to one. On any other count the mismatch is logged
        // and the skill rows keep what they had, while the total and the first three rows are
        // already filled.
        if (skills.Count != SkillRows)
        {
            LogUtils.Error($"Error venue {venue} skills length :{skills.Count}");
            return;
        }
        foreach (var (row, skill) in itemList.Zip(skills))
            row.InitItem(venue, level, skill);
    }

    protected override void OnAwake()
    {
        ui.close.AddListener(ToCloseWindow);
        (baseItem, cardItem, coachItem) = (AddRow(), AddRow(), AddRow());
        // Counts from 1 so that row < SkillRows leaves the arrow off the fifth and last row.
        for (var row = 1; row <= SkillRows; row++)
        {
            itemList.Add(AddRow());
            itemList[^1].ShowArrow(row < SkillRows);
        }
    }

    UIVenueSkillInfoItem AddRow() => UICtrl.CreateElement<UIVenueSkillInfoItem>(ui.content);
}
