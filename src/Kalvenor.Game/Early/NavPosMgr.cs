/*
 * Supplies a singleton type that has no positions or methods of its own.
 */
namespace Kalvenor.Game.People;

public sealed class NavPosMgr : Singleton<NavPosMgr>
{
}
