namespace Kalvenor.Game.World;

/// <summary>Points the player at one venue worth upgrading: an exercise that fails too often, or the food that customers lack.</summary>
public static class AttentionCtrl
{
    private static DateTime lastUpgradeRestarountTime = DateTime.MinValue;

    public static AttentionType CurrentType { get; private set; }

    public static EnumVenue TargetVenue { get; private set; }

    /// <summary>For strength advice, the venue that customers were too weak for.</summary>
    public static EnumVenue StrengthNotEnoughVenue { get; private set; }

    /// <summary>For strength advice, whether only the target's coach is left to improve.</summary>
    public static bool IsCoachNotMax { get; private set; }

    private static Data_NormalClass Constants => Data_Normal.data[0];

    public static void Dispose() => HideIcon();

    public static void HideIcon()
    {
        TargetVenue = EnumVenue.None;
        CurrentType = AttentionType.None;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.HideAttentionIcon);
    }

    /// <summary>The limit is a fraction, so advice starts with the treadmills' first level.</summary>
    public static bool IsSystemOpen() => CheckingMgr.GetVenueLevel(EnumVenue.RunMachine) >= Constants.AttentionSuccessLimit;

    /// <summary>Looks for a venue that fails too often; that outranks strength advice.</summary>
    public static void BeginCheckSuccess()
    {
        if (!IsSystemOpen())
        {
            return;
        }

        var venue = GetLowSuceedPercentVenue();
        if (venue == EnumVenue.None)
        {
            if (CurrentType != AttentionType.Strength)
            {
                HideIcon();
            }
        }
        else if (CurrentType != AttentionType.SuccessPercent || TargetVenue != venue)
        {
            ShowIcon(AttentionType.SuccessPercent, venue);
        }
    }

    /// <summary>A customer was too weak for a venue: looks for food to upgrade earlier on the route.</summary>
    public static void BegainCheckStrength(EnumVenue strengthNotEnoughVenue)
    {
        var isResting = (Clock.Now - lastUpgradeRestarountTime).TotalSeconds <= Constants.AttentionStrengthCD;
        if (!IsSystemOpen() || CurrentType != AttentionType.None || isResting)
        {
            return;
        }

        var (food, isCoach) = GetNotMaxLvRelaxVenue(strengthNotEnoughVenue);
        if (food != EnumVenue.None)
        {
            StrengthNotEnoughVenue = strengthNotEnoughVenue;
            IsCoachNotMax = isCoach;
            ShowIcon(AttentionType.Strength, food);
        }
    }

    /// <summary>The player has dealt with a venue; strength advice about it is withdrawn and rests for a while.</summary>
    public static void RecordUpgradeRelaxVenueTime(EnumVenue venue)
    {
        if (IsSystemOpen() && CurrentType == AttentionType.Strength && venue == TargetVenue && ServesFood(venue))
        {
            lastUpgradeRestarountTime = Clock.Now;
            HideIcon();
        }
    }

    public static EnumVenue GetLowSuceedPercentVenue() => DataTerrainHelper.CurrentVenues.FirstOrDefault(venue =>
        Data_Building.data.GetValueOrDefault((int)venue)?.venueType == (int)VenueType.SingleWaitLine
        && CheckingMgr.VenueSuccessPercent(venue) < Constants.AttentionSuccessLimit);

    /// <summary>The first food venue before the given one that can still be raised, or else the first whose coach can.</summary>
    public static (EnumVenue Venue, bool IsCoach) GetNotMaxLvRelaxVenue(EnumVenue before)
    {
        var route = DataTerrainHelper.CurrentVenues.ToList();
        var food = route.Take(route.IndexOf(before)).Where(ServesFood).ToList();
        var unfinished = food.Find(venue => !CheckingMgr.VenuePropertyIsMax(venue, CheckingMgr.IncomeProperty));
        if (unfinished != EnumVenue.None)
        {
            return (unfinished, false);
        }

        var coached = food.Find(venue => !CoachCtrl.IsCoachMaxLv(CoachCtrl.GetCoachIDByVenue(venue)));
        return (coached, coached != EnumVenue.None);
    }

    private static bool ServesFood(EnumVenue venue) =>
        Data_Building.data.GetValueOrDefault((int)venue)?.groupType == (int)BuildGroupTypeEnum.Relaxation;

    private static void ShowIcon(AttentionType type, EnumVenue venue)
    {
        CurrentType = type;
        TargetVenue = venue;
        GameEvents.ShowAttention.Raise(type, venue);
    }
}
