namespace Kalvenor.Game.Config;

/// <summary>When each feature shows and opens.</summary>
public static class Data_SystemUnlcok
{
    public static readonly Dictionary<int, Data_SystemUnlcokClass> data = Table.Load<int, Data_SystemUnlcokClass>("SystemUnlcok");
}

/// <summary>The conditions and the button of one feature.</summary>
/// <param name="id">A <see cref="SystemTypeEnum"/>.</param>
/// <param name="autoBindIcon">Whether the main window finds the button by <paramref name="btnIconPath"/>.</param>
/// <param name="redPointEvent">The key of its badge, if it has one.</param>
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
