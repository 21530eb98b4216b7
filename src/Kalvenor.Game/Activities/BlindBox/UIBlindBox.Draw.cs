namespace Kalvenor.Game.Activities;

// What the eggs hold. Nothing is in them until one is tapped.
public sealed partial class UIBlindBox
{
    List<Data_BlindBoxAwardClass> awardList = [];

    /// <summary>Fixed for the whole play.</summary>
    BigInteger minuteIncome;

    /// <summary>The income of this many seconds.</summary>
    public BigInteger GetMoneyAward(int count)
    {
        var percent = (int)((CheckingMgr.GiftBagIncome() + 1) * 100);
        return count * percent * minuteIncome / (100 * TimeUtility.SecondsPerMinute);
    }

    /// <summary>Draws the tapped egg's content by weight, and scatters the stage's other contents over the rest.</summary>
    void FillEggs(int tapped)
    {
        var stage = awardList[curStage - 1];
        var drawn = RandomUtils.PickByWeight(stage.typeWeight);
        List<int> boxAwardList = [];
        foreach (var entry in Enumerable.Range(0, stage.typeWeight.Length).Where(entry => entry != drawn))
            boxAwardList.Insert(Dice.Range(0, boxAwardList.Count), entry);
        boxAwardList.Insert(tapped, drawn);

        foreach (var (egg, entry) in boxItems.Zip(boxAwardList))
        {
            var (kind, count) = ((BoxRewardType)stage.rewardType[entry], stage.rewardCount[entry]);
            egg.SetAwardData(kind, kind == BoxRewardType.Money ? GetMoneyAward(count) : count);
        }
    }
}
