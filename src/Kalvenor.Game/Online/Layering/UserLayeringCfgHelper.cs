namespace Kalvenor.Game.Online;

/// <summary>Reads the table of products that can be earned by watching ads.</summary>
public static class UserLayeringCfgHelper
{
    public static Data_UserLayeringClass? GetDataById(string? payTag) => Data_UserLayering.data.GetValueOrDefault(payTag ?? "");

    public static bool IsJoinUserLayering(string? payTag) => GetDataById(payTag) is not null;

    /// <summary>The ads that a player of this layer must watch for the product.</summary>
    public static int GetDataByLayer(string? payTag, UserLayeringType layer) => (GetDataById(payTag), layer) switch
    {
        ({ } row, UserLayeringType.Normal) => row.Layer0,
        ({ } row, UserLayeringType.VideoPlayer) => row.Layer1,
        ({ } row, UserLayeringType.ActivePlayer) => row.Layer2,
        _ => 0,
    };
}
