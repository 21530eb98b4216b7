using Kalvenor.Game.App;
using Kalvenor.Game.Shop;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The hoardings on which adverts go up once the game allows them: a framed board on two legs, with its poster on the front.</summary>
internal static class AdHoardings
{
    private const float Width = 6, Height = 3, Legs = 2.2f, Depth = 0.3f;

    /// <summary>The frame, the back and the legs; the poster goes in front of it.</summary>
    private static readonly Prop Board = (s, _) => s
        .Rod(new(-Width * 0.35f, 0, 0), new(-Width * 0.35f, Legs, 0), 0.14f, Slate)
        .Rod(new(Width * 0.35f, 0, 0), new(Width * 0.35f, Legs, 0), 0.14f, Slate)
        .Box(new(0, Legs - 0.1f, 0), new(Width + 0.4f, Height + 0.4f, Depth), Navy)
        .Box(new(0, Legs + Height + 0.25f, 0), new(Width + 0.6f, 0.16f, Depth + 0.3f), Chalk)
        .InRow(3, new(Width * 0.3f, 0, 0), (s, _) => s.Ball(new(0, Legs + Height + 0.45f, Depth * 0.6f), 0.16f, Lamplight, 6));

    public static void AddTo(Node map, Landmarks marks)
    {
        foreach (var (index, spot) in marks.AdSpaces.Index())
            Add(map, $"adSpace{index}", spot);
    }

    private static Node Add(Node map, string name, Spot spot)
    {
        const float Unit = 0.01f;
        var hoarding = map.AddChild(name, spot.Position, spot.Yaw);
        hoarding.Part("CubePlan", Board.Mesh(0));

        var face = hoarding.AddChild("Ad Space", new(0, Legs + (Height / 2) + 0.1f, (Depth / 2) + 0.02f), 180);
        face.LocalScale = new(Unit);
        face.Add(new Canvas { InWorld = true });
        var poster = face.AddChild(new Widget("surface") { Size = new Vector2(Width, Height) / Unit });
        poster.Add(new Image { Sprite = LoaderCtrl.LoadSprite(AdIcons.Hoarding) });
        poster.Add(new AdSpaceSurface());

        hoarding.Add(new SceneAdSpaceComp());
        return hoarding;
    }
}
