/*
 * Photographs the main screen and the windows reached from it, by tapping the screen's own buttons
 * where possible and by direct calls elsewhere. Prepare runs the gym for a while and closes
 * whatever opened meanwhile, so the first shot and the Back shot start from the bare main screen.
 * The busy shot stands last because it rebuilds the map at level 60 and leaves boosts, icons and a
 * different task behind, which would show in any shot after it.
 */
namespace Kalvenor.Workbench;

/// <summary>The main screen of a gym that is well under way, and the windows that belong to it.</summary>
public sealed class HudShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<MainWindow>(game => game.Wait(4)),
        Shot.Window<TaskSystemWindow>(game => OpenTask(game, 10037)),
        Shot.Window<TaskSystemWindow>(game => OpenTask(game, 10001), "complete"),
        Shot.Window<NoticeWindow>(_ => NoticeWindow.OpenNotice()),
        Shot.Window<UISetting>(game => game.Tap("setting/#sys#/btnSys")),
        Shot.Window<UISetting>(
            game =>
            {
                game.Open<UISetting>();
                game.Tap("UISetting/#/selectLanguage");
            },
            "languages"),
        Shot.Window<UIQuitGame>(game => game.Back()),
        Shot.Window<UIVersionTip>(_ => AdsCtrl.Instance.OpenVersionUI()),
        Shot.Window<UIComment>(_ => FiveStarCtrl.ShowNewFiveStartGuide()),
        Shot.Window<UINotificationProvity>(game => game.Open<UINotificationProvity>()),
        Shot.Window<MainWindow>(ShowEverything, "busy", settle: 1.1f),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 35, venues: 9);
        game.Grant(CurrencyPropsIdEnum.Coin, 12_480_000);
        SetTask(10037);
        // 180 seconds in frames of 0.1 make 1,800 steps, enough running for the gym to fill up
        // without the cost of finer frames.
        game.Wait(180, frameSeconds: 0.1f);
        game.CloseWindows();
    }

    /// <summary>
    /// The state object is replaced first and the event raised second, so listeners that refresh on
    /// the event find the new task. The index is the remainder of the id by IdsPerMap and has to
    /// follow the id.
    /// </summary>
    static void SetTask(int id)
    {
        TaskSystemCtrl.Instance.curSceneMainTaskStateInfo = new TaskStateInfo { id = id, index = id % TaskSystemCtrl.IdsPerMap };
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Trigger_TaskSystem_Pull);
    }

    /// <summary>
    /// The task button shows the current task, so the task is swapped and given two seconds to
    /// reach the screen before the tap.
    /// </summary>
    static void OpenTask(GameDriver game, int id)
    {
        SetTask(id);
        game.Wait(2);
        game.Tap("task/#sys#/btnSys");
    }

    /// <summary>As much as the main screen ever holds at once.</summary>
    static void ShowEverything(GameDriver game)
    {
        game.BuildMap(level: 60);
        game.Wait(200, frameSeconds: 0.25f);
        // Windows that opened during the long wait would cover the main screen; MainWindow itself
        // must still be open afterwards, since the next line relies on finding it.
        game.CloseWindows();
        var main = UICtrl.GetOpenWindow<MainWindow>()!;
        main.UpdateNewCity();
        main.ShowStuckIcon();
        DataCtrl.Instance.VideoSpeed(true);
        (game.Player.isDouble, game.Player.doubleTime) = (true, 1800);
        GameEvents.ShowAttention.Raise(AttentionType.Strength, EnumVenue.Swim);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportUnlock);
        SetTask(10002);
    }
}
