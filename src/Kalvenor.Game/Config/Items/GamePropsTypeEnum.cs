namespace Kalvenor.Game.Config;

/// <summary>What kind of thing an item is.</summary>
public enum GamePropsTypeEnum
{
    Currency = 0,
    CarChest = 1,
    RewardChest = 2,
    TimeIncomeCard = 3,
}
