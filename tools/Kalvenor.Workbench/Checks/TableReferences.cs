/*
 * Checks that each id or text key in the game's data tables names a row that exists in the table
 * it points to. FindBroken makes one instance and runs its steps, one per area of the game, and
 * each step picks the references out of a row with a small lambda. Texts, Items and Cards fix the
 * target table, and they, like the steps themselves, end in Follow, which appends a sentence to
 * the shared list for each key that the target lacks. The tables must still be full: an emptied
 * one has no references to follow, and all that lead to it look broken.
 */
namespace Kalvenor.Workbench;

/// <summary>Follows every id and text key that leads from one table to another, and lists those that lead nowhere.</summary>
public sealed class TableReferences
{
    /// <summary>
    /// Map 4 is left out where maps are followed to their venues, customers and levels, but its row
    /// still counts as a target, and its texts are checked with the others.
    /// </summary>
    private const int UnplayableMap = 4;

    /// <summary>
    /// Filled only by Follow. It belongs to the instance, so each call of FindBroken starts from an
    /// empty list.
    /// </summary>
    private readonly List<string> broken = [];

    /// <summary>Reads the tables as they were built, so it has to run before start-up empties the level and task tables.</summary>
    public static IReadOnlyList<string> FindBroken()
    {
        // The steps read nothing from one another, so their order decides only the order of the
        // sentences.
        var references = new TableReferences();
        references.FollowMaps();
        references.FollowVenues();
        references.FollowLevels();
        references.FollowPeople();
        references.FollowItems();
        references.FollowShop();
        references.FollowProgress();
        references.FollowEvents();
        references.FollowActivities();
        // A row that names the same missing id twice, as when two star rewards give the same item,
        // yields the same sentence twice, and one is enough.
        return [.. references.broken.Distinct()];
    }

    private static IEnumerable<Data_TerrainCfgClass> PlayableMaps => Data_TerrainCfg.data.Values.Where(map => map.Id != UnplayableMap);

    /// <summary>
    /// Takes the first number of each reward and passes over empty ones: [5, 100] and [] give just
    /// 5.
    /// </summary>
    private static IEnumerable<int> ItemsOf(params int[][] rewards) => rewards.Where(pair => pair.Length > 0).Select(pair => pair[0]);

    /// <summary>The ids in entries such as "26_60"; "0" stands for an empty list.</summary>
    private static IEnumerable<int> IdsOf(string[] entries) =>
        entries.Where(entry => entry != "0").Select(entry => int.Parse(entry.Split('_')[0]));

    /// <summary>The venues whose level a list of conditions asks for.</summary>
    private static IEnumerable<int> VenuesOf(int[] kinds, int[] keys) => keys.Where((_, i) => kinds[i] == 1);

    private void FollowMaps()
    {
        Texts(Data_TerrainCfg.data, map => [map.Name, map.Desc]);
        var maps = PlayableMaps.ToDictionary(map => map.Id);
        Follow(maps, map => [map.SceneId], Data_TerrainCfg.data);
        // A zero stands for no venue, so it is dropped before the lookup.
        Follow(maps, map => map.CustomerJoinVenues.Append(map.VenueId).Where(venue => venue != 0), Data_Building.data);
        Follow(maps, map => map.BornCustomerIDs, Data_Customer.data);
        Follow(maps, map => map.audios, Data_Audio.data);
        Follow(Data_WallNew.data, wall => wall.VenueId, Data_Building.data);
        Texts(Data_NpcMeet.data, npc => [npc.Desc, npc.ActivityTerrainDesc, .. npc.Talk]);
    }

