namespace Kalvenor.Game.Archive;

/// <summary>The currency gained since the current chapter task began.</summary>
public sealed class TaskSystemRecordInfo
{
    public ulong accumulatedCurrencyCount;
}
