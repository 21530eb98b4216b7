/*
 * Holds the venue catalogue to the building table and the map plans, and the queue and same-venue
 * lookups to expected answers for chosen venues. One test wants no faults from the catalogue as it
 * stands; the next hands the same check an altered list, so a check that had gone silent would
 * fail there. No game scenario is run: the lookups are called directly.
 */
using Kalvenor.Workbench;

namespace Kalvenor.Game.Tests.World;

public class VenueCatalogueTests
{
    [Fact]
    public void Every_venue_has_one_kind_that_agrees_with_the_tables_and_the_map_plans() =>
        Assert.Empty(VenueCatalogueCheck.Faults(VenueCatalogue.All, MapPlan.All));

    [Fact]
    public void The_check_reports_a_kind_that_strays_from_the_tables_or_the_plans()
    {
        // Each with-expression makes a changed copy, so the shared catalogue stays whole for the
        // other tests.
        var kinds = VenueCatalogue.All
            .Where(kind => kind.Name != "Reception")
            .Select(kind => kind.Name switch
            {
                "Catwalk" => kind with { Window = UpgradeWindow.Scale },
                "Sauna" => kind with { Venues = [.. kind.Venues.Select(venue => venue with { Room = "LoungeRoom" })] },
                "Treadmill room" => kind with { Venues = [.. kind.Venues.Select(venue => venue with { Slot = 2 })] },
                _ => kind,
            })
            .ToList();

        var faults = VenueCatalogueCheck.Faults(kinds, MapPlan.All).ToList();

        // Contains matches a whole message but allows others beside it, so one altered kind may
        // raise further faults.
        Assert.Contains("CheckIn is listed by 0 kinds instead of one", faults);
        Assert.Contains("BodyShowStageTtai2 opens the Scale window, but the building table says window 6", faults);
        Assert.Contains("map 1: Sauna1 of the Sauna stands in SaunaRoom, but its kind says LoungeRoom", faults);
        Assert.Contains("map 3: WinterSauna of the Sauna stands in WinterSaunaRoom, but its kind says LoungeRoom", faults);
        Assert.Contains("map 1: the Course window's arrows come in the order 2, 2, 3, 4, 5, 6, 7, 8 instead of 1 to 8", faults);
        // Slot 2 was forced on the treadmill room's venues on both maps: here it replaces 4, so 2
        // comes twice and 4 is missing, while on map 1 it replaces 1.
        Assert.Contains("map 11: the Course window's arrows come in the order 1, 2, 2, 3, 5, 6, 7, 8, 9, 10, 11, 12 instead of 1 to 12", faults);
    }

    [Theory]
    [InlineData(EnumVenue.Sauna1, VenueCatalogue.UsualQueue)]
    [InlineData(EnumVenue.SuiteRoom1, 2)] // the snow's suites say so for themselves
    [InlineData(EnumVenue.SuiteRoom1_AT, VenueCatalogue.UsualQueue)] // while those of their kind on Mars do not
    [InlineData(EnumVenue.BodyShowStageTtai, 1)]
    [InlineData(EnumVenue.RestRoom4, 0)] // no row in the building table
    public void A_venue_queues_as_its_listing_says_or_else_as_its_kind_does(EnumVenue venue, int capacity) =>
        Assert.Equal(capacity, WaitLine.GetMaxQueueCount(venue));

    [Fact]
    public void Venues_of_a_kind_stand_in_for_one_another_only_on_one_map()
    {
        Assert.True(VenueCtrl.IsInSameVenue(EnumVenue.Shower1_AT, out var showers));
        // The list includes the venue asked about, and its order counts.
        Assert.Equal([EnumVenue.Shower1_AT, EnumVenue.Shower2_AT], showers);
        Assert.False(VenueCtrl.IsInSameVenue(EnumVenue.Shower, out _));
        Assert.True(VenueCtrl.CheckJoinedSameVenue(EnumVenue.Sauna2, [EnumVenue.Sauna1]));
        // Both belong to the Sauna kind, but one stands on map 3 and the other on map 1.
        Assert.False(VenueCtrl.CheckJoinedSameVenue(EnumVenue.WinterSauna, [EnumVenue.Sauna1]));
        Assert.False(VenueCtrl.IsInSameVenue(EnumVenue.Sushi1, out _));
    }
}
