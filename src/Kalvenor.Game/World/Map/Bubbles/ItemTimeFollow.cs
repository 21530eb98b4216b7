namespace Kalvenor.Game.World;

/// <summary>The bubble over the gift box; the map fills it in.</summary>
public sealed class ItemTimeFollow : UIElement<uiItemTimeFollow>
{
    public uiItemTimeFollow GetUI() => ui;
}
