namespace Kalvenor.Game.Shop;

/// <summary>The timed video buttons by name, so that rewards and the tutorial can send one away or call it back.</summary>
public static class ActiveButtonCtrl
{
    private static readonly Dictionary<string, ActiveButton> activeButtons = [];

    /// <summary>The first button of a name is kept while it lives.</summary>
    public static void Add(ActiveButton button)
    {
        if (!activeButtons.TryGetValue(button.Node.Name, out var kept) || kept.IsDestroyed || !kept.Node.IsAlive())
        {
            activeButtons[button.Node.Name] = button;
        }
    }

    public static void SetActive(string name) => Find(name)?.Active();

    public static void SetHidden(string name) => Find(name)?.Hidden();

    public static void SetActiveAll()
    {
        foreach (var button in activeButtons.Values)
        {
            button.ActiveEditor();
        }
    }

    private static ActiveButton? Find(string name) =>
        activeButtons.GetValueOrDefault(name) is { IsDestroyed: false } button && button.Node.IsAlive() ? button : null;
}
