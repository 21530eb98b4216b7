/*
 * Changes one component of a node's position, local position, local scale or local angles. A Set
 * method reads the current vector, makes a copy with that component replaced, and assigns the
 * whole vector back to the node. An Add method works out the new component first and passes it to
 * the Set method for the same axis, so the write is made in one place. The node holds all the
 * state, and two axes changed by two calls are two separate writes.
 */
namespace Kalvenor.Game.Core;

// Setting and moving a node's placement one axis at a time.
public static partial class SceneNodeUtility
{
    /// <summary>
    /// With a position of (1, 2, 3), a value of 5 gives (5, 2, 3). The full vector goes through the
    /// property's setter.
    /// </summary>
    public static void SetPositionX(this Node node, float value) => node.Position = node.Position with { X = value };
    public static void SetPositionY(this Node node, float value) => node.Position = node.Position with { Y = value };
    public static void SetPositionZ(this Node node, float value) => node.Position = node.Position with { Z = value };
    /// <summary>
    /// A negative delta moves the node back: X of 4 with a delta of -1.5 becomes 2.5.
    /// </summary>
    public static void AddPositionX(this Node node, float delta) => node.SetPositionX(node.Position.X + delta);
    public static void AddPositionY(this Node node, float delta) => node.SetPositionY(node.Position.Y + delta);
    public static void AddPositionZ(this Node node, float delta) => node.SetPositionZ(node.Position.Z + delta);

    public static void SetLocalPositionX(this Node node, float value) => node.LocalPosition = node.LocalPosition with { X = value };
    public static void SetLocalPositionY(this Node node, float value) => node.LocalPosition = node.LocalPosition with { Y = value };
    public static void SetLocalPositionZ(this Node node, float value) => node.LocalPosition = node.LocalPosition with { Z = value };
    /// <summary>
    /// The delta is added to the local X, so the step is measured in the parent's space.
    /// </summary>
    public static void AddLocalPositionX(this Node node, float delta) => node.SetLocalPositionX(node.LocalPosition.X + delta);
    public static void AddLocalPositionY(this Node node, float delta) => node.SetLocalPositionY(node.LocalPosition.Y + delta);
    public static void AddLocalPositionZ(this Node node, float delta) => node.SetLocalPositionZ(node.LocalPosition.Z + delta);

    public static void SetLocalScaleX(this Node node, float value) => node.LocalScale = node.LocalScale with { X = value };
    public static void SetLocalScaleY(this Node node, float value) => node.LocalScale = node.LocalScale with { Y = value };
    public static void SetLocalScaleZ(this Node node, float value) => node.LocalScale = node.LocalScale with { Z = value };
    /// <summary>
    /// The delta is added, not multiplied: a scale of 2 with a delta of 0.5 becomes 2.5, not 3.
    /// </summary>
    public static void AddLocalScaleX(this Node node, float delta) => node.SetLocalScaleX(node.LocalScale.X + delta);
    public static void AddLocalScaleY(this Node node, float delta) => node.SetLocalScaleY(node.LocalScale.Y + delta);
    public static void AddLocalScaleZ(this Node node, float delta) => node.SetLocalScaleZ(node.LocalScale.Z + delta);

    // These start from the world angles, so they are for nodes whose parent is not turned.
    public static void SetLocalEulerX(this Node node, float value) => node.LocalEuler = node.Euler with { X = value };
    public static void SetLocalEulerY(this Node node, float value) => node.LocalEuler = node.Euler with { Y = value };
    public static void SetLocalEulerZ(this Node node, float value) => node.LocalEuler = node.Euler with { Z = value };
    public static void AddLocalEulerX(this Node node, float delta) => node.SetLocalEulerX(node.Euler.X + delta);
    public static void AddLocalEulerY(this Node node, float delta) => node.SetLocalEulerY(node.Euler.Y + delta);
    public static void AddLocalEulerZ(this Node node, float delta) => node.SetLocalEulerZ(node.Euler.Z + delta);
}
