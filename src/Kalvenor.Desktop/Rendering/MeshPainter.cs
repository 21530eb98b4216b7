using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>Draws lists of mesh instances: into the shadow map, or lit, solid ones first and see-through ones over them.</summary>
sealed unsafe class MeshPainter
{
    /// <summary>
    /// How many parts may wait to be drawn while the next is laid out. A software rasteriser keeps each part's working data until it
    /// has drawn it, and lays out faster than it draws: left alone, it held most of a full gym's frame at once, some tens of megabytes.
    /// Two keep its threads busy.
    /// </summary>
    const int MostHandedOver = 2;

    /// <summary>
    /// Batches that leave out the triangles facing away: those of a few instances that all stand turned alike, such as a venue or a
    /// row of one prop, in a mesh big enough to be worth a list. A crowd of people turns every way.
    /// </summary>
    const int MostFacingInstances = 16, FewestFacingIndices = 3 * 48;

    /// <summary>The views that keep lists of the triangles facing them; the others, models in windows and pictures, turn too often.</summary>
    public const int MapView = 0, SunView = 1, NoFacingView = -1;

    readonly ShaderProgram depthOnly = new("Mesh", "DEPTH_ONLY"), plain = new("Mesh"), textured = new("Mesh", "TEXTURED");
    readonly uint instances = Gl.Create(Gl.GenBuffers);
    readonly List<DrawList.Instance> combined = [];
    readonly List<(float Top, int Order, DrawList.Batch Batch)> flats = [];
    readonly List<(float Near, int Order, DrawList.Batch Batch)> solids = [];
    float[] nearness = [];
    readonly Residents<Mesh, GpuMesh> meshes;
    readonly Residents<Texture, GpuTexture> textures;
    readonly DrawCount count;
    readonly Parts parts;

    // The stretches of a big mesh in sight, for one call that draws them all.
    int[] stretchFirsts = [], stretchCounts = [];
    nint[] stretchStarts = [];

    /// <summary>A fence behind each part handed over and not yet known to be drawn, oldest first.</summary>
    readonly Queue<nint> handedOver = new();

    // The view being drawn, for the triangles facing it.
    int facingView = NoFacingView;
    Matrix4x4 toClip;
    bool isAnticlockwise;

    /// <summary>The direction from which the view being drawn sees the world, if it sees all of it from one.</summary>
    Vector3? viewAway;

    // A crowd's instances put in order of the cone from which each sees its mesh, and where each cone's start in that order.
    DrawList.Instance[] byCone = [];
    int[] coneOf = [];
    readonly int[] coneStarts = new int[FacingCones.Count + 2], coneNext = new int[FacingCones.Count + 1];

    /// <summary>While the sun's map is drawn, where its shadows can be seen.</summary>
    ShadowFall? fall;

    public MeshPainter(Residents<Texture, GpuTexture> textures, DrawCount count)
    {
        (this.textures, this.count) = (textures, count);
        meshes = new(mesh => new GpuMesh(mesh, instances));
        parts = new(Parts.Size, HandOver);
    }

