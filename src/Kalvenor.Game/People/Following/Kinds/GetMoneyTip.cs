namespace Kalvenor.Game.People;

/// <summary>The coins that a customer has just paid.</summary>
public sealed class GetMoneyTip : AutoFollowEntity
{
    private Widget animTrans = null!;
    private Label text = null!;

    protected override Vector2 RectSize => new(180, 60);

    protected override bool IsMoveable => false;

    public void SetMoney(BigInteger amount) =>
        text.Text = "+" + (amount <= long.MaxValue ? UnitUtils.ConvertMoneyFormat((long)amount) : UnitUtils.ConvertCurrencyFormat(amount));

    protected override void OnAwake()
    {
        animTrans = Widget.AddChild(new Widget("kuang") { Size = RectSize });
        AddPicture(animTrans, "coin", Icons.Coin, new(46), new(-46, 0));
        text = AddNumber(animTrans, "text", new(170, 50), new(65, 0));
        text.Color = 0xfff3a6;
    }

    protected override void Animate()
    {
        Rise(animTrans, 0, 80);
        animTrans.Alpha = MathF.Min(1, LeftTime / 0.2f);
    }
}
