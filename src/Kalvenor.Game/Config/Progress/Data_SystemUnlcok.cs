namespace Kalvenor.Game.Config;

/// <summary>When each feature shows and opens.</summary>
public static class Data_SystemUnlcok
{
    public static readonly Dictionary<int, Data_SystemUnlcokClass> data = Table.Load<int, Data_SystemUnlcokClass>("SystemUnlcok");
}

/// <summary>The conditions and the button of one feature.</summary>
public sealed record Data_SystemUnlcokClass(
    int id,
    string iconPath,
    int displayType,
    int[] displayValue,
    int unlockType,
    int[] unlockValue,
    bool autoBindIcon,
    string btnIconPath,
    string? redPointEvent = null);
