namespace Kalvenor.Engine;

/// <summary>The everyday tweens of a node's placement.</summary>
public static class NodeTweens
{
    const string Place = "position", Size = "scale", Facing = "rotation";

    public static Tween MoveTo(this Node node, Vector3 to, float duration) => Travel(node, to, duration, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float duration) =>
        Tween.Of(node, Place, () => node.LocalPosition, value => node.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween MoveLocalX(this Node node, float to, float duration) =>
        Tween.Of(node, "x", () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration, float.Lerp);

    public static Tween MoveLocalY(this Node node, float to, float duration) =>
        Tween.Of(node, "y", () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration, float.Lerp);

    public static Tween MoveLocalZ(this Node node, float to, float duration) =>
        Tween.Of(node, "z", () => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition with { Z = z }, to, duration, float.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 to, float duration) =>
        Tween.Of(node, Size, () => node.LocalScale, value => node.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector3(to), duration);

    /// <summary>Turns the short way round to local Euler angles.</summary>
    public static Tween RotateLocalTo(this Node node, Vector3 euler, float duration) =>
        Tween.Of(node, Facing, () => node.LocalRotation, value => node.LocalRotation = value, Turn.Euler(euler), duration, Quaternion.Slerp);

    /// <summary>Turns through every degree to local Euler angles, however many times round that is.</summary>
    public static Tween SpinTo(this Node node, Vector3 euler, float duration) =>
        Tween.Of(node, Facing, () => node.LocalEuler, value => node.LocalEuler = value, euler, duration, Vector3.Lerp);

    /// <summary>Hops to a world point in equal arcs of this height.</summary>
    public static Tween JumpTo(this Node node, Vector3 to, float height, int hops, float duration) =>
        Travel(node, to, duration, (from, end, t) =>
        {
            var hop = t * hops % 1;
            return Vector3.Lerp(from, end, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>Moves from where it is through world points at an even pace, optionally facing the way it goes.</summary>
    public static Tween Follow(this Node node, IReadOnlyList<Vector3> points, float duration, bool smooth = false, bool faceAhead = false)
    {
        Track? track = null;
        return Travel(node, points[^1], duration, (from, _, t) =>
        {
            track ??= new Track(from == points[0] ? points : [from, .. points], smooth);
            if (faceAhead && track.Heading(t) is var heading && heading != Vector3.Zero)
                node.Rotation = Turn.Facing(heading);
            return track.At(t);
        });
    }

    /// <summary>
    /// Moves whichever node owns the tween (<see cref="Tween.OwnedBy"/>, at once) to a world point. Kept, given to the next node and
    /// played again, it moves one after another the same way without garbage.
    /// </summary>
    public static Tween MoveOwnerTo(Vector3 to, float duration)
    {
        Tween? move = null;
        return move = Tween.Of(null, Place, () => Owner(move).Position, value => Owner(move).Position = value, to, duration, Vector3.Lerp);
    }

    public static void KillTweens(this Node node) => Tween.KillAll(node);

    static Node Owner(Tween? move) => move?.Target as Node ?? throw new InvalidOperationException("A move of its owner has no node to move.");

    static Tween Travel(Node node, Vector3 to, float duration, Func<Vector3, Vector3, float, Vector3> way) =>
        Tween.Of(node, Place, () => node.Position, value => node.Position = value, to, duration, way);
}
