/*
 * Holds the venue level tables to their row counts, to sample prices and whole rows, and to rules
 * that must be true across a table. Most tables have twins whose type names end in WSJ or B, and
 * RowsOf reaches any of them by reflection. The rule tests group rows by venue and compare a
 * sequence with its sorted self, so they rely on rows being listed in level order.
 */
using System.Collections;

namespace Kalvenor.Game.Tests.Config;

public class VenueLevelTableTests
{
    [Theory]
    [InlineData(typeof(Venue_SingleLineCfg_Coin), 6400, 5600, 2400)]
    [InlineData(typeof(Venue_SingleLineCfg_Sit), 527, 552, 171)]
    [InlineData(typeof(Venue_SingleLineCfg_Time), 2320, 2160, 800)]
    [InlineData(typeof(Venue_SingleLineCfg_Upgrade), 590, 520, 222)]
    [InlineData(typeof(Venue_MultipyItem_Coin), 2120, 1600, 800)]
    [InlineData(typeof(Venue_MultipyItem_Sit), 611, 392, 256)]
    [InlineData(typeof(Venue_MultipyItem_Time), 1925, 1444, 722)]
    [InlineData(typeof(Venue_MultipWaitLineCfg), 930, 744, 372)]
    public void Every_table_and_its_twins_hold_all_their_rows(Type table, int usual, int seasonal, int groupB)
    {
        // Finds a twin by adding the suffix to the full type name; the empty suffix gives the
        // table itself. A twin that is missing makes the test throw, not count zero.
        int Count(string suffix) => RowsOf(table.Assembly.GetType(table.FullName + suffix)!).Count;

        Assert.Equal((usual, seasonal, groupB), (Count(""), Count("WSJ"), Count("B")));
    }

    [Theory]
    [InlineData(typeof(Data_GuideB), 90)]
    [InlineData(typeof(Data_TaskSystemB), 143)]
    [InlineData(typeof(Data_CoachCardB), 14)]
    [InlineData(typeof(Data_RecruitB), 40)]
    [InlineData(typeof(Data_SystemUnlcokB), 21)]
    [InlineData(typeof(Data_BuildingLanguageB), 8)]
    [InlineData(typeof(Data_Sit), 16)]
    [InlineData(typeof(Data_Time), 25)]
    [InlineData(typeof(Data_Coin), 25)]
    public void Sheets_that_the_game_never_opens_still_load(Type table, int rows) => Assert.Equal(rows, RowsOf(table).Count);

    [Theory]
    [InlineData(EnumVenue.Swim, 1, "2430", "200")] // 2,424 goes up, not to the nearest
    [InlineData(EnumVenue.RunMachine, 53, "882", "139")] // a round product stays
    [InlineData(EnumVenue.RunMachine, 100, "0", "277")]
    [InlineData(EnumVenue.JumpingJack, 9, "4440", "158")] // a discounted breakthrough
    [InlineData(EnumVenue.Sushi2, 2, "13178", "412")] // priced in thirds
    [InlineData(EnumVenue.WeighingScale2_Small, 40, "510", "147")] // two digits, and a bonus coin
    [InlineData(EnumVenue.WinterSwim, 9, "1162800", "258")]
    [InlineData(EnumVenue.Ride_AT2, 50, "57200", "3661")] // 2,615 x 1.4 falls short in floating point
    [InlineData(EnumVenue.WeighingScale_Small_AT2, 11, "107", "80")]
    public void Coin_levels_follow_their_economy(EnumVenue venue, int level, string cost, string reward)
    {
        // Single also demands that a venue has exactly one row for a level, so a duplicate fails
        // as surely as a gap.
        var row = Venue_SingleLineCfg_Coin.data.Values.Single(row => row.VenueID == (int)venue && row.Lv == level);

        Assert.Equal((cost, reward), (row.Cost, row.Reward));
    }

