/*
 * Window type that also keeps the three subscription ids; the month's id ends in "monthly", unlike
 * its constant's name.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UISubscribe : UIWindow
{
    public const string subsId_week = "subscription_week";
    public const string subsId_month = "subscription_monthly";
    public const string subsId_year = "subscription_year";
    public void UpdateState() { }
}
