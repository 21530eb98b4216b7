/*
 * Accepts a destination or a change of clothes and stores neither.
 */
namespace Kalvenor.Game.People;

public sealed class Customer
{
    public void InitCurStatus_GotoVenue(Vector3 point, EnumVenue venue) { }
    public void ChangeClothes(int changeType) { }
}
