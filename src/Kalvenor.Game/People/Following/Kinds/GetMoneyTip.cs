using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The coins that a customer has just paid.</summary>
public sealed class GetMoneyTip : AutoFollowEntity
{
    private const int MostSpelled = 256;

    /// <summary>The amounts paid lately, as shown: a gym pays the same few amounts over and over, so each is spelled once.</summary>
    private static readonly Dictionary<(BigInteger Amount, Language Language), string> Spelled = [];

    private Widget animTrans = null!;
    private MyText text = null!;

    protected override Vector2 RectSize => new(180, 60);

    protected override bool IsMoveable => false;

    public void SetMoney(BigInteger amount)
    {
        var key = (amount, LanguageCtrl.Instance.Language);
        if (!Spelled.TryGetValue(key, out var spelled))
        {
            if (Spelled.Count >= MostSpelled)
            {
                Spelled.Clear();
            }

            Spelled[key] = spelled = "+" + (amount <= long.MaxValue ? UnitUtils.ConvertMoneyFormat((long)amount) : UnitUtils.ConvertCurrencyFormat(amount));
        }

        text.Text = spelled;
    }

    protected override Widget OnAwake() =>
        Stack("kuang",
            Icon("coin", Icons.Coin, 46).At(-46, 0),
            Label("text", out text, Amount.In(0xfff3a6)).Sized(170, 50).At(65, 0))
        .Out(out animTrans);

    protected override void Animate()
    {
        Rise(animTrans, 0, 80);
        animTrans.Alpha = MathF.Min(1, LeftTime / 0.2f);
    }
}
