/*
 * Two separate windows, both bound to the Tip group: the first is initialised for a venue and
 * type, the second without arguments.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding(group: UIGroupEnum.Tip)]
public sealed class UITipBuildVal1 : UIWindow
{
    public void InitTip(EnumVenue venue, int type) { }
}

[UIWindowConfigBinding(group: UIGroupEnum.Tip)]
public sealed class UITipBuildVal2 : UIWindow
{
    public void InitTip() { }
}
