using System.Globalization;
using Google.Protobuf;
using Google.Protobuf.Collections;

namespace Kalvenor.Game.Archive;

/// <summary>Takes out of a loaded archive the entries that would throw at every start, and logs each one.</summary>
internal sealed class ArchiveRepair
{
    /// <summary>Whether anything had to be dropped or replaced.</summary>
    public bool FoundFaults { get; private set; }

    /// <summary>Reads a date into its field. One that is missing or damaged leaves the field as it is.</summary>
    public void ReadDate(string text, ref DateTime field)
    {
        if (DateText.TryRead(text, out var time))
        {
            field = time;
        }
        else if (text.Length > 0)
        {
            Note($"date \"{text}\"");
        }
    }

    /// <summary>The leave stamp that bytes spell; one that is damaged reads as never.</summary>
    public long ReadStamp(ByteString bytes)
    {
        if (bytes.IsEmpty)
        {
            return LeaveStamp.Never;
        }

        return Check(DecimalBytes.TryRead(bytes, out long stamp), $"leave stamp \"{DecimalBytes.Text(bytes)}\"") ? stamp : LeaveStamp.Never;
    }

    /// <summary>The stacks of a list, but for those whose count is no number.</summary>
    public List<TidyGamePropsInfo> ReadStacks(RepeatedField<Protocol.TidyGamePropsInfo> stacks)
    {
        var read = new List<TidyGamePropsInfo>(stacks.Count);
        foreach (var stack in stacks)
        {
            if (Check(DecimalBytes.TryRead(stack.Count, out BigInteger count), $"amount \"{DecimalBytes.Text(stack.Count)}\""))
            {
                read.Add(new(stack.PropsId, count));
            }
        }

        return read;
    }

    /// <summary>Checks every map id, prop, amount and leave stamp of the record.</summary>
    public void Mend(PlayerData data)
    {
        MendMapIds(data);
        MendStacks(data.gameBackPackInfoList);
        MendAmounts(data.storeCollectMoney);
        MendAmounts(data.liveStream);
        MendAmount(ref data.activityMeetInfo.m_rewardCount);
        MendStamp(ref data.leaveTimeReal);
        foreach (var map in data.terrainData.Values)
        {
            MendStacks(map.gameBackPackInfoList);
            MendAmount(ref map.vendingMachineMoney);
            MendStamp(ref map.leaveTime);
        }
    }

    private void MendMapIds(PlayerData data)
    {
        data.OpenSceneIDs.RemoveAll(id => !CheckMap(id));
        foreach (var id in data.terrainData.Keys.Where(id => !CheckMap(id)).ToList())
        {
            data.terrainData.Remove(id);
        }

        if (!CheckMap(data.CurrentScene))
        {
            data.CurrentScene = PlayerData.FirstMap;
        }

        if (data.actTerrainID != -1 && !CheckMap(data.actTerrainID))
        {
            data.actTerrainID = -1;
        }
    }

    private void MendStacks(List<TidyGamePropsInfo> stacks)
    {
        var seen = new HashSet<int>();
        stacks.RemoveAll(stack => !(
            Check(Data_GameProps.data.ContainsKey(stack.propsId), $"unknown prop {stack.propsId}")
            && Check(seen.Add(stack.propsId), $"repeated prop {stack.propsId}")));
    }

    private void MendAmounts<TKey>(OrderedDictionary<TKey, string> amounts)
        where TKey : notnull
    {
        foreach (var entry in amounts.Where(entry => !CheckAmount(entry.Value)).ToList())
        {
            amounts.Remove(entry.Key);
        }
    }

    private void MendAmount(ref string amount)
    {
        if (!CheckAmount(amount))
        {
            amount = "0";
        }
    }

    private void MendStamp(ref long stamp)
    {
        if (!Check(LeaveStamp.IsValid(stamp), $"leave stamp \"{stamp}\""))
        {
            stamp = LeaveStamp.Never;
        }
    }

    private bool CheckMap(int id) => Check(Data_TerrainCfg.data.ContainsKey(id), $"unknown map {id}");

    private bool CheckAmount(string amount) =>
        Check(BigInteger.TryParse(amount, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _), $"amount \"{amount}\"");

    private bool Check(bool isSound, string entry)
    {
        if (!isSound)
        {
            Note(entry);
        }

        return isSound;
    }

    /// <summary>Logs an entry that was left out, for the readers that have no repair of their own to note it in.</summary>
    public static void Report(string entry) => Log.Warning($"Skipped a bad archive entry: {entry}");

    private void Note(string entry)
    {
        FoundFaults = true;
        Report(entry);
    }
}
