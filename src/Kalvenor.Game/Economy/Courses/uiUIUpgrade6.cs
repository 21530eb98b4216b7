/*
 * Places the room view above the shared stage card and rows.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade6 : uiStagedVenueWindow
{
    protected override Widget Build() => VenuePage(Tone.Pink, RoomView().Flex(), StageCard().Tall(550), Rows());
}
