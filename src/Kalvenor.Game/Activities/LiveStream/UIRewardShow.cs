/*
 * Shows a reward, and runs the caller's action only when the player collects it. Open passes
 * everything to Show, which resets the state, brings the tiles in and, for a rank, plays the
 * badge's promotion. Get marks the reward as collected, runs the action and closes; OnAfterHide
 * then sends copies of any chests to the store button. Closing without Get skips both the action
 * and the flight.
 */
namespace Kalvenor.Game.Activities;

/// <summary>
/// Presents a live-stream reward, with a promotion of the badge when it is a rank's. Left by the back key, the reward stays to be collected.
/// </summary>
[UIWindowConfigBinding]
public sealed class UIRewardShow : UIWindow<uiUIRewardShow>
{
    const int PromotionSound = 24, FirstChest = 401, LastChest = 404;
    const float ItemSeconds = 0.5f, ItemFromScale = 0.8f, SwellSeconds = 1, SwollenScale = 1.3f;
    const float ChestInterval = 0.5f, ChestSeconds = 1, ChestEndScale = 0.6f;

    /// <summary>By position: when an item comes in, and the colour of its glow.</summary>
    static readonly (float Delay, Color Glow)[] Entrances = [(0, new(0, 0.7f, 0.03f)), (0.2f, new(1, 0, 1)), (0.3f, new(1, 0.92f, 0.016f))];

    readonly RewardShelf<ItemReward> itemRewards = RewardShelf.Glowing();
    /// <summary>
    /// Kept after Show because the chest flight reads it once the window is hidden.
    /// </summary>
    int[] rewardType = [];
    Action? action;
    bool isCollected;

    /// <summary>This showing is a rank's promotion.</summary>
    bool isShowEffect;

    public static void Open(int[] rewardType, float[] rewardNum, bool showEffect, Action? action) =>
        UICtrl.OpenWindow<UIRewardShow>().Show(rewardType, rewardNum, showEffect, action);

    public void Get()
    {
        // The flag is set before the action runs, so a second press cannot pay twice.
        if (isCollected || !IsOpening)
            return;
        isCollected = true;
        action?.Invoke();
        ToCloseWindow();
    }

    protected override void OnAwake() => buttonClickActionMap[ui.get] = Get;

    protected override void OnAfterHide()
    {
        // Only a collected reward sends its chests off. The flag is cleared after that test, ready
        // for the next showing.
        if (isCollected)
            DoBoxAnim();
        isCollected = false;
    }

    static void Tint(ItemReward item, int position)
    {
        // Sets the hue at alpha 0, so the glow starts out invisible. Items after the third keep
        // the colour they have.
        if (position < Entrances.Length)
            item.GetUI().lightbg.Color = Entrances[position].Glow.WithAlpha(0);
    }

    static void FlyToStore(ItemReward chest, float delay)
    {
        // The target is read once, at the start, and the tween is not owned by the window, so a
        // new showing's KillAll(ui) is not aimed at it.
        var store = MainWindow.GetStorePos();
        Tween.Sequence()
            .AppendInterval(delay)
            .Append(chest.gameObject.MoveTo(store, ChestSeconds))
            .Join(chest.gameObject.ScaleTo(ChestEndScale, ChestSeconds))
            .OnComplete(() =>
            {
                chest.Destroy();
                EffectCtrl.Play("EffectRes/fx_baoji", store);
            });
    }

    void Show(int[] types, float[] amounts, bool showEffect, Action? collect)
    {
        // Stops the tweens of an earlier showing, which could otherwise still fade tiles or swap
        // the badge in this one.
        Tween.KillAll(ui);
        (rewardType, action, isCollected, isShowEffect) = (types, collect, false, showEffect);
        // The tiles must exist before BringItemsIn, which indexes them by reward position. They
        // start at 0.8 of their size and grow to 1 there.
        itemRewards.Show(isShowEffect ? ui.grid : ui.gridCenter, types, amounts, ItemFromScale);
        BringItemsIn();
        PlayAudio();
        UpdateUI();
        if (isShowEffect)
            PlayUpgrade();
    }

