namespace Kalvenor.Game.Config;

/// <summary>Chooses between the two test groups' maps and walls, before anything reads them.</summary>
public static class ABTest
{
    public static void Awake()
    {
        if (ABTestCtrl.Instance.IsDataTableABTest())
        {
            return;
        }

        Data_TerrainCfg.data = Data_TerrainCfgB.data;
        Data_Wall.data = Data_WallB.data;
    }
}
