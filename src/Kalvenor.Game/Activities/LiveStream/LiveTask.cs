/*
 * Joins a task's table row with a copy of its progress, and derives from them what the widgets
 * show. The copy does not follow later gains, so callers fetch a new one for each drawing.
 */
using System.Globalization;

namespace Kalvenor.Game.Activities;

/// <summary>An open task as it stands now.</summary>
public readonly record struct LiveTask(Data_LiveTaskClass Row, BigInteger Progress)
{
    public BigInteger Need => BigInteger.Parse(Row.TaskNeed, CultureInfo.InvariantCulture);

    public bool IsDone => Progress >= Need;

    /// <summary>
    /// Testing IsDone first caps the share at 1 and avoids dividing by a need of 0. Progress 30 of
    /// 120 gives 0.25.
    /// </summary>
    public float Share => IsDone ? 1 : (float)((double)Progress / (double)Need);

    public string Goal => LanguageCtrl.Instance.Format(LiveStreamCtrl.GetTaskDes(Row.TaskType), Row.TaskNeed);

    public string ProgressText => $"{UnitUtils.ConvertCurrencyFormat(Progress)}/{UnitUtils.ConvertCurrencyFormat(Need)}";

    public string Icon => LiveStreamCtrl.GetTaskSprite(Row.TaskType);

    /// <summary>
    /// The progress is looked up by task id, not by row, so the task must be open.
    /// </summary>
    public static LiveTask Of(int taskId) => new(Data_LiveTask.data[taskId], LiveStreamCtrl.GetLiveStream()[taskId]);

    /// <summary>The task in a row of the widget, counted from 0.</summary>
    public static LiveTask At(int row) => Of(LiveStreamCtrl.GetLiveStream().GetAt(row).Key);
}
