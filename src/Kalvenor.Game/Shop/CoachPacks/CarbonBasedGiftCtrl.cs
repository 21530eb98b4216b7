namespace Kalvenor.Game.Shop;

/// <summary>
/// The disco dancer's pack: offered on the main maps for 24 hours at a time, two days apart, while the celebrity coach's pack is not,
/// until it is bought. Bought, it speeds up the check-in desks and changing rooms and sends the dancer strolling round every main map.
/// </summary>
public static class CarbonBasedGiftCtrl
{
    public const string GiftKey = "carbonpack";

    private const string ModelPath = "Prefabs/NPC_Customer/Carbon";

    private static readonly Vector3 SmokeHeight = new(0, 0.8f, 0);

    /// <summary>The hours that the pack stays away after an offer.</summary>
    public static int LoopShowHours { get; } = Data_Normal.data[0].CarbonReDay * 24;

    /// <summary>The dancer on the map, once there is one; he outlives the maps.</summary>
    public static CarbonCoach? s_roleMesh { get; private set; }

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static bool HasBuyGift() => Player.hasBuyCarbonBasedGift;

    /// <summary>Whether the pack is offered now. Ends its rest when that is over; the main screen's icon ends each offer.</summary>
    public static bool CanShowGift()
    {
        if (!CoachCtrl.IsCoachSystemOpen() || ActivityTerrainCtrl.IsActivityTerrain() || NetCoachGiftCtrl.CanShowGift() || HasBuyGift())
        {
            return false;
        }

        if (Player.isReDayCarbonbasedGift)
        {
            CheckTimeTag();
            if ((Clock.Now - Player.showCarbonBasedGiftTimeTag).TotalHours <= LoopShowHours)
            {
                return false;
            }

            // The new offer starts now; left at the least date, it would be over at the icon's first look.
            (Player.isReDayCarbonbasedGift, Player.showCarbonBasedGiftTimeTag) = (false, Clock.Now);
            return true;
        }

        if (Player.showCarbonBasedGiftTimeTag == DateTime.MinValue)
        {
            Player.showCarbonBasedGiftTimeTag = Clock.Now;
        }

        return true;
    }

    /// <summary>A clock that has been put back restarts the running offer or rest from now.</summary>
    public static void CheckTimeTag()
    {
        if (Player.showCarbonBasedGiftTimeTag > Clock.Now)
        {
            Player.showCarbonBasedGiftTimeTag = Clock.Now;
        }
    }

    /// <summary>Seconds left of the offer.</summary>
    public static int GetLeftTime()
    {
        CheckTimeTag();
        return NetCoachGiftCtrl.SecondsLeft(Player.showCarbonBasedGiftTimeTag, Data_Normal.data[0].CarbonTime);
    }

    /// <summary>Puts the bought dancer on a main map, the first time with a puff of smoke, and hides him on an activity map.</summary>
    public static void CheckCreateModel()
    {
        if (!HasBuyGift())
        {
            return;
        }

        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            if (s_roleMesh.IsAlive())
            {
                s_roleMesh.Show(false);
            }

            return;
        }

        if (!s_roleMesh.IsAlive())
        {
            s_roleMesh = LoaderCtrl.Instance.LoadAndInstantiate(ModelPath, CoachCtrl.GetParentNode()).Get<CarbonCoach>()!;
            s_roleMesh.BoxCollider?.Enabled = true;
            EffectCtrl.Play("EffectRes/fx_smoke", GetModelPosition() + SmokeHeight, 2.5f);
        }

        s_roleMesh.Show(true);
        (s_roleMesh.Node.Position, s_roleMesh.Node.Euler) = (GetModelPosition(), new(0, 90, 0));
        CarbonCoach.InitWalkPos();
    }

    /// <summary>The dancer's place on the current map.</summary>
    public static Vector3 GetModelPosition() => Player.CurrentScene switch
    {
        1 => new(-13, 0, 6),
        2 => new(-17, 0, 11),
        3 => new(-26.4f, 0, 1.78f),
        11 => new(-12, 0, 8.5f),
        _ => new(-12, 0, 11.89f),
    };
}
