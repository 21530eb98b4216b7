/*
 * Credits a pack's upgrade cards and then plays the opening. Open picks the contents, and Show
 * credits them and makes one tile per card in items. From there each step starts the next: a tap
 * runs Play, the end of the clip runs PlayEnd, timed calls to Deal place the tiles, and the
 * collect button runs Get and then Finish. Init empties items, so it has to run before Show fills
 * them.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Opens a pack of upgrade cards. The copies are the player's before the first tap; the rest is show.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIGiveCard : UIWindow<uiUIGiveCard>
{
    private const int TearSound = 113;
    private const int DealSound = 114;
    private const float SecondsBetweenCards = 0.3f;
    private const float DealSeconds = 0.5f;
    private const float PackRestY = -660;

    private static readonly string[] SkinNames = ["blue", "purple", "gold"];

    private readonly List<(UpgradeCard Card, ItemGiveCard Tile)> items = [];

    /// <summary>Set before opening a pack to go on to the card window afterwards.</summary>
    public static bool gotoUI { get; set; }

    /// <summary>Opens pack 1, 2 or 3. Some packs of a player's life, such as the first, have fixed contents.</summary>
    public static void Open(int dataId)
    {
        // The counter goes up on each call, scripted or not, and the new value is the key: at 0,
        // the next pack looks up entry 1. A scripted entry replaces the contents, while dataId
        // still chooses the skin.
        if (Data_BlackBox.data.TryGetValue(++DataCtrl.Instance.Data.blackBoxNum, out var scripted))
        {
            Open(scripted.BlackBoxType, scripted.BlackBoxValue, dataId);
        }
        else
        {
            UICtrl.OpenWindow<UIGiveCard>().Show(PackDraw.From(Data_GiveCard.data[dataId], SplitInt), dataId);
        }
    }

    public static void Open(int[] cardIds, int[] cardNums, int skin)
    {
        // Groups come in the order in which their quality first appears, so cards of one quality
        // are dealt together but qualities are not sorted.
        var byQuality = PackDraw.Pair(cardIds, cardNums).GroupBy(drawn => UpgradeCard.Numbered(drawn.Id).Row.Quality);
        UICtrl.OpenWindow<UIGiveCard>().Show(byQuality.SelectMany(group => group), skin);
    }

    /// <summary>Splits a pack's copies of one quality into shares of at least one each. The first tend to be the largest.</summary>
    public static int[] SplitInt(int all, int count)
    {
        // Needs count of at least 1 and all no smaller than count. For 10 copies over 3 cards, 7
        // are spare: extras of 4, 1 and 0 give 5, 2, 1 and leave 2.
        int[] shares = new int[count];
        int rest = all - count;
        for (int i = 0; i < count; i++)
        {
            int extra = Dice.Range(0, rest);
            shares[i] = 1 + extra;
            rest -= extra;
        }

        // What the draws left goes to one random card, so the shares add up to all again: 5, 2, 3
        // in the example.
        shares[Dice.Range(0, count)] += rest;
        return shares;
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.pack] = Play;
        buttonClickActionMap[ui.get] = Get;
        ui.anim.Completed += PlayEnd;
    }

    protected override void OnBeforeShow() => Init();

    private void Init()
    {
        // Drops the request while the card system is closed, so the button's look here and the
        // jump in Finish agree.
        gotoUI &= SystemStateCtrl.Instance.CheckSysIsOpen(SystemTypeEnum.Card);
        // Pending deals hold indexes into items, so they must be stopped before the list is
        // cleared.
        Tween.KillAll(this);
        ui.ClearTiles();
        items.Clear();
        ui.get.SetActive(false);
        ui.get.SetTone(gotoUI ? Tone.Gold : Tone.Go);
        ui.getDes.SetTextID(gotoUI ? "Common_170" : "Common_89");
        ui.tipClick.SetActive(true);
        ui.pack.Enabled = true;
        ui.anim.SetActive(true);
        ui.anim.Widget.AnchoredPosition = Vector2.Zero;
    }

    private void Show(IEnumerable<Drawn> contents, int skin)
    {
        ui.anim.Skin = SkinNames[skin - 1];
        ui.anim.Play("idle", loop: true);
        foreach (var (number, copies) in contents)
        {
            var card = UpgradeCard.Numbered(number);
            // Must come before ShowCard, which subtracts copies from the current count to find the
            // old one: 5 held plus 3 gives 8, and the bar starts at 5.
            card.AddCopies(copies);
            items.Add((card, ui.AddTile()));
            items[^1].Tile.ShowCard(card, copies);
        }
    }

    private void Play()
    {
        ui.pack.Enabled = false;
        ui.tipClick.SetActive(false);
        ui.anim.Play("open");
        AudioCtrl.PlaySound(TearSound);
    }

    private void PlayEnd(string clip)
    {
        if (clip == "open")
        {
            ui.anim.Widget.MoveAnchoredY(PackRestY, 1).OwnedBy(this).OnComplete(() =>
            {
                foreach (int index in Enumerable.Range(0, items.Count))
                {
                    // Each pass has its own index, so the delayed calls deal different cards, at
                    // 0, 0.3, 0.6 seconds and so on.
                    Tween.After(index * SecondsBetweenCards, () => Deal(index), this);
                }
            });
        }
    }

    private void Deal(int index)
    {
        var (card, tile) = items[index];
        AudioCtrl.PlaySound(DealSound);
        tile.gameObject.Position = ui.anim.Node.Position;
        tile.gameObject.LocalScale = new Vector3(0.6f);
        tile.SetActivatedState(true);
        tile.gameObject.ScaleTo(1, DealSeconds);
        tile.gameObject.MoveLocalTo(PrizeLayout.PlaceOf(index, items.Count), DealSeconds).OnComplete(() => tile.Update(card));
        // Delays grow with the index, so the last index is also the last dealt. The button appears
        // while that card is still moving.
        if (index == items.Count - 1)
        {
            ui.anim.SetActive(false);
            ui.get.SetActive(true);
        }
    }

    private void Get()
    {
        ui.get.SetActive(false);
        items.ForEach(item => item.Tile.RoundActive(false));
        // FlyAway starts the movement and returns its length, 0.9 seconds for three tiles, so the
        // window closes after the last has gone.
        Tween.After(PrizeLayout.FlyAway(items.Select(item => item.Tile.gameObject), ui.flyPos.Position), Finish, this);
    }

    private void Finish()
    {
        ToCloseWindow();
        if (gotoUI)
        {
            // The flag is static, so it would otherwise carry over to the next pack.
            gotoUI = false;
            UIShopCard.GotoIAP();
        }

        AdsCtrl.Instance.Event("card_finish", "card_finish", "1");
    }
}
