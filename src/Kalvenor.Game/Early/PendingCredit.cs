/*
 * Returns at once with nothing settled, so repeated calls make no difference.
 */
namespace Kalvenor.Game.Collection;

public static class PendingCredit
{
    public static void SettleAll() { }
}
