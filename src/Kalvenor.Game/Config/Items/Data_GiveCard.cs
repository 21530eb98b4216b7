namespace Kalvenor.Game.Config;

/// <summary>The packs of upgrade cards.</summary>
public static class Data_GiveCard
{
    public static readonly Dictionary<int, Data_GiveCardClass> data = Table.Load<int, Data_GiveCardClass>("GiveCard");
}

/// <summary>A card pack and the pools it draws from.</summary>
/// <param name="CardDistribute">The copies dealt from each pool.</param>
/// <param name="CardLevelMaxNum">The draws from each pool.</param>
public sealed record Data_GiveCardClass(
    int ID,
    int PropsId,
    string BoxName,
    string BoxDesc,
    float BoxValue,
    int SkinId,
    string BoxIcon,
    int[] CardDistribute,
    int[] CardLevelMaxNum,
    int[] CardPool1,
    int[] CardPool2,
    int[] CardPool3,
    int CardPoolSta);
