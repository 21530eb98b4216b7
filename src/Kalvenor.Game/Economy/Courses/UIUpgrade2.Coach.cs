/*
 * Runs the coach page of the window: the manager card, one row per coach factor, and the button
 * that unlocks or raises the coach. WakeCoachPage builds the rows, UpdateRightUI fills them, and
 * UpgradeCoach buys a level and redraws with the sheen. The page shares venue and isLeft with the
 * venue page, whose tab carries this page's red dot.
 */
namespace Kalvenor.Game.Economy;

public sealed partial class UIUpgrade2
{
    const float CoachGlowSeconds = 0.6f;

    readonly ItemManager manager = new();
    readonly List<CoachPropertyItem> coachProperties = [];

    int coachID => CoachCtrl.GetCoachIDByVenue(venue);

    public void UpdateRightUI(bool showUpdateAnim)
    {
        if (isLeft)
            return;
        var coach = CoachCtrl.GetCoachCfg(coachID);
        // A venue without a coach config gets an empty page, and nothing below runs for it.
        ui.panel1.SetActive(coach is not null);
        if (coach is null)
            return;

        manager.ShowProgress(coachID);
        ui.venueIcon.SetSprite(UpgradeIcons.Of(venue));
        ui.venueName.SetTextID(Building.BuildName);
        ui.descCoach.Text = $"{VenueTexts.Level(coach.Stuck)} {LanguageCtrl.Instance.GetById("CoachInstructions ")}";
        foreach (var (factor, row) in CoachFactor.Of(venue).Zip(coachProperties))
        {
            row.InitView(factor, coachID);
            if (showUpdateAnim)
                row.ShowStreamLight();
        }
        ShowCoachPrice();
        ChangeCoachBtn();
        UICtrl.UpdateButtonEffect(venue);
    }

    protected override void OnMoneyChange(BaseEventArgs args)
    {
        base.OnMoneyChange(args);
        // Here a change of coins alone does not refresh the coach button; a change of another
        // currency does, while the window is open.
        if (IsOpening && GameEvents.MoneyChange.TryRead(args, out var currency, out _, out _) && currency != (int)CurrencyPropsIdEnum.Coin)
            ChangeCoachBtn();
    }

    void WakeCoachPage()
    {
        manager.Awake(ui.coachCard);
        // Run once, from OnAwake: another run would append a second set of rows. UpdateRightUI
        // pairs rows with factors by position.
        for (var row = 0; row < CoachFactor.Count; row++)
            coachProperties.Add(UICtrl.CreateElement<CoachPropertyItem>(ui.propertyLayout));
        ui.coachUpgrade.AddListener(UpgradeCoach, hasPress: true, hasEffect: true, hasTip: true, tickMax: 0.1f);
        eventActionMap[GameEventDefines.OpenCoachSystem] = OnUpdateCoachState;
    }

    void Page1()
    {
        // When the coach system is not open, the page that is showing stays as it is.
        if (!CoachTraining.IsOpenOrTell())
            return;
        SetPage(left: false);
        InitView(venue);
    }

    void ShowCoachPrice()
    {
        // No next level means the coach is at the top: the maximum mark takes the button's place,
        // and the null values turn into empty texts.
        var next = CoachTraining.NextLevel(coachID);
        ui.coachUpgrade.SetActive(next is not null);
        ui.coachUpgradeMax.SetActive(next is null);
        ui.coachLimit.SetActive(CoachTraining.IsHeldBack(coachID));
        ui.coachUpgradeDes.SetTextID(CoachCtrl.IsUnlockCoach(coachID) ? "Common_1" : "Management1");
        ui.coachUpgradeIcon.Sprite = ActivityTerrainCtrl.GetGrorySprite();
        (ui.coachNeedDiamond.Text, ui.coachBuildValText.Text) = ($"{next?.CostGlory}", $"{next?.lockVenueBuildVal}");
    }

    void OnUpdateCoachState(BaseEventArgs args)
    {
        if (IsOpening)
            ChangeCoachBtn();
    }

    void ChangeCoachBtn()
    {
        // The test for a negative id comes first, so CanUpgradeCoach is not asked about a venue
        // that has no coach.
        var (isSystemOpen, canUpgrade) = (CoachCtrl.IsCoachSystemOpen(), coachID >= 0 && CoachCtrl.CanUpgradeCoach(coachID));
        ui.coachUpgrade.SetTone(canUpgrade ? Tone.Go : Tone.Neutral);
        ui.coachLock.SetActive(!isSystemOpen);
        // The dot invites to the other page, so it goes out once the coach page is showing.
        ui.page1RedPoint.SetActive(canUpgrade && isSystemOpen && isLeft);
    }

    void UpgradeCoach()
    {
        if (!CoachTraining.TryRaise(manager, retry: UpgradeCoach))
            return;
        coachVenues.Add(venue);
        UpdateRightUI(showUpdateAnim: true);
        ui.effectCoach.SetActive(true);
        // Drops the timer of an earlier upgrade. Without this, an upgrade 0.4 seconds after
        // another would lose its glow after 0.2 seconds instead of 0.6.
        Tween.KillAll(ui.effectCoach);
        Tween.After(CoachGlowSeconds, () => ui.effectCoach.SetActive(false), ui.effectCoach);
    }
}
