namespace Kalvenor.Game.World;

/// <summary>What every purchasable level of a venue has: its price, its build-value gate and the build value it grants.</summary>
public interface ILevelRow
{
    int Lv { get; }

    string Cost { get; }

    int UnlockBuildVal { get; }

    int GainBuildVal { get; }
}

/// <summary>A level of one line of a check-in desk or dressing room; level 0 is a closed line.</summary>
public sealed record VenueConfig_MultipWaitLine_Time(int TerrainID, int Lv, string Cost, float Time, int UnlockBuildVal, int GainBuildVal)
    : ILevelRow;

/// <summary>An income level of a single-line venue.</summary>
public sealed record VenueConfig_SingleWaitLine_Coin(
    int TerrainID,
    int Lv,
    string Cost,
    string Reward,
    float SuccessPercent,
    float LoseWeight,
    int LoseWeightValue,
    float StrengthOffset,
    int UnlockBuildVal,
    int GainBuildVal) : ILevelRow;

/// <summary>A seat level of a single-line venue.</summary>
public sealed record VenueConfig_SingleWaitLine_Sit(int TerrainID, int Lv, string Cost, int SitCount, int UnlockBuildVal, int GainBuildVal)
    : ILevelRow;

/// <summary>A speed level of a single-line venue.</summary>
public sealed record VenueConfig_SingleWaitLine_Time(int TerrainID, int Lv, string Cost, float Time, int UnlockBuildVal, int GainBuildVal)
    : ILevelRow;

/// <summary>How a single-line venue looks up to the income level <paramref name="Upgrade"/>.</summary>
public sealed record VenueConfig_SingleWaitLine_Upgrade(
    int TerrainID,
    int Lv,
    int Upgrade,
    string Title,
    string Desc,
    int LittleNum,
    string EquipmentRes,
    string Icon);

/// <summary>A level of one item of a room; level 0 is not bought.</summary>
public sealed record VenueConfig_MultpUpdateItems_Coin(
    int TerrainID,
    int ItemID,
    int Lv,
    string Cost,
    string Reward,
    string Icon,
    string ItemName,
    string ItemDesc,
    int UnlockBuildVal,
    int GainBuildVal,
    int[] LittleIndexes,
    bool ShowJumpAnim) : ILevelRow;

/// <summary>A seat level of a room; a store keeps its till time here instead.</summary>
public sealed record VenueConfig_MultpUpdateItems_Sit(
    int TerrainID,
    int Lv,
    string Cost,
    float SitCountOrTime,
    int UnlockBuildVal,
    int GainBuildVal) : ILevelRow;

/// <summary>A speed level of a room; <paramref name="Reward"/> is the service time in seconds.</summary>
public sealed record VenueConfig_MultpUpdateItems_Time(int TerrainID, int Lv, string Cost, float Reward, int UnlockBuildVal, int GainBuildVal)
    : ILevelRow;
