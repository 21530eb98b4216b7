namespace Kalvenor.Game.Config;

/// <summary>The products that some players can earn by watching videos.</summary>
public static class Data_UserLayering
{
    public static readonly Dictionary<string, Data_UserLayeringClass> data = Table.Load<string, Data_UserLayeringClass>("UserLayering");
}

/// <summary>The videos that earn a product in each player layer; 0 means it must be bought.</summary>
public sealed record Data_UserLayeringClass(string payTag, int Layer0, int Layer1, int Layer2);
