namespace Kalvenor.Game.Economy;

/// <summary>One property of a scale or show stage, with its present value.</summary>
public sealed class ItemUpgrade2 : UpgradeRow<uiItemUpgrade2>
{
    public void UpdateItem(int index, EnumVenue venue, string titleKey, string descKey, string labelKey, string value, string icon)
    {
        Fill(venue, index, LanguageCtrl.Instance.GetById(titleKey), descKey, icon);
        ui.desc2.SetTextID(labelKey);
        ui.desc3.Text = value;
    }
}
