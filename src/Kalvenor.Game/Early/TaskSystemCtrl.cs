/*
 * Holds one main task state, created with the object and never replaced; currency gains aren't
 * recorded.
 */
namespace Kalvenor.Game.Hud;

public sealed class TaskSystemCtrl : Singleton<TaskSystemCtrl>
{
    public TaskStateInfo curSceneMainTaskStateInfo { get; } = new();
    public void RecordCurrencyRiseCount(int propsId, BigInteger count) { }
}
