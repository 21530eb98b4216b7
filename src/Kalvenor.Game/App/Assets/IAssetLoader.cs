namespace Kalvenor.Game.App;

/// <summary>Where assets come from.</summary>
public interface IAssetLoader
{
    /// <summary>Nothing when no asset of the kind has the path.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>Answers on the main thread, in a later frame.</summary>
    void LoadAsync<T>(string path, Action<T?> callback) where T : class;

    /// <summary>Lets go of one asset.</summary>
    void Unload(Template asset);

    /// <summary>Frees what nothing refers to any longer. A routine yields the result to wait for that.</summary>
    Wait UnloadUnusedAssets();
}
