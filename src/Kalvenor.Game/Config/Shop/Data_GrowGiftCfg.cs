namespace Kalvenor.Game.Config;

/// <summary>The growth gift's settings, in row 0.</summary>
public static class Data_GrowGiftCfg
{
    public static readonly Dictionary<int, Data_GrowGiftCfgClass> data = Table.Load<int, Data_GrowGiftCfgClass>("GrowGiftCfg");
}

/// <summary>When the growth gift is offered, and for how long.</summary>
public sealed record Data_GrowGiftCfgClass(int Id, int OpenNeedBuildVal, int ExistHours, int TotalValue);
