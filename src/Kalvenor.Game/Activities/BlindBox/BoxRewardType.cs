namespace Kalvenor.Game.Activities;

/// <summary>What a golden egg holds.</summary>
public enum BoxRewardType
{
    Bomb,
    Money,
    Diamond,
    Other,
}
