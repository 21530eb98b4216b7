/*
 * Window type whose static entry point takes an NPC id and returns without using it.
 */
namespace Kalvenor.Game.Activities;

[UIWindowConfigBinding]
public sealed class UINpcMeet : UIWindow
{
    public static void Open(int npcId) { }
}
