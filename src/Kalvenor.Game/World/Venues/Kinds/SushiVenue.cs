/*
 * Slows the conveyor's animator and starts its clip once the model is in place; a model without
 * that animator is left alone.
 */
namespace Kalvenor.Game.World;

/// <summary>A sushi bar with a slow conveyor.</summary>
public sealed class SushiVenue : VenueBase
{
    private const float ConveyorSpeed = 0.25f;

    protected override void OnAwake()
    {
        if (Model.Find("CanTingAnim")?.GetInChildren<Animator>() is { } conveyor)
        {
            conveyor.Speed = ConveyorSpeed;
            conveyor.Play("sushi");
        }
    }
}
