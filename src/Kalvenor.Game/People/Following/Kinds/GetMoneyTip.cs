using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The coins that a customer has just paid.</summary>
public sealed class GetMoneyTip : AutoFollowEntity
{
    private Widget animTrans = null!;
    private MyText text = null!;

    protected override Vector2 RectSize => new(180, 60);

    protected override bool IsMoveable => false;

    public void SetMoney(BigInteger amount) =>
        text.Text = "+" + (amount <= long.MaxValue ? UnitUtils.ConvertMoneyFormat((long)amount) : UnitUtils.ConvertCurrencyFormat(amount));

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
