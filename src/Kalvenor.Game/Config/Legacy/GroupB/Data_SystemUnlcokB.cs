namespace Kalvenor.Game.Config;

/// <summary>Group B's conditions on which each feature shows and opens.</summary>
public static class Data_SystemUnlcokB
{
    public static readonly Dictionary<int, Data_SystemUnlcokClass> data = Table.Load<int, Data_SystemUnlcokClass>("SystemUnlcokB");
}
