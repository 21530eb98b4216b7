namespace Kalvenor.Game.Events;

/// <summary>Puts the seasonal characters that the player owns on whatever map is loaded. Once made, each lives until the game ends.</summary>
public static partial class HalloweenRewardCtrl
{
    private static readonly (int Good, Func<SeasonalCharacter> Make)[] Kinds =
    [
        (SeasonalGoods.Witch, () => new NvWuCtrl()),
        (SeasonalGoods.Mummy, () => new MummyCtrl()),
        (SeasonalGoods.SantaClaus, () => new SantaClausCtrl()),
        (SeasonalGoods.Reindeer, () => new ReindeerCtrl()),
    ];

    private static readonly Dictionary<int, SeasonalCharacter> Characters = [];

    /// <summary>Makes those who are missing, and moves onto this map's paths those who are not on them yet.</summary>
    public static void CheckCreateModel()
    {
        if (Scene.Find("SceneNode") is null)
        {
            LogUtils.Warning("scene root is empty");
            return;
        }

        var map = DataCtrl.Instance.Data.CurrentScene;
        foreach (var (good, make) in Kinds.Where(kind => GameActivityCtrl.Instance.IsUnlockGoods(kind.Good)))
        {
            var row = Data_HalloweenReward.data[good];
            if (!Characters.TryGetValue(good, out var character))
            {
                character = Characters[good] = CreatePlay(row).Add(make());
            }

            if (character.walkTerrainID != map)
            {
                character.SetMovePosList(map, GetMovePosList(row));
            }
        }
    }

    private static Node CreatePlay(Data_HalloweenRewardClass row)
    {
        var model = LoaderCtrl.Instance.LoadAndInstantiate(row.PrefabPath);
        Scene.Keep(model);
        return model;
    }

    private static Vector3[] GetMovePosList(Data_HalloweenRewardClass row)
    {
        if (TerrainCtrl.terrain?.Find(row.ScenePath!) is not { } path)
        {
            return [Vector3.Zero, new(5, 0, 0)];
        }

        return path.Get<CurvePoint>() is { } curve ? curve.GetGeneratePath() ?? [] : [.. path.Children.Select(point => point.Position)];
    }
}
