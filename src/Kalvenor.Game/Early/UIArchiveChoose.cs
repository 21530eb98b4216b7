/*
 * Static entry point taking a remote player's id, optional data and update time; calling it has no
 * effect.
 */
namespace Kalvenor.Game.Online;

public sealed class UIArchiveChoose
{
    public static void Open(ulong remoteID, Kalvenor.Protocol.UserUpdateData? data, DateTime updateTime) { }
}
