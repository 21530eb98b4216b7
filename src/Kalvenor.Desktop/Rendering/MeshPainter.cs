using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>Draws lists of mesh instances: into the shadow map, or lit, solid ones first and see-through ones over them.</summary>
sealed unsafe class MeshPainter
{
    /// <summary>
    /// How many triangles are laid out before they are handed on to be drawn. A software rasteriser draws nothing until it is handed
    /// the work, and lays out the triangles on one thread while its others wait: handed over in parts, the first parts are drawn while
    /// the rest are still being laid out.
    /// </summary>
    const int TrianglesPerHandover = 16_000;

    readonly ShaderProgram depthOnly = new("Mesh", "DEPTH_ONLY"), plain = new("Mesh"), textured = new("Mesh", "TEXTURED");
    readonly uint instances = Gl.Create(Gl.GenBuffers);
    readonly List<DrawList.Instance> combined = [];
    readonly List<(float Top, int Order, DrawList.Batch Batch)> flats = [];
    readonly Residents<Mesh, GpuMesh> meshes;
    readonly Residents<Texture, GpuTexture> textures;
    readonly DrawCount count;
    int sinceHandover;

    public MeshPainter(Residents<Texture, GpuTexture> textures, DrawCount count)
    {
        (this.textures, this.count) = (textures, count);
        meshes = new(mesh => new GpuMesh(mesh, instances));
    }

    public void DrawShadows(DrawList list, ShadowMap shadows)
    {
        Begin(Gl.Clockwise);
        depthOnly.Use();
        depthOnly.Set("projection", shadows.Projection);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (list.Batches[i] is { Key.CastsShadow: true } batch && (batch.Key.Mesh.Caster ?? batch.Key.Mesh) is var caster)
                Draw(caster, Both(batch), 0, caster.SolidIndexCount);
        }
    }

    /// <summary>A texture's rows run from the top, so whatever is drawn into one is drawn upside down.</summary>
    public void DrawLit(DrawList list, Matrix4x4 projection, Lighting lighting, ShadowMap? shadows, bool upsideDown = false)
    {
        Begin(upsideDown ? Gl.Anticlockwise : Gl.Clockwise);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[textured, plain])
        {
            shader.Use();
            shader.Set("projection", projection * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1));
            shader.Set("toShadow", shadows?.Projection ?? ShadowMap.Unshadowed);
            shader.Set("shadowLift", (shadows?.CellSize ?? 0) * 1.6f);
            shader.Set("toSun", lighting.ToSun);
            shader.Set("sun", lighting.Sun);
            shader.Set("sky", lighting.Sky);
            shader.Set("bounce", lighting.Bounce);
            shader.SetSampler("shadowMap", ShadowMap.Unit);
        }

        // Floors and ground cast no shadow; drawn last, they are only shaded where nothing stands on them. They lie on one another,
        // so the highest go first and hide the lower ones from the painting in turn.
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (list.Batches[i] is { Key.IsFaded: false } batch)
            {
                if (batch.Key.CastsShadow)
                    Paint(batch, 0, batch.Key.Mesh.SolidIndexCount);
                else
                    flats.Add((Top(batch), i, batch));
            }
        }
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

    public void EndFrame() => meshes.EndFrame();

    static void Begin(int frontFace)
    {
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        Gl.FrontFace(frontFace);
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

    void Draw(DrawList.Batch batch, int from, int to) => Draw(batch.Key.Mesh, batch.Instances, from, to);

    void Draw(Mesh mesh, List<DrawList.Instance> placed, int from, int to)
    {
        if (from == to || placed.Count == 0)
            return;
        meshes[mesh].Bind();
        Gl.Fill<DrawList.Instance>(Gl.VertexBuffer, instances, CollectionsMarshal.AsSpan(placed), Gl.StreamDraw);
        Gl.DrawElementsInstanced(Gl.Triangles, to - from, Gl.UInt, from * sizeof(int), placed.Count);
        var triangles = (to - from) / 3 * placed.Count;
        count.Add(triangles);
        if ((sinceHandover += triangles) < TrianglesPerHandover)
            return;
        Gl.Flush();
        sinceHandover = 0;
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
