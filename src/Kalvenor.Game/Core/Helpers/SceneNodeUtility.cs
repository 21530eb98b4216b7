using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>Everyday helpers for nodes, ground points and the numbers in table cells.</summary>
public static partial class SceneNodeUtility
{
    /// <summary>Finds a name or a path anywhere below a node: a direct child first, then each child's subtree in turn.</summary>
    public static Node? FindChildByChild(this Node node, string name)
    {
        var found = node.Find(name);
        for (int i = 0; found == null && i < node.Children.Count; i++)
        {
            found = node.Children[i].FindChildByChild(name);
        }

        return found;
    }

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.GetOrAdd<T>();

    public static Component GetOrAddComponent(this Node node, Type type) =>
        node.Components.FirstOrDefault(type.IsInstanceOfType) ?? node.Add((Component)Activator.CreateInstance(type)!);

    public static void SetLayerRecursively(this Node node, Layers layer)
    {
        node.Layer = layer;
        for (int i = 0; i < node.Children.Count; i++)
        {
            node.Children[i].SetLayerRecursively(layer);
        }
    }

    /// <summary>Whether the node is in the scene rather than loose or destroyed.</summary>
    public static bool InScene(this Node node) => Scene.Roots.Any(node.IsWithin);

    /// <summary>Turns the node to face a point of the ground.</summary>
    public static void LookAt2D(this Node node, Vector2 lookAtPoint2D)
    {
        if (lookAtPoint2D != node.Position.ToVector2())
        {
            node.LookAt(lookAtPoint2D.ToVector3(node.Position.Y));
        }
    }

    /// <summary>The point's place on the ground.</summary>
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Z);

    /// <summary>A ground point at a height.</summary>
    public static Vector3 ToVector3(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static float StringConvertFloat(string str, CultureInfo? info = null) => float.Parse(str, info ?? CultureInfo.InvariantCulture);

    public static double StringConvertDouble(string str, CultureInfo? info = null) => double.Parse(str, info ?? CultureInfo.InvariantCulture);

    public static double StringConvertDouble(string str, NumberStyles styles) => double.Parse(str, styles);

    public static bool StringTryConvertDouble(string str, out double result, CultureInfo? info = null) =>
        double.TryParse(str, NumberStyles.Float, info ?? CultureInfo.InvariantCulture, out result);
}
