/*
 * Each call clears and refills one builder, then copies the result out with ToString, so earlier
 * texts survive later calls.
 */
using System.Text;

namespace Kalvenor.Game.Core;

/// <summary>Formats and joins texts through one shared builder. Main thread only.</summary>
public static class TextUtility
{
    private const int BuilderCapacity = 1024;

    private static StringBuilder? cachedBuilder;

    public static string Format(string? format, params ReadOnlySpan<object?> args) =>
        format == null ? "Format is invalid." : CheckCachedStringBuilder().AppendFormat(format, args).ToString();

    /// <summary>
    /// A null format passes on to the other overload, so its message wins when both arguments are
    /// null.
    /// </summary>
    public static string Format(string? format, object?[]? args) =>
        format != null && args == null ? "Args is invalid." : Format(format, new ReadOnlySpan<object?>(args));

    public static string Combine(params ReadOnlySpan<string?> strs) => CheckCachedStringBuilder().AppendJoin("", strs).ToString();

    private static StringBuilder CheckCachedStringBuilder() => (cachedBuilder ??= new StringBuilder(BuilderCapacity)).Clear();
}
