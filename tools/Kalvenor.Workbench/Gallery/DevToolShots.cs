namespace Kalvenor.Workbench;

/// <summary>The capture panel and its pages.</summary>
sealed class DevToolShots : ShotSet
{
    public override GameSetup Setup => new() { Capture = true };

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UISucai>(_ => { }),
        Shot.Window<UISucaiMainUIShowPanel>(game => game.Tap("GMUI/Areas")),
        Shot.Window<UISucaiCustomerView>(game =>
        {
            Scene.Find<UISucaiMainUIShowPanel>()!.Show(false);
            game.Tap("GMUI/Customers");
        }),
        Shot.Window<TestWindow>(ShowSnapshots),
        Shot.Window<ArchiveListWindow>(game =>
        {
            ShowSnapshots(game);
            game.Tap("cachedArchiveBtn");
            TestArchiveCtrl.Select(2);
        }),
    ];

    public override void Prepare(GameDriver game)
    {
        foreach (var name in (string[])["New player", "Before the pool", "Fully built"])
            TestArchiveCtrl.Instance.AddArchive(name);
    }

    static void ShowSnapshots(GameDriver game)
    {
        if (Scene.Find<TestWindow>() is null)
            UISucai.ins!.ArchiveButtonClick();
        game.Step();
    }
}
