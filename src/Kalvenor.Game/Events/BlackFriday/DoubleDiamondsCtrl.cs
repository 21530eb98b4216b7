namespace Kalvenor.Game.Events;

/// <summary>During the sale, the first purchase of each listed diamond product pays double.</summary>
public sealed class DoubleDiamondsCtrl : Singleton<DoubleDiamondsCtrl>
{
    /// <summary>Whether the sale is on and any product still has its bonus.</summary>
    public bool IsActivity() => BlackFridayCtrl.Instance.IsOpenDoubleDiamondActivity && !CompleteAllTask();

    /// <summary>Whether buying this product now would pay double.</summary>
    public bool IsActivity(string payTag) => IsJoinActivity(payTag) && IsActivity() && !IsCompleteTask(payTag);

    public bool IsJoinActivity(string payTag) => BlackFridayCtrl.Sale.DoubleRewardIds.Contains(payTag);

    public bool IsCompleteTask(string payTag) => DataCtrl.Instance.Data.DoubleDiamonds.Contains(payTag);

    public bool CompleteAllTask() => BlackFridayCtrl.Sale.DoubleRewardIds.All(IsCompleteTask);

    /// <summary>Uses up a product's bonus.</summary>
    /// <returns>Whether it had one.</returns>
    public bool CompleteTask(string payTag)
    {
        var isDoubled = IsActivity(payTag);
        if (isDoubled)
        {
            DataCtrl.Instance.CompleteDoubleDiamondsTask(payTag);
        }

        return isDoubled;
    }
}
