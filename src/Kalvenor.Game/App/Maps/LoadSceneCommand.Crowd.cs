namespace Kalvenor.Game.App;

// A gym that has been built up does not open empty: a few customers are already queuing at each venue.
public sealed partial class LoadSceneCommand
{
    private const int CustomersPerVenue = 4;
    private const int FirstLine = 1;
    private const int ExerciseClothes = 1;

    /// <summary>The first map stays empty until its treadmills reach this level, so that the tutorial has the floor to itself.</summary>
    private const int BusyTreadmillLevel = 10;

    private static void RandomCreateCustomersInVenues()
    {
        if (Player.CurrentScene == PlayerData.FirstMap && CheckingMgr.GetVenueLevel(EnumVenue.RunMachine) < BusyTreadmillLevel)
        {
            return;
        }

        foreach (var venue in UnlockedVenues().Where(StartsWithQueue))
        {
            if (VenueCtrl.GetVenueByType(venue) is { } built && WaitLineMgr.GetWaitLine(venue, FirstLine) is { } line)
            {
                FillQueue(venue, built, line);
            }
        }
    }

    private static bool StartsWithQueue(EnumVenue venue) =>
        !VenueCtrl.IgnoreVenues.Contains(venue)
        && Data_Building.data.TryGetValue((int)venue, out var building)
        && building.groupType != (int)BuildGroupTypeEnum.Business
        && CheckingMgr.GetVenueLevel(venue) > 0;

    private static void FillQueue(EnumVenue venue, VenueBase built, WaitLine line)
    {
        bool isStore = Data_Building.data[(int)venue].venueType == (int)VenueType.MultipUpdateItemsStore;
        built.HasEnterVenuePos(out var entrance);
        for (int fromEnd = CustomersPerVenue; fromEnd > 0; fromEnd--)
        {
            var place = isStore ? entrance : line.GetPosInQueue(line.MaxQueueCount - fromEnd);
            var customer = CustomerMgr.CreateCustomer(place);
            customer?.InitCurStatus_GotoVenue(place, venue);
            if (!VenueCtrl.IsCheckInOrDressRoom(venue))
            {
                customer?.ChangeClothes(ExerciseClothes);
            }
        }
    }
}
