namespace Kalvenor.Game.World;

// The bus, and the display models of the cards that have been won.
public static partial class TerrainCtrl
{
    private const string CardPrefix = "Card";
    private const float FirstRevealSeconds = 1;
    private const float SecondsPerReveal = 2.5f;

    private static BusLine? busLine;

    private static IReadOnlyList<Node> CardModels => kaipaimoxing?.Children ?? [];

    /// <summary>Brings some customers by bus.</summary>
    public static void Bus(int num)
    {
        if (num > 0 && bus != null)
        {
            (busLine ??= new(bus, busCamera)).Bring(num);
        }
    }

    public static void UpdateKapai() => kaipaimoxing.ShowChildren(index => CheckingMgr.HasUnlockCard(index + 1));

    public static void CardClickInit()
    {
        foreach (var (index, model) in CardModels.Index())
        {
            OnTap(model, () => UICtrl.OpenWindow<UIModelInfo>($"{CardPrefix}{index + 1}"));
        }
    }

    /// <summary>Shows the player the models of newly won cards, one after another. Input is locked for just that long.</summary>
    public static void KapaiCamera(IEnumerable<string> ids)
    {
        var hidden = ids.Distinct()
            .Select(id => CardModels.ElementAtOrDefault(int.Parse(id[CardPrefix.Length..]) - 1))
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
            Later(start, () => CameraCtrl.Instance.SetTarget(model.Position, 1));
            Later(start + 1.5f, () =>
            {
                CameraCtrl.SetCanMove(model == hidden[^1]);
                model.SetActive(true);
                VenueUtil.ShowEffect(model.Position);
            });
        }
    }
}
