namespace Kalvenor.Workbench;

/// <summary>The capture panel and its pages.</summary>
sealed class DevToolShots : ShotSet
{
    public override GameSetup Setup => new() { Capture = true };

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UISucai>(_ => Ready()),
        Shot.Window<UISucaiMainUIShowPanel>(game =>
        {
            Ready();
            game.Tap("GMUI/Areas");
        }),
        Shot.Window<UISucaiCustomerView>(game =>
        {
            Ready();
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

    /// <summary>
    /// The panel's own buttons hide the panel or the main screen, slow the clock or swap the tools for the snapshots, and all stay so
    /// after the click: each page is staged from the tools shown over the main screen, with time running.
    /// </summary>
    static void Ready()
    {
        var tools = UISucai.ins!;
        tools.EndChooseACustomer();
        if (Scene.Find<TestWindow>() is not null)
            tools.ArchiveButtonClick();
        if (!UISucai.IsShowUISucai)
            tools.HiddenUI();
        if (UICtrl.GetGroupNode(UIGroupEnum.Main).Alpha == 0)
            tools.HiddenMainUI();
        tools.TimeScaleReset();
        Scene.Find<UISucaiMainUIShowPanel>()!.Show(false);
        Scene.Find<UISucaiCustomerView>()!.Node.LocalScale = Vector3.Zero;
    }

    static void ShowSnapshots(GameDriver game)
    {
        Ready();
        if (Scene.Find<TestWindow>() is null)
            UISucai.ins!.ArchiveButtonClick();
        game.Step();
    }
}
