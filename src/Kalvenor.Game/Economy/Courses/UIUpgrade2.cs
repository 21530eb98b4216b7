/*
 * Joins two pages in one window, with isLeft telling which is drawn. Open and the tab handlers set
 * the page and then call InitView; purchases on the venue page arrive at OnIncomeRaised, those on
 * the coach page at UpgradeCoach. Both collect the venues they touched, and OnAfterHide reports
 * these in one go and empties the collections, as the window is kept for reuse. The effect figures
 * count up from the last shown values, held in weightOld and strengthOld.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Upgrades an exercise or food venue on its first page, and that venue's coach on its second.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed partial class UIUpgrade2 : StagedVenueWindow<uiUIUpgrade2>
{
    const float CountingSeconds = 1;
    static readonly Color OpenSkill = 0x7881ff, LockedSkill = 0x9ea4cd;

    /// <summary>The venues whose income was raised at all, and those whose coach was.</summary>
    readonly HashSet<EnumVenue> allUpgradeVenues = [], coachVenues = [];

    bool isLeft = true;
    /// <summary>
    /// oldCoinLv is the level at the last InitView and is not moved by purchases; the other two are
    /// the effect figures now on screen.
    /// </summary>
    int oldCoinLv, weightOld, strengthOld;

    List<Data_VenueSkillClass> Skills => CheckingMgr.GetVenueSkills(venue);

    /// <param name="isLeft">The venue's page, as against the coach's.</param>
    public static void Open(EnumVenue venue, bool isLeft)
    {
        var window = UICtrl.OpenWindow<UIUpgrade2>();
        // The page is set before InitView, so that any drawing it sets off finds isLeft already
        // right.
        window.SetPage(isLeft);
        window.InitView(venue);
    }

    public override void InitView(EnumVenue shown)
    {
        base.InitView(shown);
        oldCoinLv = Level;
        ui.page1Name.SetTextID(Building.EmployeeTypeName);
        InitFactor();
    }

    public override void UpdateUI()
    {
        if (isLeft)
            UpdateLeftUI();
        else
            UpdateRightUI(showUpdateAnim: false);
        // Needed on both pages, because the red dot on the coach's tab is shown while the venue
        // page is open.
        ChangeCoachBtn();
    }

    /// <summary>Counts the course's effects up to what a new skill has made them.</summary>
    public void UpdateFactor()
    {
        // The start values are copied because ShowFactors overwrites the fields at every step.
        // Counting from 40 to 50 shows 45 halfway; if a new count cuts in there, it goes on from
        // 45 without a jump.
        var (weight, strength) = (weightOld, strengthOld);
        var effect = CourseEffect.Of(venue);
        Tween.KillAll(ui.effects);
        Tween.Value(0, 1, CountingSeconds, t => ShowFactors((int)float.Lerp(weight, (int)effect.Weight, t), (int)float.Lerp(strength, (int)effect.Strength, t)))
            .OwnedBy(ui.effects);
    }

    protected override IEnumerable<EnumVenue> GetVenueList() => VenueOrder.Courses;

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.page0.AddListener(Page0, hasScale: false);
        ui.page1.AddListener(Page1, hasScale: false);
        ui.skillInfoIcon.AddListener(() => UICourseDetail.Open(venue));
        foreach (var (index, slot) in ui.skills.Index())
            slot.Button.AddListener(() => OnClickSkillBtn(index));
        WakeCoachPage();
    }

    protected override void OnAfterShow() => UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();

    protected override void OnAfterHide()
    {
        foreach (var raised in allUpgradeVenues.Concat(coachVenues))
            AttentionCtrl.RecordUpgradeRelaxVenueTime(raised);
        // An income level gained inside a stage is recorded above but does not by itself start
        // this check, since OnIncomeRaised adds to upgradeVenues only when a stage is crossed.
        if (upgradeVenues.Count + coachVenues.Count > 0)
            AttentionCtrl.BeginCheckSuccess();
        // Raised before the clearing below, as otherwise the listeners would be sent empty
        // collections.
        GameEvents.AfterUpdateVenue.Raise(upgradeVenues, coachVenues);
        allUpgradeVenues.Clear();
        upgradeVenues.Clear();
        coachVenues.Clear();
        UICtrl.GetOpenWindow<UIUpgrade8>()?.UpdateUI();
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
    }

    protected override void UpdateLeftUI()
    {
        base.UpdateLeftUI();
        // Skills and slots are paired by position, so on unequal counts the error is logged and
        // the slots keep their former look.
        if (Skills.Count != ui.skills.Count)
        {
            LogUtils.Error($"Error venue {venue} skills length :{Skills.Count}");
            return;
        }
        foreach (var (skill, (button, icon)) in Skills.Zip(ui.skills))
        {
            // The skill opens at its level, not after it: with openVenueLv 20, level 19 shows the
            // smaller lock and level 20 the skill's icon.
            var isOpen = Level >= skill.openVenueLv;
            icon.SetSprite(isOpen ? skill.icon : Icons.Lock);
            (icon.Widget.Size, button.Image.Color) = (new(isOpen ? 124 : 72), isOpen ? OpenSkill : LockedSkill);
        }
        UICtrl.UpdateButtonEffect(venue);
    }

    /// <summary>
    /// Only a whole 100 is green; 99 is still yellow.
    /// </summary>
    protected override string SuccessText(int percent) => $"<color={(percent > 99 ? "#47FF50" : "#FFF600")}>{percent}%</color>";

    protected override void OnIncomeRaised()
    {
        allUpgradeVenues.Add(venue);
        // Whole tens are compared with the level at InitView. Starting from 18, level 19 gives 1
        // and 1 and adds nothing, while level 20 gives 2 against 1 and adds the venue.
        if (Level / LevelsInStage != oldCoinLv / LevelsInStage)
            upgradeVenues.Add(venue);
        // Finds a skill that opens at exactly this level, so its effect plays on the purchase that
        // reaches it and not on later ones; -1 means none.
        var opened = Skills.FindLastIndex(skill => skill.openVenueLv == Level);
        if (opened < 0)
            return;
        ui.upgradeCoin.Button.SetPressEnable(false);
        UIGetEffectNode.Open(venue, opened, ui.skills[opened].Button.Node.Position);
    }

    void SetPage(bool left)
    {
        // Only switches tabs and panels; the callers follow with InitView to fill the page.
        isLeft = left;
        ui.page0.SetSelected(left);
        ui.page1.SetSelected(!left);
        ui.panel0.SetActive(left);
        ui.panel1.SetActive(!left);
    }

    void Page0()
    {
        SetPage(left: true);
        InitView(venue);
    }

    void InitFactor()
    {
        // A count still running for the former venue would otherwise write its figures over these.
        Tween.KillAll(ui.effects);
        var effect = CourseEffect.Of(venue);
        ShowFactors((int)effect.Weight, (int)effect.Strength);
    }

    /// <summary>
    /// The assignments inside the call remember what is shown, as the start for the next count.
    /// </summary>
    void ShowFactors(int weight, int strength) => ui.effects.Show(new CourseEffect(venue, weightOld = weight, strengthOld = strength));

    void OnClickSkillBtn(int index)
    {
        var skill = Skills[index];
        // A locked skill gives a tip naming its level; the text is already formatted, so the tip
        // is told not to format it again.
        if (Level >= skill.openVenueLv)
            UICtrl.OpenWindow<UIVenueSkill>().InitView(venue, skill);
        else
            TipCtrl.Tip(LanguageCtrl.Instance.Format("Common_13", skill.openVenueLv), needFormat: false);
    }
}
