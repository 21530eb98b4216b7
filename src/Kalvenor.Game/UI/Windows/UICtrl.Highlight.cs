namespace Kalvenor.Game.UI;

// The moving light on the button that the current chapter task asks for.
public static partial class UICtrl
{
    private static readonly Vector3 HighlightScale = new(0.9f, 0.8f, 1);

    // The light sits on a window's button, so it goes when that window is released; the next use makes a new one.
    private static Widget? highlight;
    private static string highlightWindow = "";

    /// <summary>Puts the light on the task's button, or hides it.</summary>
    /// <param name="venue">The venue that the calling window shows, if any; another venue's task lights nothing there.</param>
    public static void UpdateButtonEffect(EnumVenue venue = default)
    {
        if (!LoadSceneCommand.IsLoadSceneFinish || ActivityTerrainCtrl.IsActivityTerrain())
        {
            return;
        }

        var state = TaskSystemCtrl.Instance.curSceneMainTaskStateInfo;
        if (!VenueConfigCtrl.GetTask().TryGetValue(state.id, out var task))
        {
            return;
        }

        if (state.IsCompleteTask() || (venue != default && (int)venue != task.conditionParam.FirstOrDefault()))
        {
            HideHighlight();
        }
        else if (!string.IsNullOrEmpty(task.Path))
        {
            Highlight(task, state.id);
        }
    }

    /// <summary>Hides the light if it is in the named window.</summary>
    public static void CloseButtonEffect(string name)
    {
        if (name == highlightWindow)
        {
            HideHighlight();
        }
    }

    private static void HideHighlight()
    {
        if (highlight.IsAlive())
        {
            highlight.SetActive(false);
        }
    }

    private static void Highlight(Data_TaskSystemClass task, int taskId)
    {
        // The button's window is often not the one that is open, so a miss is no error.
        if (Scene.Find(task.Path) is not { } button)
        {
            Log.Info($"检查任务表:{taskId}");
            return;
        }

        if (button.Get<Button>() == null)
        {
            Log.Error("Button没有使用ButtonPress" + task.Path);
            return;
        }

        if (!highlight.IsAlive())
        {
            highlight = new Widget("Light") { IgnoresLayout = true, IgnoresPointer = true, LocalScale = HighlightScale };
            highlight.Add<StreamerLight3>();
        }

        highlight.SetParent(button);
        highlight.Stretch();
        highlight.SetActive(true);
        highlightWindow = task.UI;
    }
}
