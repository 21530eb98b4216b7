namespace Kalvenor.Game.Config;

/// <summary>The visitors who turn up with a challenge.</summary>
public static class Data_NpcMeet
{
    private const int Count = 86;
    private const int LastEasyVisitor = 47;
    private const int FirstDiamondVisitor = 15;

    public static readonly Dictionary<int, Data_NpcMeetClass> data = Table.Of(Enumerable.Range(0, Count).Select(Visitor), npc => npc.Id);

    /// <summary>Men and women take turns. Later on every fourth pays diamonds, and later still they grow harder to impress.</summary>
    private static Data_NpcMeetClass Visitor(int id)
    {
        var isMan = id % 2 == 0;
        var paysDiamonds = id >= FirstDiamondVisitor && id % 4 == 3;
        return new Data_NpcMeetClass(
            Id: id,
            NpcType: isMan ? 0 : 1,
            Group: isMan ? "Prefabs/NPC_Customer/Customer_man" : "Prefabs/NPC_Customer/Customer_woman",
            PowerNeed: id <= LastEasyVisitor ? 60 + 20 * id : 1000 + 50 * (id - LastEasyVisitor),
            RewardType: paysDiamonds ? 1 : 0,
            RewardNum: paysDiamonds ? 5f : 0.3f,
            Desc: isMan ? "NPCDesc1" : "NPCDesc2",
            ActivityTerrainDesc: isMan ? "ActivityRankWindow19" : "ActivityRankWindow22",
            Talk: ["TalkNPC_01", "TalkNPC_02", "TalkNPC_03", "TalkNPC_04", "TalkNPC_05"]);
    }
}

/// <summary>A visitor, the strength it takes to meet them and the reward.</summary>
/// <param name="NpcType">0 is a man, 1 a woman.</param>
/// <param name="Group">The model.</param>
/// <param name="PowerNeed">The reputation, or on event maps the trophies, to hold.</param>
/// <param name="RewardType">0 pays minutes of income, 1 diamonds.</param>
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
