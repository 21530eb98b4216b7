namespace Kalvenor.Game.Economy;

/// <summary>A stage of a venue: the level at which it begins, its success chance there, and its gains over the stage before.</summary>
public sealed record UIVenueDetailItemData(int lv, string icon, string title, float success, BigInteger addIncome, int addBuildVal);

/// <summary>One stage in the list of a venue's stages.</summary>
public sealed class UIVenueDetailItem : UIElement<uiUIVenueDetailItem>
{
    public void InitView(UIVenueDetailItemData data, bool isLast, bool isGray)
    {
        var words = LanguageCtrl.Instance;
        var success = VenueTexts.Percent(data.success);
        ui.Show(data.icon, isGray, hasArrow: !isLast);
        ui.title.Text = $"{VenueTexts.Level(data.lv)} {words.GetById(data.title)}";
        ui.income.Text = $"{words.GetById("Common_130")} <color=#32F63C>+{UnitUtils.ConvertCurrencyFormat(data.addIncome)}</color>";
        ui.buildVal.Text = $"{words.GetById("Common_138")}: <color=#32F63C>+{UnitUtils.ConvertToString(data.addBuildVal)}</color>";
        ui.success.Text = $"{words.GetById("Common_103")} <color={(success > 99 ? "#32F63C" : "#FB3838")}>{success}%</color>";
    }
}
