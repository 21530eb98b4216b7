using System.Runtime.InteropServices;

namespace Kalvenor.Engine;

/// <summary>The mesh instances of one view, gathered into batches that each take one draw call.</summary>
public sealed class DrawList
{
    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = new();

    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>The viewer's rotation, for things that turn to face it.</summary>
    public Quaternion Facing { get; set; } = Quaternion.Identity;

    /// <summary>Multiplies the alpha of whatever is added, so that a model fades with the window that it is in.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>While set, whatever is added lies outside the picture and is kept only for the shadow that it may throw into it.</summary>
    public bool ForShadowOnly { get; set; }

    public void Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow = true) => Add(mesh, world, tint, null, Rect.Unit, castsShadow);

    public void Add(Mesh mesh, in Matrix4x4 world, Color tint, Texture? texture, Rect uv, bool castsShadow = false)
    {
        tint = tint.WithAlpha(tint.A * Opacity);
        if (tint.A <= 0)
            return;
        var key = new BatchKey(mesh, texture, IsFaded: tint.A < 1, castsShadow && tint.A >= 1);
        if (ForShadowOnly && !key.CastsShadow)
            return;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, key, out _);
        if (batch is null)
        {
            batch = spare.TryPop(out var used) ? used : new Batch();
            batch.Key = key;
            batches.Add(batch);
        }
        var columns = Matrix4x4.Transpose(world);
        (ForShadowOnly ? batch.ShadowOnly : batch.Instances).Add(new(columns.X, columns.Y, columns.Z, tint, uv));
    }

    public void Clear()
    {
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            batches[i].Instances.Clear();
            batches[i].ShadowOnly.Clear();
            batches[i].Key = default;
            spare.Push(batches[i]);
        }
        batches.Clear();
        byKey.Clear();
        Opacity = 1;
        ForShadowOnly = false;
    }

    public readonly record struct BatchKey(Mesh Mesh, Texture? Texture, bool IsFaded, bool CastsShadow);

    /// <summary>The three columns of an instance's world matrix, its tint, and the part of the texture that it shows.</summary>
    public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Rect Uv)
    {
        public Matrix4x4 World => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));
    }

    public sealed class Batch
    {
        public BatchKey Key { get; internal set; }

        /// <summary>Those in the picture.</summary>
        public List<Instance> Instances { get; } = [];

        /// <summary>Those outside it, which only the shadow map sees.</summary>
        public List<Instance> ShadowOnly { get; } = [];
    }
}
