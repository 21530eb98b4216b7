namespace Kalvenor.Game.Archive;

/// <summary>The lucky wheel's counters. Time stamps are game-clock seconds.</summary>
public sealed class TurntableSaveInfo
{
    /// <summary>Video spins left today; -1 until it is filled from the wheel's table.</summary>
    public int turntableAdNowCount = -1;
    public long turntableAdResetTimestamp;
    public long turntableFreeLastTimestamp;
    /// <summary>Spins counted towards the collection reward.</summary>
    public int cumulativeUseCount;
}
