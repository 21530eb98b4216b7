using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The stage on which the tower's contests are filmed, far out of the map's sight.</summary>
internal static class TowerStage
{
    static readonly Vector3 FarAway = new(2000, 0, 0);

    /// <summary>
    /// The player's side stands at z -2.9 and the opponents at z 2.9, each team in a line along x. It is seen from +x and turned a
    /// little towards -z, since head-on the three of a team would hide one another.
    /// </summary>
    static readonly Prop Arena = (s, _) => s
        .Disc(new(0, -0.8f, 0), 60, 60, 0x2a2450)
        .Box(new(1, -0.8f, 0), new(11, 0.76f, 13), Slate, 0.2f)
        .Box(new(1, -0.3f, -3.05f), new(10, 0.3f, 5.9f), Sky)
        .Box(new(1, -0.3f, 3.05f), new(10, 0.3f, 5.9f), Red)
        .Platform(new(1, 0, 0), Polygon.Star(1.5f, 0.7f), 0.03f, Gold)
        .Glowing(s => s.InRow(13, new(0, 0, 1), (s, _) => s.Ball(new(6.5f, -0.4f, 0), 0.14f, Lamplight, 6)))
        .At(new(-5, 0, 0), Toward.Front, s => s
            .InRow(24, new(1, 0, 0), (s, i) => s.Drum(new(0, -0.8f, -0.6f), 0.6f, 0.6f, 10, i % 2 == 0 ? 0x5a3fb0u : 0x4c3499u, 8))
            .Put(StageProps.Screen, 2, new(0, -0.6f, 0.3f), scale: 1.7f)
            .BothSides(s => s.Put(SoundProps.Speaker, 2, new(5.6f, 0, 1.2f), -20, 1.3f)
                .Put(StageProps.Spotlight, 2, new(4, 0, 1.4f), -30, 1.2f)));

    public static void AddTo(Node terrain, MapTheme theme)
    {
        var tower = terrain.AddChild("zhanshitai").AddChild("zhanshitai").Part("challengeTower", Arena.Mesh(0), FarAway);
        tower.AddChild("roles");
        var camera = tower.AddChild("challengeTowerCamera");
        camera.LocalEuler = new(30, Toward.Back + 28, 0);
        camera.LocalPosition = new Vector3(1, 1.2f, 0) - camera.Forward * 30;

        // It has a texture from the start, since a camera without one would take over the screen.
        camera.Add(new Camera { HalfHeight = 5.2f, Lighting = theme.Lighting, Background = Navy, Target = new(16, 16) });
        tower.SetActive(false);
    }
}
