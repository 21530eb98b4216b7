namespace Kalvenor.Game.World;

/// <summary>The snacks, in the order of the prop's children.</summary>
public enum FoodType
{
    Hanbager,
    Donut,
    Checken,
}
