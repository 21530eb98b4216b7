namespace Kalvenor.Content;

/// <summary>Lists every model, map, sprite, effect and sound of the game in the asset library.</summary>
public static class GameContent
{
    public static void Register()
    {
        var packs = typeof(GameContent).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var type in packs.OrderBy(type => type.Name, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(type)!).Register();
        SpriteAtlases.Register();
    }
}
