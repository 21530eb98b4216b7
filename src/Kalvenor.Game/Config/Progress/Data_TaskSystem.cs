namespace Kalvenor.Game.Config;

/// <summary>The chapter tasks of every map. Emptied once start-up has regrouped it.</summary>
public static class Data_TaskSystem
{
    public static readonly Dictionary<int, Data_TaskSystemClass> data = Table.Load<int, Data_TaskSystemClass>("TaskSystem");
}

/// <summary>A chapter task, its reward and where its button leads.</summary>
public sealed record Data_TaskSystemClass(
    int id,
    int TerrainID,
    int descID,
    int conditionType,
    int[] conditionParam,
    int[][] rewards,
    bool showAdBtnAfterRemoveAd,
    int jumpTarget,
    string UI,
    string Path);