    /// <summary>
    /// Rules for all rows of the building table come first. Those that depend on the upgrade window
    /// come last, and ask only about venues that customers join on a playable map.
    /// </summary>
    private void FollowVenues()
    {
        var venues = Data_Building.data;
        Follow(venues, venue => venue.Prerequisite == 0 ? [] : [venue.Prerequisite], venues);
        Follow(venues, venue => venue.Skills.Where(skill => skill != 0), Data_VenueSkill.data);
        // A venue names its wall by the WallID column, so the walls are indexed by that column
        // first. Here -1 means no wall, whereas a missing prerequisite or skill is 0.
        Follow(venues, venue => venue.WallID == -1 ? [] : [venue.WallID], Index(Data_Wall.data.Values, wall => wall.WallID));
        Texts(venues, venue =>
        [
            venue.BuildName, venue.desc, venue.EmployeeTypeName, .. venue.LineFailWord, .. venue.ActSucWord, .. venue.ActFailWord,
            .. venue.CoachWord, .. venue.CustomerStuckWord, .. venue.CoachEncourageWords, .. venue.CustomerEncouragedWords,
        ]);
        Texts(Data_VenueSkill.data, skill => [skill.name, skill.desc]);
        Texts(Data_BuildingLanguage.data, texts => [texts.UIName, texts.UIDesc, texts.UIItemName]);

        // A venue may stand on several maps; Index keeps it once.
        var built = Index(PlayableMaps.SelectMany(map => map.CustomerJoinVenues).Select(id => venues[id]), venue => venue.Id);
        Follow(built, venue => WindowOf(venue) is UpgradeWindow.Desk or UpgradeWindow.Scale ? [venue.Id] : [], Data_BuildingLanguage.data);
        // The coaches are indexed by their venue, so this asks for at least one coach in each
        // venue with a course window, not for a particular one.
        Follow(built, venue => WindowOf(venue) == UpgradeWindow.Course ? [venue.Id] : [], Index(Data_Coach.data.Values, coach => coach.VenueID));
    }

    /// <summary>
    /// Null for a venue that the catalogue does not know; it then equals no window, and neither
    /// window rule asks anything of it.
    /// </summary>
    private static UpgradeWindow? WindowOf(Data_BuildingClass venue) => VenueCatalogue.Of((EnumVenue)venue.Id)?.Window;

    /// <summary>
    /// Each ordinary level table is joined with its WSJ twin, so a row in either one satisfies a
    /// map. Rows are indexed without their level: a venue needs some row, and gaps between levels
    /// go unnoticed.
    /// </summary>
    private void FollowLevels()
    {
        var courses = Venue_SingleLineCfg_Coin.data.Values.Concat(Venue_SingleLineCfg_CoinWSJ.data.Values);
        var lines = Venue_MultipWaitLineCfg.data.Values.Concat(Venue_MultipWaitLineCfgWSJ.data.Values);
        // Where both tables hold the same map and item, the first row wins, which is the ordinary
        // table's, and only its texts are checked.
        var items = Index(Venue_MultipyItem_Coin.data.Values.Concat(Venue_MultipyItem_CoinWSJ.data.Values), row => (row.TerrainID, row.ID));
        var stages = Venue_SingleLineCfg_Upgrade.data.Values.Concat(Venue_SingleLineCfg_UpgradeWSJ.data.Values);
        Texts(items, item => [item.ItemName, item.ItemDesc]);
        Texts(Index(stages, row => (row.TerrainID, row.ID)), stage => [stage.Title, stage.Desc]);

        var maps = PlayableMaps.ToDictionary(map => map.Id);
        // Pairs a map with those of its venues that have one of the given layouts. If map 1 has
        // venue 26 with a single line, the result holds (1, 26), and the course tables need a row
        // for that very pair.
        IEnumerable<(int, int)> Route(Data_TerrainCfgClass map, params VenueType[] layouts) => map.CustomerJoinVenues
            .Where(venue => layouts.Contains((VenueType)Data_Building.data[venue].venueType))
            .Select(venue => (map.Id, venue));
        Follow(maps, map => Route(map, VenueType.SingleWaitLine), Index(courses, row => (row.TerrainID, row.VenueID)));
        Follow(maps, map => Route(map, VenueType.MultipWaitLine), Index(lines, row => (row.TerrainID, row.VenueID)));
        Follow(
            maps,
            map => Route(map, VenueType.MultipUpdateItems, VenueType.MultipUpdateItemsStore),
            Index(items.Values, row => (row.TerrainID, row.VenueID)));
        Follow(maps, map => [map.Id], Index(Data_Recruit.data.Values, level => level.TerrainID));
        Follow(maps, map => [map.Id], Index(Data_TaskSystem.data.Values, task => task.TerrainID));
    }

