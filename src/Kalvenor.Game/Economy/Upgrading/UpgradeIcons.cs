/*
 * Gathers picture paths as constants built on Icons.Root, and derives a venue's room picture from
 * its enum member's name, so renaming a member changes the path that is looked up.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The paths of the upgrade windows' own pictures.</summary>
public static class UpgradeIcons
{
    /// <summary>
    /// Constants below are built from this, so it and Icons.Root must both stay const.
    /// </summary>
    const string Folder = Icons.Root + "UpgradeUI/";

    public const string ScaleIncome = Folder + "icon1", ScaleTime = Folder + "icon2", ScaleSeats = Folder + "icon3";
    public const string Profit = Folder + "icon4", Success = Folder + "icon5", Bread = Folder + "icon_bread", Seat = Folder + "seat";
    public const string Desk = Folder + "upgrade1_checkinItem", Booth = Folder + "upgrade1_dressroomItem";
    public const string BigWeight = Icons.Root + "Common/weight_icon_big", PlusUnaffordable = Icons.Root + "Common/add_yellow";

    /// <summary>A picture of the whole room.</summary>
    public static string Of(EnumVenue venue) => $"UITextures/Venues/{venue}";
}
