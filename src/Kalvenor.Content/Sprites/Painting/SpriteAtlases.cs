namespace Kalvenor.Content;

/// <summary>
/// The interface's sprite sheets: one for each folder of sprites but the loop folder, named after the folder, which serves the
/// sprites painted under that folder's path. Listed once every sprite is.
/// </summary>
public static class SpriteAtlases
{
    const string Sprites = "Assets/UnResources/UISprites/", Loose = "Loop";

    public static void Register()
    {
        var folders = AssetLibrary.Paths<Sprite>()
            .Where(path => path.StartsWith(Sprites, StringComparison.OrdinalIgnoreCase))
            .Select(path => path[Sprites.Length..].Split('/')).Where(pieces => pieces.Length == 2).Select(pieces => pieces[0])
            .Where(folder => folder != Loose).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        foreach (var folder in folders)
        {
            var name = folder + "Atlas";
            AssetLibrary.Register("UISpriteAtlas/" + name, () => new SpriteAtlas(name, sprite => AssetLibrary.Load<Sprite>(Sprites + folder + "/" + sprite)));
        }
    }
}
