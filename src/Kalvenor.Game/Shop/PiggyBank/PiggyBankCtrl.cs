namespace Kalvenor.Game.Shop;

/// <summary>
/// The piggy bank: a cycle of some hours in which customers who reach their goal fill it with diamonds. Once full it can be bought,
/// and once bought it waits, past every deadline, for the player to break it open. A cycle that ends any other way is followed by a rest.
/// </summary>
public sealed class PiggyBankCtrl : Singleton<PiggyBankCtrl>
{
    /// <summary>The product that buys a full bank.</summary>
    public const string PayTag = "piggybank";

    private const string _piggyBankUpdateKey = "PiggyBankCtrlUpdate";

    public PiggyBankState PiggyBankState { get; private set; } = PiggyBankState.None;

    /// <summary>The diamonds that a bought bank pays out.</summary>
    public static int RewardDiamonds => Product.reward[0];

    /// <summary>The bank holds at most this many diamonds.</summary>
    public static int Capacity => Data_Normal.data[0].PiggyBankProgressValueMax;

    public static Data_StoreClass Product => Data_Store.data[PayTag];

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static double KeepSeconds => Data_Normal.data[0].PiggyBankKeepTime * (double)TimeUtility.SecondsPerHour;

    private static double RestEndSeconds =>
        (Data_Normal.data[0].PiggyBankKeepTime + Data_Normal.data[0].PiggyBankCDTime) * (double)TimeUtility.SecondsPerHour;

    private static double Elapsed => (Clock.Now - Player.PigStartTime).TotalSeconds;

    private static bool IsBought => Player.IsByPiggyBank;

    private static bool IsTaken => Player.GetPigReward;

    /// <summary>Starts watching the cycle's clock.</summary>
    public void Init()
    {
        TimerCtrl.Instance.RemoveTimerByKey(_piggyBankUpdateKey);
        TimerCtrl.Instance.AddUpdate(_piggyBankUpdateKey, CheckIsTimeOut);
        UpDateState();
    }

    /// <summary>The main screen may show the bank: the very first time, its first cycle begins.</summary>
    public void UnlockPiggyBankSystem()
    {
        if (Player.IsunLockByPiggyBank)
        {
            return;
        }

        DataCtrl.Instance.ResetAllPiggyBankData();
        Player.IsunLockByPiggyBank = true;
        UpDateState();
    }

    /// <summary>Customers reached their goal. Only a bank that is still filling takes their diamonds.</summary>
    public void AddPiggyBankProgress(int count)
    {
        if (PiggyBankState != PiggyBankState.Lock)
        {
            return;
        }

        DataCtrl.Instance.AddPiggyBankTaskLoseWeightSuccessCount(count);
        UpDateState();
    }

    /// <summary>The purchase has been granted.</summary>
    public void BuyPiggyBankSuccess()
    {
        DataCtrl.Instance.BuyPiggyBank();
        UpDateState();
    }

    /// <summary>The window's one button: break a bought bank open, or buy a full one.</summary>
    /// <param name="afterClaim">Runs once the diamonds are on their way.</param>
    public void DoSomethingWithPiggyBankState(Action? afterClaim)
    {
        Log.Info("点击前状态+ " + PiggyBankState);
        switch (PiggyBankState)
        {
            case PiggyBankState.Open:
                EffectCtrl.PlayFlyInClickPoint(Claim.Pay("piggy bank", DataCtrl.Instance.Data.PigStartTime.Ticks), CurrencyPropsIdEnum.Diamond, RewardDiamonds);
                DataCtrl.Instance.GetPiggyBankReward();
                afterClaim?.Invoke();
                break;
            case PiggyBankState.Buy:
                IAPCtrl.Buy(PayTag);
                break;
        }

        UpDateState();
        Log.Info("点击后状态+ " + PiggyBankState);
    }

    /// <summary>Seconds left of the cycle, and 0 once it is over.</summary>
    public double GetTimeRemaining() => Math.Max(0, KeepSeconds - Elapsed);

    public bool IsCDOver() => Elapsed > RestEndSeconds;

    /// <summary>Resting. A bank that was bought and not yet broken open never rests.</summary>
    public bool CheckIsInCD()
    {
        var elapsed = Elapsed;
        return (!IsBought || IsTaken) && KeepSeconds < elapsed && elapsed < RestEndSeconds;
    }

    /// <summary>Diamonds are waiting to be taken.</summary>
    public bool ShowRedPoint() => IsBought && !IsTaken;

    public void UpDateState() => PiggyBankState = CheckIsInCD() ? PiggyBankState.InCD
        : IsTaken ? PiggyBankState.Received
        : IsBought ? PiggyBankState.Open
        : Player.PigProgressValue < Capacity ? PiggyBankState.Lock
        : PiggyBankState.Buy;

    /// <summary>Every frame: ends the cycle when its time is up, and starts the next once the rest is over.</summary>
    public void CheckIsTimeOut()
    {
        if (PiggyBankState == PiggyBankState.Open)
        {
            return;
        }

        if (GetTimeRemaining() == 0 && (!IsBought || IsTaken))
        {
            UpDateState();
        }

        if (IsCDOver())
        {
            DataCtrl.Instance.PiggyBankCDOver();
            UpDateState();
        }
    }
}
