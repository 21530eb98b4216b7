namespace Kalvenor.Game.Collection;

/// <summary>One upgrade card as the player has it now, and the research that unlocks and raises it.</summary>
public readonly record struct UpgradeCard(string Id)
{
    private const string IdPrefix = "Card";

    /// <summary>A start so long ago that any research reads as done.</summary>
    private static readonly DateTime LongAgo = new(2000, 1, 1);

    /// <summary>Every card, in the order of unlocking.</summary>
    public static IEnumerable<UpgradeCard> All => Data_UpgradeCard.data.Keys.Select(id => new UpgradeCard(id));

    /// <summary>The cards that take up a research slot, in the order started.</summary>
    public static IEnumerable<UpgradeCard> InResearch => Player.cardTime.Keys.Select(id => new UpgradeCard(id));

    public Data_UpgradeCardClass Row => Data_UpgradeCard.data[Id];

    public int Number => int.Parse(Id.AsSpan(IdPrefix.Length));

    public Sprite Picture => LoaderCtrl.LoadSprite(CollectionArt.Card(Id));

    public Tone Tone => CollectionArt.ToneOf(Row.Quality);

    public bool IsOwned => Player.cardLv.ContainsKey(Id);

    /// <summary>Counted from 0, which is also the level of a card that is not owned.</summary>
    public int Level => Player.cardLv.GetValueOrDefault(Id);

    /// <summary>The level as the player reads it: 1 when just unlocked, 0 before. It is also the index of the next step.</summary>
    public int Rank => IsOwned ? Level + 1 : 0;

    public bool IsMax => Level >= Row.NeedCoin.Length - 1;

    /// <summary>Every card before it is owned.</summary>
    public bool IsUnlockable => CheckingMgr.CanUnLockCard(Number);

    /// <summary>Copies drawn from packs.</summary>
    public int Copies => Player.cardCount.GetValueOrDefault(Id);

    /// <summary>The lucky coins that the next step costs.</summary>
    public int Cost => Row.NeedCoin[NextStep];

    public bool IsAffordable => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.LuckyCoin) >= Cost;

    public bool IsInResearch => Player.cardTime.ContainsKey(Id);

    public bool IsResearchDone => IsInResearch && SecondsLeft <= 0;

    public int ResearchSeconds => Row.NeedTime[NextStep] * TimeUtility.SecondsPerMinute;

    /// <summary>What the next step still takes; all of it before the research has started.</summary>
    public double SecondsLeft =>
        Math.Max(0, ResearchSeconds - (Player.cardTime.TryGetValue(Id, out var start) ? (Clock.Now - start).TotalSeconds : 0));

    public float ResearchProgress => IsResearchDone ? 1 : (float)(1 - (SecondsLeft / Math.Max(1, ResearchSeconds)));

    /// <summary>The diamonds that finish the research now: so many for each minute begun.</summary>
    public int HurryPrice => Data_Normal.data[0].DiamondTime * (int)(((SecondsLeft - 0.1f) / TimeUtility.SecondsPerMinute) + 1);

    private static PlayerData Player => DataCtrl.Instance.Data;

    // A gift can raise a card to the top while its research runs.
    private int NextStep => Math.Min(Rank, Row.NeedCoin.Length - 1);

    public static UpgradeCard Numbered(int number) => new(IdPrefix + number);

    /// <summary>What it does at its level, with the figure in green.</summary>
    public string Description =>
        LanguageCtrl.Instance.Format(Row.Desc, $" <color=#1F9E33>{ItemCard.GetDes(Row.EffectType, Row.Effect[Level])}</color>");

    public void AddCopies(int count) => Player.cardCount[Id] = Copies + count;

    /// <summary>Pays for the next step and starts it, or tells the player why not.</summary>
    public bool StartResearch()
    {
        if (Player.cardTime.Count >= Player.cardBagNum)
        {
            TipCtrl.Tip(Player.cardBagNum < Data_Normal.data[0].BagDiamond.Length ? "CommonNew_22" : "CommonNew_28");
            return false;
        }

        if (IsMax || IsInResearch)
        {
            return false;
        }

        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.LuckyCoin, Cost))
        {
            TipCtrl.Tip("Common_135");
            return false;
        }

        Player.cardTime[Id] = Clock.Now;
        return true;
    }

    /// <summary>Pays diamonds to end the running research, which is then ready to collect.</summary>
    public bool Hurry(int price)
    {
        if (!IsInResearch || !GameBackpackCtrl.Instance.CostDiamonds(price))
        {
            return false;
        }

        Player.cardTime[Id] = LongAgo;
        return true;
    }

    /// <summary>Takes the finished step and frees its slot.</summary>
    public void Collect() => RaiseTo(NextStep, freeSlot: true);

    /// <summary>Raises the card to a level, counted from 0. At the top there is nothing left to research, so its slot is freed.</summary>
    public void RaiseTo(int level, bool freeSlot = false)
    {
        Player.cardLv[Id] = level;
        if (freeSlot || IsMax)
        {
            Player.cardTime.Remove(Id);
        }
    }
}
