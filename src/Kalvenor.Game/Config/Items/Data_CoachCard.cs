namespace Kalvenor.Game.Config;

/// <summary>The coach chests.</summary>
public static class Data_CoachCard
{
    public static readonly Dictionary<int, Data_CoachCardClass> data = Table.Load<int, Data_CoachCardClass>("CoachCard");
}

/// <summary>A coach chest and the odds of what it holds.</summary>
/// <param name="TypeNum">How many draws the chest makes.</param>
/// <param name="RewardRatio">The weights of drawing an item and of drawing cards.</param>
/// <param name="RewardRandom">The most draws that give an item.</param>
/// <param name="RewardRandomLow">The fewest.</param>
/// <param name="InsideType">The coaches, one of whom gives the bonus cards.</param>
/// <param name="CardRound">A range of cards written by hand, which the draw does not keep to: the preview works its own out from the draw.</param>
/// <param name="JiazhangRound">The same for medals.</param>
public sealed record Data_CoachCardClass(
    int ID,
    int PropsId,
    string xx,
    string BoxName,
    string BoxDesc,
    int Skeleton,
    int SkinId,
    string BoxIcon,
    int TypeNum,
    int[] RewardRatio,
    int RewardRandom,
    int RewardRandomLow,
    int[] RewardRanID,
    int[] RewardRanRatio,
    int[] RewardRanNum,
    int[] CardID,
    int[] CardRatio,
    int[] CardNum,
    int InsideQuality,
    int[] InsideType,
    int InsideNum,
    int[] CardRound,
    int[] JiazhangRound);
