namespace Kalvenor.Game.World;

/// <summary>The models of the cards that the player has won, on show in the gym; a tap on one tells of its card.</summary>
internal sealed class CardDisplays
{
    private const string CardPrefix = "Card";
    private const float FirstRevealSeconds = 1;
    private const float SecondsPerReveal = 2.5f;

    /// <summary>One model a card, in the order of the cards.</summary>
    private Node? shelf;

    private IReadOnlyList<Node> Models => shelf?.Children ?? [];

    public void Start(Node? shelf)
    {
        this.shelf = shelf;
        Refresh();
        BindTaps();
    }

    public void Stop() => shelf = null;

    /// <summary>Shows the model of each card won, and only those.</summary>
    public void Refresh() => shelf.ShowChildren(index => CheckingMgr.HasUnlockCard(index + 1));

    public void BindTaps()
    {
        foreach (var (index, model) in Models.Index())
        {
            model.GetOrAdd<BaseColliderClick>().SetClickAction(() => UIModelInfo.Open($"{CardPrefix}{index + 1}"));
        }
    }

    /// <summary>Shows the player the models of newly won cards, one after another. Input is locked for just that long.</summary>
    public void Reveal(IEnumerable<string> ids)
    {
        var hidden = ids.Distinct()
            .Select(id => Models.ElementAtOrDefault(int.Parse(id[CardPrefix.Length..]) - 1))
            .OfType<Node>()
            .Where(model => !model.Active)
            .ToList();
        if (hidden.Count == 0 || GuideCtrl.isGuide)
        {
            return;
        }

        CameraCtrl.SetCanMove(false);
        foreach (var (turn, model) in hidden.Index())
        {
            var start = FirstRevealSeconds + (turn * SecondsPerReveal);
            TerrainCtrl.Later(start, () => CameraCtrl.Instance.SetTarget(model.Position, 1));
            TerrainCtrl.Later(start + 1.5f, () =>
            {
                CameraCtrl.SetCanMove(model == hidden[^1]);
                model.SetActive(true);
                VenueUtil.ShowEffect(model.Position);
            });
        }
    }
}
