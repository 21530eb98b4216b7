namespace Kalvenor.Game.Tests;

/// <summary>Ways to have the gym to oneself and follow one customer through it.</summary>
internal static class CrowdSteps
{
    /// <summary>Builds the first venues, with no arrivals and with every exercise succeeding.</summary>
    public static void OpenQuietGym(this GameDriver game, int level, int venues)
    {
        CustomerMgr.StopBornCustomer();
        CheckingMgr.VenumSuccessValue = 1;
        game.BuildMap(level, venues);
    }

    /// <summary>Builds one venue of a map, with no arrivals: the test brings the customers it follows.</summary>
    public static void OpenEmptyRoom(this GameDriver game, int map, EnumVenue venue)
    {
        game.EnterMap(map);
        game.Build(venue);
        CustomerMgr.StopBornCustomer();
    }

    /// <summary>Puts a heavy customer at the head of a venue's line and waits until it has started.</summary>
    public static Customer StartExercise(this GameDriver game, EnumVenue venue)
    {
        var place = WaitLineMgr.GetWaitLine(venue, 1)!.GetPosInQueue(0);
        var customer = CustomerMgr.CreateCustomerByType(place, 6);
        customer.InitCurStatus_GotoVenue(place, venue);
        game.WaitUntil(() => customer.IsExerciseInVenue);
        return customer;
    }

    public static float Shape(this Customer customer) => customer.Body!.BlendWeights[0];

    public static IEnumerable<T> Widgets<T>(this GameDriver _) => AutoFollowMgr.Live.OfType<T>();
}
