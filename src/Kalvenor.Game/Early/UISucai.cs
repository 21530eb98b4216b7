/*
 * Process-wide switches that keep their value until set again: IsShowUIEffect starts true, the
 * other flags false, both numbers at 1.
 */
namespace Kalvenor.Game.DevTools;

public sealed class UISucai
{
    public static bool isSucai { get; set; }
    public static bool IsShowUIEffect { get; set; } = true;
    public static bool BlockBubble { get; set; }
    public static bool BlockEmoji { get; set; }
    public static bool isQuickFitness { get; set; }
    public static float customer { get; set; } = 1;
    public static float speedUpExerciseTime { get; set; } = 1;
}
