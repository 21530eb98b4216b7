using System.Reflection;

namespace Kalvenor.Workbench;

/// <summary>
/// Presses the back key over every window of the gallery and reports each that does otherwise than its declaration says: a window
/// declared to take the back key must close, and one declared without it must stay.
/// </summary>
static class BackKeyAnswers
{
    /// <summary>Long enough for a closing window to have started to go.</summary>
    const float AnswerSeconds = 0.5f;

    static readonly UIGroupEnum[] TopFirst = [UIGroupEnum.Guide, UIGroupEnum.PopUp, UIGroupEnum.Main];

    public static bool LookOver(ShotSet set, List<string> faults) => GalleryCommand.Visit(
        set,
        set.Shots.Where(shot => shot.IsWindow),
        _ => { },
        (game, shot) =>
        {
            if (Fault(game) is { } fault)
                faults.Add($"{shot.Name}: {fault}");
        });

    static string? Fault(GameDriver game)
    {
        // The back key rests while a map loads, a lesson runs or the camera is held, whatever the window, and a stand-in's sheet takes it
        // for itself.
        if (!LoadSceneCommand.IsLoadSceneFinish || GuideCtrl.isGuide || !CameraCtrl.canMove || HasSheet() || Top() is not { } top)
            return null;

        var declared = top.GetType().GetCustomAttribute<UIWindowConfigBindingAttribute>(inherit: false)!.enableBackKey;
        game.Back();
        game.Wait(AnswerSeconds);
        return (declared, top.IsOpening) switch
        {
            (true, true) => $"{top.WindowName} is declared to close on the back key, yet it stays",
            (false, false) => $"{top.WindowName} is declared without the back key, yet the back key closes it",
            _ => null,
        };
    }

    static bool HasSheet() => Scene.Roots.SelectMany(root => root.GetAllInChildren<StandInSheet>()).Any();

    /// <summary>The window that a player sees on top: windows on the tip layer are notices, which the back key passes over.</summary>
    static UIWindow? Top() => TopFirst
        .Select(group => UICtrl.GetUIWindowsByGroup(group).Where(window => window is { IsOpening: true, gameObject.Active: true } and not MainWindow)
            .MaxBy(window => window.gameObject.SiblingIndex))
        .FirstOrDefault(window => window is not null);
}
