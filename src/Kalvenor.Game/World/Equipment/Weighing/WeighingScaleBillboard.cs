/*
 * Keeps a sign in the scene in step with the play through two game events. Awake looks up the
 * sign's parts and subscribes, each success then rewrites the number and flashes, and each failure
 * only flashes. Dispose must follow Awake to undo both subscriptions.
 */
using System.Globalization;

namespace Kalvenor.Game.World;

/// <summary>Counts the map's customers who reached their goal, and flashes green or red at every verdict.</summary>
public sealed class WeighingScaleBillboard
{
    private const float FlashSeconds = 0.3f;

    private static readonly Color Passed = 0x67ED00;
    private static readonly Color Failed = 0xED0000;

    private Label? text;
    private Node? addOne;
    private Material? lightMat;
    private TimerEvent evt;
    private Action? restoreTint;

    public void Awake(Node node)
    {
        lightMat = node.Find("light")?.Get<MeshView>()?.Material;
        text = node.TextAt("Text");
        addOne = node.Find("add");
        addOne?.SetActive(false);
        // Null draws the starting count without the "+1" or a flash.
        UpdateView(null);
        EventDispatcher.Instance.AddListener(GameEventDefines.UpdateSuccessPeopleCount, UpdateView);
        EventDispatcher.Instance.AddListener(GameEventDefines.CustomerFailObject, ShowLightAnim);
    }

    /// <summary>Shows the count; when an event brought it, with a "+1" and a green flash.</summary>
    public void UpdateView(BaseEventArgs? success)
    {
        Span<char> count = stackalloc char[16];
        // A count longer than 16 characters fails to format, and the old text stays.
        if (text is not null && DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount.TryFormat(count, out var written, provider: CultureInfo.InvariantCulture))
        {
            text.SetText(count[..written]);
        }

        if (success != null)
        {
            addOne?.SetActive(true);
            addOne?.GetInChildren<Animator>()?.Play();
            ShowLightAnim(null);
        }
    }

    /// <summary>
    /// Null stands for a pass, so the failure event has to carry arguments to flash red.
    /// </summary>
    public void ShowLightAnim(BaseEventArgs? failure)
    {
        lightMat?.Tint = failure == null ? Passed : Failed;
        // Restarts the wait: with verdicts at 0 and 0.2 seconds, the light turns white at 0.5, not
        // 0.3.
        evt.Cancel();
        evt = TimerCtrl.Instance.Delay(FlashSeconds, restoreTint ??= () => lightMat?.Tint = Color.White);
    }

    public void Dispose()
    {
        EventDispatcher.Instance.RemoveListener(GameEventDefines.UpdateSuccessPeopleCount, UpdateView);
        EventDispatcher.Instance.RemoveListener(GameEventDefines.CustomerFailObject, ShowLightAnim);
        // Keeps a pending flash from touching the material after disposal.
        evt.Cancel();
    }
}