    /// <summary>Draws the casters into the sun's map.</summary>
    public void DrawShadows(DrawList list, ShadowMap shadows)
    {
        Begin(Gl.Clockwise, SunView, shadows.Projection);
        fall = shadows.Fall;
        depthOnly.Use();
        depthOnly.Set("projection", shadows.Projection);
        shadows.Clear();
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (list.Batches[i] is { Key.CastsShadow: true } batch && (batch.Key.Mesh.Caster ?? batch.Key.Mesh) is var caster)
                Draw(caster, Both(batch), 0, caster.SolidIndexCount, mayRegroup: true);
        }
        fall = null;
    }

    /// <summary>A texture's rows run from the top, so whatever is drawn into one is drawn upside down.</summary>
    public void DrawLit(DrawList list, Matrix4x4 projection, Lighting lighting, ShadowMap? shadows, bool upsideDown = false, int view = NoFacingView)
    {
        projection *= Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        Begin(upsideDown ? Gl.Anticlockwise : Gl.Clockwise, view, projection);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[textured, plain])
        {
            shader.Use();
            shader.Set("projection", projection);
            shader.Set("toShadow", shadows?.Projection ?? ShadowMap.Unshadowed);
            shader.Set("shadowLift", shadows?.Lift ?? 0);
            shader.Set("toSun", lighting.ToSun);
            shader.Set("sun", lighting.Sun);
            shader.Set("sky", lighting.Sky);
            shader.Set("bounce", lighting.Bounce);
            shader.SetSampler("shadowMap", ShadowMap.Unit);
        }

        // What stands nearest goes first, so that whatever it hides fails the depth test instead of being shaded and then painted
        // over: the people at the back of a line, or those behind a wall. Floors and ground cast no shadow; drawn last, they are only
        // shaded where nothing stands on them. They lie on one another, so the highest go first and hide the lower ones in turn.
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (list.Batches[i] is { Key.IsFaded: false } batch)
            {
                if (batch.Key.CastsShadow)
                    solids.Add((NearestFirst(batch, projection), i, batch));
                else
                    flats.Add((Top(batch), i, batch));
            }
        }
        solids.Sort(static (a, b) => a.Near != b.Near ? a.Near.CompareTo(b.Near) : a.Order.CompareTo(b.Order));
        foreach (var (_, _, batch) in solids)
            Paint(batch, 0, batch.Key.Mesh.SolidIndexCount);
        solids.Clear();
        flats.Sort(static (a, b) => a.Top != b.Top ? b.Top.CompareTo(a.Top) : a.Order.CompareTo(b.Order));
        foreach (var (_, _, batch) in flats)
            Paint(batch, 0, batch.Key.Mesh.SolidIndexCount);
        flats.Clear();

        Gl.Enable(Gl.Blending);
        Gl.DepthMask(0);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var (mesh, _, isFaded, _) = list.Batches[i].Key;
            Paint(list.Batches[i], isFaded ? 0 : mesh.SolidIndexCount, mesh.Indices.Length);
        }
        Gl.DepthMask(1);
    }

    /// <summary>The frame's last parts are left to be drawn as they are: only their fences go.</summary>
    public void EndFrame()
    {
        while (handedOver.TryDequeue(out var fence))
            Gl.DeleteSync(fence);
        parts.EndFrame();
        count.LargestPart = parts.Largest;
        meshes.EndFrame();
    }

    void Begin(int frontFace, int view, in Matrix4x4 projection)
    {
        (facingView, toClip, isAnticlockwise) = (view, projection, frontFace == Gl.Anticlockwise);
        var isInPerspective = projection.M14 != 0 || projection.M24 != 0 || projection.M34 != 0 || projection.M44 != 1;
        viewAway = view == NoFacingView || isInPerspective ? null : FrontFaces.Away(projection, isAnticlockwise);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        Gl.FrontFace(frontFace);
    }

    /// <summary>
    /// Puts the instances in the order of their nearest points to the viewer, nearest first, and says how near the nearest is, as the
    /// depth test measures it. Those with see-through parts keep their order, which decides how those parts blend where they overlap.
    /// </summary>
    float NearestFirst(DrawList.Batch batch, in Matrix4x4 toClip)
    {
        var placed = CollectionsMarshal.AsSpan(batch.Instances);
        if (placed.IsEmpty)
            return float.MaxValue;
        if (nearness.Length < placed.Length)
            nearness = new float[placed.Length * 2];
        var keys = nearness.AsSpan(0, placed.Length);
        var (box, depth) = (batch.Key.Mesh.Bounds, new Vector3(toClip.M13, toClip.M23, toClip.M33));
        var nearest = float.MaxValue;
        for (var i = 0; i < placed.Length; i++)
        {
            // The depth of a point is linear in it: the box's nearest corner takes the low side on every axis along which depth grows.
            ref readonly var instance = ref placed[i];
            var along = (depth.X * instance.X.AsVector3()) + (depth.Y * instance.Y.AsVector3()) + (depth.Z * instance.Z.AsVector3());
            var origin = (depth.X * instance.X.W) + (depth.Y * instance.Y.W) + (depth.Z * instance.Z.W) + toClip.M43;
            keys[i] = origin + Vector3.Dot(Vector3.Min(along * box.Min, along * box.Max), Vector3.One);
            nearest = MathF.Min(nearest, keys[i]);
        }
        if (batch.Key.Mesh.SolidIndexCount == batch.Key.Mesh.Indices.Length)
            keys.Sort(placed);
        return nearest;
    }

    /// <summary>The height of the highest instance's top, were none of them turned or scaled.</summary>
    static float Top(DrawList.Batch batch)
    {
        var highest = float.MinValue;
        foreach (var instance in batch.Instances)
            highest = MathF.Max(highest, instance.Y.W);
        return highest + batch.Key.Mesh.Bounds.Max.Y;
    }

    void Paint(DrawList.Batch batch, int from, int to)
    {
        if (batch.Key.Texture is not { } texture || from == to || batch.Instances.Count == 0)
        {
            Draw(batch, from, to);
            return;
        }
        textured.Use();
        textures[texture].Bind();
        Draw(batch, from, to);
        plain.Use();
    }

    /// <summary>
    /// What casts no shadow, the floors and the shadows at people's feet, lies flat on others of its kind at the same height, where
    /// the order of the instances decides which shows: they keep it. Two instances of a solid meet at most where their surfaces cross,
    /// so a crowd's may be regrouped.
    /// </summary>
    void Draw(DrawList.Batch batch, int from, int to) => Draw(batch.Key.Mesh, batch.Instances, from, to, mayRegroup: batch.Key.CastsShadow);

    void Draw(Mesh mesh, List<DrawList.Instance> placed, int from, int to, bool mayRegroup)
    {
        if (from == to || placed.Count == 0)
            return;
        var onCard = meshes[mesh];
        onCard.Bind();
        var (indexCount, start, stretches) = (to - from, (nint)(from * sizeof(int)), -1);
        if (from == 0 && to == mesh.SolidIndexCount && IsTurnedAlike(placed, mesh) && FrontFaces.Away(placed[0].World * toClip, isAnticlockwise) is { } away
            && onCard.TryFacing(facingView, away, out var facing, out var facingStart, out var runs))
        {
            (indexCount, start) = (facing, facingStart);
            if (runs is not null && placed.Count == 1)
                stretches = InSight(runs, placed[0].World, start, out indexCount);
            if (indexCount == 0)
                return;
        }
        else if (mayRegroup && placed.Count > MostFacingInstances && from == 0 && to == mesh.SolidIndexCount && viewAway is { } seenFrom
            && onCard.BindCones() is { } cones)
        {
            DrawByCones(mesh, onCard, placed, cones, seenFrom);
            return;
        }
        var all = CollectionsMarshal.AsSpan(placed);
        Gl.Fill<DrawList.Instance>(Gl.VertexBuffer, instances, all, Gl.StreamDraw);
        var each = indexCount / 3;
        foreach (var (first, group) in parts.Split(each, all.Length))
        {
            if (stretches >= 0)
            {
                fixed (int* counts = stretchCounts)
                fixed (nint* starts = stretchStarts)
                    Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UInt, starts, stretches);
            }
            else if (group == all.Length)
                Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UInt, start, group);
            else if (Gl.HasBaseInstance)
                Gl.DrawElementsInstancedBaseInstance(Gl.Triangles, indexCount, Gl.UInt, start, group, (uint)first);
            else
            {
                // The plain wiring reads the instances from the buffer's start, so each group is sent on its own.
                Gl.Fill<DrawList.Instance>(Gl.VertexBuffer, instances, all.Slice(first, group), Gl.StreamDraw);
                Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UInt, start, group);
            }
            count.Add(mesh, each * group, isShadow: facingView == SunView);
        }
    }

    /// <summary>
    /// Draws instances that turn every way, a crowd's, in groups by the cone from which each sees the mesh, each group with only the
    /// triangles that can face it from there. Within a group they keep their order. The crowd's wiring must be bound.
    /// </summary>
    void DrawByCones(Mesh mesh, GpuMesh onCard, List<DrawList.Instance> placed, FacingCones cones, Vector3 seenFrom)
    {
        var all = CollectionsMarshal.AsSpan(placed);
        if (byCone.Length < all.Length)
            (byCone, coneOf) = (new DrawList.Instance[all.Length * 2], new int[all.Length * 2]);
        Array.Clear(coneStarts);
        for (var i = 0; i < all.Length; i++)
            coneStarts[(coneOf[i] = FacingCones.Of(all[i], seenFrom)) + 1]++;
        for (var cone = 1; cone < coneStarts.Length; cone++)
            coneStarts[cone] += coneStarts[cone - 1];
        coneStarts.AsSpan(0, coneNext.Length).CopyTo(coneNext);
        for (var i = 0; i < all.Length; i++)
            byCone[coneNext[coneOf[i]]++] = all[i];

        Gl.Fill<DrawList.Instance>(Gl.VertexBuffer, instances, byCone.AsSpan(0, all.Length), Gl.StreamDraw);

        // The rasteriser keeps the near side of each instance until it has drawn it, however little of the far side it is sent: the
        // parts handed over are measured as though the crowd were sent whole, so that each holds as much as before.
        var whole = mesh.SolidIndexCount / 3;
        for (var cone = 0; cone < coneNext.Length; cone++)
        {
            var (firstOfCone, inCone) = (coneStarts[cone], coneStarts[cone + 1] - coneStarts[cone]);
            var (listFirst, listCount) = cones[cone];
            if (listCount == 0)
                continue;
            var listStart = (nint)(listFirst * sizeof(ushort));
            foreach (var (firstOfGroup, group) in parts.Split(whole, inCone))
            {
                var first = firstOfCone + firstOfGroup;
                if (Gl.HasBaseInstance)
                    Gl.DrawElementsInstancedBaseInstance(Gl.Triangles, listCount, Gl.UShort, listStart, group, (uint)first);
                else
                {
                    onCard.ConesFrom(first);
                    Gl.DrawElementsInstanced(Gl.Triangles, listCount, Gl.UShort, listStart, group);
                }
                count.Add(mesh, listCount / 3 * group, isShadow: facingView == SunView);
            }
        }
    }

    /// <summary>Hands the work laid out so far over to be drawn, and waits if too many parts wait already.</summary>
    void HandOver()
    {
        handedOver.Enqueue(Gl.FenceSync(Gl.CommandsComplete, 0));
        Gl.Flush();
        if (handedOver.Count <= MostHandedOver)
            return;
        var oldest = handedOver.Dequeue();
        _ = Gl.ClientWaitSync(oldest, 0, ulong.MaxValue);
        Gl.DeleteSync(oldest);
    }

    /// <summary>
    /// Lays out the stretches of a single instance's list that reach into the view, and into the picture by their shadows while the
    /// sun's map is drawn, from the list's first byte, and says how many stretches and indices they are.
    /// </summary>
    int InSight(SeenRuns runs, in Matrix4x4 world, nint listStart, out int indexCount)
    {
        if (stretchCounts.Length < runs.Count)
            (stretchFirsts, stretchCounts, stretchStarts) = (new int[runs.Count], new int[runs.Count], new nint[runs.Count]);
        var stretches = runs.Seen(world * toClip, world, fall, stretchFirsts, stretchCounts);
        indexCount = 0;
        for (var i = 0; i < stretches; i++)
        {
            stretchStarts[i] = listStart + (stretchFirsts[i] * sizeof(int));
            indexCount += stretchCounts[i];
        }
        return stretches;
    }

    /// <summary>Whether one list of the triangles facing this view serves every instance: they all share one turn and scale.</summary>
    bool IsTurnedAlike(List<DrawList.Instance> placed, Mesh mesh)
    {
        if (facingView == NoFacingView || placed.Count > MostFacingInstances || mesh.SolidIndexCount < FewestFacingIndices)
            return false;
        var (x, y, z) = (placed[0].X.AsVector3(), placed[0].Y.AsVector3(), placed[0].Z.AsVector3());
        for (var i = 1; i < placed.Count; i++)
        {
            if (placed[i].X.AsVector3() != x || placed[i].Y.AsVector3() != y || placed[i].Z.AsVector3() != z)
                return false;
        }
        return true;
    }

    /// <summary>The instances in the picture and those that only throw a shadow into it, in one list.</summary>
    List<DrawList.Instance> Both(DrawList.Batch batch)
    {
        if (batch.ShadowOnly.Count == 0)
            return batch.Instances;
        combined.Clear();
        combined.AddRange(batch.Instances);
        combined.AddRange(batch.ShadowOnly);
        return combined;
    }
}