    [Fact]
    public void Rows_come_out_whole()
    {
        // Whole rows are compared by value, so a change in any column shows, not just in price or
        // reward.
        Assert.Equal(new(3810, 11, 1113, 10, "3840", "216", 1, 0.05f, 8, 5, 380, 5), Venue_SingleLineCfg_Coin.data[3810]);
        Assert.Equal(new(82, 1, 121, 2, "210000", 2, 450, 5), Venue_SingleLineCfg_Sit.data[82]);
        Assert.Equal(new(20, 1, 11, 20, "40000", 10, 0, 5), Venue_SingleLineCfg_Time.data[20]);
        Assert.Equal(new(405, 2, 201, 1, 1, "4470", 14.6f, 400, 5), Venue_MultipWaitLineCfg.data[405]);
        Assert.Equal(new(137, 2, 227, 2, "480", 21.9f, 0, 0), Venue_MultipyItem_Sit.data[137]);
        Assert.Equal(new(641, 2, 227, 40, "244000", 2.4f, 0, 5), Venue_MultipyItem_Time.data[641]);
        Assert.Equal(new(18, 16, 1202, "100"), Venue_MultipWaitLineCfg2.data[18]);
        Assert.Equal(
            new(11, 1, 11, 11, 100, "StageTitle11_11", "StageDesc11", @"UITextures\VenueIcon\Run10", 8, "Prefabs/Venues1/RunMachineEquipment2"),
            Venue_SingleLineCfg_Upgrade.data[11]);
        // This row holds a list, which record equality would compare by reference. Equivalent
        // compares the contents, and strict refuses members that have no counterpart.
        Assert.Equivalent(
            new Venue_MultipyItem_CoinClass(
                91, 1, 104, 2, 2, "50000", "11", @"UITextures\VenueIcon2\Restroom3_2", "StageTitle104_3", "StageDesc104_3", 650, 2, [1], false),
            Venue_MultipyItem_Coin.data[91],
            strict: true);
    }

    [Fact]
    public void Prices_between_the_listed_ones_keep_rising()
    {
        // Levels 0 and from 30 up are left out. Costs are text and must be parsed, since as
        // strings "1000" would sort before "900".
        var lines = Venue_MultipWaitLineCfg.data.Values.Where(row => row.Lv is > 0 and < 30)
            .GroupBy(row => (row.VenueID, row.WaitLineID), row => long.Parse(row.Cost));
        var rooms = Venue_MultipyItem_Time.data.Values
            .Where(row => (EnumVenue)row.VenueID is not (EnumVenue.Spring2 or EnumVenue.WarmRoom1)) // these two dip on purpose
            .GroupBy(row => (row.VenueID, 0), row => long.Parse(row.Cost));

        // Distinct makes the rule strict: 100, 100, 200 would shrink to 100, 200 and differ from
        // the original, just as a falling price would.
        Assert.All(lines.Concat(rooms), prices => Assert.Equal(prices.Distinct().Order(), prices));
    }

    [Fact]
    public void Paying_for_speed_never_makes_a_venue_slower()
    {
        // Reward is a time here, so smaller is faster. The terrain is part of the key, which keeps
        // a venue that stands on several maps from being read as one long sequence.
        var venues = Venue_SingleLineCfg_Time.data.Values.Concat(Venue_SingleLineCfg_TimeWSJ.data.Values)
            .GroupBy(row => (row.TerrainID, row.VenueID), row => row.Reward);

        // Without Distinct, equal times in a row are allowed. Only a rise fails.
        Assert.All(venues, times => Assert.Equal(times.OrderDescending(), times));
    }

    [Fact]
    public void Seasonal_seats_repeat_their_originals_but_for_one_price()
    {
        // Keyed by venue and level without the map. ToDictionary throws if that pair occurs twice
        // among the originals.
        var originals = Venue_SingleLineCfg_Sit.data.Values.ToDictionary(row => (row.VenueID, row.Lv), row => row.Cost);

        // A seasonal seat with no original throws at the lookup instead of being passed over.
        var differing = Venue_SingleLineCfg_SitWSJ.data.Values.Where(row => row.Cost != originals[(row.VenueID, row.Lv)]);

        Assert.Equal([(165, 14, "2500"), (441, 16, "2500")], differing.Select(row => (row.ID, row.TerrainID, row.Cost)));
    }

    [Fact]
    public void Every_stage_and_item_that_is_shown_has_its_texts()
    {
        // Stages titled "xx" are not looked up; all others need both title and description.
        var stages = Venue_SingleLineCfg_Upgrade.data.Values.Where(row => row.Title != "xx").SelectMany(row => new[] { row.Title, row.Desc });
        var items = Venue_MultipyItem_Coin.data.Values.SelectMany(row => new[] { row.ItemName, row.ItemDesc });

        // What Except leaves are the missing keys themselves, each once, and a failure prints
        // them.
        Assert.Empty(stages.Concat(items).Except(Data_Language.data.Keys));
    }

    /// <summary>
    /// Reads the static data field of a table whose row type is not known at compile time. The
    /// untyped IDictionary is enough for counting.
    /// </summary>
    private static IDictionary RowsOf(Type table) => (IDictionary)table.GetField("data")!.GetValue(null)!;
}
