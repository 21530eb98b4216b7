/*
 * Paints an overlay in one pass over its runs, in their order, so that later runs cover earlier
 * ones. The vertices of all runs are uploaded once, and each run draws its stretch of them, or its
 * models, under its own clip. Flat drawing relies on state that drawing models may change, so
 * BeginFlat sets it before the first run and again after models.
 */
using System.Runtime.InteropServices;

namespace Kalvenor.Desktop;

/// <summary>Draws the windows and widgets over the world, with the models that lie between them.</summary>
sealed unsafe class OverlayPainter
{
    const float HalfDepth = 4000;
    static readonly Lighting ModelLighting = Lighting.Studio(Quaternion.Identity);

    readonly ShaderProgram shader = new("Overlay");
    readonly uint array = Gl.Create(Gl.GenVertexArrays), vertices = Gl.Create(Gl.GenBuffers);
    readonly Texture white = new(1, 1);
    readonly Residents<Texture, GpuTexture> textures;
    readonly MeshPainter meshes;
    readonly DrawCount count;

    public OverlayPainter(Residents<Texture, GpuTexture> textures, MeshPainter meshes, DrawCount count)
    {
        (this.textures, this.meshes, this.count) = (textures, meshes, count);
        // Must be filled before the first look-up uploads it; runs without a texture are drawn
        // with it.
        Array.Fill(white.Pixels, byte.MaxValue);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertices);
        Gl.Attribute(0, 2, Gl.Float, sizeof(OverlayVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(OverlayVertex), 8);
        Gl.Attribute(2, 4, Gl.Byte, sizeof(OverlayVertex), 16);
        Gl.Attribute(3, 1, Gl.Float, sizeof(OverlayVertex), 20);
    }

    public void Draw(Overlay overlay, int width, int height)
    {
        // The origin is the middle of the screen: an x of Screen.Width / 2 becomes 1, and a z of
        // 4000 becomes 1.
        var projection = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 1 / HalfDepth);
        Gl.Fill<OverlayVertex>(Gl.VertexBuffer, vertices, CollectionsMarshal.AsSpan(overlay.Vertices), Gl.StreamDraw);
        Gl.Enable(Gl.ScissorTest);
        BeginFlat(projection);
        foreach (var run in overlay.Runs)
        {
            Clip(run.Clip, new(width, height));
            if (run.Models is null)
            {
                textures[run.Texture ?? white].Bind();
                Gl.DrawArrays(Gl.Triangles, run.First, run.Count);
                count.Add(run.Count / 3);
            }
            else if (run.Models.Batches.Count > 0)
            {
                // Models are sorted by depth among themselves, not against the world or an earlier
                // run's models. The scissor keeps the clearing inside the run's clip.
                Gl.Clear(Gl.DepthBit);
                meshes.DrawLit(run.Models, projection, ModelLighting, shadows: null);
                BeginFlat(projection);
            }
        }
        Gl.Disable(Gl.ScissorTest);
    }

    static void Clip(Rect clip, Vector2 pixels)
    {
        // Clips from a quarter of the screen left of the middle to a quarter right of it give 0.25
        // and 0.75: on 800 pixels, a left edge of 200 and a width of 400. Edges are rounded rather
        // than sizes, so clips that share an edge meet without a gap.
        var min = Vector2.Round(Vector2.Clamp(clip.Min / Screen.Size + new Vector2(0.5f), Vector2.Zero, Vector2.One) * pixels);
        var max = Vector2.Round(Vector2.Clamp(clip.Max / Screen.Size + new Vector2(0.5f), Vector2.Zero, Vector2.One) * pixels);
        Gl.Scissor((int)min.X, (int)min.Y, Math.Max(0, (int)(max.X - min.X)), Math.Max(0, (int)(max.Y - min.Y)));
    }

    void BeginFlat(Matrix4x4 projection)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blending);
        Gl.BindVertexArray(array);
        shader.Use();
        shader.Set("projection", projection);
    }
}
