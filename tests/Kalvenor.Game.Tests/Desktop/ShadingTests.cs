namespace Kalvenor.Game.Tests;

/// <summary>The graphics card lights a model as <see cref="Lighting"/> says, which is what its icon is painted with.</summary>
public class ShadingTests
{
    const float Paint = 0.6f;

    [Fact]
    public void The_mesh_shader_lights_each_way_a_surface_faces_as_the_lighting_does() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        var light = Lighting.Daylight;
        (Vector3 Normal, float Glow)[] samples =
        [
            (Vector3.UnitY, 0), (-Vector3.UnitY, 0), (Vector3.UnitX, 0), (-Vector3.UnitX, 0), (Vector3.UnitZ, 0), (-Vector3.UnitZ, 0),
            (light.ToSun, 0), (-light.ToSun, 0), (Vector3.Normalize(new(1, 1, 1)), 0), (Vector3.Normalize(new(-1, 0.3f, 0.5f)), 0),
            (light.ToSun, 0.5f), (Vector3.UnitY, 1),
        ];

        // A flat square for each sample, all facing the camera, each with the sample for its normal: the light is worked out per corner.
        var eye = Scene.Create("eye");
        eye.Position = new(0, 0, -20);
        var camera = eye.Add<Camera>();
        (camera.HalfHeight, camera.Background, camera.Lighting) = (8, Color.Black, light);
        foreach (var (index, (normal, glow)) in samples.Index())
            Scene.Create($"sample{index}").Add(new MeshView(Square(Place(index), normal, glow)) { CastsShadow = false });
        game.Step();

