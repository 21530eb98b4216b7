using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// Grants a bought pack of cards and glory and shows what it gave. Everything is granted as the window opens; the window only shows it.
/// </summary>
[UIWindowConfigBinding]
public sealed class UIRewardShow2 : UIWindow<uiUIRewardShow2>
{
    private const float TileScale = 0.8f;

    // The tiles of the last pack shown; the window, and they with it, may have been released since.
    private readonly List<ItemManager> itemManagers = [];
    private ItemReward3? itemReward3;

    public static void Open(string payId)
    {
        var group = ActivityTerrainCtrl.GetGiftGroup(payId);
        var cards = group.Where(entry => entry != "0").Select(entry => entry.Split('_')).Select(pair => (Coach: int.Parse(pair[0], CultureInfo.InvariantCulture), Count: int.Parse(pair[1], CultureInfo.InvariantCulture))).ToList();
        var window = UICtrl.OpenWindow<UIRewardShow2>();
        window.itemManagers.DestroyAll();
        window.itemReward3?.Destroy();
        window.itemReward3 = null;
        var ui = window.ui;
        ui.single.SetActive(cards.Count == 0);
        ui.scrollrect.Node.SetActive(cards.Count > 0);
        foreach (var (coach, count) in cards)
        {
            var tile = window.itemManagers.Keep(UICtrl.CreateElement<ItemManager>(ui.grid));
            tile.gameObject.LocalScale = new(TileScale);
            CoachCtrl.AddCard(coach, count);
            ShowCoach(tile, coach, count);
        }

        var glory = ActivityTerrainCtrl.Reward(payId).FirstOrDefault();
        if (glory < 1)
        {
            return;
        }

        var gloryKind = CoachCtrl.CostGloryType;
        var reward = window.itemReward3 = UICtrl.CreateElement<ItemReward3>(group is ["0", ..] ? ui.single : ui.grid);
        reward.gameObject.SiblingIndex = 0;
        var view = reward.GetUI();
        view.icon.SetSprite(Data_GameProps.data[(int)gloryKind].rewardIconPath);
        view.num.Text = $"x{glory}";
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
        GameBackpackCtrl.Instance.AddProps(gloryKind, glory);
#pragma warning restore RS0030
    }

    protected override void OnAwake() => buttonClickActionMap[ui.get] = ToCloseWindow;

    private static void ShowCoach(ItemManager tile, int coach, int count)
    {
        var view = tile.GetUI();
        tile.ShowProgress(coach);

        // The cards are the player's now, so the coach is shown in colour even before being hired.
        tile.Show(coach);
        view.locked.SetActive(false);
        view.redPoint.SetActive(false);
        view.need.Node.SetActive(false);
        view.up.SetActive(CoachCtrl.CanUpgradeCoach(coach));
        view.tip.Text = $"x{count}";
        view.tip.Node.SetActive(true);

        // The count stands over the portrait, where the progress bar leaves it room.
        ((Widget)view.tip.Node).AnchoredPosition = new(0, 60);
    }
}
