namespace Kalvenor.Game.Config;

/// <summary>The customer types.</summary>
public static class Data_Customer
{
    public static readonly Dictionary<int, Data_CustomerClass> data = Table.Load<int, Data_CustomerClass>("Customer");
}

/// <summary>A customer type: looks, weights and handbook rewards.</summary>
public sealed record Data_CustomerClass(
    int Id,
    int Sex,
    string Name,
    string exerciseClothesPath,
    string enterClothesPath,
    string successClothesPath,
    string successActClothesPath,
    string showerClothesPath,
    string SaunaClothesPath,
    string HairPath,
    string HeadIconPath,
    float Speed,
    int UpgradeID,
    string[] ActionAnims,
    float DefaultWeight,
    float[] TargetWeights,
    float[][] blendValues,
    float RunAnimSpeed,
    Vector3 pos,
    Vector3 scale,
    Vector3 rotation,
    string desc,
    int unlockCondition,
    int[] personality,
    int[][] oneStarReward,
    int[][] twoStarReward,
    int[][] threeStarReward);
