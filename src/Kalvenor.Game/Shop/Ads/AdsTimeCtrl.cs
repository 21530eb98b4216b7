namespace Kalvenor.Game.Shop;

/// <summary>How long a video button stays away: the more videos watched on it today, the longer.</summary>
public static class AdsTimeCtrl
{
    /// <summary>Past the end of the schedule a button rests for this long.</summary>
    private const int Longest = 999;

    public static int Get(AdsTime id) => Get((int)id);

    /// <summary>The pause in seconds. Asking about a button starts its count for the day.</summary>
    public static int Get(int id)
    {
        var watched = DataCtrl.Instance.Data.adsTimeBtn;
        var count = watched.GetValueOrDefault(id);
        watched[id] = count;

        var row = Data_RewardCoin.data[id];
        var (counts, pauses) = DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds
            ? (row.AdsTimes_RemoveAds, row.Times_RemoveAds)
            : (row.AdsTimes, row.Times);
        // Asked each time a button goes to rest, all through play, so it looks without a closure.
        for (var step = 0; step < counts.Length; step++)
        {
            if (count <= counts[step])
            {
                return pauses[step];
            }
        }

        return Longest;
    }
}
