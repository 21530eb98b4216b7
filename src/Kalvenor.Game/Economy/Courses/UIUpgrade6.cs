/*
 * Adds to the shared stage page its own success text and its record of raised venues.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Upgrades a catwalk stage.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIUpgrade6 : StagedVenueWindow<uiUIUpgrade6>
{
    public static void Open(EnumVenue venue) => UICtrl.OpenWindow<UIUpgrade6>().InitView(venue);

    /// <summary>
    /// The bonus is appended only when a coach config exists and its factor is at least 0.01.
    /// </summary>
    protected override string SuccessText(int percent) => CoachCtrl.GetCurrentUpgradeCfg(venue) is { AddLoseSuccessFactor: >= 0.01f and var bonus }
        ? $"{percent}%<color=#47FF50FF>(+{VenueTexts.Percent(bonus)}%)</color>"
        : $"{percent}%";

    protected override void OnIncomeRaised() => upgradeVenues.Add(venue);
}
