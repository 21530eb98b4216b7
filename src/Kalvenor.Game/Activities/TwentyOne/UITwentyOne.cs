/*
 * Runs the game from request to payout. Challenge deals the first cards, Select records a pick and
 * flies its card, and OnCardLanded updates weight and prize, then deals again or, after the third,
 * leads to ShowResult. Get, Video and Close finish through Reward or EndMeeting. The picks in
 * twenty are the state to protect: kg sums them, GetIndex turns the sum into a row of the talk
 * table, and Verdict gives that row's reward and line.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A customer wants to lose exactly 21 kilograms. The player picks three exercises; the nearer they come, the more it pays.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UITwentyOne : UIWindow<uiUITwentyOne>
{
    /// <summary>The number of picks, and of cards on offer.</summary>
    public const int max = 3;

    const int Goal = 21, Portraits = 6, DealSound = 114, PickSound = 113;
    const float TableY = 169, RiseSeconds = 0.3f, MoveSeconds = 0.5f, TalkSeconds = 0.5f, CountSeconds = 1, ResultDelay = 2, DealInterval = 0.12f;
    const string Unweighed = "???";

    readonly List<ItemTwentyOne> items = [];
    readonly List<ItemTwentyOne2> items2 = [];

    /// <summary>The ids of the cards on offer, and of those picked.</summary>
    readonly List<int> selectWait = [], twenty = [];

    /// <summary>
    /// The prize shown last, from which the next count starts.
    /// </summary>
    BigInteger coin;
    /// <summary>
    /// True while a picked card flies, which blocks a second pick and a refresh.
    /// </summary>
    bool isSelect;

    public IReadOnlyList<int> Offer => selectWait;

    /// <summary>The change in weight so far, which is negative.</summary>
    int kg => twenty.Sum(id => Data_Twenty.data[id].Effect);

    /// <summary>
    /// Looked up anew on each use, so it follows the picks.
    /// </summary>
    Data_TwentyTalkClass Verdict => Data_TwentyTalk.data[GetIndex()];

    /// <summary>There is one game to a meeting, and only while its registration is open.</summary>
    public static void Open()
    {
        if (ActivityMeetCtrl.Instance.currentState == ActivityMeenStateEnum.InTheRegistration)
            UICtrl.OpenWindow<UITwentyOne>();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        buttonClickActionMap[ui.challenge] = Challenge;
        buttonClickActionMap[ui.get] = Get;
        buttonClickActionMap[ui.video] = Video;
        buttonClickActionMap[ui.refresh_ButtonPress] = Refresh;
        foreach (var index in Enumerable.Range(0, max))
        {
            items.Add(UICtrl.CreateElement<ItemTwentyOne>(ui.grid));
            items2.Add(UICtrl.CreateElement<ItemTwentyOne2>(ui.hand));
            buttonClickActionMap[items2[index].Button] = () => Select(index);
        }
    }

    protected override void OnAfterShow()
    {
        ActivityMeetCtrl.Instance.needPauseTick = true;
        twenty.Clear();
        (coin, isSelect) = (0, false);
        ui.ShowRequest();
        ui.kg.Text = ui.kgStart.Text = Unweighed;
        ui.icon.SetSprite($"{Icons.Root}Handbook/npc_{Dice.Range(1, Portraits + 1)}");
        // Row 0 stands for nothing left to lose, so this is the prize for exactly 21.
        ui.rewardNum.Text = UnitUtils.ConvertCurrencyFormat(MinuteIncome.Times(Data_TwentyTalk.data[0].Reward));
        ui.rewardCur.Text = "0";
        Say("UITwentyOne5");
    }

    protected override void OnBeforeHide()
    {
        // Pending callbacks such as ShowResult would otherwise run after the window is hidden.
        Tween.KillAll(this);
        ActivityMeetCtrl.Instance.needPauseTick = false;
    }

    void Challenge()
    {
        ui.ShowTable();
        ui.node1.MoveLocalY(TableY, RiseSeconds).OwnedBy(this);
        UpdateSelect(video: false);
        UpdateItems();
        AdsCtrl.Instance.Event("activity_1", "activity_type", "2");
    }

    /// <summary>Deals three cards that have not been picked. A deal bought with a video has the one that makes 21, if there is one.</summary>
    void UpdateSelect(bool video)
    {
        var candidates = Data_Twenty.data.Keys.Except(twenty).ToList();
        selectWait.Clear();
        // The id is taken as the kilograms a card removes: after 5 and 7, kg is -12 and card 9 is
        // wanted. If that card is missing or already picked, Remove returns false and all three
        // are random.
        if (video && candidates.Remove(kg + Goal))
            selectWait.Add(kg + Goal);
        // Each draw leaves the candidates, so the three differ. Two picks and three offers need at
        // least five cards in the table.
        while (selectWait.Count < max)
        {
            selectWait.Add(Dice.Pick(candidates));
            candidates.Remove(selectWait[^1]);
        }

        foreach (var (i, card) in items2.Index())
            card.Deal(Data_Twenty.data[selectWait[i]], i * DealInterval);
        AudioCtrl.PlaySound(DealSound);
        // The refresh is offered for the last pick alone, when a single card can complete the 21.
        ui.refresh_ButtonPress.SetActive(twenty.Count == max - 1);
        ui.choose_MyText.Text = LanguageCtrl.Instance.Format("UITwentyOne2", twenty.Count + 1, max);
    }

    void UpdateItems()
    {
        foreach (var (i, slot) in items.Index())
            slot.Show(i < twenty.Count ? Data_Twenty.data[twenty[i]] : null);
    }

    void Select(int index)
    {
        if (isSelect || twenty.Count >= max)
            return;
        isSelect = true;
        // The pick counts from here, though its slot, the weight and the prize change when the
        // card lands.
        twenty.Add(selectWait[index]);
        AudioCtrl.PlaySound(PickSound);
        items2[index].FlyTo(items[twenty.Count - 1].gameObject.Position, MoveSeconds).OwnedBy(this).OnComplete(OnCardLanded);
    }

    void OnCardLanded()
    {
        isSelect = false;
        UpdateItems();
        ui.kg.Text = ui.kgStart.Text = $"{kg}";
        // At kg -12 the meter goes to 12 / 21, about 0.57; the cast avoids integer division.
        ui.meter.FillTo((float)-kg / Goal, MoveSeconds);
        var worth = MinuteIncome.Times(Verdict.Reward);
        TweenCtrl.TweenMoney(ui.rewardCur, coin, worth, CountSeconds);
        coin = worth;
        if (twenty.Count < max)
        {
            UpdateSelect(video: false);
            Say(Verdict.TalkSelect);
            return;
        }

        ui.grid2.SetActive(false);
        ui.confetti.SetActive(-kg == Goal);
        Tween.After(ResultDelay, ShowResult, this);
    }

    void ShowResult()
    {
        ui.ShowResult(hasNoAds: DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds);
        TweenCtrl.TweenOpen(ui.node0);
        ui.rewardNum.Text = UnitUtils.ConvertCurrencyFormat(coin);
        ui.node1.MoveLocalY(ui.choosePos.LocalPosition.Y, MoveSeconds).OwnedBy(this).OnComplete(() => Say(Verdict.TalkSelect));
    }

    void Say(string key) => ui.talk.TypeOut(LanguageCtrl.Instance.GetById(key), TalkSeconds);

    /// <summary>The row of the talk table: the kilograms still to lose.</summary>
    int GetIndex()
    {
        // Picks of 5, 7 and 9 leave 0; 8, 9 and 10 leave -6, which is past the goal.
        var left = kg + Goal;
        if (Data_TwentyTalk.data.ContainsKey(left))
            return left;
        Log.Info($"21点表里没有{left}");
        return 0;
    }

    void Refresh()
    {
        if (!isSelect)
            AdsCtrl.Instance.ShowReward("twentychange", () => UpdateSelect(video: true));
    }

    void Get() => Reward(1);

    void Video() => AdsCtrl.Instance.ShowReward("twentydouble", () => Reward(2));

    void Close()
    {
        // With three picks made, closing still pays the single prize; before that the game ends
        // unpaid.
        if (twenty.Count == max)
            Reward(1);
        else
            EndMeeting();
    }

    void Reward(int mul)
    {
        // A video's callback can come late; if the window is no longer open, it pays nothing and
        // ends no meeting.
        if (!IsOpening)
            return;
        // The payment is worked out anew from the verdict and the current income; coin serves the
        // display alone.
        EffectCtrl.PlayFlyInClickPoint(Claim.Again("twenty-one"), CurrencyPropsIdEnum.Coin, MinuteIncome.Times(Verdict.Reward * mul));
        EndMeeting();
    }

    void EndMeeting()
    {
        ToCloseWindow();
        ActivityMeetCtrl.Instance.SetHidden();
    }
}
