/*
 * Collects a sequence into a new repeated field by enumerating it once.
 */
using Google.Protobuf.Collections;

namespace Kalvenor.Game.Core;

/// <summary>Helpers for filling messages.</summary>
public static class ProtobufMessageExtesion
{
    public static RepeatedField<T> ToRepeatedField<T>(this IEnumerable<T> list) => [.. list];
}
