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

    static Vector3 Place(int index) => new((index % 3 * 3) - 3, (index / 3 * 3) - 4.5f, 0);

    /// <summary>Seen from either side, so that no culling can hide it.</summary>
    static Mesh Square(Vector3 centre, Vector3 normal, float glow)
    {
        var colour = new Color(Paint, Paint, Paint).Pack();
        Vertex Corner(float x, float y) => new(centre + new Vector3(x, y, 0), normal, default, colour, (byte)(glow * 255));
        return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2], 12);
    }
}
