using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// The booth in which a kind of customer shows off its new figure, far out of the map's sight. Its front faces +z; its camera
/// stays away until a celebration shows it, and its curtains part when they are played.
/// </summary>
internal static class ChangingRoom
{
    static readonly Vector3 FarAway = new(-2000, 0, 0);

    /// <summary>The point that the camera looks at, about the middle of a customer.</summary>
    static readonly Vector3 Aim = new(0, 1.05f, 0);

    const float CurtainWidth = 1.85f, CurtainTop = 3.75f, CurtainFoot = -0.02f, CurtainDepth = 1.1f, Opening = 1.75f;
    const float OpenSeconds = 0.6f, Gathered = 0.24f, Pitch = 8;

    static readonly Color Velvet = 0xe8354f, Aqua = 0x4fcfd0, DeepAqua = 0x2fa9bd, Boards = 0xf0c48a;

    static readonly Prop Room = (s, _) => s
        .Box(new(0, -2.6f, -1.3f), new(5, 7.4f, 0.2f), DeepAqua, 0)
        .Times(9, (s, i) => s.Box(new(-2.4f + (i * 0.6f), -2.6f, -1.18f), new(0.3f, 7.4f, 0.04f), Aqua, 0))
        .Box(new(0, -2.6f, 0.6f), new(5, 2.6f, 3.6f), Boards, 0.02f)
        .Times(7, (s, i) => s.Box(new(0, 0, -1.1f + (i * 0.5f)), new(5, 0.01f, 0.03f), DarkWood.WithAlpha(0.5f), 0))
        .Box(new(0, -2.6f, 2.42f), new(5, 2.5f, 0.02f), 0xb8743f, 0)
        .Box(new(0, -0.12f, 2.44f), new(5, 0.1f, 0.02f), Gold, 0)
        .Drum(default, 0.82f, 0.8f, 0.07f, Gold, 28)
        .Drum(new(0, 0.07f, 0), 0.66f, 0.64f, 0.015f, Lamplight, 28)
        .BothSides(s => s.Box(new(Opening + 0.12f, -2.6f, CurtainDepth), new(0.24f, 7, 0.24f), Wood, 0.04f))
        .Box(new(0, CurtainTop, CurtainDepth + 0.05f), new(4, 0.14f, 0.12f), Gold, 0.04f);

    static readonly Prop Valance = (s, _) => s
        .Box(new(0, CurtainTop - 0.05f, CurtainDepth + 0.12f), new(3.8f, 0.7f, 0.1f), Velvet, 0.04f)
        .Times(7, (s, i) => s.Ball(new(-1.62f + (i * 0.54f), CurtainTop - 0.05f, CurtainDepth + 0.16f), new Vector3(0.27f, 0.2f, 0.06f), Velvet, 12))
        .Box(new(0, CurtainTop + 0.52f, CurtainDepth + 0.18f), new(3.9f, 0.12f, 0.06f), Gold, 0.03f);

    public static void AddTo(Node terrain)
    {
        var room = terrain.AddChild("gengyishi", FarAway);
        room.Part("room", Room.Mesh(0));
        AddCurtains(room.AddChild("LianZiAnim"));
        AddRig(room.AddChild("PreviewModel"));
        foreach (var node in room.Descendants().Append(room))
            node.Layer = Layers.Preview;
    }

    /// <summary>Two drapes hang from the edges of the opening, each pulled back towards its own edge when the clip plays.</summary>
    static void AddCurtains(Node curtains)
    {
        var left = curtains.Part("left", Model.Shared("curtain", Drape), new(-Opening, 0, CurtainDepth));
        var right = curtains.Part("right", Model.Shared("curtain-mirrored", s => s.Stretched(new(-1, 1, 1), Drape)), new(Opening, 0, CurtainDepth));
        curtains.Part("valance", Valance.Mesh(0));
        curtains.Add(new Animator(new Clip("open", OpenSeconds, Loops: false, phase =>
        {
            var width = float.Lerp(1, Gathered, 1 - ((1 - phase) * (1 - phase)));
            left.LocalScale = right.LocalScale = new(width, 1, 1);
        })));
    }

    /// <summary>A velvet drape from its edge at x 0 inwards along +x, in soft folds, with a gold hem.</summary>
    static void Drape(Shape s)
    {
        const int Folds = 5, Columns = 40;
        const float Depth = 0.07f;
        s.Surface(Columns, 1, Velvet, (u, v) => Cloth(u, v, front: true))
            .Surface(Columns, 1, Velvet, (u, v) => Cloth(Columns - u, v, front: false))
            .Box(new(CurtainWidth / 2, CurtainFoot, Depth + 0.01f), new(CurtainWidth, 0.12f, 0.02f), Gold, 0.01f);

        static (Vector3, Vector3) Cloth(int u, int v, bool front)
        {
            var across = (float)u / Columns;
            var wave = 2 * MathF.PI * Folds * across;
            var position = new Vector3(across * CurtainWidth, v == 0 ? CurtainFoot : CurtainTop, Depth * MathF.Sin(wave));
            var slope = Depth * 2 * MathF.PI * Folds / CurtainWidth * MathF.Cos(wave);
            var normal = Vector3.Normalize(new(-slope, 0, 1));
            return (position, front ? normal : -normal);
        }
    }

    /// <summary>The camera, a little above, in front of the booth; the model stands on the booth's floor, turned a little.</summary>
    static void AddRig(Node rig)
    {
        var camera = rig.AddChild("Camera");
        camera.LocalEuler = new(Pitch, 180, 0);
        camera.LocalPosition = Aim - (camera.Forward * 30);

        // It has a texture from the start, since a camera without one would take over the screen.
        camera.Add(new Camera
        {
            HalfHeight = 3,
            Mask = Layers.Preview,
            Lighting = Lighting.Studio(camera.Rotation),
            Background = DeepAqua,
            Target = new(16, 16),
        });
        var bind = camera.AddChild("bind");
        (bind.Position, bind.Rotation) = (rig.Position, Turn.Euler(0, -20, 0));
        rig.SetActive(false);
    }
}
