using Kalvenor.Game.UI;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>The little things that effects are made of, each about one unit across and white unless it has colours of its own.</summary>
public static class Specks
{
    const int PictureSize = 96;
    static readonly Dictionary<string, Texture> Pictures = [];

    public static readonly Color[] Party = [Paints.Red, Paints.Yellow, Paints.Sky, Paints.Mint, Paints.Pink, Paints.Purple];
    public static readonly Color[] Golden = [0xffd34d, 0xfff2b8, 0xffffff];

    public static Mesh Puff => Model.Shared("puff", s => s.Ball(default, 0.5f, Color.White, 8));

    public static Mesh Mist => Model.Shared("mist", s => s.Glowing(g => g.Ball(default, 0.5f, Color.White.WithAlpha(0.4f), 9)));

    public static Mesh Star => Flat("star", Polygon.Star(0.5f, 0.24f));

    public static Mesh Glint => Flat("glint", Polygon.Star(0.5f, 0.13f, points: 4));

    public static Mesh Arrow => Flat("arrow", [new(0, 0.5f), new(0.42f, 0), new(0.18f, 0), new(0.18f, -0.5f), new(-0.18f, -0.5f), new(-0.18f, 0), new(-0.42f, 0)]);

    public static Mesh Confetti => Flat("confetti", [new(-0.5f, -0.25f), new(0.5f, -0.25f), new(0.5f, 0.25f), new(-0.5f, 0.25f)]);

    public static Mesh Halo => Model.Shared("halo", s => s.Glowing(g => g.At(default, 0, h => h.Ring(default, 0.5f, 0.025f, Color.White, 28), pitch: 90)));

    public static Mesh Coin => Model.Shared("coin", s => s.Wheel(default, 0.5f, 0.14f, Paints.Gold, 10).Wheel(default, 0.33f, 0.18f, 0xf5a01e, 8));

    /// <summary>An icon as a texture of its own, for a spray of cards.</summary>
    public static Texture Picture(string spritePath)
    {
        if (Pictures.TryGetValue(spritePath, out var texture))
            return texture;
        using var bitmap = new SKBitmap(PictureSize, PictureSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Icon(spritePath).Paint(canvas, new(1, 1, PictureSize - 1, PictureSize - 1));
        bitmap.GetPixelSpan().CopyTo((Pictures[spritePath] = new Texture(PictureSize, PictureSize)).Pixels);
        return Pictures[spritePath];
    }

    /// <summary>
    /// An icon of the sprite folders is a sprite of its folder's atlas, which the engine asks for when it is not in memory yet;
    /// a loose texture is an asset of its own.
    /// </summary>
    static Sprite Icon(string spritePath)
    {
        var pieces = spritePath.Split('/');
        var sprite = spritePath.StartsWith(Icons.Root, StringComparison.Ordinal)
            ? SpriteAtlasManager.GetSprite(pieces[^2] + "Atlas", pieces[^1])
            : AssetLibrary.Load<Sprite>(spritePath);
        return sprite ?? throw new InvalidOperationException($"There is no icon '{spritePath}'.");
    }

    static Mesh Flat(string name, Vector2[] outline) => Model.Shared(name, s => s.Glowing(g => g.Slab(default, outline, 0.02f, Color.White)));
}
