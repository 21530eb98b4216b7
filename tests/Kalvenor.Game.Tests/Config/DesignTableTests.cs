/*
 * Holds the design tables to known figures: how many rows there are, how blanks and key case are
 * read, and what sample rows contain. The theories pick ids from different parts of a table, so a
 * slip in a rule shows up in at least one of its samples. Nothing here starts the game; the static
 * data members are read directly. The last test compares two tables with each other instead of
 * with fixed values.
 */
namespace Kalvenor.Game.Tests.Config;

/// <summary>The tables that rules produce, held to figures worked out by hand.</summary>
public class DesignTableTests
{
    [Fact]
    public void Rules_and_seasonal_copies_produce_every_row()
    {
        // The totals include generated rows, so a change to a rule or a seasonal copy that adds or
        // drops rows has to be matched here.
        Assert.Equal(231, Data_Building.data.Count);
        Assert.Equal(225, Data_VenueSkill.data.Count);
        Assert.Equal(86, Data_NpcMeet.data.Count);
        Assert.Equal(824, Data_TaskSystem.data.Count);
        Assert.Equal(75, Data_Customer.data.Count);
        Assert.Equal(450, Data_CoachUpgrade.data.Count);
        Assert.Equal(225, Data_Recruit.data.Count);
        Assert.Equal(30, Data_StoreGiftGroup.data.Count);
        Assert.Equal(78, Data_ActivityRank.data.Count);
        Assert.Equal(78, Data_RankDayRange.data.Count);
        Assert.Equal(120, Data_Milestone.data.Count);
        Assert.Equal(200, Data_ChallengeTower.data.Count);
    }

    [Fact]
    public void Files_keep_their_order_their_case_and_their_blanks()
    {
        // The keys come in the order of the file, not by their numbers.
        Assert.Equal(["Card14", "Card3", "Card8"], Data_UpgradeCard.data.Keys.Take(3));
        // These two keys differ only in case and lead to different rows, so a lookup that ignores
        // case would merge them.
        Assert.NotEqual(Data_Store.data["buydiamond3"].showType, Data_Store.data["BuyDiamond3"].showType);
        Assert.Equal([[1002, 60], [9, 5500]], Data_Store.data["safe2"].PackageContent);
        // A blank package is one empty entry, not an empty list, while a blank condition is an
        // empty list and a blank event name is null. Callers have to expect all three.
        Assert.Empty(Assert.Single(Data_Store.data["noads"].PackageContent));
        Assert.Empty(Data_GameProps.data[204].condition);
        Assert.Null(Data_SystemUnlcok.data[(int)SystemTypeEnum.RenWu].redPointEvent);
    }

    /// <summary>
    /// In these samples the id is (coach - 1) * 10 + level: coach 28 at level 4 gives 270 + 4 =
    /// 274.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 2, 20, 0.2f, 0f, 0, 0f)]
    [InlineData(240, 24, 10, 1700, 24, 880, 2f, 0.9f, 80, 0.4f)]
    [InlineData(274, 28, 4, 400, 13, 65, 1.6f, 0.3f, 2, 0f)]
    [InlineData(307, 31, 7, 1200, 16, 112, 9.1f, 0.6f, 5, 0.2f)]
    [InlineData(410, 41, 10, 1800, 20, 100, 36.3f, 0.9f, 160, 0.4f)]
    public void Coach_levels_grow_by_their_steps(
        int id, int coach, int level, int gate, int cards, int glory, float income, float success, int weight, float speed) =>
        Assert.Equal(new(id, coach, level, gate, cards, glory, income, success, weight, speed), Data_CoachUpgrade.data[id]);

    /// <summary>
    /// Ids run on from map to map: 46 is level 6 of map 3, and 225, level 20 of map 16, comes
    /// twenty rows after level 35 of map 15. Costs are text because they outgrow an int, as
    /// 110000000000 does.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1, "310000", 35f)]
    [InlineData(46, 6, 3, "140000", 11f)]
    [InlineData(205, 35, 15, "110000000000", 40f)]
    [InlineData(225, 20, 16, "20520000", 44f)]
    public void Marketing_costs_rise_by_half_past_the_listed_ones(int id, int level, int map, string cost, float rate) =>
        Assert.Equal(new(id, level, map, cost, rate), Data_Recruit.data[id]);

