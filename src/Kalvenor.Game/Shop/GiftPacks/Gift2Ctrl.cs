namespace Kalvenor.Game.Shop;

/// <summary>
/// The celebrity pack, offered on the main maps in turns of being shown and hidden until it is bought. Buying it brings the athlete
/// and the star coach to every main map.
/// </summary>
public static class Gift2Ctrl
{
    public const string GiftKey = "celebritypack";

    private const string DravikPath = "Prefabs/Dravik", ZelvanaPath = "Prefabs/Zelvana";
    private const float DravikScale = 1.2f, ZelvanaScale = 1.5f;

    /// <summary>Hours the offer is shown for.</summary>
    public static readonly int LoopShowHours = Data_Normal.data[0].CelebrityReDay * 24;

    /// <summary>Hours the offer stays away between two showings.</summary>
    public static readonly int LoopHideHours = Data_Normal.data[0].CelebrityTime;

    /// <summary>The athlete on the current main map, once made.</summary>
    public static Node? dravik { get; private set; }

    /// <summary>The star coach on the current main map, once made.</summary>
    public static Node? zelvana { get; private set; }

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static bool HasBuyGift() => Player.hasBuyGift2;

    /// <summary>Whether the offer is shown now. Asking moves the turns on, also over the time the game was not running.</summary>
    public static bool CanShowGift()
    {
        if (!CheckingMgr.HasUnLock(EnumVenue.JumpingJack) || HasBuyGift() || ActivityTerrainCtrl.IsActivityTerrain()
            || NetCoachGiftCtrl.CanShowGift() || CarbonBasedGiftCtrl.CanShowGift())
        {
            return false;
        }

        var now = Clock.Now;
        var hours = (now - Player.showGift2TimeTag).TotalHours;
        if (Player.isShowGift2)
        {
            if (hours <= LoopShowHours)
            {
                return true;
            }

            (Player.isShowGift2, Player.showGift2TimeTag) = (false, GetTagTime(Player.showGift2TimeTag, now, LoopShowHours));
            return false;
        }

        if (hours <= LoopHideHours)
        {
            return false;
        }

        Player.isShowGift2 = true;
        Player.showGift2TimeTag = Player.showGift2TimeTag == DateTime.MinValue ? now : GetTagTime(Player.showGift2TimeTag, now, LoopHideHours);
        return true;
    }

    /// <summary>The last start of a turn, to the minute, on the grid of turns that began at <paramref name="oldTime"/>.</summary>
    public static DateTime GetTagTime(DateTime oldTime, DateTime nowTime, int intervalHours)
    {
        if (nowTime <= oldTime.AddHours(intervalHours))
        {
            Log.Error($"GetTagTime Error time:old{oldTime}, now:{nowTime}, span:{intervalHours}");
            return nowTime;
        }

        var minutes = (long)(nowTime - oldTime).TotalMinutes % (intervalHours * 60L);
        return nowTime.AddMinutes(-minutes);
    }

    /// <summary>Seconds left of the offer's showing; negative once it is over.</summary>
    public static long GetLeftTime() => (LoopShowHours * (long)TimeUtility.SecondsPerHour) - (long)(Clock.Now - Player.showGift2TimeTag).TotalSeconds;

    /// <summary>Once bought, each main map has the two celebrities at their places, out while the map's scales are open.</summary>
    public static void CheckCreateModel()
    {
        if (!HasBuyGift())
        {
            return;
        }

        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            if (dravik.IsAlive())
            {
                dravik.SetActive(false);
            }

            if (zelvana.IsAlive())
            {
                zelvana.SetActive(false);
            }

            return;
        }

        var isOut = CheckingMgr.IsUnlockWeight();
        if (!dravik.IsAlive() && TerrainCtrl.dravik is { } first)
        {
            dravik = LoaderCtrl.Instance.LoadAndInstantiate(DravikPath, first);
            (dravik.LocalPosition, dravik.LocalRotation, dravik.LocalScale) = (Vector3.Zero, Quaternion.Identity, new(DravikScale));
            dravik.GetOrAdd<DravikCtrl>();
        }

        if (!zelvana.IsAlive() && TerrainCtrl.zelvana is { Children: [var spot, ..] } second)
        {
            zelvana = LoaderCtrl.Instance.LoadAndInstantiate(ZelvanaPath, second);
            (zelvana.LocalPosition, zelvana.LocalRotation, zelvana.LocalScale) = (spot.Position, spot.LocalRotation, new(ZelvanaScale));
            zelvana.GetOrAdd<ZelvanaCtrl>();
        }

        foreach (var model in new[] { dravik, zelvana })
        {
            if (model.IsAlive())
            {
                model.SetActive(isOut);
            }
        }
    }

    /// <summary>Lets the main screen show or hide the offer after something that may have changed it.</summary>
    public static void UpdateAllIcons() => UICtrl.GetOpenWindow<MainWindow>()?.RefreshGift2Icon();
}
