namespace Kalvenor.Game.App;

/// <summary>Serves the assets that the content packs have registered. Tables may spell a path with its project folder in front.</summary>
public sealed class ResourceLoader : IAssetLoader
{
    private const string PrePath = "Assets/Resources/";

    public T? Load<T>(string path) where T : class => AssetLibrary.Load<T>(path.Replace('\\', '/').Replace(PrePath, ""));

    public void LoadAsync<T>(string path, Action<T?> callback) where T : class => MainThread.Post(() => callback(Load<T>(path)));

    public void Unload(Template asset) => AssetLibrary.Unload(asset);

    public Wait UnloadUnusedAssets()
    {
        GameLoop.CollectNow();
        return Wait.EndOfFrame;
    }
}
