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

    public static bool HasOpenVenue(int coachId) => CheckingMgr.HasUnLock((EnumVenue)Data_Coach.data[coachId].VenueID);

    private static List<Drawn> DrawCoaches(Data_CoachCardClass chest, int count)
    {
        int[] options = [.. Enumerable.Range(0, chest.CardID.Length)];
        int[] candidates = Array.FindAll(options, option => WorksHere(chest.CardID[option]) && HasOpenVenue(chest.CardID[option]));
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
        if (Array.FindAll(chest.InsideType, WorksHere) is [_, ..] featured)
        {
            coaches.Add(new Drawn(Dice.Pick(featured), chest.InsideNum));
        }

        return coaches;
    }

    /// <summary>The seasonal maps borrow another map's venues, so it is the scene that is compared.</summary>
    private static bool WorksHere(int coachId) =>
        Data_Building.data[Data_Coach.data[coachId].VenueID].sceneId == Data_TerrainCfg.data[DataCtrl.Instance.Data.CurrentScene].SceneId;

    /// <summary>Any kind of glory comes as the kind that the current map spends.</summary>
    private static Drawn AsPaid(int propsId, int count) =>
        (CurrencyPropsIdEnum)propsId is CurrencyPropsIdEnum.Glory or CurrencyPropsIdEnum.GloryActivity or CurrencyPropsIdEnum.GloryActivity2
            ? new Drawn((int)CoachCtrl.CostGloryType, count)
            : new Drawn(propsId, count);

    private static int Pick(int[] weights) => RandomUtils.PickByWeight(weights);
}
