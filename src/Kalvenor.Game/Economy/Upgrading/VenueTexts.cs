namespace Kalvenor.Game.Economy;

/// <summary>How the upgrade windows write a venue's figures.</summary>
static class VenueTexts
{
    public static string Level(int level) => $"Lv.{level}";

    public static string Income(EnumVenue venue) => UnitUtils.ConvertCurrencyFormat(CheckingMgr.VenueGetCoin(venue));

    public static string ServiceTime(EnumVenue venue) => LanguageCtrl.Instance.Format("TimeS", $"{CheckingMgr.VenueCostTime(venue):F1}");

    /// <summary>A chance as whole percent, rounded down so that 100 means certain.</summary>
    public static int Percent(float chance) => (int)MathF.Floor(Math.Clamp(chance, 0, 1) * 100);
}
