/*
 * Adds no members to Singleton; only the type itself is new.
 */
namespace Kalvenor.Game.Shop;

public sealed class InterAdCtrl : Singleton<InterAdCtrl>
{
}
