namespace Kalvenor.Game.Events;

/// <summary>Whether the two halves of the Black Friday sale are open. It looks at start-up and when the day changes.</summary>
public sealed class BlackFridayCtrl : Singleton<BlackFridayCtrl>
{
    private const string ActivityConfig = nameof(ActivityConfig);
    private const string DoubleConsume = "Activity_DoubleConsume";

    public bool IsOpenDoubleDiamondActivity { get; private set; }

    public bool IsOpenDoubleConsumeActivity { get; private set; }

    internal static Data_BlackFridayClass Sale => Data_BlackFriday.data[ActivityConfig];

    public override void Awake()
    {
        base.Awake();
        CheckIsOpenActivity();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Time_Day_Change, OnNextDay);
    }

    public double GetDoubleCounsumeTimeRemaining() => Math.Max(0, TimeUtility.GetLeftSeconds(TableDate.Parse(Sale.DoubleConsumeCloseTime)));

    private static bool IsNowBetween(string start, string close) => Clock.Now > TableDate.Parse(start) && Clock.Now < TableDate.Parse(close);

    private void OnNextDay(BaseEventArgs args)
    {
        CheckIsOpenActivity();
        DoubleConsumeCtrl.Instance.CheckIsGetAllReward();
    }

    private void CheckIsOpenActivity()
    {
        IsOpenDoubleDiamondActivity = IsNowBetween(Sale.DoubleDiamondStartTime, Sale.DoubleDiamondCloseTime);
        IsOpenDoubleConsumeActivity =
            !DataCtrl.Instance.HasOverActivity(DoubleConsume) && IsNowBetween(Sale.DoubleConsumeStartTime, Sale.DoubleConsumeCloseTime);

        // Once it is over, setting the clock back does not bring it back.
        if (Clock.Now > TableDate.Parse(Sale.DoubleConsumeCloseTime))
        {
            DataCtrl.Instance.OverActivity(DoubleConsume);
        }
    }
}
