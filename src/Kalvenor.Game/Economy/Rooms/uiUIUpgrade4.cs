/*
 * Arranges the vending page as a closable sheet with a fixed-height header and, unlike the other
 * product pages, no arrows.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade4 : uiProductWindow
{
    protected override Widget Build() =>
        Window(
            Sheet("#",
                Title("buildingName", out buildingName, tone: Tone.Danger),
                Close("close", out close),
                Header().Tall(300),
                Column("#", Column("#", 22, Tiles(), ProductCard(Tone.Teal)))));
}
