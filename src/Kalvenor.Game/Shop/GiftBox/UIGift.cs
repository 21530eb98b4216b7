namespace Kalvenor.Game.Shop;

/// <summary>
/// The map's gift box: three boxes of coins, or now and then diamonds. The picked box pays when the window closes; a video pays all
/// three instead. Taking a reward starts the map's countdown to the next box.
/// </summary>
[UIWindowConfigBinding]
public sealed class UIGift : UIWindow<uiUIGift>
{
    /// <summary>The diamond box's place among the drawn rows.</summary>
    private const int DiamondBox = -1;
    private const string Placement = "box";
    private const float RevealDelay = 0.8f, EffectRise = 200, EffectSeconds = 1, PickedScale = 1.2f;

    /// <summary>Coins are worked out in fifteenths of the multiplier.</summary>
    private const int CoinPrecision = 15;

    private const string CoinIcon = Icons.Root + "Common2/reward1", DiamondIcon = Icons.Root + "Common2/reward2";

    private readonly int boxNum = 3;
    private readonly List<int> rewardIds = [];
    private readonly List<ItemGift> ItemGifts = [];

    /// <summary>The picked box, until its reward has been taken.</summary>
    private int selectId = -1;

    /// <summary>The box that closing the window paid, which a video that ends later must not pay again.</summary>
    private int paidBox = -1;

    /// <summary>The boxes are opening, and the back key waits.</summary>
    private bool isRevealing;

    private static Data_GiftClass FirstRow => Data_Gift.data[0];

    /// <summary>One position drawn by weight; 0 when the weights add up to nothing.</summary>
    public static int GetWeight(IReadOnlyList<int> weights)
    {
        var draw = Dice.Range(0, weights.Sum());
        var sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > draw)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>So many different positions drawn by weight, each taken out of the draw once drawn, in the order drawn.</summary>
    public static List<int> GetWeight(IReadOnlyList<int> weights, int needNumber)
    {
        var (left, positions, drawn) = (weights.ToList(), Enumerable.Range(0, weights.Count).ToList(), new List<int>());
        for (int i = 0; i < needNumber && left.Count > 0; i++)
        {
            var at = GetWeight(left);
            drawn.Add(positions[at]);
            left.RemoveAt(at);
            positions.RemoveAt(at);
        }

        return drawn;
    }

    public override void OnBackKey()
    {
        if (!isRevealing)
        {
            base.OnBackKey();
        }
    }

    /// <summary>A box was picked: it opens with a flourish, the others plainly, and all show what they held.</summary>
    public void OnClick(int selectId)
    {
        isRevealing = true;
        this.selectId = selectId;
        foreach (var (index, gift) in ItemGifts.Index())
        {
            var box = gift.GetUI();
            if (index == selectId)
            {
                box.box.Play("open_01_01");
                ui.video.SetActive(true);
                ui.tip.SetActive(false);
                AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", Placement);
                CountPick();
            }
            else
            {
                box.box.Play("open_02_01");
            }

            box.node.Enabled = false;
            box.bottom.Interactable = false;
            TimerCtrl.Instance.Delay(RevealDelay, () => Reveal(index)).AttachToNode(gameObject);
        }
    }

    /// <summary>A video pays every box, and the window has nothing more to give.</summary>
    public void Video() => AdsCtrl.Instance.ShowReward(Placement, () =>
    {
        // Should the window have closed while the video played, the picked box has been paid already.
        foreach (var index in Enumerable.Range(0, ItemGifts.Count).Where(index => index != paidBox))
        {
            FlyReward(index);
        }

        TerrainCtrl.GiftResetTime();
        (selectId, paidBox) = (-1, -1);
        ui.video.SetActive(false);
        if (IsOpening)
        {
            ToCloseWindow();
        }
    });

    /// <summary>Pays the picked box, however the window is closed. Closed before a pick, it gives nothing and the gift stays.</summary>
    public void OnCloseGetAward()
    {
        if (selectId < 0)
        {
            return;
        }

        FlyReward(selectId);
        TerrainCtrl.GiftResetTime();
        (paidBox, selectId) = (selectId, -1);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.video] = Video;
        buttonClickActionMap[ui.close] = ToCloseWindow;
        for (int i = 0; i < boxNum; i++)
        {
            var gift = UICtrl.CreateElement<ItemGift>(ui.node);
            gift.index = i;
            ItemGifts.Add(gift);
            buttonClickActionMap[gift.GetUI().bottom] = () => OnClick(gift.index);
        }
    }

    protected override void OnBeforeShow()
    {
        var ids = Data_Gift.data.Keys.ToList();
        rewardIds.Clear();
        rewardIds.AddRange(GetWeight([.. Data_Gift.data.Values.Select(row => row.Random)], boxNum).Select(at => ids[at]));

        // The count is reset when a pick is made, so that closing without one keeps the diamond box for next time.
        if (DataCtrl.Instance.Data.giftCount >= FirstRow.DiamondCount)
        {
            rewardIds[Dice.Range(0, boxNum)] = DiamondBox;
        }

        foreach (var gift in ItemGifts)
        {
            var box = gift.GetUI();
            box.bottom.SetActive(true);
            box.bottom.Interactable = true;
            box.icon.SetActive(false);
            box.num.SetActive(false);
            box.node.Node.LocalPosition = Vector3.Zero;
            box.node.Enabled = true;
            box.node.Node.LocalScale = Vector3.One;
            box.box.Play("idel");
            box.effect_Transform.KillTweens();
            box.effect_Transform.AnchoredPosition = Vector2.Zero;
        }

        ui.video.SetActive(false);
        ui.tip.SetActive(true);
        (selectId, paidBox, isRevealing) = (-1, -1, false);
    }

    protected override void OnBeforeHide() => OnCloseGetAward();

    private void CountPick()
    {
        var player = DataCtrl.Instance.Data;
        if (rewardIds.Contains(DiamondBox))
        {
            player.giftCount = 0;
        }

        player.giftCount++;
    }

    private void Reveal(int index)
    {
        var box = ItemGifts[index].GetUI();
        var isDiamond = rewardIds[index] == DiamondBox;
        box.icon.SetSprite(isDiamond ? DiamondIcon : CoinIcon);
        box.icon.SetNativeSize();
        box.num.Text = isDiamond ? $"{FirstRow.DiamondNum}" : UnitUtils.ConvertCurrencyFormat(CoinsOf(rewardIds[index]));
        box.icon.SetActive(true);
        box.num.SetActive(true);
        box.node.Node.LocalPosition = Vector3.Zero;
        box.node.Node.LocalScale = new(index == selectId ? PickedScale : 1);
        if (index == selectId)
        {
            box.box.Play("open_01_02breath", loop: true);
        }

        box.effect_Transform.AnchoredPosition = Vector2.Zero;
        box.effect_Transform.MoveAnchoredY(EffectRise, EffectSeconds).OnComplete(() => isRevealing = false);
    }

    private void FlyReward(int index)
    {
        var from = ItemGifts[index].gameObject.Position;
        if (rewardIds[index] == DiamondBox)
        {
            EffectCtrl.PlayFly(Claim.Again("gift box"), CurrencyPropsIdEnum.Diamond, FirstRow.DiamondNum, from);
        }
        else
        {
            EffectCtrl.PlayFly(Claim.Again("gift box"), CurrencyPropsIdEnum.Coin, CoinsOf(rewardIds[index]), from);
        }
    }

    private static BigInteger CoinsOf(int id) =>
        UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(false), Data_Gift.data[id].RewardNum, CoinPrecision);
}
