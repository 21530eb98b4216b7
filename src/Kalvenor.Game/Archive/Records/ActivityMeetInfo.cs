using System.Globalization;
using System.Text.Json.Serialization;

namespace Kalvenor.Game.Archive;

/// <summary>The state of the meeting activity.</summary>
public sealed class ActivityMeetInfo
{
    public ActivityMeenStateEnum recordState;
    /// <summary>Seconds left in the current state.</summary>
    public int remainingTime = -1;
    public int minBuildValue;
    public int maxBuildValue;
    public string m_rewardCount = "0";
    /// <summary>The rank of the last contest that was claimed; -1 before the first.</summary>
    public int lastRankNum = -1;
    public int newRankNum = 1;

    /// <summary>The coins promised for the current contest.</summary>
    [JsonIgnore]
    public BigInteger rewardCount
    {
        get => BigInteger.Parse(m_rewardCount, CultureInfo.InvariantCulture);
        set => m_rewardCount = value.ToString(CultureInfo.InvariantCulture);
    }
}
