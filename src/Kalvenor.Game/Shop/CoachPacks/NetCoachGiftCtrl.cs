namespace Kalvenor.Game.Shop;

/// <summary>
/// The celebrity coach's pack: offered on the main maps once coaches are open, 48 hours on and 48 hours off, until it is bought. Bought,
/// it brings more customers for good and puts the celebrity coach, dancing, at the entrance of every main map.
/// </summary>
public static class NetCoachGiftCtrl
{
    public const int LoopShowHours = 48, LoopHideHours = 48;
    public const string GiftKey = "netredgift";

    /// <summary>The customer type that lends the celebrity coach its looks.</summary>
    public const int CoachType = 997;

    private static readonly Vector3 SmokeHeight = new(0, 0.8f, 0);

    /// <summary>The celebrity coach on the map, once there is one; it outlives the maps.</summary>
    public static NetRedCoach? roleMesh { get; private set; }

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static bool HasBuyGift() => Player.hasBuyNetCoachGift;

    /// <summary>Whether the pack is on show now. Moves it on to its next phase when the current one has run out.</summary>
    public static bool CanShowGift()
    {
        if (!CoachCtrl.IsCoachSystemOpen() || ActivityTerrainCtrl.IsActivityTerrain() || HasBuyGift())
        {
            return false;
        }

        var (now, tag) = (Clock.Now, Player.showNetCoachGiftTimeTag);
        var hours = (now - tag).TotalHours;
        if (Player.isShowNetCoachGift)
        {
            if (hours <= LoopShowHours)
            {
                return true;
            }

            (Player.isShowNetCoachGift, Player.showNetCoachGiftTimeTag) = (false, GetTagTime(tag, now, LoopShowHours));
            return false;
        }

        if (hours <= LoopHideHours)
        {
            return false;
        }

        (Player.isShowNetCoachGift, Player.showNetCoachGiftTimeTag) = (true, tag == DateTime.MinValue ? now : GetTagTime(tag, now, LoopHideHours));
        return true;
    }

    /// <summary>Seconds left of the showing.</summary>
    public static int GetLeftTime() => SecondsLeft(Player.showNetCoachGiftTimeTag, LoopShowHours);

    /// <summary>
    /// The start of the phase that follows one of <paramref name="intervalHours"/> begun at <paramref name="old"/>. It keeps to that
    /// phase's grid, to the minute, so that time spent away counts against the new phase.
    /// </summary>
    public static DateTime GetTagTime(DateTime old, DateTime now, int intervalHours)
    {
        if (now <= old.AddHours(intervalHours))
        {
            LogUtils.Error($"GetTagTime Error time:old{old}, now:{now}, span:{intervalHours}");
            return now;
        }

        var intoPhase = (now - old).TotalMinutes % (intervalHours * 60.0);
        return now.AddMinutes(-Math.Truncate(intoPhase));
    }

    /// <summary>Puts the bought coach on a main map, the first time with a puff of smoke, and hides it on an activity map.</summary>
    public static void CheckCreateModel()
    {
        if (!HasBuyGift())
        {
            return;
        }

        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            if (roleMesh.IsAlive())
            {
                roleMesh.Show(false);
            }

            return;
        }

        if (!roleMesh.IsAlive())
        {
            roleMesh = CustomerMgr.LoadCustomerModelInstance(CoachType, CoachCtrl.GetParentNode()).Add<NetRedCoach>();
            roleMesh.SetRoleType(CoachType);
            EffectCtrl.Play("EffectRes/fx_smoke", GetModelPosition() + SmokeHeight, 2.5f);
        }

        roleMesh.Show(true);
        roleMesh.SetPositionAndRotation(GetModelPosition(), new(0, 90, 0));
    }

    /// <summary>The coach's place, by the entrance, on the current map.</summary>
    public static Vector3 GetModelPosition() => Player.CurrentScene switch
    {
        1 => new(-1.06f, 0, -1.86f),
        2 => new(-1.97f, 0, -1.11f),
        3 => new(-1.0f, 0, -1.11f),
        _ => new(0.45f, 0, 8.76f),
    };

    /// <summary>The coins that the pack gives: an hour of the current map's income, with every bonus.</summary>
    public static BigInteger GetAwardCoins() => (int)Data_Normal.data[0].NetCoachAwardMoneyTime * CheckingMgr.GetChapterTotalMinuteIncome();

    /// <summary>The seconds left of a phase of some hours that began at a time; held to the range of an int.</summary>
    internal static int SecondsLeft(DateTime start, int hours) =>
        (int)Math.Clamp((hours * (long)TimeUtility.SecondsPerHour) - (long)(Clock.Now - start).TotalSeconds, int.MinValue, int.MaxValue);
}
