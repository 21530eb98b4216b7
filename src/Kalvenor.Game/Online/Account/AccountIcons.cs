/*
 * Joins the account windows' sprite paths at compile time under one folder, so moving the pictures
 * means changing Folder alone.
 */
namespace Kalvenor.Game.Online;

/// <summary>The pictures of the account's windows.</summary>
public static class AccountIcons
{
    public const string Device = Folder + "device";
    public const string Cloud = Folder + "cloud";
    public const string Bin = Folder + "bin";
    public const string Badge = Folder + "badge";

    private const string Folder = Icons.Root + "Account/";
}
