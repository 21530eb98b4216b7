/*
 * Builds two film sets under the terrain, each with a camera of its own that draws to a texture.
 * AddTo places the contest stage and then the changing room, and both get their cameras from
 * AddCamera. The stage takes the map's lighting and the room a studio light. The stage and the
 * room's camera rig start inactive, so they must be switched on before they can film.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The two sets that windows film: the tower's contest stage and the changing room. Both stand far out of the map's sight.</summary>
internal static class ShowStages
{
    static readonly Vector3 TowerAt = new(2000, 0, 0), ChangingRoomAt = new(2000, 0, 2000);

    /// <summary>The player's side stands at z -2.9 and the opponents at z 2.9. It is seen from +x.</summary>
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
            .BothSides(s => s.Put(SoundProps.Speaker, 2, new(5.6f, 0, 1.2f), -20, 1.3f).Put(StageProps.Spotlight, 2, new(4, 0, 1.4f), -30, 1.2f)));

    /// <summary>
    /// The twelve rays are one thin triangle rolled by 30 degrees at a time, which closes the
    /// circle, and they stand just in front of the backdrop. The upper drum ends at y 0, the floor
    /// of the set.
    /// </summary>
    static readonly Prop Booth = (s, _) => s
        .Glowing(s => s.Block(new(0, -6, -3), new(12, 16, 0.1f), 0xffe2a8))
        .Glowing(s => s.Times(12, (s, i) =>
            s.At(new(0, 1.2f, -2.9f), 0, s => s.Sheet([default, new(-1.2f, 10, 0), new(1.2f, 10, 0)], 0xfff1cf), roll: 30 * i)))
        .Drum(new(0, -0.36f, 0), 1.35f, 1.3f, 0.26f, Pink, 24)
        .Drum(new(0, -0.1f, 0), 1.15f, 1.15f, 0.1f, Chalk, 24);

    /// <summary>
    /// The folds run from the origin towards -x, to about -2.3. With the origin at the outer edge,
    /// shrinking x gathers the curtain outwards.
    /// </summary>
    static readonly Prop Curtain = (s, _) => s
        .Times(8, (s, i) => s.Drum(new(-0.15f - i * 0.28f, -4, 0), 0.19f, 0.19f, 10, i % 2 == 0 ? Red : Red.Darker(0.15f), 8));

    public static void AddTo(Node terrain, MapTheme theme)
    {
        var tower = terrain.AddChild("zhanshitai").AddChild("zhanshitai").Part("challengeTower", Arena.Mesh(0), TowerAt);
        tower.AddChild("roles");
        AddCamera(tower, "challengeTowerCamera", new(1, 1.2f, 0), new(20, Toward.Back - 12, 0), halfHeight: 5.2f, Layers.Default, theme.Lighting);
        tower.SetActive(false);
        AddChangingRoom(terrain.AddChild("gengyishi", ChangingRoomAt));
    }

    static void AddChangingRoom(Node room)
    {
        // Only the rig is hidden; the booth and the curtains hang on the room itself and stay
        // active.
        var rig = room.AddChild("PreviewModel");
        var camera = AddCamera(rig, "Camera", new(0, 1, 0), new(6, 180, 0), halfHeight: 2.8f, Layers.Preview, Lighting.Studio(Turn.Euler(0, 180, 0)));
        rig.AddChild("bind", yaw: 180).SetParent(camera, keepWorld: true);
        rig.SetActive(false);
        room.Part("booth", Booth.Mesh(0));

        var curtains = room.AddChild("LianZiAnim", new(0, 0, 2));
        Node[] halves = [curtains.Part("left", Curtain.Mesh(0), new(2.2f, 0, 0)), curtains.Part("right", Curtain.Mesh(0), new(-2.2f, 0, 0), 180)];
        // The halves meet with a small overlap at the middle. The easing is fast at first: at
        // phase 0.5 it gives 0.75, so the scale is 1 - 0.62 * 0.75 = 0.535.
        curtains.Add(new Animator(new Clip("open", 1, Loops: false, phase =>
            Array.ForEach(halves, half => half.LocalScale = new(float.Lerp(1, 0.38f, phase * (2 - phase)), 1, 1)))));
        // This has to come last: the camera sees only the preview layer, so a part added after the
        // loop would be missing from its picture.
        foreach (var node in room.Descendants())
            node.Layer = Layers.Preview;
    }

    /// <summary>It has a texture from the start, since a camera without one would take over the screen.</summary>
    static Node AddCamera(Node parent, string name, Vector3 target, Vector3 euler, float halfHeight, Layers mask, Lighting lighting)
    {
        // Backing off 30 units along its own line of sight keeps the target in the middle of the
        // picture, whatever the angle.
        var node = parent.AddChild(name, target - Vector3.Transform(Vector3.UnitZ, Turn.Euler(euler)) * 30);
        node.LocalEuler = euler;
        node.Add(new Camera { HalfHeight = halfHeight, Mask = mask, Lighting = lighting, Background = Navy, Target = new(16, 16) });
        return node;
    }
}
