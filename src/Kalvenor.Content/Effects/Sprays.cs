namespace Kalvenor.Content;

/// <summary>The movements that effects share. Each is sized by how far it reaches, so it serves on the map and on the screen alike.</summary>
public static class Sprays
{
    /// <summary>Stars that shoot out and hang for a moment.</summary>
    public static Particles Burst(Mesh mesh, int count, float reach, float size, Color[] colors, float life = 0.7f) => new(mesh)
    {
        Count = count,
        Life = life,
        Size = size,
        Colors = colors,
        Scatter = new(reach * 5),
        Drag = 5,
        Spin = 240,
        FacesViewer = true,
    };

    /// <summary>One ring that swells and fades.</summary>
    public static Particles Shockwave(float reach, Color color) => new(Specks.Halo)
    {
        Count = 1,
        Life = 0.45f,
        Size = reach * 2,
        Colors = [color],
        Scatter = default,
        Fades = true,
        FacesViewer = true,
        Growth = age => Ease.OutCubic.At(age),
    };

    /// <summary>Things tossed up that tumble back down.</summary>
    public static Particles Toss(Mesh mesh, int count, float reach, float size, Color[] colors, float life = 0.9f) => new(mesh)
    {
        Count = count,
        Life = life,
        Spread = life / 6,
        Size = size,
        Colors = colors,
        Spin = 520,
        Velocity = new(0, reach * 3.6f / life, 0),
        Scatter = new Vector3(1, 0.7f, 1) * reach / life,
        Gravity = reach * 7 / (life * life),
    };

    /// <summary>Things that drift straight up from an area.</summary>
    public static Particles Rise(Mesh mesh, int count, float reach, float size, Color[] colors, bool loops = false) => new(mesh)
    {
        Count = count,
        Life = loops ? 1.6f : 0.6f,
        Spread = 0.3f,
        Loops = loops,
        Size = size,
        Colors = colors,
        FacesViewer = true,
        Area = new Vector3(0.7f, 0.4f, 0.7f) * reach,
        Velocity = new(0, reach * (loops ? 0.8f : 2), 0),
        Scatter = default,
    };

    public static Particles Smoke(int count, float reach) => new(Specks.Puff)
    {
        Count = count,
        Life = 0.65f,
        Size = reach * 0.75f,
        Colors = [0xffffff, 0xf2f4fb],
        Scatter = new Vector3(6, 3, 6) * reach,
        Drag = 6,
        Gravity = -reach * 2,
    };

    public static Particles Steam(int count, float reach) => new(Specks.Mist)
    {
        Count = count,
        Life = 2.2f,
        Loops = true,
        Fades = true,
        Size = reach,
        Growth = age => 0.3f + age,
        Area = new Vector3(0.8f, 0.2f, 0.8f) * reach,
        Velocity = new(0, reach * 0.5f, 0),
        Scatter = new(reach * 0.15f),
    };

    /// <summary>A loose node that plays these sprays whenever it is shown.</summary>
    public static Node Of(string name, params Particles[] sprays) => new Node(name).With(sprays);

    public static T With<T>(this T node, params Particles[] sprays) where T : Node
    {
        foreach (var spray in sprays)
            node.Add(spray);
        return node;
    }
}
