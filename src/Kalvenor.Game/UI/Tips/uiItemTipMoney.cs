/*
 * Builds the icon and amount row that CommonPropTip fills and animates.
 */
namespace Kalvenor.Game.UI;

/// <summary>The gain toast.</summary>
public class uiItemTipMoney : View
{
    public Widget kuang;
    public Image type;
    public MyText num;

    protected override Widget Build() =>
        ClearWindow(Row("kuang", 8, Icon("type", out type, 60), Label("num", out num, TextStyle.Number.Sized(46))).Out(out kuang)).ClickThrough();
}

/// <summary>The gain toast, hung below its point.</summary>
public sealed class uiItemTipLow : uiItemTipMoney
{
    /// <summary>
    /// The base build runs first because it assigns kuang; a pivot 2.5 heights up puts the row's
    /// top 1.5 heights below its point.
    /// </summary>
    protected override Widget Build() => base.Build().Do(_ => kuang.Pivot = new(0.5f, 2.5f));
}
