/*
 * Sends the analytics events for a venue being built and for one of its properties being raised.
 * Both entry points name the venue by its number, add the current map and keep no state. Building
 * may also send a milestone looked up by venue, while raising skips levels on long tracks.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The analytics and attribution events of building and raising venues.</summary>
internal static class VenueReports
{
    /// <summary>A property with more levels than this is reported only every few levels.</summary>
    private const int ShortTrack = 9;

    /// <summary>
    /// The values go out as event names through EventShare; a venue with no entry here sends only
    /// gym_build.
    /// </summary>
    private static readonly Dictionary<EnumVenue, string> Milestones = new()
    {
        [EnumVenue.Rope] = "venue2",
        [EnumVenue.JumpingJack] = "venue4",
        [EnumVenue.Swim] = "venue5",
        [EnumVenue.FitnessRing] = "venue6",
        [EnumVenue.Bike] = "venue8",
        [EnumVenue.Restaurant] = "venue3",
        [EnumVenue.WaterBar] = "venue7",
        [EnumVenue.Shower] = "linyu",
        [EnumVenue.Toilet] = "cesuo",
        [EnumVenue.RestRoom1] = "xiuxishi",
        [EnumVenue.ScreenRoom] = "yingyuan",
        [EnumVenue.Sushi1] = "sand2_venue3",
        [EnumVenue.Sushi2] = "sand2_venue6",
        [EnumVenue.Boxing] = "sand2_venue9",
        [EnumVenue.RiverRestrount] = "sand3_venue3",
        [EnumVenue.EllipticalMachine] = "sand3_venue6",
    };

    public static void Unlocked(EnumVenue venue)
    {
        AdsCtrl.Instance.Event("gym_build", "gym_id", $"{(int)venue}", "sandbox_id", $"{DataCtrl.Instance.Data.CurrentScene}");
        if (Milestones.TryGetValue(venue, out var milestone))
        {
            AdsCtrl.Instance.EventShare(milestone);
        }
    }

    public static void Upgraded(EnumVenue venue, int property, int level)
    {
        var every = property switch
        {
            CheckingMgr.IncomeProperty => 10,
            CheckingMgr.TimeProperty => 5,
            _ => 1,
        };
        // Income level 20 of a 50-level track is reported, as 20 % 10 is 0, and level 21 is not; a
        // property with at most 9 levels reports each one.
        if (level % every == 0 || CheckingMgr.VenuePropertyMax(venue, property) <= ShortTrack)
        {
            AdsCtrl.Instance.Event("gym_upgrade", "gym_id", $"{(int)venue}", "sandbox_id", $"{DataCtrl.Instance.Data.CurrentScene}",
                "gym_lv", $"{level}");
        }
    }
}
