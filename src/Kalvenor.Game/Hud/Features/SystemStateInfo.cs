/*
 * Wraps one row of the feature table and answers, from the live game state, whether the feature
 * shows and whether it can be used. Both questions go through IsReached, which compares the
 * player's progress with the row's numbers, while showing has further cases that ask the offer and
 * map controllers. DescribeLock puts the same unlock numbers into words, so it and IsReached must
 * read them alike.
 */
namespace Kalvenor.Game.Hud;

/// <summary>One feature's rules: whether its icon shows, and whether it can be used.</summary>
public sealed class SystemStateInfo(Data_SystemUnlcokClass configData)
{
    public Data_SystemUnlcokClass configData { get; } = configData;

    public int systemId => configData.id;

    public string sysIconPath => configData.iconPath;

    /// <summary>The key of its badge; empty when it has none.</summary>
    public string redPointEvent => configData.redPointEvent ?? "";

    public FeatureRule unlockType => (FeatureRule)configData.unlockType;

    public FeatureRule displayType => (FeatureRule)configData.displayType;

    /// <summary>
    /// A rule that IsReached does not list gives false here, so such a feature stays locked.
    /// </summary>
    public bool CheckSysIsUnlock() => IsReached(unlockType, configData.unlockValue);

    public bool CheckSysIsDisplay() => displayType switch
    {
        FeatureRule.GrowthPackOffered => GrowGiftCtrl.CanShowGrowGift(),
        FeatureRule.NetCoachOffered => NetCoachGiftCtrl.CanShowGift(),
        FeatureRule.CarbonCoachOffered => CarbonBasedGiftCtrl.CanShowGift(),
        FeatureRule.VenueLevelOnMainMap =>
            !ActivityTerrainCtrl.IsActivityTerrain() && IsReached(FeatureRule.VenueLevel, configData.displayValue),
        FeatureRule.OnMainMap => !ActivityTerrainCtrl.IsActivityTerrain(),
        FeatureRule.PassOffered => PassportCtrl.CanShowGift(),
        FeatureRule.CelebrityOffered => Gift2Ctrl.CanShowGift(),
        _ => IsReached(displayType, configData.displayValue),
    };

    /// <summary>What the player must do to unlock it, in their language; nothing when it can never be unlocked.</summary>
    public string? DescribeLock()
    {
        // For VenueLevel the first number is a key of Data_Building and the second the level: [3,
        // 1] takes Common_168, [3, 5] takes Common_151. The other rules read just the first.
        var (texts, values) = (LanguageCtrl.Instance, configData.unlockValue);
        return unlockType switch
        {
            FeatureRule.BuildValue => texts.Format("Common_125", values[0]),
            FeatureRule.VenueLevel =>
                texts.Format(values[1] == 1 ? "Common_168" : "Common_151", texts.GetById(Data_Building.data[values[0]].BuildName), values[1]),
            FeatureRule.LoginDays => texts.Format("Common_152", values[0]),
            FeatureRule.MapOpened => texts.Format("Common_153", texts.GetById(Data_TerrainCfg.data[values[0]].Name)),
            _ => null,
        };
    }

    /// <summary>
    /// VenueLevel needs two numbers in the row; a shorter array throws when the rule is tested.
    /// </summary>
    private static bool IsReached(FeatureRule rule, int[] values) => rule switch
    {
        FeatureRule.BuildValue => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) >= values[0],
        FeatureRule.VenueLevel => ActiveButtonCheck.Check(CheckType.VenueLv, values[0], values[1]),
        FeatureRule.LoginDays => DataCtrl.Instance.Data.loginNumber >= values[0],
        FeatureRule.MapOpened => TerrainCtrl.IsUnlockSpecifiedScene(values[0]),
        _ => false,
    };
}
