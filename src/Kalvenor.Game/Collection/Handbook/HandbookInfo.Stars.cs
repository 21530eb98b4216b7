namespace Kalvenor.Game.Archive;

// The three star targets. Stars are numbered from 1.
public sealed partial class HandbookInfo
{
    public const int StarCount = 3;

    private const int Open = 1;
    private const int Reached = 2;
    private const int Taken = 3;

    /// <summary>A fresh page: the kind's default weight and no stars.</summary>
    public HandbookInfo(int customerId)
    {
        unlockTime = TimeUtils.getNowTicket();
        configId = customerId;
        lowestWeight = (int)GetConfigData().DefaultWeight;
    }

    public Data_CustomerClass GetConfigData() => Data_Customer.data[configId];

    public bool CheckCompleteObjective(int star) => StateOf(star) != Open;

    public bool CanGotoGetReward(int star) => StateOf(star) == Reached;

    public bool CheckRewardHadReceived(int star) => StateOf(star) == Taken;

    public bool IsExistRewardToGet() => infoStateList.Contains(Reached);

    public int GetCompletedStarCount() => infoStateList.FindLastIndex(state => state != Open) + 1;

    /// <summary>A star's reward, as props and amounts. Coins are a percentage of the map's income per minute.</summary>
    public IEnumerable<(int PropsId, BigInteger Amount)> GetObjectiveRewardData(int star)
    {
        var kind = GetConfigData();
        var pairs = star switch
        {
            1 => kind.oneStarReward,
            2 => kind.twoStarReward,
            _ => kind.threeStarReward,
        };
        var income = HandbookCtrl.Instance.GetRecordMinIncome();
        return pairs.Select(pair => (pair[0], pair[0] == (int)CurrencyPropsIdEnum.Coin ? income * pair[1] / 100 : pair[1]));
    }

    /// <summary>Marks the targets that the lowest weight has reached; gives the highest new star, or -1.</summary>
    public int UpdateCompleteObjectiveState()
    {
        var targets = GetConfigData().TargetWeights;
        int highest = -1;
        for (int i = 0; i < Math.Min(infoStateList.Count, targets.Length); i++)
        {
            if (infoStateList[i] == Open && lowestWeight <= targets[i])
            {
                infoStateList[i] = Reached;
                GuideCtrl.Check();
                highest = i + 1;
            }
        }

        return highest;
    }

    /// <summary>Pays a star's reward, unless it has been taken.</summary>
    public void GetReward(int star)
    {
        if (CheckRewardHadReceived(star))
        {
            return;
        }

        infoStateList[star - 1] = Taken;
        var claim = Claim.Pay("handbook star", configId, star);
        foreach (var (propsId, amount) in GetObjectiveRewardData(star))
        {
            EffectCtrl.PlayFlyInClickPoint(claim, (CurrencyPropsIdEnum)propsId, amount, showAwardTip: true);
        }
    }

    private int StateOf(int star) => star <= infoStateList.Count ? infoStateList[star - 1] : Open;
}
