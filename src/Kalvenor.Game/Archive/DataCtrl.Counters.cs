/*
 * Keeps small counters and flags for activities, gifts, spending and the piggy bank in the live
 * record. The methods change that record in place, so it must be set before they are called, and
 * the changes reach the disk only with a later save. Slimmed customers are turned into piggy-bank
 * fill, which a reset takes back to zero.
 */
namespace Kalvenor.Game.Archive;

public sealed partial class DataCtrl
{
    /// <summary>Switches the rewarded speed-up of exercise on or off for the current map.</summary>
    public void VideoSpeed(bool video)
    {
        CurTerrainData.videoSpeed = video;
        CurTerrainData.videoSpeedTime = Clock.Now;
        var command = video ? GameEventDefines.CMD_SpeedUpExercise : GameEventDefines.CMD_SpeedUpExerciseStop;
        // Raised last, so that whatever handles the command finds the flag and its time already
        // set.
        EventDispatcher.Instance.TriggerEvent(command);
    }

    public void AddTotalCompleteObjectCustomerCount(int count)
    {
        CurTerrainData.TotalCompleteObjectCustomerCount += count;
        PiggyBankCtrl.Instance.AddPiggyBankProgress(count);
    }

    public bool HasOverActivity(string key) => Data.ActivityOverKey.Contains(key);

    public void OverActivity(string key)
    {
        // The keys are in a plain list, so this check is what keeps one from being stored twice.
        if (!HasOverActivity(key))
        {
            Data.ActivityOverKey.Add(key);
        }
    }

    public int GetGiftToastCount(string payTag) => Data.GiftToastCount.GetValueOrDefault(payTag);

    /// <summary>
    /// A tag without an entry counts as 0, so the first call stores 1.
    /// </summary>
    public void AddGiftToastCount(string payTag) => Data.GiftToastCount[payTag] = GetGiftToastCount(payTag) + 1;

    public void ClearGiftToastData() => Data.GiftToastCount.Clear();

    public void CompleteDoubleDiamondsTask(string payTag) => Data.DoubleDiamonds.Add(payTag);

    public void DoubleConsumeCostDiamonds(int count) => Data.ConsumeCostDimaonds += Math.Abs(count);

    public void GetDoubleConsumeReward(int value) => Data.DoubleConsume.Add(value);

    /// <summary>Counts slimmed customers; every full step of them fills the piggy bank a little, and the rest is carried over.</summary>
    public void AddPiggyBankTaskLoseWeightSuccessCount(int value)
    {
        var config = Data_Normal.data[0].PiggyBankProgressConfig;
        var (step, gain) = (config[0], config[1]);
        Data.LoseWeightSuccessCount += value;
        // With a step of 10 and a gain of 2, a count of 23 adds 4 to the fill and leaves 3.
        if (Data.LoseWeightSuccessCount >= step)
        {
            (var steps, Data.LoseWeightSuccessCount) = Math.DivRem(Data.LoseWeightSuccessCount, step);
            AddPiggyBankProgress(gain * steps);
        }
    }

    /// <summary>
    /// Fill above the table's maximum is dropped, not carried over.
    /// </summary>
    public void AddPiggyBankProgress(int value) =>
        Data.PigProgressValue = Math.Clamp(Data.PigProgressValue + value, 0, Data_Normal.data[0].PiggyBankProgressValueMax);

    public void BuyPiggyBank() => Data.IsByPiggyBank = true;

    public void GetPiggyBankReward() => Data.GetPigReward = true;

    /// <summary>Starts a new piggy-bank cycle.</summary>
    public void ResetAllPiggyBankData()
    {
        // LoseWeightSuccessCount is left alone, so customers short of a full step still count in
        // the new cycle.
        Data.PigStartTime = Clock.Now;
        Data.PigProgressValue = 0;
        Data.GetPigReward = false;
        Data.IsByPiggyBank = false;
    }

    public void PiggyBankCDOver() => ResetAllPiggyBankData();
}
