namespace Kalvenor.Game.Economy;

// What one use does to a customer: the chance of success, and the change of weight and strength.
public static partial class CheckingMgr
{
    /// <summary>Added to every success chance; only the capture panel sets it.</summary>
    public static float VenumSuccessValue { get; set; }

    /// <summary>The chance that a use succeeds; bonuses can lift it above 1.</summary>
    /// <param name="onlyBase">Leaves out the coach, the card and the seasonal good.</param>
    public static float VenueSuccessPercent(EnumVenue venue, bool onlyBase = false)
    {
        if (!HasUnLock(venue) || VenueCtrl.LayoutOf(venue) != VenueType.SingleWaitLine || !TryGetLevel(venue, IncomeProperty, out var level))
        {
            return 1;
        }

        var chance = Config.singleDic[venue].Coin[level - 1].SuccessPercent;
        if (!onlyBase)
        {
            chance += CoachCtrl.GetCurrentUpgradeCfg(venue)?.AddLoseSuccessFactor ?? 0;
            chance += CardEffect(UpgradeCards.SuccessChance) / 100f;
            if (!ActivityTerrainCtrl.IsActivityTerrain())
            {
                chance += GameActivityCtrl.Instance.HalloweenEffect(SeasonalGoods.FortuneCat) / 100f;
            }
        }

        return chance + VenumSuccessValue;
    }

    /// <summary>The table's weight change at an income level; a negative level means the current one.</summary>
    public static int VenueLoseWeight(EnumVenue venue, int lv = -1) => IncomeRow(venue, lv)?.LoseWeightValue ?? 0;

    /// <summary>The table's strength change at an income level; a negative level means the current one.</summary>
    public static float GetVenueStrengthOffset(EnumVenue venue, int lv = -1) => IncomeRow(venue, lv)?.StrengthOffset ?? 0;

    /// <summary>Weight lost by one exercise, or gained by one meal.</summary>
    public static float GetVenueTotalLoseWeight(EnumVenue venue)
    {
        float weight = VenueLoseWeight(venue);
        var improvement = (HasUnLock(venue) ? GetSkillWeightFactor(venue, GetVenueLevel(venue)) : 0) + CardEffect(UpgradeCards.WeightChange);
        weight += (BuildGroupTypeEnum)BuildingOf(venue).groupType switch
        {
            BuildGroupTypeEnum.Exercise => improvement + CoachWeightFactor(venue),
            BuildGroupTypeEnum.Relaxation => -improvement,
            _ => 0,
        };
        return MathF.Max(weight, 0);
    }

    /// <summary>Strength spent by one exercise, or regained by one meal.</summary>
    public static float GetVenueTotalStrengthOffset(EnumVenue venue)
    {
        var strength = GetVenueStrengthOffset(venue);
        var group = (BuildGroupTypeEnum)BuildingOf(venue).groupType;
        if (group is BuildGroupTypeEnum.Exercise or BuildGroupTypeEnum.Relaxation && HasUnLock(venue))
        {
            strength += GetSkillStrengthOffset(venue, GetVenueLevel(venue));
        }

        if (group == BuildGroupTypeEnum.Relaxation)
        {
            strength += CoachWeightFactor(venue);
        }

        return MathF.Max(strength, 0);
    }

    /// <summary>The venue's skills in the order in which they open.</summary>
    public static List<Data_VenueSkillClass> GetVenueSkills(EnumVenue venue) => [.. SkillIds(venue).Select(id => Data_VenueSkill.data[id])];

    public static int GetSkillWeightFactor(EnumVenue venue, int lv) => (int)SumOpenSkills(venue, lv, skill => skill.WeightValue);

    public static float GetSkillStrengthOffset(EnumVenue venue, int lv) => SumOpenSkills(venue, lv, skill => skill.StrengthFactor);

    private static float SumOpenSkills(EnumVenue venue, int level, Func<Data_VenueSkillClass, float> effect)
    {
        var sum = 0f;
        foreach (var id in SkillIds(venue))
        {
            var skill = Data_VenueSkill.data[id];
            if (level < skill.openVenueLv)
            {
                break;
            }

            sum += effect(skill);
        }

        return sum;
    }

    private static int[] SkillIds(EnumVenue venue) =>
        Data_Building.data.TryGetValue((int)venue, out var building) && VenueCtrl.LayoutOf(venue) == VenueType.SingleWaitLine
            ? building.Skills : [];

    private static int CoachWeightFactor(EnumVenue venue) => CoachCtrl.GetCurrentUpgradeCfg(venue)?.WeightFactor ?? 0;

    private static VenueConfig_SingleWaitLine_Coin? IncomeRow(EnumVenue venue, int level)
    {
        if (VenueCtrl.LayoutOf(venue) != VenueType.SingleWaitLine)
        {
            return null;
        }

        level = level < 0 ? GetVenueLevel(venue) : level;
        if (level <= 0)
        {
            LogBadLevel(venue, IncomeProperty, level);
            return null;
        }

        return Config.singleDic[venue].Coin[level - 1];
    }
}
