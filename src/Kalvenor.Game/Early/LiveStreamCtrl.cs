/*
 * Accepts item gains, item costs and saves, and keeps no record of them.
 */
namespace Kalvenor.Game.Activities;

public static class LiveStreamCtrl
{
    public static void Save() { }
    public static void AddProps(int propsId, BigInteger count) { }
    public static void CostProps(int propsId, BigInteger count) { }
}