        using var picture = game.Renderer.Photograph(GameDriver.Portrait.Width, GameDriver.Portrait.Height);
        using var pixels = picture.PeekPixels();
        var wrong = new List<string>();
        foreach (var (index, (normal, glow)) in samples.Index())
        {
            var at = camera.WorldToScreen(Place(index)).AsVector2() / new Vector2(Screen.Width, Screen.Height);
            var seen = pixels.GetPixelColor((int)(at.X * pixels.Width), (int)((1 - at.Y) * pixels.Height));
            var expected = Vector3.Min(light.Light(normal, (byte)(glow * 255) / 255f) * Paint, Vector3.One) * 255;
            // The card rounds to the nearest step of 255, and no further apart.
            var off = Vector3.Abs(new Vector3(seen.Red, seen.Green, seen.Blue) - expected);
            if (MathF.Max(off.X, MathF.Max(off.Y, off.Z)) > 1)
                wrong.Add($"facing {normal} with glow {glow}, the shader gives {seen.Red} {seen.Green} {seen.Blue} where the lighting gives {expected}");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    });

    /// <summary>
    /// A surface with nothing between it and the sun is sunlit all over: the sun's depth map, however coarse its cells and its depth
    /// steps at the zoom, never puts a surface in its own shadow. Steeper to the sun, a surface's depth changes faster across a cell.
    /// </summary>
    [Fact]
    public void No_surface_in_the_open_shades_itself_at_any_zoom() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        var light = Lighting.Daylight;
        var across = Vector3.Normalize(Vector3.Cross(light.ToSun, Vector3.UnitY));
        Vector3[] facings =
        [
            Vector3.UnitY, light.ToSun, Vector3.UnitX, -Vector3.UnitZ,
            Vector3.Normalize(light.ToSun + (across * 2)), Vector3.Normalize(Vector3.UnitY + (across * 3)),
        ];
        var rig = Scene.Create("rig");
        rig.LocalEuler = new(37, 228, 0);
        var camera = rig.Add<Camera>();
        (camera.Background, camera.Lighting) = (Color.Black, light);

        var wrong = new List<string>();
        foreach (var (index, facing) in facings.Index())
        {
            // Far enough apart that none shades another.
            var centre = new Vector3(index * 12, 0, 0);
            var surface = Scene.Create($"surface{index}");
            surface.Add(new MeshView(Plate(centre, facing)));
            rig.Position = centre - (rig.Forward * 200);
            foreach (var zoom in (float[])[2, 9, 20])
            {
                camera.HalfHeight = zoom;
                game.Step();
                using var picture = game.Renderer.Photograph(GameDriver.Portrait.Width, GameDriver.Portrait.Height);
                using var pixels = picture.PeekPixels();
                var expected = Vector3.Min(light.Light(facing, 0) * Paint, Vector3.One) * 255;
                var (side, up) = Sides(facing);
                var darker = 0;
                for (var u = -4; u <= 4; u++)
                {
                    for (var v = -4; v <= 4; v++)
                    {
                        var at = camera.WorldToScreen(centre + (side * (u * 0.1f)) + (up * (v * 0.1f))).AsVector2() / Screen.Size;
                        var seen = pixels.GetPixelColor((int)(at.X * pixels.Width), (int)((1 - at.Y) * pixels.Height));
                        darker += new Vector3(seen.Red, seen.Green, seen.Blue).X < expected.X - 2 ? 1 : 0;
                    }
                }
                if (darker > 0)
                    wrong.Add($"facing {facing} at half-height {zoom}, {darker} of 81 points are in shadow");
            }
            surface.DestroyNow();
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    });

    /// <summary>
    /// The shadows of what stands still are kept from frame to frame, and what moves is drawn over them: whatever a still thing then
    /// does, moving, going or standing still again, the picture is the one drawn afresh, with every caster drawn anew.
    /// </summary>
    [Fact]
    public void Kept_shadows_follow_a_still_caster_that_moves_or_goes() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        var rig = GameView.Aim(4).Node;
        var ground = Scene.Create("ground");
        ground.LocalScale = new(12, 1, 12);
        ground.Add(new MeshView(Plate(Vector3.Zero, Vector3.UnitY)) { CastsShadow = false });
        var roof = Scene.Create("roof");
        roof.Position = new(0, 1.5f, 0);
        roof.Add(new MeshView(Plate(Vector3.Zero, Vector3.UnitY)));

        // One that never stands still, whose shadow is drawn over the kept ones: it has no texture to slide, so only its batch sees that.
        var walker = Scene.Create("walker");
        walker.Position = new(-0.5f, 1, 2);
        walker.Add(new MeshView(Plate(Vector3.Zero, Vector3.UnitY))).Material.Scroll = new(0.1f, 0);

        var wrong = new List<string>();
        byte[] Picture()
        {
            game.Step();
            using var picture = game.Renderer.Photograph(180, 320);
            return picture.PeekPixels().GetPixelSpan().ToArray();
        }

        // A camera that has just moved has every caster drawn anew.
        byte[] Fresh()
        {
            rig.Position += Vector3.UnitX;
            _ = Picture();
            rig.Position -= Vector3.UnitX;
            return Picture();
        }

        // Long enough still for every still caster's shadow to be kept, then the picture of a change against one drawn afresh.
        byte[] Check(string change, Action? changing = null)
        {
            for (var frame = 0; frame < 40; frame++)
                _ = Picture();
            changing?.Invoke();
            var (seen, fresh) = (Picture(), Fresh());
            if (!seen.AsSpan().SequenceEqual(fresh))
                wrong.Add($"{change}: {seen.Where((value, at) => value != fresh[at]).Count()} bytes differ from the picture drawn afresh");
            return fresh;
        }

        var standing = Check("standing still");
        var moved = Check("moved after standing still", () => roof.Position += new Vector3(1.5f, 0, -1.5f));
        Assert.False(standing.AsSpan().SequenceEqual(moved), "the roof's shadow does not show in the picture");
        _ = Check("still again after moving");
        _ = Check("gone after standing still", roof.DestroyNow);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    });

    /// <summary>Two axes across a surface that faces this way.</summary>
    static (Vector3 Side, Vector3 Up) Sides(Vector3 normal)
    {
        var side = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return (side, Vector3.Cross(side, normal));
    }

    /// <summary>A square plate, one unit across, facing one way.</summary>
    static Mesh Plate(Vector3 centre, Vector3 normal)
    {
        var colour = new Color(Paint, Paint, Paint).Pack();
        var (side, up) = Sides(normal);
        Vertex Corner(float x, float y) => new(centre + (side * x) + (up * y), normal, default, colour);
        return new([Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f)], [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2], 12);
    }

    static Vector3 Place(int index) => new((index % 3 * 3) - 3, (index / 3 * 3) - 4.5f, 0);

    /// <summary>Seen from either side, so that no culling can hide it.</summary>
    static Mesh Square(Vector3 centre, Vector3 normal, float glow)
    {
        var colour = new Color(Paint, Paint, Paint).Pack();
        Vertex Corner(float x, float y) => new(centre + new Vector3(x, y, 0), normal, default, colour, (byte)(glow * 255));
        return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2], 12);
    }
}
