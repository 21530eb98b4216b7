namespace Kalvenor.Game.DevTools;

/// <summary>The cheat gesture: tap the bottom left corner up to each stage's count, and confirm each in the bottom right corner.</summary>
public sealed class GM : Component
{
    public const int Plenty = 10_000;
    public static readonly BigInteger Fortune = BigInteger.Pow(10, 19);

    /// <summary>The side of each corner zone.</summary>
    const int area = 100;
    int tap, check;

    /// <summary>The total count of taps at which each stage is confirmed.</summary>
    public int[] Stages { get; init; } = [2, 5, 9];

    protected override void OnEnable() => (tap, check) = (0, 0);

    protected override void OnFrame()
    {
        if (!Pointer.WasReleased || Pointer.Position.Y >= area)
            return;
        if (Pointer.Position.X < area)
            tap++;
        else if (Pointer.Position.X > Screen.Width - area && check < Stages.Length && tap == Stages[check])
            Confirm();
    }

    void Confirm()
    {
        if (++check < Stages.Length)
        {
            Log.Info($"{check}次");
            return;
        }
#pragma warning disable RS0030 // A tester's tool.
        GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Coin, Fortune);
        GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Diamond, Plenty);
        GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.BuildVal, Plenty);
#pragma warning restore RS0030
        HandbookCtrl.Instance.AddSuccessPeopleCount(Plenty);
    }
}
