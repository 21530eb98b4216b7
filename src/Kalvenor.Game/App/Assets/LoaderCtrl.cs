namespace Kalvenor.Game.App;

/// <summary>Loads every template, sprite, sound and text by its resource path.</summary>
public sealed class LoaderCtrl : Singleton<LoaderCtrl>
{
    const string SpriteFolders = "Assets/UnResources/UISprites/", AtlasFolder = "UISpriteAtlas/";

    static readonly Dictionary<string, Sprite> SpriteCache = [];
    static bool hadInitSpriteAtlasCallBack;

    private IAssetLoader loader = new ResourceLoader();

    public static Sprite BlankSprite { get; } = new(Vector2.One, static _ => { });

    /// <summary>
    /// A sprite that must exist. One below the sprite folders is taken from its folder's atlas, once; a missing one is an error
    /// line and shows as nothing.
    /// </summary>
    public static Sprite LoadSprite(string spriteAssetPath)
    {
        var sprite = spriteAssetPath.StartsWith(SpriteFolders, StringComparison.Ordinal) ? FromAtlas(spriteAssetPath) : Instance.Load<Sprite>(spriteAssetPath);
        if (sprite == null)
        {
            Log.Error($"找不到到图片spriteAssetPath={spriteAssetPath}");
        }

        return sprite ?? BlankSprite;
    }

    static Sprite? FromAtlas(string path)
    {
        if (SpriteCache.TryGetValue(path, out var cached))
            return cached;
        var pieces = path.Split('\\', '/');
        var atlas = Instance.Load<SpriteAtlas>(AtlasFolder + pieces[^2] + "Atlas");
        if (atlas == null)
            return null;
        var sprite = atlas.GetSprite(pieces[^1]);
        if (sprite != null)
            SpriteCache[path] = sprite;
        return sprite;
    }

    /// <summary>Puts a loader in force.</summary>
    public void InitLoader(IAssetLoader source) => loader = source;

    /// <summary>Answers the engine's requests for atlases; once a run.</summary>
    public static void InitSpriteAtlasLoadCallback()
    {
        if (hadInitSpriteAtlasCallBack)
            return;
        SpriteAtlasManager.atlasRequested += RequestAtlas;
        SpriteAtlasManager.atlasRegistered += AtlasRegistered;
        hadInitSpriteAtlasCallBack = true;
    }

    public static void RequestAtlas(string tag, Action<SpriteAtlas?> callback)
    {
        var atlas = Instance.Load<SpriteAtlas>(AtlasFolder + tag);
        if (atlas == null)
            Log.Error($"找不到图集:{tag}Atlas");
        callback(atlas);
    }

    public static void AtlasRegistered(SpriteAtlas atlas)
    {
    }

    /// <summary>Nothing when there is no such asset.</summary>
    public T? Load<T>(string path) where T : class => loader.Load<T>(path);

    public void LoadAsync<T>(string path, Action<T?> callback) where T : class => loader.LoadAsync(path, callback);

    /// <summary>Makes a live copy of a template that must exist.</summary>
    public Node LoadAndInstantiate(string path, Node? parent = null, bool worldPositionStays = false)
    {
        var template = Load<Template>(path) ?? throw new InvalidOperationException($"There is no template '{path}'.");
        var node = template.Instantiate(worldPositionStays ? null : parent);
        node.SetParent(parent, worldPositionStays);
        return node;
    }

    /// <summary>Lets go of a template; the next load builds it again.</summary>
    public void Unload(Template asset) => loader.Unload(asset);

    public Wait UnloadUnusedAssets() => loader.UnloadUnusedAssets();
}
