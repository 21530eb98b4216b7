/*
 * Fills one archive card and paints it as chosen or not. It keeps no choice of its own: a press
 * only runs the callback given to InitItem, and the window answers by calling UpdateView on both
 * cards.
 */
using System.Globalization;

namespace Kalvenor.Game.Online;

/// <summary>One of the two archives on offer: its build value and when it was saved.</summary>
public sealed class UIArchiveChooseItem : UIElement<uiUIArchiveChooseItem>
{
    private static readonly Color ChosenCard = 0x1E7BEF;
    private static readonly Color OtherCard = 0xD3D8EE;
    private static readonly Color OtherName = ((Color)0x5A23E5).WithAlpha(0.75f);

    /// <summary>
    /// Null until InitItem has run; a press before that does nothing.
    /// </summary>
    private Action? clickAct;

    public void InitItem(DateTime lastUpdateTime, BigInteger buildVal, Action clickCb)
    {
        ui.buildVal.Text = UnitUtils.ConvertCurrencyFormat(buildVal);
        // The invariant culture keeps the digits, separators and calendar the same whatever the
        // device's language.
        ui.timeText.Text = lastUpdateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        clickAct = clickCb;
    }

    public void UpdateView(bool choosed)
    {
        ui.nameText.Color = choosed ? Color.White : OtherName;
        ui.card.Image.Color = choosed ? ChosenCard : OtherCard;
        ui.tick.SetActive(choosed);
    }

    protected override void OnAwake() => ui.card.AddListener(OnClick, hasScale: false);

    private void OnClick() => clickAct?.Invoke();
}
