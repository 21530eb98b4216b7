/*
 * Reports zero time remaining, so a countdown read from it is already over.
 */
namespace Kalvenor.Game.Events;

public sealed class BlackFridayCtrl : Singleton<BlackFridayCtrl>
{
    public int GetDoubleCounsumeTimeRemaining() => 0;
}
