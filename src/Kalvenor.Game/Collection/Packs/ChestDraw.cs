namespace Kalvenor.Game.Collection;

/// <summary>What one coach chest or safe holds: some props, and cards for the coaches of the current map.</summary>
public sealed record ChestDraw(List<Drawn> Props, List<Drawn> Coaches)
{
    private const int CoachKind = 1;

    public static ChestDraw From(Data_CoachCardClass chest)
    {
        int propCount = 0;
        for (int draw = 0; draw < chest.TypeNum; draw++)
        {
            bool wantsProp = Pick(chest.RewardRatio) != CoachKind && propCount < chest.RewardRandom;
            propCount += propCount < chest.RewardRandomLow || wantsProp ? 1 : 0;
        }

        var props = Enumerable.Range(0, propCount)
            .Select(_ => Pick(chest.RewardRanRatio))
            .Select(option => AsPaid(chest.RewardRanID[option], chest.RewardRanNum[option]));
        return new ChestDraw([.. props], DrawCoaches(chest, chest.TypeNum - propCount));
    }

    /// <summary>
    /// The fewest and the most cards, and glory, that the chest can give on the current map as it stands: what its preview may
    /// promise. It follows the draw step for step, so the two cannot drift apart.
    /// </summary>
    public static (Spread Cards, Spread Glory) Reach(Data_CoachCardClass chest)
    {
        var props = PropCount(chest);
        var batches = new Spread(chest.TypeNum - props.High, chest.TypeNum - props.Low);
        var options = CardCandidates(chest) is [_, ..] candidates ? candidates : [.. Enumerable.Range(0, chest.CardID.Length)];
        var perBatch = Spread.Over(Pickable(options, option => chest.CardRatio[option]).Select(option => chest.CardNum[option]));
        var extra = FeaturedCoaches(chest).Length > 0 ? chest.InsideNum : 0;

        var gloryPerProp = Spread.Over(Pickable([.. Enumerable.Range(0, chest.RewardRanID.Length)], option => chest.RewardRanRatio[option])
            .Select(option => AsPaid(chest.RewardRanID[option], chest.RewardRanNum[option]))
            .Select(prop => prop.Id == (int)CoachCtrl.CostGloryType ? prop.Count : 0));
        return (batches * perBatch + extra, props * gloryPerProp);
    }

    public static bool HasOpenVenue(int coachId) => CheckingMgr.HasUnLock((EnumVenue)Data_Coach.data[coachId].VenueID);

    private static List<Drawn> DrawCoaches(Data_CoachCardClass chest, int count)
    {
        int[] options = [.. Enumerable.Range(0, chest.CardID.Length)];
        int[] candidates = CardCandidates(chest);
        if (candidates.Length == 0)
        {
            // Not a fault: a chest can be opened before any of its coaches' venues is.
            Log.Warning($"检查宝箱表配置是否正确:{chest.ID}");
            candidates = [.. Enumerable.Range(0, count).Select(_ => Dice.Pick(options))];
        }

        int[] weights = Array.ConvertAll(candidates, option => chest.CardRatio[option]);
        var coaches = Enumerable.Range(0, count)
            .Select(_ => candidates[Pick(weights)])
            .Select(option => new Drawn(chest.CardID[option], chest.CardNum[option]))
            .ToList();
        if (FeaturedCoaches(chest) is [_, ..] featured)
        {
            coaches.Add(new Drawn(Dice.Pick(featured), chest.InsideNum));
        }

        return coaches;
    }

    /// <summary>How many of the draws give a prop: the first few always do, and the rest may, up to a most.</summary>
    private static Spread PropCount(Data_CoachCardClass chest)
    {
        int least = Math.Min(chest.RewardRandomLow, chest.TypeNum);
        int most = Math.Min(chest.TypeNum, Math.Max(least, chest.RewardRandom));
        var kinds = Enumerable.Range(0, chest.RewardRatio.Length).ToList();
        bool mayGiveCards = kinds.Any(kind => kind == CoachKind && CanPick(chest.RewardRatio, kind));
        bool mayGiveProps = kinds.Any(kind => kind != CoachKind && CanPick(chest.RewardRatio, kind));
        return new(mayGiveCards ? least : most, mayGiveProps ? most : least);
    }

    /// <summary>The card options whose coach works on this map in a venue that is open.</summary>
    private static int[] CardCandidates(Data_CoachCardClass chest) =>
        [.. Enumerable.Range(0, chest.CardID.Length).Where(option => WorksHere(chest.CardID[option]) && HasOpenVenue(chest.CardID[option]))];

    private static int[] FeaturedCoaches(Data_CoachCardClass chest) => Array.FindAll(chest.InsideType, WorksHere);

    /// <summary>The seasonal maps borrow another map's venues, so it is the scene that is compared.</summary>
    private static bool WorksHere(int coachId) =>
        Data_Building.data[Data_Coach.data[coachId].VenueID].sceneId == Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene].SceneId;

    /// <summary>Any kind of glory comes as the kind that the current map spends.</summary>
    private static Drawn AsPaid(int propsId, int count) =>
        (CurrencyPropsIdEnum)propsId is CurrencyPropsIdEnum.Glory or CurrencyPropsIdEnum.GloryActivity or CurrencyPropsIdEnum.GloryActivity2
            ? new Drawn((int)CoachCtrl.CostGloryType, count)
            : new Drawn(propsId, count);

    private static int Pick(int[] weights) => RandomUtils.PickByWeight(weights);

    /// <summary>Whether <see cref="Pick"/> can ever give this index: one without weight is never drawn, unless none has any.</summary>
    private static bool CanPick(int[] weights, int index) => weights.Sum() > 0 ? weights[index] > 0 : index == 0;

    private static IEnumerable<int> Pickable(int[] options, Func<int, int> weightOf)
    {
        int[] weights = Array.ConvertAll(options, option => weightOf(option));
        return options.Where((_, index) => CanPick(weights, index));
    }
}

/// <summary>The fewest and the most of something; a single figure when the two are one.</summary>
public readonly record struct Spread(int Low, int High)
{
    public static Spread Over(IEnumerable<int> values) => values.Aggregate(
        (Spread?)null,
        (spread, value) => spread is { } known ? new(Math.Min(known.Low, value), Math.Max(known.High, value)) : new(value, value)) ?? default;

    public static Spread operator *(Spread left, Spread right) => new(left.Low * right.Low, left.High * right.High);

    public static Spread operator +(Spread spread, int more) => new(spread.Low + more, spread.High + more);

    public override string ToString() => Low == High ? $"{Low}" : $"{Low}~{High}";
}
