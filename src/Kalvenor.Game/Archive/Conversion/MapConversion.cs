/*
 * Small helpers for tables read from the archive: each builds a new ordered map and leaves the
 * source unchanged.
 */
namespace Kalvenor.Game.Archive;

/// <summary>Copies a map with its keys or values converted, keeping its order.</summary>
internal static class MapConversion
{
    /// <summary>
    /// Throws if two keys convert to the same new key, so convert must be one-to-one over the map.
    /// </summary>
    public static OrderedDictionary<TNew, TValue> WithKeys<TKey, TValue, TNew>(this IDictionary<TKey, TValue> map, Func<TKey, TNew> convert)
        where TNew : notnull =>
        new(map.Select(entry => KeyValuePair.Create(convert(entry.Key), entry.Value)));

    public static OrderedDictionary<TKey, TNew> WithValues<TKey, TValue, TNew>(this IDictionary<TKey, TValue> map, Func<TValue, TNew> convert)
        where TKey : notnull =>
        new(map.Select(entry => KeyValuePair.Create(entry.Key, convert(entry.Value))));
}
