namespace Kalvenor.Game.Config;

/// <summary>Resource folders that several tables' rules build paths in.</summary>
internal static class TablePaths
{
    public const string Sprites = "Assets/UnResources/UISprites/";
}
