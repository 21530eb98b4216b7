namespace Kalvenor.Engine;

/// <summary>A named sheet of sprites. Each is taken from the sheet on first request and kept; a name it lacks gives nothing.</summary>
public sealed class SpriteAtlas(string name, Func<string, Sprite?> find)
{
    readonly Dictionary<string, Sprite?> taken = new(StringComparer.OrdinalIgnoreCase);

    public string Name { get; } = name;

    public Sprite? GetSprite(string spriteName)
    {
        if (!taken.TryGetValue(spriteName, out var sprite))
            taken[spriteName] = sprite = find(spriteName);
        return sprite;
    }
}

/// <summary>
/// The atlases in memory. Something that refers to a sprite of an atlas not yet in memory asks for it by its tag, and whoever
/// listens to <see cref="atlasRequested"/> answers with the atlas or with nothing.
/// </summary>
public static class SpriteAtlasManager
{
    static readonly Dictionary<string, SpriteAtlas> Registered = new(StringComparer.OrdinalIgnoreCase);

    public static event Action<string, Action<SpriteAtlas?>>? atlasRequested;

    public static event Action<SpriteAtlas>? atlasRegistered;

    /// <summary>Nothing when no listener could give an atlas of that tag; the next request asks again.</summary>
    public static SpriteAtlas? Get(string tag)
    {
        if (!Registered.ContainsKey(tag))
            atlasRequested?.Invoke(tag, atlas => Register(tag, atlas));
        return Registered.GetValueOrDefault(tag);
    }

    /// <summary>A sprite named by its atlas and its name in it.</summary>
    public static Sprite? GetSprite(string tag, string spriteName) => Get(tag)?.GetSprite(spriteName);

    static void Register(string tag, SpriteAtlas? atlas)
    {
        if (atlas is null || !Registered.TryAdd(tag, atlas))
            return;
        atlasRegistered?.Invoke(atlas);
    }
}