    /// <summary>
    /// A goal settles three things at once: the text, the venue to jump to and the button to point
    /// at. The last sample has nowhere to go, with venue -1 and an empty path.
    /// </summary>
    [Theory]
    [InlineData(10003, 3, 11, "Root/UICanvas/Main/UIUpgrade2/#/panel0/#/upgradeTime")]
    [InlineData(10022, 7, 1, "Root/UICanvas/Main/UIUpgrade1/#/gridUpgrade/ItemUpgrade1/upgradeCoin")]
    [InlineData(10041, 6, 102, "Root/UICanvas/Main/UIUpgrade3/#/#/upgradeSit")]
    [InlineData(10046, 6, 121, "Root/UICanvas/Main/UIUpgrade5/#btm/gridUpgrade/#3#/upgradeCoin")]
    [InlineData(120028, 10, -1, "")]
    public void A_tasks_text_and_button_follow_from_its_goal(int id, int text, int venue, string button)
    {
        var task = Data_TaskSystem.data[id];
        Assert.Equal((text, venue, button), (task.descID, task.jumpTarget, task.Path));
    }

    [Theory]
    [InlineData(13, CurrencyPropsIdEnum.Candy, 82, 150_000_000, 1)]
    [InlineData(16, CurrencyPropsIdEnum.Lebkuchen, 81, 15_000_000, 5)]
    public void Seasonal_maps_pay_their_own_sweets(int map, CurrencyPropsIdEnum sweets, int lastCoinTask, int coins, int firstMilestone)
    {
        // Only the first reward of each task is looked at, so sweets must stand first to count
        // towards the 260.
        var rewards = Data_TaskSystem.data.Values.Where(task => task.TerrainID == map).Select(task => task.rewards[0]);
        Assert.Equal(260, rewards.Where(reward => reward[0] == (int)sweets).Sum(reward => reward[1]));
        // A task's id is map * 10000 + its number, so the last coin task of map 13 is 130082.
        Assert.Equal(coins, Data_TaskSystem.data[map * 10000 + lastCoinTask].conditionParam[1]);
        Assert.Equal(firstMilestone, Data_Milestone.data[$"{map}_1"].count);
        Assert.Equal([(int)sweets, 60], Data_Milestone.data[$"{map}_2"].VIPReward);
    }

    /// <summary>
    /// The reputation needed grows by 20 a floor from a base of 580: floor 7 asks for 580 + 140 =
    /// 720 and floor 200 for 4580.
    /// </summary>
    [Theory]
    [InlineData(2, 620, new[] { 2, 3 }, "5")]
    [InlineData(7, 720, new[] { 7, 8 }, "401")]
    [InlineData(117, 2920, new[] { 2, 3, 6 }, "401")]
    [InlineData(123, 3040, new[] { 2, 3, 8 }, "5")]
    [InlineData(200, 4580, new[] { 3, 4, 6 }, "5")]
    public void Tower_floors_cycle_their_teams_and_chests(int id, int reputation, int[] team, string firstReward)
    {
        var floor = Data_ChallengeTower.data[id];
        Assert.Equal((reputation, firstReward), (floor.condition, floor.rewards[0][0]));
        Assert.Equal(team, floor.challengeRoles);
    }

    [Fact]
    public void The_tutorial_looks_for_feature_buttons_where_the_main_window_puts_them()
    {
        var places = Data_SystemUnlcok.data.Values.Where(feature => feature.autoBindIcon).Select(feature => feature.btnIconPath);
        foreach (var place in places)
        {
            // The last segment of the icon path names the button. Any tutorial target that passes
            // through that button must contain the whole place, so moving a button in one table
            // without the other fails here. A feature with no such step passes.
            var button = $"/{Path.GetFileName(place)}/#sys#/";
            var targets = Data_Guide.data.Values.Select(step => step.ObjectGuide).Where(target => target.Contains(button));
            Assert.All(targets, target => Assert.Contains(place, target));
        }
    }
}
