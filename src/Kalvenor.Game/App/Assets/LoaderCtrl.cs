namespace Kalvenor.Game.App;

/// <summary>Loads every template, sprite, sound and text by its resource path.</summary>
public sealed class LoaderCtrl : Singleton<LoaderCtrl>
{
    private IAssetLoader loader = new ResourceLoader();

    public static Sprite BlankSprite { get; } = new(Vector2.One, static _ => { });

    /// <summary>A sprite that must exist. A missing one is an error line and shows as nothing.</summary>
    public static Sprite LoadSprite(string spriteAssetPath)
    {
        var sprite = Instance.Load<Sprite>(spriteAssetPath);
        if (sprite == null)
        {
            Log.Error($"找不到到图片spriteAssetPath={spriteAssetPath}");
        }

        return sprite ?? BlankSprite;
    }

    /// <summary>Puts a loader in force.</summary>
    public void InitLoader(IAssetLoader source) => loader = source;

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

    public Wait UnloadUnusedAssets() => loader.UnloadUnusedAssets();
}