    private void FollowPeople()
    {
        // Only customers that appear on a playable map have their texts, traits and rewards
        // checked.
        var guests = Index(PlayableMaps.SelectMany(map => map.BornCustomerIDs).Select(id => Data_Customer.data[id]), type => type.Id);
        Texts(guests, type => [type.Name, type.desc]);
        Follow(guests, type => type.personality, Data_RolePersonality.data);
        Items(guests, type => ItemsOf([.. type.oneStarReward, .. type.twoStarReward, .. type.threeStarReward]));
        Texts(Data_RolePersonality.data, trait => [trait.desc, trait.valueDesc]);
        Follow(Data_RolePersonality.data, trait => trait.effectRange, Data_Building.data);
        Texts(Data_Coach.data, coach => [coach.Name]);
        Follow(Data_Coach.data, coach => [coach.VenueID], Data_Building.data);
        Follow(Data_Coach.data, coach => [coach.ResID], Data_Customer.data);
        // Asks for at least one upgrade row per coach.
        Follow(Data_Coach.data, coach => [coach.Id], Index(Data_CoachUpgrade.data.Values, level => level.CoachId));
        Texts(Data_Employee.data, employee => [employee.name, employee.desc, employee.buffDesc]);
        Items(Data_Employee.data, employee => [employee.propId]);
        Texts(Data_RecruitSpeed.data, campaign => [campaign.Name]);
    }

    private void FollowItems()
    {
        Texts(Data_GameProps.data, item => [item.name, item.desc]);
        // The condition column holds item ids only for reward chests, so it is left unread for
        // other uses.
        Items(Data_GameProps.data, item => item.useType == (int)GamePropsTypeEnum.RewardChest ? IdsOf(item.condition) : []);
        Items(Data_CoachCard.data, chest => chest.RewardRanID);
        Follow(Data_CoachCard.data, chest => [.. chest.CardID, .. chest.InsideType], Data_Coach.data);
        Texts(Data_UpgradeCard.data, card => [card.Name, card.Desc]);
        Cards(Data_GiveCard.data, pack => [.. pack.CardPool1, .. pack.CardPool2, .. pack.CardPool3]);
        Cards(Data_BlackBox.data, pack => pack.BlackBoxType);
    }

