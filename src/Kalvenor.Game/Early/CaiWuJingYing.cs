/*
 * Adds an unsealed component whose setup and show calls have empty bodies.
 */
namespace Kalvenor.Game.People;

public class CaiWuJingYing : Component
{
    public static void InitWalkPos() { }
    public void InitMode() { }
    public void Show(bool show) { }
}
