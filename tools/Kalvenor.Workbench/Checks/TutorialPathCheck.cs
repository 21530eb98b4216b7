namespace Kalvenor.Workbench;

/// <summary>Every node that a tutorial step, a task or a feature names by its path is there when its moment comes.</summary>
public sealed class TutorialPathCheck : ICheck
{
    const string WindowPrefix = "Root/UICanvas/Main/";

    /// <summary>Customers come and go, and the bot's run through the opening covers the one that is named.</summary>
    const string CustomerPrefix = "RootCustomer/";

    /// <summary>How the game opens each window that a step or a task points into.</summary>
    internal static readonly Dictionary<string, Action<GameDriver>> Openers = new()
    {
        [nameof(UIUpgrade1)] = _ => UIUpgrade1.Open(EnumVenue.CheckIn),
        [nameof(UIUpgrade2)] = _ => TerrainCtrl.OpenUpgradeUI(EnumVenue.RunMachine),
        [nameof(UIUpgrade3)] = _ => UIUpgrade3.Open(EnumVenue.RestRoom1),
        [nameof(UIUpgrade4)] = _ => UIUpgrade4.Open(EnumVenue.VendingMachine),
        [nameof(UIUpgrade5)] = _ => UIUpgrade5.Open(EnumVenue.WeighingScale),
        [nameof(TaskSystemWindow)] = game => game.Open<TaskSystemWindow>(),
        [nameof(ManagementWindow)] = game => game.Open<ManagementWindow>(),
        [nameof(UIShopCard)] = game => game.Open<UIShopCard>(),
        [nameof(UIDouble)] = game => game.Open<UIDouble>(),
        [nameof(UIRewardAds)] = _ => UIRewardAds.OpenCoin(),
        [nameof(ChallengeTowerWindow)] = game => game.Open<ChallengeTowerWindow>(),
        [nameof(UIPassportWindow)] = game => game.Open<UIPassportWindow>(),
    };

    public IEnumerable<string> Faults(GameDriver game)
    {
        game.BuildMap(level: 50);
        TerrainCtrl.LuckyGuide();
        VendingMachineVenue.ShowGuideBubble();
        game.Wait(1);

        var taskButtons = VenueConfigCtrl.GetTask().Values.Select(task => task.Path).Where(path => path != "");
        var icons = Data_SystemUnlcok.data.Values.Where(row => row.autoBindIcon).Select(row => $"{WindowPrefix}MainWindow/bg/{row.btnIconPath}");
        var paths = Data_Guide.data.Values.Where(step => step.HasTarget && !step.ObjectGuide.StartsWith(CustomerPrefix, StringComparison.Ordinal))
            .Select(step => (Path: step.ObjectGuide,
                Map: step.ObjectGuide.StartsWith("SceneNode", StringComparison.Ordinal) ? step.SceneId!.Value : 1,
                step.AsksForTap))
            .Concat(taskButtons.Select(path => (Path: path, Map: 1, AsksForTap: true)))
            .Concat(icons.Select(path => (Path: path, Map: 1, AsksForTap: false)));
        foreach (var (path, map, asksForTap) in paths.Distinct().OrderBy(wanted => wanted.Map).ToList())
        {
            Stage(game, path, map);
            if (Resolve(path) is not { } node)
                yield return $"There is nothing at {path}";
            else if (asksForTap && !ReportsTaps(node))
                yield return $"A tap on {path} would not end its step";
        }
    }

    static void Stage(GameDriver game, string path, int map)
    {
        game.CloseWindows();
        game.GoToMap(map);
        if (path.StartsWith(WindowPrefix, StringComparison.Ordinal) && Openers.TryGetValue(path[WindowPrefix.Length..].Split('/')[0], out var open))
        {
            open(game);
            game.Wait(0.5f);
        }
    }

    /// <summary>Hidden nodes count: a button shows only when the game has come as far as its step.</summary>
    static Node? Resolve(string path) =>
        path.Split('/', 2) is [var top, var rest]
            ? Scene.Roots.Where(root => root.Name == top).Select(root => root.Find(rest)).FirstOrDefault(node => node != null)
            : null;

    static bool ReportsTaps(Node node) =>
        node.GetInChildren<ButtonPress>(includeInactive: true) != null || node.GetInChildren<BaseColliderClick>(includeInactive: true) != null;
}
