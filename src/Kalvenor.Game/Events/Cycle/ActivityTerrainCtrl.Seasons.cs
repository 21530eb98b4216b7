namespace Kalvenor.Game.Events;

// Which list the maps are taken from. Each season opens twice for a player, once for each of its maps, until its close date.
public static partial class ActivityTerrainCtrl
{
    private static int[] MapsInForce => GameActivityCtrl.Instance.GetActivityEnum() switch
    {
        ActivityEnum.Hallloween => Rules.HalloweenTerrainIDs,
        ActivityEnum.Christmas => Rules.ChristmasTerrainIDs,
        _ => Rules.ActivityTerrainIDs,
    };

    /// <summary>Whether Christmas will never come again for this player.</summary>
    public static bool IsOverChrristmaActivity() => !Player.UseChristmasTerrain
        && (Player.ChristmasOpenCount >= Rules.ChristmasOpenCount || Clock.Now >= TableDate.Parse(Rules.ChristmasCloseTime));

    /// <summary>Christmas wins when both could open.</summary>
    private static void OpenSeason()
    {
        IsCharistmasTerrain();
        IsHalloweenTerrain();
    }

    private static void IsCharistmasTerrain() => Player.UseChristmasTerrain |= !Player.UseHalloweenTerrain
        && TryOpen(ref Player.ChristmasOpenCount, Rules.ChristmasOpenFixCount, Rules.ChristmasOpenCount, Rules.ChristmasCloseTime);

    private static void IsHalloweenTerrain() => Player.UseHalloweenTerrain |= !Player.UseChristmasTerrain
        && TryOpen(ref Player.HalloweenOpenCount, Rules.HalloweenOpenFixCount, Rules.HalloweenOpenCount, Rules.HalloweenCloseTime);

    private static bool TryOpen(ref int openings, int least, int limit, string closeDate)
    {
        openings = Math.Max(openings, least);
        if (openings >= limit || Clock.Now >= TableDate.Parse(closeDate))
        {
            return false;
        }

        openings++;
        return true;
    }
}
