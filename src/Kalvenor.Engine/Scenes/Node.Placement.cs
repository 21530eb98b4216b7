/*
 * Places a node relative to its parent and answers in world terms. Local position, rotation and
 * scale are what is stored; setting a world property converts the value through the parent and
 * stores the local one. The world matrix is cached: setters mark it stale down the tree, and the
 * next read rebuilds it, parents first.
 */
namespace Kalvenor.Engine;

public partial class Node
{
    Vector3 localPosition, localScale = Vector3.One;
    /// <summary>
    /// Null once a rotation has been set directly; the next read of LocalEuler works the angles out
    /// and keeps them.
    /// </summary>
    Vector3? localEuler = Vector3.Zero;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 world;
    bool isWorldStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, localEuler) = (value, null);
            InvalidateWorld();
        }
    }

    /// <summary>Degrees; reads back as it was set.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Turn.ToEuler(localRotation);
        set
        {
            // The rotation goes first, since its setter clears the angles. So 370 degrees reads
            // back as 370, not 10.
            LocalRotation = Turn.Euler(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : Vector3.Transform(LocalPosition, parent.WorldMatrix);
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>Walkers ask for this every step, and most parents are not turned, so turning by nothing is skipped.</summary>
    public Quaternion Rotation
    {
        get => Parent?.Rotation is { IsIdentity: false } above ? above * localRotation : localRotation;
        // The parent's turn is undone on the left, because the getter multiplies by it there.
        set => LocalRotation = Parent?.Rotation is { IsIdentity: false } above ? Quaternion.Inverse(above) * value : value;
    }

    public Vector3 Euler
    {
        get => Turn.ToEuler(Rotation);
        set => Rotation = Turn.Euler(value);
    }

    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        // Under a parent scaled by 2, setting 6 stores 3; on an axis where the parent's scale is
        // 0, it stores 6 as given.
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, value);
    }

    /// <summary>The rotated z axis, worked out for that axis alone; a general rotation of a vector costs several times as much.</summary>
    public Vector3 Forward
    {
        get
        {
            // Needs a unit quaternion. A quarter turn about y, (0, 0.707, 0, 0.707), gives (1, 0,
            // 0).
            var q = Rotation;
            var (x2, y2) = (q.X + q.X, q.Y + q.Y);
            return new(q.X * (q.Z + q.Z) + q.W * y2, q.Y * (q.Z + q.Z) - q.W * x2, 1 - q.X * x2 - q.Y * y2);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            // Read through the property, so that an override of LocalPosition counts.
            local.Translation = LocalPosition;
            return local;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                world = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                isWorldStale = false;
            }
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Along an axis that is scaled to nothing, every point is at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (WorldMatrix.IsIdentity)
            return worldPoint;
        if (Matrix4x4.Invert(WorldMatrix, out var inverse))
            return Vector3.Transform(worldPoint, inverse);
        // Without an inverse, position, rotation and scale are undone one by one. With scale (2,
        // 0, 1), unturned at the origin, (4, 5, 6) becomes (2, 0, 6).
        return Divide(Vector3.Transform(worldPoint - Position, Quaternion.Inverse(Rotation)), WorldScale, Vector3.Zero);
    }

    public void LookAt(Vector3 worldPoint)
    {
        // From its own position there is no direction to face, so the rotation stays.
        if (worldPoint != Position)
            Rotation = Turn.Facing(worldPoint - Position);
    }

    /// <summary>Marks the cached world matrices of this node and all below it as out of date.</summary>
    protected void InvalidateWorld()
    {
        // A fresh node has fresh ancestors, since reading its matrix reads theirs; below a stale
        // node all is therefore stale already, and the walk can stop.
        if (isWorldStale)
            return;
        isWorldStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        new(b.X == 0 ? whereZero.X : a.X / b.X, b.Y == 0 ? whereZero.Y : a.Y / b.Y, b.Z == 0 ? whereZero.Z : a.Z / b.Z);
}
