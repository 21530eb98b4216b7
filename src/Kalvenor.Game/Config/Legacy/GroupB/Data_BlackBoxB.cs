namespace Kalvenor.Game.Config;

/// <summary>Group B's scripted card packs, which are the usual ones.</summary>
public static class Data_BlackBoxB
{
    public static readonly Dictionary<int, Data_BlackBoxClass> data = new(Data_BlackBox.data);
}
