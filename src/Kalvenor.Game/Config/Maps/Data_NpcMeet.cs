namespace Kalvenor.Game.Config;

/// <summary>The visitors who turn up with a challenge.</summary>
public static class Data_NpcMeet
{
    public static readonly Dictionary<int, Data_NpcMeetClass> data = Table.Load<int, Data_NpcMeetClass>("NpcMeet");
}

/// <summary>A visitor, the strength it takes to meet them and the reward.</summary>
public sealed record Data_NpcMeetClass(
    int Id,
    int NpcType,
    string Group,
    int PowerNeed,
    int RewardType,
    float RewardNum,
    string Desc,
    string ActivityTerrainDesc,
    string[] Talk);
