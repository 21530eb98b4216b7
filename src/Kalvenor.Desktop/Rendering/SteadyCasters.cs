using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>
/// Which of the map's shadow batches have stood still long enough to be drawn into a shadow map of their own once, and copied into
/// the sun's map each frame instead. Walls, floors' edges and idle machines stand still; the crowd and a machine in use do not. A batch
/// counts as still while its instances are, to the byte, those of the frame before: a thing bought, moved, taken away or set going
/// changes its batch, and the kept map is drawn again without it.
/// </summary>
sealed class SteadyCasters
{
    /// <summary>
    /// How many frames a batch must stand still before it joins the kept map. Every batch that joins or leaves has the map drawn again,
    /// which costs a frame of today's shadows: a machine that is started and stopped every few frames should not do that each time.
    /// </summary>
    const int StillFrames = 30;

    sealed class Caster
    {
        public readonly List<DrawList.Instance> Last = [];
        public int StillFor, SeenIn;
        public bool IsKept;
    }

    readonly Dictionary<DrawList.BatchKey, Caster> casters = [];
    Matrix4x4 lastProjection, keptProjection;
    bool hasKept;
    int frame;

    /// <summary>Whether the batch's shadow is in the kept map; only for those that <see cref="Update"/> has just seen.</summary>
    public bool IsKept(DrawList.Batch batch) => hasKept && casters.TryGetValue(batch.Key, out var caster) && caster.IsKept;

    /// <summary>
    /// Looks at this frame's casters, with the list of each batch's instances that cast, and says whether the kept map can be used
    /// (false while the sun's view moves, as it does with the camera, when every caster is simply drawn) and whether it must first be
    /// drawn again.
    /// </summary>
    public (bool Use, bool Redraw) Update(DrawList list, in Matrix4x4 projection, Func<DrawList.Batch, List<DrawList.Instance>> castersOf)
    {
        frame++;
        var isMoving = projection != lastProjection;
        lastProjection = projection;
        var redraw = !hasKept || projection != keptProjection;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (list.Batches[i] is not { Key.CastsShadow: true } batch)
                continue;
            ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, batch.Key, out _);
            caster ??= new Caster();
            caster.SeenIn = frame;
            var now = castersOf(batch);
            if (MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(now)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(caster.Last))))
            {
                if (caster.StillFor < StillFrames && ++caster.StillFor == StillFrames)
                    redraw = true;
                continue;
            }
            caster.Last.Clear();
            caster.Last.AddRange(now);
            caster.StillFor = 0;
            redraw |= caster.IsKept;
        }
        foreach (var (key, caster) in casters)
        {
            if (caster.SeenIn == frame)
                continue;
            redraw |= caster.IsKept;
            casters.Remove(key);
        }

        if (isMoving)
        {
            hasKept = false;
            return (false, false);
        }
        if (redraw)
        {
            foreach (var caster in casters.Values)
                caster.IsKept = caster.StillFor >= StillFrames;
            (hasKept, keptProjection) = (true, projection);
        }
        return (true, redraw);
    }
}
