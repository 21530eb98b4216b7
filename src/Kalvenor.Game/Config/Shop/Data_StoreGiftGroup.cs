namespace Kalvenor.Game.Config;

/// <summary>The products that differ from one event map to the next.</summary>
public static class Data_StoreGiftGroup
{
    public static readonly Dictionary<int, Data_StoreGiftGroupClass> data = Table.Of(
        SeasonalMaps
            .WithCopies(
                Tsv.Read<Data_StoreGiftGroupClass>("StoreGiftGroup"),
                row => row.TerrainId,
                (row, map) => row with { TerrainId = map })
            .Select((row, index) => row with { Id = index + 1 }),
        row => row.Id);
}

/// <summary>What a product holds and shows on one event map.</summary>
public sealed record Data_StoreGiftGroupClass(
    int Id,
    string payId,
    int TerrainId,
    string[] giftGroup,
    int[] reward,
    string iconPath,
    string desc,
    string samllIconPath,
    int[][] PackageContent,
    string title);
