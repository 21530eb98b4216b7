/*
 * Holds a weight unit as text and four colours for tips and upgrades, each written as one
 * hexadecimal number.
 */
namespace Kalvenor.Game.Core;

/// <summary>Display constants that several windows share.</summary>
public static class GameConst
{
    public const string UnitOfWeight = "kg";

    public static readonly Color NumberChangeTipDefaultColor = 0x21D139;
    public static readonly Color UIUpgradeRed = 0xFB3838;
    public static readonly Color UIUpgradeGreen = 0x47FF50;
    public static readonly Color UIUpgradeGreen2 = 0x49AB00;
}
