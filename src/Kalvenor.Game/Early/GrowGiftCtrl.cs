/*
 * Filters the growth gift rows by terrain into a new list, which is empty, not null, when none
 * match.
 */
namespace Kalvenor.Game.Shop;

public static class GrowGiftCtrl
{
    public static bool CanShowGrowGift() => false;
    public static List<Data_GrowGiftAwardClass>? GetGrowGiftAward(int terrainID) => [.. Data_GrowGiftAward.data.Values.Where(row => row.TerrainID == terrainID)];
    public static bool IsSomeBuyCoachNotGet() => false;
}