    void PlayAudio()
    {
        if (isShowEffect)
            AudioCtrl.PlaySound(PromotionSound);
    }

    void UpdateUI()
    {
        ui.title.SetTextID(isShowEffect ? "LiveStreamContent_9" : "LiveStreamContent_8");
        ui.lvbg.SetActive(isShowEffect);
        ui.lvbgLight.SetActive(isShowEffect);
        // The mark stays hidden until PlayUpgrade shows it at the brightest moment, so this has to
        // run before PlayUpgrade.
        ui.lvGo.SetActive(false);
    }

    void BringItemsIn()
    {
        var entrance = Tween.Sequence();
        for (var i = 0; i < rewardType.Length; i++)
        {
            // Items after the third share the last delay: the five of a long reward start at 0,
            // 0.2, 0.3, 0.3 and 0.3 seconds, and all are in by 0.8.
            var (item, delay) = (itemRewards[i].gameObject, Entrances[Math.Min(i, Entrances.Length - 1)].Delay);
            item.Alpha = 0;
            Tint(itemRewards[i], i);
            entrance.Insert(delay, item.FadeTo(1, ItemSeconds)).Insert(delay, item.ScaleTo(1, ItemSeconds));
        }

        entrance.OwnedBy(ui);
    }

    /// <summary>The badge swells in a white light and comes out as the next one. The rank itself rises only on collection.</summary>
    void PlayUpgrade()
    {
        // Held in a local, so the swap a second later still counts from the rank that was showing
        // at the start.
        var leaving = LiveStreamCtrl.Rank;
        ShowBadge(leaving);
        PlayShader(atBrightest: () =>
        {
            // The badge changes while the light covers it. If the table has no next rank, the old
            // badge stays.
            ShowBadge(Data_LiveRank.data.GetValueOrDefault(leaving.Id + 1, leaving));
            ui.lvGo.SetActive(true);
        });
    }

    /// <summary>Brings the light up over a second and down over the next.</summary>
    void PlayShader(Action atBrightest)
    {
        SetFade(0);
        Tween.Sequence()
            .Append(Tween.Value(0, 1, SwellSeconds, SetFade))
            .AppendCallback(atBrightest)
            .Append(Tween.Value(1, 0, SwellSeconds, SetFade))
            .OwnedBy(ui);
    }

    void ShowBadge(Data_LiveRankClass rank)
    {
        ui.lvbg.SetSprite(ItemLiveStream.path + rank.Icon);
        ui.lv.Text = $"{rank.Id}";
    }

    void SetFade(float factor)
    {
        // One factor drives size, light and text colour together: 0.5 gives a scale of 1.15, a
        // half-bright light and a number midway between gold and white.
        ui.lvbg.Widget.Scaled(float.Lerp(1, SwollenScale, factor));
        ui.shine.Alpha = factor;
        ui.lv.Color = Color.Lerp(Palette.Gold, Color.White, factor);
    }

    /// <summary>Chests are opened in the shop, so a copy of each flies to its button.</summary>
    void DoBoxAnim()
    {
        // Index runs before the filter, so entry remains the tile's place in the whole reward,
        // while order counts chests only. For types 5, 402 and 404 the entries are 1 and 2 and the
        // orders 0 and 1, so the second chest leaves half a second after the first.
        var chests = rewardType.Index().Where(reward => reward.Item is >= FirstChest and <= LastChest);
        foreach (var (order, (entry, propId)) in chests.Index())
        {
            // The copies live in the tip group, outside this window, so they can fly after it has
            // closed; FlyToStore destroys each on arrival.
            var copy = UICtrl.CreateElement<ItemReward>(UICtrl.GetGroupNode(UIGroupEnum.Tip));
            copy.GetUI().icon.SetSprite(Data_GameProps.data[propId].rewardIconPath);
            copy.GetUI().num.SetActive(false);
            copy.gameObject.ClickThrough().Position = itemRewards[entry].gameObject.Position;
            Tint(copy, order);
            FlyToStore(copy, order * ChestInterval);
        }
    }
}
