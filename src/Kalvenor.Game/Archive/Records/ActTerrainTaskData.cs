namespace Kalvenor.Game.Archive;

/// <summary>The counters of all running activity-map tasks that count the same thing.</summary>
public sealed class ActTerrainTaskData
{
    /// <summary>Amount counted, by task id.</summary>
    public OrderedDictionary<int, double> DataDic = [];

    /// <summary>The task's count. Asking for it the first time starts the counter.</summary>
    public double TryGetCount(int taskID)
    {
        DataDic.TryAdd(taskID, 0);
        return DataDic[taskID];
    }

    /// <summary>Adds to every counter; false when there is none.</summary>
    public bool UpdateCount(double count)
    {
        for (var i = 0; i < DataDic.Count; i++)
        {
            DataDic.SetAt(i, DataDic.GetAt(i).Value + count);
        }

        return DataDic.Count > 0;
    }

    public bool TryDeleteTask(int taskID) => DataDic.Remove(taskID);
}
