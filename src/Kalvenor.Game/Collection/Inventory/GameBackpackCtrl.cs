/*
 * Keeps the prop stacks by id and routes gains and spends through one path each. AddProps changes
 * a stack and then calls AnnounceGain; CostProps takes from it and then calls AnnounceSpend, and
 * both share RaiseChange and RaiseOwnEvent. The count changes before anyone is told, so a listener
 * that reads it back sees the new value. Gift bags and income cards never become stacks through
 * AddProps: UseProps turns them into other gains. SetCount and ClearProp change the same map
 * silently.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Collection;

/// <summary>The inventory. Every gain and every spend goes through it, and it tells everyone who counts them.</summary>
public sealed partial class GameBackpackCtrl : Singleton<GameBackpackCtrl>
{
    /// <summary>
    /// Both ends are included. The distance from the first id also picks the pack's name, so the
    /// ids must stay consecutive.
    /// </summary>
    private const int FirstCardPack = 101;
    private const int LastCardPack = 103;
    /// <summary>
    /// Both ends are included; a gain in this range refreshes the shop's red dot.
    /// </summary>
    private const int FirstShopChest = 401;
    private const int LastShopChest = 404;
    private const int TutorialCoach = 1;

    /// <summary>The stacks that all maps share and those of one map.</summary>
    private readonly OrderedDictionary<int, GamePropsInfo> ownPropsMap = [];

    /// <summary>
    /// Read from CoachCtrl at each use and not a constant, so it cannot be a case label and is
    /// compared with == instead.
    /// </summary>
    private static int GloryKind => (int)CoachCtrl.CostGloryType;

    /// <summary>
    /// A prop without a stack counts as zero here, though CheckCountIsEnough refuses it even for
    /// zero.
    /// </summary>
    public BigInteger GetPropsCount(int propsId) => ownPropsMap.TryGetValue(propsId, out var stack) ? stack.count : 0;

    public BigInteger GetPropsCount(CurrencyPropsIdEnum propsId) => GetPropsCount((int)propsId);

    public BigInteger GetCurrencyCount(CurrencyPropsIdEnum currencyType) => GetPropsCount((int)currencyType);

    /// <summary>False for a prop that was never held, even when nothing is asked for.</summary>
    public bool CheckCountIsEnough(int propsId, BigInteger checkNum) =>
        ownPropsMap.TryGetValue(propsId, out var stack) && stack.CheckCountIsEnough(checkNum);

    public bool CheckCountIsEnough(CurrencyPropsIdEnum currency, BigInteger checkNum) => CheckCountIsEnough((int)currency, checkNum);

    public void AddProps(CurrencyPropsIdEnum currency, BigInteger changedNum, bool hasEffect = true) =>
#pragma warning disable RS0030 // Inside the inventory: the other overload, or a gift bag opening into what it holds.
        AddProps((int)currency, changedNum, hasEffect);
#pragma warning restore RS0030

    /// <summary>A gain. A gift bag or an income card is not held: one of it is used at once, whatever the amount.</summary>
    /// <param name="hasEffect">False changes the count and tells nobody: for start values and corrections.</param>
    public void AddProps(int propsId, BigInteger changedNum, bool hasEffect = true)
    {
        // The id must have a row in the table: the use type decides whether a stack is touched at
        // all.
        var row = Data_GameProps.data[propsId];
        if ((GamePropsTypeEnum)row.useType is GamePropsTypeEnum.RewardChest or GamePropsTypeEnum.TimeIncomeCard)
        {
            // Returns before any stack is made, so the bag or card itself is neither counted nor
            // announced; what it yields is a gain of its own.
            UseProps(row);
            return;
        }

        if (!ownPropsMap.TryGetValue(propsId, out var stack))
        {
            // The new stack starts at zero and takes the amount below like any other. Once it
            // exists, a check for zero succeeds.
            ownPropsMap.Add(propsId, stack = new GamePropsInfo(propsId, 0));
        }

        stack.Add(changedNum);
        if (hasEffect)
        {
            // Announced with the amount gained, not the new total.
            AnnounceGain(stack, changedNum);
        }
    }

    public bool CostProps(CurrencyPropsIdEnum currency, BigInteger changedNum, bool showTip = true) =>
        CostProps((int)currency, changedNum, showTip);

    /// <summary>Spends the whole amount or nothing. Only a lack of coins is explained to the player.</summary>
    public bool CostProps(int propsId, BigInteger changedNum, bool showTip = true)
    {
        // A missing stack refuses even a price of zero, while a stack that has been spent down to
        // zero accepts it.
        if (!ownPropsMap.TryGetValue(propsId, out var stack))
        {
            return false;
        }

        // Reduce tests and subtracts in one call: with 50 held, a price of 80 returns false and
        // leaves 50, and a price of 50 leaves an empty stack in the map.
        if (stack.Reduce(changedNum))
        {
            AnnounceSpend(stack, changedNum);
            return true;
        }

        if (propsId == (int)Coin)
        {
            ReportCoinShortage(showTip);
        }

        return false;
    }

    /// <summary>Drops a stack without telling anyone.</summary>
    public void ClearProp(int propsId) => ownPropsMap.Remove(propsId);

    /// <summary>Gives a currency its start value, without telling anyone.</summary>
    public void SetCount(CurrencyPropsIdEnum currency, BigInteger count) => ownPropsMap[(int)currency] = new((int)currency, count);

    /// <summary>Spends diamonds, or tells the player that there are too few.</summary>
    public bool CostDiamonds(BigInteger price)
    {
        // CostProps explains only missing coins, so the tip for diamonds is given here.
        bool paid = CostProps(Diamond, price);
        if (!paid)
        {
            TipCtrl.Tip("Common_86");
        }

        return paid;
    }

    /// <summary>Opens one gift bag, or pays out one income card.</summary>
    public void UseProps(Data_GamePropsClass configData)
    {
        switch ((GamePropsTypeEnum)configData.useType)
        {
            case GamePropsTypeEnum.TimeIncomeCard:
                // For an income card the first condition is a number of minutes: "30" pays thirty
                // times the current income per minute. The claim is Again because cards may be
                // used repeatedly.
                int minutes = int.Parse(configData.condition[0]);
                EffectCtrl.PlayFlyInClickPoint(Claim.Again("income card"), Coin, CheckingMgr.GetChapterTotalMinuteIncome(false) * minutes, showAwardTip: true);
                break;
            case GamePropsTypeEnum.RewardChest:
                // For a bag each condition reads id_amount: "5_200" adds 200 of prop 5. The
                // contents go back through AddProps, so a bag inside a bag opens too, and no bag
                // may contain itself, directly or through another.
                foreach (string[] entry in configData.condition.Select(text => text.Split('_')))
                {
#pragma warning disable RS0030 // Inside the inventory: the other overload, or a gift bag opening into what it holds.
                    AddProps(int.Parse(entry[0]), BigInteger.Parse(entry[1]));
#pragma warning restore RS0030
                }

                break;
        }
    }

    /// <summary>The tutorial's gift: exactly what the first coach's first level costs.</summary>
    public void GuideGiveProps(Claim gift)
    {
        // Both costs come from row 1 of the upgrade table, so the gift follows any change to that
        // row. The cards go to CoachCtrl, and only the glory is paid through the claim.
        var firstLevel = Data_CoachUpgrade.data[1];
        CoachCtrl.AddCard(TutorialCoach, firstLevel.CostCard);
        gift.Add(GloryKind, firstLevel.CostGlory);
    }

    /// <param name="isSquare">The framed reward picture instead of the bare icon.</param>
    public Sprite GetPropsIcon(int propsId, bool isSquare = false) => Data_GameProps.data.TryGetValue(propsId, out var row)
        ? LoaderCtrl.LoadSprite(isSquare ? row.rewardIconPath : row.iconPath)
        : LoaderCtrl.BlankSprite;

    public void PreviewGameProps(int propsId)
    {
        var row = Data_GameProps.data[propsId];
        PreviewGameProps(LanguageCtrl.Instance.GetById(row.name), LanguageCtrl.Instance.GetById(row.desc), GetPropsIcon(propsId), 0);
    }

    public void PreviewGameProps(string name, string desc, Sprite img, float yOffset) => GamePropPreviewWindow.Open(name, desc, img);

    /// <summary>
    /// Currencies are recorded for tasks before the change event is raised, and their special
    /// follow-ups run after it. Other props raise their event and may show a tip. Both kinds then
    /// reach the live stream and the red dot check.
    /// </summary>
    private static void AnnounceGain(GamePropsInfo stack, BigInteger amount)
    {
        int id = stack.propsId;
        if (stack.CheckPropsType(GamePropsTypeEnum.Currency))
        {
            TaskSystemCtrl.Instance.RecordCurrencyRiseCount(id, amount);
            RaiseChange(stack, gained: true, amount);
            AfterCurrencyGain(stack, amount);
        }
        else
        {
            RaiseChange(stack, gained: true, amount);
            if (id is >= FirstCardPack and <= LastCardPack)
            {
                // Pack 102 gives 102 - 101 + 1 = 2 and so uses the text "Bagname2". False goes
                // with a text that is already translated, not a key.
                TipCtrl.Tip($"{LanguageCtrl.Instance.GetById($"Bagname{id - FirstCardPack + 1}")}x{amount}", false);
            }
        }

        LiveStreamCtrl.AddInventoryProps(id, amount);
        if (id is (>= FirstShopChest and <= LastShopChest) or (int)ActivityBox1 or (int)ActivityBox2)
        {
            StoreSystemCtrl.Instance.UpdateRedShop();
        }
    }

    /// <summary>
    /// Follow-ups for particular currencies. The cases with a body of their own skip RaiseOwnEvent,
    /// which only the default branch calls.
    /// </summary>
    private static void AfterCurrencyGain(GamePropsInfo stack, BigInteger amount)
    {
        var events = EventDispatcher.Instance;
        switch ((CurrencyPropsIdEnum)stack.propsId)
        {
            case Coin:
                GuideCtrl.Check();
                break;
            case BuildVal:
                // Holds the build value to the total that can be gained: 90 held plus 20 gained
                // makes 110, which a limit of 100 cuts back to 100. It must precede the event, so
                // that its listeners read the limited count.
                stack.InitData(stack.propsId, BigInteger.Min(stack.count, CheckingMgr.GetAllGainBuildVal()));
                events.TriggerEvent(GameEventDefines.Event_On_BuildValue_Changed);
                break;
            case Candy:
                // A tally beside the stack that grows with gains; CostProps does not lower it. The
                // cast throws if the amount does not fit an int.
                DataCtrl.Instance.Data.CandyCount += (int)amount;
                GameActivityCtrl.Instance.CheckAndUnlockGoods(ActivityEnum.Hallloween, -1);
                events.TriggerEvent(GameEventDefines.Event_On_CandyCountChange);
                break;
            case Lebkuchen:
                // The same kind of tally as for candy, with the same limit on a single amount.
                DataCtrl.Instance.Data.LebkuchenCount += (int)amount;
                events.TriggerEvent(GameEventDefines.Event_On_LebkuchenCountChange);
                break;
            default:
                // More glory can make a coach upgradable, so the red dot is worked out again
                // before glory's own event is raised.
                if (stack.propsId == GloryKind)
                {
                    RedPointCtrl.Instance.SetEventState("RedPoint_Manager", CoachCtrl.IsCoachUpgrade());
                }

                RaiseOwnEvent(stack.propsId);
                break;
        }
    }

    /// <summary>
    /// Runs only after the stack has been reduced. Diamonds are also reported to DoubleConsumeCtrl,
    /// as an int, so one spend must fit that type.
    /// </summary>
    private static void AnnounceSpend(GamePropsInfo stack, BigInteger amount)
    {
        RaiseChange(stack, gained: false, amount);
        RaiseOwnEvent(stack.propsId);
        if (stack.propsId == (int)Diamond)
        {
            DoubleConsumeCtrl.Instance.CostDiamonds((int)amount);
        }

        LiveStreamCtrl.CostProps(stack.propsId, amount);
    }

    private static void RaiseChange(GamePropsInfo stack, bool gained, BigInteger amount)
    {
        // The prop's type picks the event, so a listener for money never hears of items, nor the
        // reverse. Gains and spends differ only in the flag, and the amount is passed as given to
        // AddProps or CostProps.
        var change = stack.CheckPropsType(GamePropsTypeEnum.Currency) ? GameEvents.MoneyChange : GameEvents.PropsNumChanged;
        change.Raise(stack.propsId, gained, amount);
    }

    /// <summary>Three currencies also have an event of their own, for gains and spends alike.</summary>
    private static void RaiseOwnEvent(int propsId)
    {
        // Null means that the prop has no event of its own, and nothing is triggered.
        string? name = (CurrencyPropsIdEnum)propsId switch
        {
            adsFree => GameEventDefines.Event_On_AdsFree_Changed,
            LuckyCoin => GameEventDefines.Event_On_LuckyCoin_Changed,
            _ => propsId == GloryKind ? GameEventDefines.Event_On_Glory_Changed : null,
        };
        if (name != null)
        {
            EventDispatcher.Instance.TriggerEvent(name);
        }
    }

    private static void ReportCoinShortage(bool showTip)
    {
        // The guide is asked first, then the tip is shown, then the window may open. A false
        // showTip silences the tip alone.
        GuideCtrl.CanShowGuide(CheckType.CoinNotEnoughTip);
        if (showTip)
        {
            TipCtrl.Tip("Common_85");
        }

        UICoinNotEnough.CheckAndOpen();
    }
}
