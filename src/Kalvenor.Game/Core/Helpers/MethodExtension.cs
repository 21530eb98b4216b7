/*
 * Looks up a node by path, then gets or adds a component on it, logging a failed lookup and
 * returning null instead of raising.
 */
namespace Kalvenor.Game.Core;

/// <summary>Components by path. A path that leads nowhere is an error line.</summary>
public static class MethodExtension
{
    /// <summary>
    /// A null or empty path means the node itself. Only the component is ever added: a missing node
    /// is reported and gives null.
    /// </summary>
    public static T? GetOrAddComponent<T>(this Node node, string? path) where T : Component, new() =>
        (string.IsNullOrEmpty(path) ? node : FindOrReport(node, path))?.GetOrAdd<T>();

    public static T? GetOrAddComponent<T>(this Component component, string? path) where T : Component, new() =>
        component.Node.GetOrAddComponent<T>(path);

    public static T? GetComponentByPath<T>(this Node node, string path) where T : class
    {
        var found = FindOrReport(node, path);
        var component = found?.Get<T>();
        // Checks found as well, so a bad path, already logged by FindOrReport, is not reported
        // twice.
        if (found != null && component == null)
        {
            Log.Error($"There is no {typeof(T).Name} on {path}");
        }

        return component;
    }

    public static T? GetComponentByPath<T>(this Component component, string path) where T : class =>
        component.Node.GetComponentByPath<T>(path);

    private static Node? FindOrReport(Node node, string path)
    {
        var found = node.Find(path);
        if (found == null)
        {
            Log.Error($"{node.Name} has no node at {path}");
        }

        return found;
    }
}
