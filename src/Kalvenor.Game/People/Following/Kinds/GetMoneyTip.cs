using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.People;

/// <summary>The coins that a customer has just paid.</summary>
public sealed class GetMoneyTip : AutoFollowEntity
{
    /// <summary>The amounts paid lately, as shown: a gym pays the same few amounts over and over.</summary>
    private static readonly SpelledOnce<(BigInteger Amount, Language Language)> Spelled = new(paid =>
        "+" + (paid.Amount <= long.MaxValue ? UnitUtils.ConvertMoneyFormat((long)paid.Amount) : UnitUtils.ConvertCurrencyFormat(paid.Amount)));

    private Widget animTrans = null!;
    private MyText text = null!;

    protected override Vector2 RectSize => new(180, 60);

    protected internal override int Standing => 3;

    protected override bool IsMoveable => false;

    public void SetMoney(BigInteger amount) => text.Text = Spelled[(amount, LanguageCtrl.Instance.Language)];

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
