/*
 * Loads the GuideB table once, keyed by string rather than by number.
 */
namespace Kalvenor.Game.Config;

/// <summary>Group B's tutorial steps.</summary>
public static class Data_GuideB
{
    public static readonly Dictionary<string, Data_GuideClass> data = Table.Load<string, Data_GuideClass>("GuideB");
}
