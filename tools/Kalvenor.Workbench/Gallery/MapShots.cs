namespace Kalvenor.Workbench;

/// <summary>Every map as a new player finds it and fully built, and each of its venues in use, as first bought and at the top.</summary>
public sealed class MapShots : ShotSet
{
    const float CrowdSeconds = 40;
    const int FullStrength = 999;
    static readonly Vector3 Entrance = new(-8, 0, 8);

    public override IEnumerable<Shot> Shots => MapPlan.All.SelectMany(Of);

    static IEnumerable<Shot> Of(MapPlan plan)
    {
        var isBuilt = false;
        yield return new($"maps/{plan.Id}-start", game =>
        {
            Enter(game, plan);
            game.Wait(10, frameSeconds: 0.1f);
            game.LookAt(Entrance, 18);
        })
        { Size = GameDriver.Wide };

        // Every room as it stands the moment it is bought, before any upgrade, with its first customers in it.
        var isBought = false;
        foreach (var plot in plan.Plots)
        {
            yield return new($"venues/{(int)plot.Venue}-first", game =>
            {
                Enter(game, plan);
                if (!isBought)
                {
                    game.BuildMap(level: 0);
                    game.Wait(CrowdSeconds, frameSeconds: 0.1f);
                }
                isBought = true;
                game.CloseWindows();
                UICtrl.CloseIfOpen<MainWindow>();
                game.LookAt(plot.Center.Position + Vector3.UnitY, Framing(plot.Room));
                FillWithCustomers(game, plot);
            })
            { Size = (1200, 900) };
        }
        yield return new($"maps/{plan.Id}-entrance", game => Show(game, Entrance, 18)) { Size = GameDriver.Wide };
        yield return new($"maps/{plan.Id}-full", game =>
        {
            var land = plan.Plots.Aggregate(new Bounds(), (all, plot) => all.Including(plot.Center.Position));
            Show(game, land.Center, 0.24f * (land.Size.X + land.Size.Z) + 10);
        })
        { Size = GameDriver.Wide };

        foreach (var plot in plan.Plots)
        {
            yield return new($"venues/{(int)plot.Venue}", game =>
            {
                Show(game, plot.Center.Position + Vector3.UnitY, Framing(plot.Room));
                FillWithCustomers(game, plot);
            })
            { Size = (1200, 900) };
        }

        void Show(GameDriver game, Vector3 point, float halfHeight)
        {
            Enter(game, plan);
            if (!isBuilt)
                BuildEverything(game);
            isBuilt = true;
            game.CloseWindows();
            UICtrl.CloseIfOpen<MainWindow>();
            game.LookAt(point, halfHeight);
            game.Wait(1, frameSeconds: 0.1f);
        }
    }

    /// <summary>The camera's half height that shows a room whole, with enough around a small one that its neighbours do not crowd it.</summary>
    internal static float Framing(Room room) => MathF.Max(6, 0.22f * (room.Width + room.Depth) + 1.6f);

    internal static void Enter(GameDriver game, MapPlan plan)
    {
        game.GoToMap(plan.Id);
        game.CloseWindows();
    }

    static void BuildEverything(GameDriver game)
    {
        game.BuildMap();
        game.HireCoaches();
        foreach (var display in TerrainCtrl.kaipaimoxing?.Children ?? [])
            display.SetActive(true);
        game.Wait(CrowdSeconds, frameSeconds: 0.1f);
    }

    /// <summary>Keeps each line topped up for long enough to fill the slots.</summary>
    internal static void FillWithCustomers(GameDriver game, Plot plot)
    {
        for (var round = 0; round < 2 * plot.Room.Slots.Length + 14 && !VenueCtrl.IsVendingMachine(plot.Venue); round++)
        {
            // Below its top level a room of several lines has opened only some of them.
            var line = WaitLineMgr.GetWaitLine(plot.Venue, round % plot.Room.Queues.Length + 1);
            if (line is not null && HasRoom(plot.Venue, line))
                Send(plot.Venue, line.GetPosInQueue(line.MaxQueueCount - 1));
            game.Wait(0.3f, frameSeconds: 0.05f);
        }

        // A line that starts far from its room may still be on its way there.
        var room = VenueCtrl.GetVenueByType(plot.Venue);
        for (var waited = 0f; waited < 20 && room?.Equipment.Any(seat => !seat.IsEmpty()) == false && !VenueCtrl.IsVendingMachine(plot.Venue); waited += 0.5f)
            game.Wait(0.5f, frameSeconds: 0.05f);

        // Those still on their way to their places in the line, from the corridor or from behind as it moves up, stand there first.
        for (var waited = 0f; waited < 15 && IsMovingUp(plot.Venue); waited += 0.5f)
            game.Wait(0.5f, frameSeconds: 0.05f);

        // A vending machine has no line: now and then somebody on his way out stops at it, so let a few leave from beside it.
        for (var round = 0; round < 12 && VenueCtrl.IsVendingMachine(plot.Venue) && !IsBuying(plot.Venue); round++)
        {
            if (NavPosMgr.Instance.GetAllPos(DataCtrl.Instance.Data.CurrentScene, plot.Venue, 0) is [var front, var behind, ..])
            {
                var leaving = CustomerMgr.CreateCustomer(behind + 4 * (behind - front));
                game.Wait(0.1f, frameSeconds: 0.05f);
                leaving?.GoOut();
                game.Wait(0.1f, frameSeconds: 0.05f);
            }
            for (var waited = 0f; waited < 4 && !IsBuying(plot.Venue); waited += 0.25f)
                game.Wait(0.25f, frameSeconds: 0.05f);
        }
    }

    /// <summary>
    /// Whether one more sent to a room would still find room there: a place in its line, or in a shop, where the newcomers browse
    /// first, a place among the few that it holds browsing and queueing together. Play never brings more to a shop at once than
    /// that, and the rest would only turn away at its door.
    /// </summary>
    static bool HasRoom(EnumVenue venue, WaitLine line)
    {
        if (VenueCtrl.GetVenueByType(venue) is not StoreVenueBase)
            return line.GetCustomerCount() + line.GoingToCustomerCount < line.MaxQueueCount;
        var inside = CustomerMgr.GetAllCustomers().Values
            .Count(customer => customer.currentVenueType == venue && customer.State is CustomerState.GoToStore or CustomerState.HangInStore);
        return inside + line.GetCustomerCount() + line.GoingToCustomerCount < CheckingMgr.StoreMaxSitCount;
    }

    static bool IsBuying(EnumVenue machine) =>
        NavPosMgr.Instance.GetAllPos(DataCtrl.Instance.Data.CurrentScene, machine, 0) is [var front, ..]
        && CustomerMgr.GetAllCustomers().Values.Any(customer => customer.State == CustomerState.GoOut && customer.Position.Distance2D(front) < 0.3f);

    static bool IsMovingUp(EnumVenue venue)
    {
        foreach (var line in WaitLineMgr.GetWaitLines(venue))
            foreach (var id in line.GetAllCustomerID())
                if (CustomerMgr.GetCustomerByID(id) is { IsWalking: true })
                    return true;
        return false;
    }

    static void Send(EnumVenue venue, Vector3 place)
    {
        var customer = CustomerMgr.CreateCustomer(place)!;
        customer.currentStrength = FullStrength;
        customer.InitCurStatus_GotoVenue(place, venue);
        if (!VenueCtrl.IsCheckInOrDressRoom(venue))
            customer.ChangeClothes(RoleMesh.ExerciseClothes);
    }
}