    /// <summary>
    /// What a product's columns mean depends on its effectType, so most rules here first test the
    /// type and yield nothing for the rest.
    /// </summary>
    private void FollowShop()
    {
        const int Bag = 0;
        const int CoachCards = 17;
        static bool OpensChest(Data_StoreClass product) => product.effectType is 15 or 16 or 27;
        static bool IsManager(Data_StoreClass product) => product.effectType is 3 or 4;
        // The first entry speaks for the whole list: "3_10" makes it a list of cards, leading to
        // Card3, while an entry without an underscore is the id of another product. The list
        // therefore needs at least one entry, if only "0".
        static bool HoldsCards(Data_StoreClass product) => product.effectType == Bag && product.giftGroup[0].Contains('_');

        // The other sections show an amount in place of a title.
        static bool ShowsTitle(Data_StoreClass product) =>
            Data_StorePull.data.ContainsKey(product.effectType) && product.effectType is not (13 or 14) || product.payTag == "noads";

        var products = Data_Store.data;
        // Managers show a title and a description, other products a title at most. The "noads"
        // product needs its title whatever its section.
        Texts(products, product => IsManager(product) ? [product.title, product.desc] : ShowsTitle(product) ? [product.title] : []);
        Items(products, product => ItemsOf(product.PackageContent).Append(product.Item).Where(item => item != 0));
        Cards(products, product => HoldsCards(product) ? IdsOf(product.giftGroup) : []);
        Follow(products, product => product.effectType == Bag && !HoldsCards(product) ? product.giftGroup.Except(["0"]) : [], products);
        Follow(products, product => product.effectType == CoachCards ? IdsOf(product.giftGroup) : [], Data_Coach.data);
        Follow(products, product => product.newGiftGroup.Except(["0"]), Data_SecondaryStore.data);
        Follow(products, product => OpensChest(product) ? product.reward : [], Data_CoachCard.data);
        // Kinds and keys run in parallel: kinds [1, 3] with keys [26, 10] give venue 26 alone.
        // There must be a kind for each key.
        Follow(products, product => VenuesOf(product.ConditionType, product.ConditionKey), Data_Building.data);

        var overrides = Data_StoreGiftGroup.data;
        Texts(overrides, row => [row.title]);
        Items(overrides, row => ItemsOf(row.PackageContent));
        Follow(overrides, row => [row.payId], products);
        Follow(overrides, row => IdsOf(row.giftGroup), Data_Coach.data);
        // Whether the reward holds chest ids depends on the product that the row overrides. One
        // that is missing has been reported by payId above, so it is passed over here.
        Follow(overrides, row => products.TryGetValue(row.payId, out var own) && OpensChest(own) ? row.reward : [], Data_CoachCard.data);

        var bundles = Data_SecondaryStore.data;
        Texts(bundles, bundle => [bundle.LocalDesc]);
        // TableId chooses the table that a bundle leads to. Kind 3 leads to a product, whose id is
        // text, and so reads SecondaryKey instead of TableRowId.
        Items(bundles, bundle => bundle.TableId == 1 ? [bundle.TableRowId] : []);
        Follow(bundles, bundle => bundle.TableId == 2 ? [bundle.TableRowId] : [], Data_HalloweenReward.data);
        Follow(bundles, bundle => bundle.TableId == 3 ? [bundle.SecondaryKey] : [], products);

        // A section needs at least one product of its type.
        Follow(Data_StorePull.data, section => [section.Id], Index(products.Values, product => product.effectType));
        Follow(Data_StorePull.data, section => VenuesOf(section.ConditionType, section.ConditionKey), Data_Building.data);
        Follow(Data_UserLayering.data, row => [row.payTag], products);
        Follow(Data_GrowGiftAward.data, award => [award.CoachID], Data_Coach.data);
        Items(Data_Passport.data, step => ItemsOf(step.comReward, step.VIPReward));
        Items(Data_LoginReward.data, day => [day.RewardType]);
    }

    private void FollowProgress()
    {
        Texts(Data_TaskSystem.data, task => [$"taskTypeDesc{task.descID}"]);
        Items(Data_TaskSystem.data, task => ItemsOf(task.rewards));
        // The venue must stand on the task's own map: a task of map 2 with target 26 needs the
        // pair (2, 26), and venue 26 on another map does not help. A target below 1 means that the
        // task leads nowhere.
        Follow(
            Data_TaskSystem.data,
            task => task.jumpTarget < 1 ? [] : [(task.TerrainID, task.jumpTarget)],
            Index(PlayableMaps.SelectMany(map => map.CustomerJoinVenues.Select(venue => (map.Id, venue))), stop => stop));
        Texts(Data_Guide.data, step => step.Say);
        Follow(Data_Guide.data, step => VenuesOf(step.ConditionType, step.ConditionKey), Data_Building.data);
        // The value is a venue only for these types, and only its first number is read.
        Follow(Data_SystemUnlcok.data, feature => feature.displayType is 1 or 7 ? [feature.displayValue[0]] : [], Data_Building.data);
        Follow(Data_SystemUnlcok.data, feature => feature.unlockType == 1 ? [feature.unlockValue[0]] : [], Data_Building.data);
        Texts(Data_Normal.data, tuning => tuning.HungryTalks);
        Items(Data_Normal.data, tuning => ItemsOf(tuning.ItemReward));
    }

