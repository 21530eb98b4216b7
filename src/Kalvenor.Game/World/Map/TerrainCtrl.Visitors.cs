namespace Kalvenor.Game.World;

// The prospects who walk up every few minutes: at most one man and one woman at a time.
public static partial class TerrainCtrl
{
    private const int MostVisitors = 2;
    private const float VisitorScale = 1.5f;

    private static float npcTime;
    private static float npcTimeMax;

    /// <summary>The visitors on the map, by type.</summary>
    public static Dictionary<int, NpcController> npcDic { get; } = [];

    public static void NpcInit() => npcTimeMax = Constants.NpcTimeMax;

    public static void UpdateNpc()
    {
        npcTime += FrameTime.Delta;
        if (npcTime >= npcTimeMax)
        {
            npcTime = 0;
            NpcCreate();
        }
    }

    /// <summary>Sends the next visitor who has not been won over yet to a free spot.</summary>
    public static void NpcCreate()
    {
        if (npc == null || !CheckingMgr.IsUnlockNpc() || npcDic.Count >= MostVisitors)
        {
            return;
        }

        var meeting = Data_NpcMeet.data.Values.FirstOrDefault(row => !Player.npcList.Contains(row.Id) && !npcDic.ContainsKey(row.NpcType));
        var freeSpots = Enumerable.Range(0, npc.Children.Count).Except(npcDic.Values.Select(visitor => visitor.posId)).ToList();
        if (meeting == null || freeSpots.Count == 0 || VenueUtil.Spawn(meeting.Group, null) is not { } model)
        {
            return;
        }

        var spot = Dice.Pick(freeSpots);
        var walk = npc.Children[spot].Children;
        model.Position = walk[1].Position;
        model.LocalScale = new(VisitorScale);
        var visitor = npcDic[meeting.NpcType] = model.Add<NpcController>();
        visitor.Init(meeting.Id, meeting.NpcType, spot, walk[1].Position, walk[0].Position);
    }

    public static void NpcLeave(int npcId) => npcDic.GetValueOrDefault(Data_NpcMeet.data[npcId].NpcType)?.Leave();

    public static void NpcRemove(int npcId)
    {
        if (npcDic.Remove(Data_NpcMeet.data[npcId].NpcType, out var visitor))
        {
            visitor.Node.Destroy();
        }
    }
}
