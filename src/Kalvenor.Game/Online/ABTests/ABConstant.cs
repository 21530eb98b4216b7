/*
 * Names the tests by their keys in the A/B table; each value comes from nameof, so renaming a
 * constant also changes the key.
 */
namespace Kalvenor.Game.Online;

/// <summary>The keys of the A/B table.</summary>
public static class ABConstant
{
    public const string ab_group1 = nameof(ab_group1);
    public const string ab_group3 = nameof(ab_group3);
    public const string ab_group4 = nameof(ab_group4);
    public const string abTest = nameof(abTest);
    public const string FireBaseAbTest = nameof(FireBaseAbTest);
    public const string FireBaseAbTest193 = nameof(FireBaseAbTest193);
    public const string FireBaseAbTest194 = nameof(FireBaseAbTest194);
}