    private void FollowEvents()
    {
        var events = Data_ActivityTerrain.data;
        Texts(events, map => [map.Name]);
        Follow(events, map => [map.ActivityTerrainID], Data_TerrainCfg.data);
        // Milestones are keyed by event and step, as in "7_1". Only the first step is asked for.
        Follow(events, map => [$"{map.ActivityTerrainNicID}_1"], Data_Milestone.data);
        Follow(
            Data_ActivityTerrainNormal.data,
            cycle => [.. cycle.ActivityTerrainIDs, .. cycle.HalloweenTerrainIDs, .. cycle.ChristmasTerrainIDs],
            events);
        Follow(Data_ActivityRank.data, band => [band.id], Data_RankDayRange.data);
        Items(Data_ActivityRank.data, band => ItemsOf(band.reward1, band.reward2));
        Items(Data_Milestone.data, step => ItemsOf(step.comReward, step.VIPReward));
        Texts(Data_HalloweenReward.data, good => [good.Title, good.ShortDesc, good.Desc]);
        Follow(Data_BlackFriday.data, sale => sale.DoubleRewardIds, Data_Store.data);
        Follow(Data_BlackFridayDoubleConsume.data, step => step.Rewards, Data_SecondaryStore.data);
    }

    private void FollowActivities()
    {
        // These rewards are kept as text, so the first part of each is parsed; one that is not a
        // number throws instead of being listed.
        Items(Data_Turntable.data, wheel => wheel.Rewards.Select(slot => int.Parse(slot[0])));
        Items(Data_ChallengeTower.data, floor => floor.rewards.Select(pair => int.Parse(pair[0])));
        Follow(Data_ChallengeTower.data, floor => floor.challengeRoles, Data_Customer.data);
        Texts(Data_ChallengeTowerChat.data, chat => [chat.successChat, chat.failChat]);
        Items(Data_LiveTask.data, task => task.RewardType);
        Texts(Data_LiveTask.data, task => [$"LiveStream{task.TaskType}", $"LiveTaskDesc{task.TaskType}"]);
        Items(Data_LiveRank.data, rank => rank.RewardType);
        Texts(Data_LiveRank.data, rank => [$"LiveStreamTitle_{rank.Title}", $"LiveStreamContent_{rank.Title}"]);
        Texts(Data_Twenty.data, card => [card.Name]);
        Texts(Data_TwentyTalk.data, total => [total.TalkSelect]);
    }

    /// <summary>Looks rows up by a column that may repeat.</summary>
    private static Dictionary<TKey, TRow> Index<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull => rows.DistinctBy(key).ToDictionary(key);

    /// <summary>
    /// "xx", "xxx" and "-1" fill columns that have no text, so they are not looked up as keys.
    /// </summary>
    private void Texts<TKey, TRow>(Dictionary<TKey, TRow> table, Func<TRow, IEnumerable<string>> keys)
        where TKey : notnull => Follow(table, row => keys(row).Where(key => key is not ("xx" or "xxx" or "-1")), Data_Language.data);

    private void Items<TKey, TRow>(Dictionary<TKey, TRow> table, Func<TRow, IEnumerable<int>> ids)
        where TKey : notnull => Follow(table, ids, Data_GameProps.data);

    /// <summary>
    /// Tables give a card's number, while the card table is keyed by name: 7 becomes "Card7".
    /// </summary>
    private void Cards<TKey, TRow>(Dictionary<TKey, TRow> table, Func<TRow, IEnumerable<int>> numbers)
        where TKey : notnull => Follow(table, row => numbers(row).Select(number => $"Card{number}"), Data_UpgradeCard.data);

    /// <summary>
    /// Looks one way only: a target row that nothing leads to is no fault. References must not be
    /// null, since the dictionary lookup throws on null.
    /// </summary>
    private void Follow<TKey, TRow, TTargetKey, TTarget>(
        Dictionary<TKey, TRow> table, Func<TRow, IEnumerable<TTargetKey>> references, Dictionary<TTargetKey, TTarget> target)
        where TKey : notnull
        where TTargetKey : notnull
    {
        foreach (var (key, row) in table)
        {
            // Reads, for example, Data_BuildingClass 12 leads to "99", which no Data_BuildingClass
            // has. The key is that of the dictionary passed in, so for an indexed table it is the
            // indexed column or pair.
            broken.AddRange(references(row)
                .Where(reference => !target.ContainsKey(reference))
                .Select(reference => $"{typeof(TRow).Name} {key} leads to \"{reference}\", which no {typeof(TTarget).Name} has."));
        }
    }
}
