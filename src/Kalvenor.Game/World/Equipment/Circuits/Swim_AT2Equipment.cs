namespace Kalvenor.Game.World;

/// <summary>A place in the park's lake. The swimmer pushes a wave along.</summary>
public class Swim_AT2Equipment() : CircuitEquipment(CustomerAnim.Swiming, Leisurely, keepsShadow: false)
{
    private Wave wave;

    /// <summary>The water's laps and the places at its side are laid two swimmers' reach apart.</summary>
    protected override bool KeepsClear => true;

    protected override void OnAwake() => wave = Wave.In(Model);

    protected override void OnMoved(Customer customer) => wave.Follow(customer);

    protected override void OnReturned() => wave.Hide();
}
