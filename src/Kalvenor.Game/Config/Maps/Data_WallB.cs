namespace Kalvenor.Game.Config;

/// <summary>The wall stages of test group B, at present the same as group A's. <see cref="ABTest"/> puts these in force.</summary>
public static class Data_WallB
{
    public static readonly Dictionary<int, Data_WallClass> data = new(Data_Wall.data);
}
