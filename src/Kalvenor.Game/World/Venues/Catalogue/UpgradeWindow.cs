namespace Kalvenor.Game.World;

/// <summary>The seven upgrade windows, numbered as the building table's <c>upgradeType</c> numbers them.</summary>
public enum UpgradeWindow
{
    /// <summary>Desks and dressing rooms, with a line for each slot.</summary>
    Desk = 1,

    /// <summary>A room for exercise or food, with one line.</summary>
    Course = 2,

    /// <summary>A room furnished item by item.</summary>
    Room = 3,
    Vending = 4,
    Scale = 5,
    Stage = 6,
    Store = 7,
}
