namespace Kalvenor.Game.Economy;

/// <summary>Hiring or raising a coach from a window, with whatever has to be said when it cannot be done.</summary>
static class CoachTraining
{
    const int RaiseSound = 23;

    /// <summary>Null at the top level.</summary>
    public static Data_CoachUpgradeClass? NextLevel(int coach) =>
        CoachCtrl.IsCoachMaxLv(coach) ? null : CoachCtrl.GetUpgradeLvCfg(coach, CoachCtrl.GetCoachLv(coach) + 1);

    /// <summary>The build value is too low for the next level.</summary>
    public static bool IsHeldBack(int coach) =>
        GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) < (NextLevel(coach)?.lockVenueBuildVal ?? 0);

    public static BigInteger MissingGlory(int coach) => CoachCtrl.UpgradeNeedGlory(coach) - GameBackpackCtrl.Instance.GetCurrencyCount(CoachCtrl.CostGloryType);

    public static bool IsOpenOrTell()
    {
        if (!CoachCtrl.IsCoachSystemOpen())
            TipCtrl.Tip(LanguageCtrl.Instance.Format("Coach_6", Data_Normal.data[0].CoachUnlockLv), needFormat: false);
        return CoachCtrl.IsCoachSystemOpen();
    }

    /// <param name="retry">Runs if the player buys what was missing.</param>
    public static bool TryRaise(ItemManager card, Action retry)
    {
        var coach = card.managerId;
        if (CoachCtrl.IsCoachMaxLv(coach))
            return false;
        if (IsHeldBack(coach))
        {
            TipCtrl.TipBuildVal2(CoachCtrl.GetVenueByCoachID(coach));
            return false;
        }
        if (!CoachCtrl.CanUpgradeCoach(coach))
        {
            UINotEnough.Open(coach, retry);
            return false;
        }
        if (!CoachCtrl.UpgradeCoach(coach))
            return false;
        AudioCtrl.PlaySound(RaiseSound);
        EffectCtrl.Play("EffectRes/fx_upgradeCoach", card.gameObject.Position, root: card.gameObject);
        return true;
    }
}
