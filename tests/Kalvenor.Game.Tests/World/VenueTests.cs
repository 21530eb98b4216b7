using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Tests.World;

public class VenueTests
{
    private const string Bubble = "MoneyBubble(Clone)";

    [Fact]
    public void NewcomersAreSentToTheShortestOpenLine() => Scenario.Run(game =>
    {
        const EnumVenue Desk = EnumVenue.CheckIn;
        Assert.Null(WaitLineMgr.GetWaitLine(Desk, 2));
        game.Build(Desk, 100);
        game.Wait(2);
        var lines = Enumerable.Range(1, 3).Select(id => WaitLineMgr.GetWaitLine(Desk, id)!).ToList();
        var nextId = 1000;
        lines[0].Enqueue(nextId++);
        Assert.Equal(2, WaitLineMgr.GetSuggestWaitLineID(Desk));
        Assert.Equal(WaitLineEnqueueResult.CustomerExist, lines[0].Enqueue(1000));

        while (!WaitLineMgr.IsWaitQueueFull(Desk))
        {
            Assert.Equal(WaitLineEnqueueResult.Success, lines[WaitLineMgr.GetSuggestWaitLineID(Desk) - 1].Enqueue(nextId++));
        }

        Assert.Equal(5, WaitLineMgr.GetCheckInAverageWaitCount());
        Assert.Equal((WaitLineEnqueueResult.QueueFull, 4), (lines[2].Enqueue(nextId), lines[2].GetLastEmptyIndex()));
    });

    /// <summary>
    /// Dealt out in turn, the places outside a room of scales had whoever stepped in from them walk past those who stood on the
    /// places of the other lines between: where the room lays out one file, each waits in it in the order he came, and the front
    /// steps in to whichever scale moves up first.
    /// </summary>
    [Fact]
    public void ThoseWaitingOutsideScalesWithOneFileStandInItAndTheFrontStepsInWhereverAPlaceComesFree() => Scenario.Run(game =>
    {
        const EnumVenue Scales = EnumVenue.WeighingScale_Small_AT2;
        game.EnterMap(12);

        // The front of the file stands out in front of the middle line's end, and the file runs on towards the street.
        NavPosMgr.Instance.GetData(12)!.oneFilePos[(int)Scales] = [new(-50.6f, 0, -4), new(-48.5f, 0, -4)];
        game.Build(Scales, 100);
        game.Wait(2);
        var lines = WaitLineMgr.GetWaitLines(Scales);
        Assert.True(WaitLineMgr.IsOneFile(Scales) && lines.Count == 3);
        var waiting = 1000;
        while (!WaitLineMgr.IsWaitQueueFull(Scales))
            lines[WaitLineMgr.GetSuggestWaitLineID(Scales) - 1].Enqueue(waiting++);

        // Whoever came after the rooms were full stands on the file's next place, whichever line he joined.
        var file = WaitLineMgr.GetWaitingOutside(Scales).ToArray();
        Vector3 PlaceOf(int id) => lines.Select(line => (line, index: line.GetQueueIndexByCustomerID(id))).Where(at => at.index >= 0)
            .Select(at => at.line.GetPosInQueue(at.index)).Single();
        var inRooms = lines.Sum(line => line.queuePosList.Count);
        var outside = Enumerable.Range(1000 + inRooms, waiting - 1000 - inRooms).ToList();
        Assert.Equal(file.Length, outside.Count);
        Assert.Equal(file, outside.Select(PlaceOf));

        // The last line moves up: the front of the file, who joined the first, steps into its room, and the rest step up a place.
        var last = lines[^1];
        GameEvents.WaitLineMove.Raise(Scales, last.LineID);
        game.Step();
        Assert.Equal(outside[0], last.GetCustomerIDByIndex(last.queuePosList.Count - 1));
        Assert.Equal(file[..^1], outside.Skip(1).Select(PlaceOf));
    });

    /// <summary>Hidden instead, the sites of a built map held their meshes for as long as the game ran.</summary>
    [Fact]
    public void ABuildingSiteGoesWithItsMeshesOnceItsPlotIsBuiltOn() => Scenario.Run(game =>
    {
        var venue = game.Venues.First(venue => VenueCtrl.AwaitsBuilding(venue) && Site(venue)?.Get<MeshView>() is not null);
        var ground = MeshOf(Site(venue)!);
        game.Build(venue);
        game.Wait(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Null(Site(venue));
        Assert.False(ground.IsAlive);

        static Node? Site(EnumVenue venue) => TerrainCtrl.terrain!.Find($"sites/{venue}");
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference MeshOf(Node site) => new(site.Get<MeshView>()!.Mesh);

    [Fact]
    public void EachCustomerIsHandedTheSeatThatHasStoodFreeTheLongest() => Scenario.Run(game =>
    {
        const EnumVenue Room = EnumVenue.Bike;
        game.Build(Room, 100);
        game.Wait(2);
        var seats = VenueCtrl.GetVenueByType(Room)!.Equipment.Where(seat => seat.IsShow()).Select(seat => seat.equipmentID).ToList();
        Assert.True(seats.Count >= 3);

        // One customer at a time, never more than one seat in use: each takes a seat nobody has used yet, the first of them first,
        // and once every seat has had its turn, the one let go longest ago.
        var taken = new List<int>();
        for (var customer = 1000; customer < 1000 + seats.Count + 2; customer++)
        {
            var seat = VenueCtrl.BeginUseVenue(Room, customer);
            taken.Add(seat);
            game.Wait(1);
            Assert.True(VenueCtrl.EndUseVenue(Room, seat, customer));
        }

        Assert.Equal([.. seats, seats[0], seats[1]], taken);

        // A seat asked for by its number is still that seat.
        Assert.Equal(seats[^1], VenueCtrl.BeginUseVenue(Room, 2000, seats[^1]));
        Assert.Equal(seats[2], VenueCtrl.BeginUseVenue(Room, 2001));
    });

    [Fact]
    public void NewcomersToAFullDeskSeeItFullAtItsEndAndGoHomeWithoutWalkingOnPastIt() => Scenario.Run(game =>
    {
        const EnumVenue Desk = EnumVenue.CheckIn;
        game.Build(Desk, 100);
        game.Wait(2);
        var lines = WaitLineMgr.GetWaitLines(Desk);
        var waiting = 1000;
        foreach (var line in lines)
        {
            while (!line.IsQueueFull())
                line.Enqueue(waiting++);
        }

        // Sent one after another, each heads for a spot of his own round the end of the chosen line, and sees it full from there.
        var ends = lines.Select(line => line.GetPosInQueue(line.MaxQueueCount - 1)).ToList();
        var reach = (3 * Vector3.Distance(lines[0].queuePosList[^1], lines[0].queuePosList[^2])) + 0.8f;
        var newcomers = new List<Customer>();
        var turnedAway = new Dictionary<int, Vector3>();
        for (var tick = 0; tick < 60 * 60 && turnedAway.Count < 12; tick++)
        {
            if (tick % 3 == 0 && newcomers.Count < 12)
            {
                newcomers.Add(CustomerMgr.CreateCustomerByType(NavPosMgr.Instance.GetCustomerBornPos(1)[0], 1));
                newcomers[^1].GoToGym();
            }

            game.Step();
            var standing = newcomers.Where(customer => customer.State == CustomerState.CommonDelay).ToList();
            foreach (var customer in standing)
                turnedAway.TryAdd(customer.id, customer.Position);
            var touching = standing.SelectMany(a => standing.Where(b => a.id < b.id && a.Position.Distance2D(b.Position) < CrowdWatch.BodyWidth));
            Assert.Empty(touching);
        }

        Assert.Equal(12, turnedAway.Count);
        Assert.All(turnedAway.Values, spot => Assert.True(ends.Min(end => end.Distance2D(spot)) <= reach, $"Turned away at {spot}, far from the lines' ends"));
    });

    [Fact]
    public void AnUpgradePopsNewSlotsUpInTurnAndSwapsMachinesUnderTheirUsers() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.RunMachine);
        var venue = VenueCtrl.GetVenueByType(EnumVenue.RunMachine)!;
        var slots = venue.GetTransform().Find("Upgrade")!.Children;
        var treadmill = venue.GetEquipmentByID(1)!;
        var runner = SendTo(game, treadmill);
        var seats = slots.Count(slot => slot.Active);

        var levels = game.Player.UpgradeDic[EnumVenue.RunMachine].lv;
        levels[CheckingMgr.SeatProperty] += 2;
        levels[CheckingMgr.IncomeProperty] = 100;
        Assert.Equal(1.2f, venue.GetCurrentDistanceTime());
        venue.Refresh(showFx: true);
        game.Wait(0.3f);
        Assert.Equal(seats + 1, slots.Count(slot => slot.Active));
        game.Wait(0.5f);
        Assert.Equal(seats + 2, slots.Count(slot => slot.Active));

        Assert.Equal((2, runner.id, 0.5f), (treadmill.ResLv, treadmill.usingCustomerID, runner.Position.Y - treadmill.GetPosition().Y));
        Assert.NotEqual(Vector2.Zero, slots[0].Children.Single().Find("roll")!.Get<MeshView>()!.Material.Scroll);
    });

    [Fact]
    public void SteamLastsAsLongAsTheUseHoweverLongThatIs() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.Sauna1);
        CustomerMgr.StopBornCustomer();
        var sauna = (SaunaVenue)VenueCtrl.GetVenueByType(EnumVenue.Sauna1)!;
        sauna.ShowSteamEffect(1, true);
        game.Wait(60, 0.2f);
        Assert.NotNull(Scene.Find("fx_steam(Clone)"));
        sauna.ShowSteamEffect(1, false);
        Assert.Null(Scene.Find("fx_steam(Clone)"));
    });

    /// <summary>
    /// Every cabin's steam and every shower's spray may be on show at once, however full the gym: each is made as its place is built,
    /// so that none is first made in the middle of play.
    /// </summary>
    [Theory]
    [InlineData(EnumVenue.Sauna1, "fx_steam(Clone)")]
    [InlineData(EnumVenue.Shower, "fx_water_smoke(Clone)")]
    public void EveryPlaceThatKeepsAnEffectOnShowBringsItsOwn(EnumVenue kind, string effect) => Scenario.Run(game =>
    {
        game.Build(kind, level: 100);
        CustomerMgr.StopBornCustomer();
        var venue = VenueCtrl.GetVenueByType(kind)!;
        var made = Made();
        var places = venue is SaunaVenue sauna ? sauna.RoomCount : venue.Equipment.Count;
        for (var place = 0; place < places; place++)
        {
            if (venue is SaunaVenue cabins)
            {
                cabins.ShowSteamEffect((place * 2) + 1, true);
            }
            else
            {
                venue.Equipment.ElementAt(place).ShowUsingAnim(1, true);
            }
        }

        Assert.True(places > 1);
        Assert.Equal(places, made.Count(shown => shown.Active));
        Assert.Equal(made, Made());

        List<Node> Made() => [.. EffectCtrl.RootEffect().Children.Where(node => node.Name == effect)];
    });

    /// <summary>
    /// A scale's first customer may come at any time in play, long after the room was built: what a weighing plays, the scale made
    /// as it was set up, so that stepping on to the second of two scales and off it again makes no garbage once a weighing on the
    /// other has spelled the figures and warmed what all scales share. He has reached his goal and is counted up to a single
    /// kilogram, so that no figure is spelled for the first time.
    /// </summary>
    [Fact]
    public void AScalesFirstWeighingMakesNoGarbage() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.WeighingScale, level: 100);
        CustomerMgr.StopBornCustomer();
        var scales = VenueCtrl.GetVenueByType(EnumVenue.WeighingScale)!;
        var customer = CustomerMgr.CreateCustomer(Vector3.Zero)!;
        customer.SetNavDisable();
        customer.SetWeight(1);
        Weigh(scales.GetEquipmentByID(1)!);
        Assert.Equal(0, Weigh(scales.GetEquipmentByID(2)!));

        long Weigh(EquipmentBase scale)
        {
            scale.BeginUse(customer.id);
            var before = GC.GetAllocatedBytesForCurrentThread();
            scale.ShowUsingAnim(1, isSuccess: true);
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            game.Wait(1.5f);
            before = GC.GetAllocatedBytesForCurrentThread();
            scale.StopUsingAnim();
            made += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Wait(1);
            scale.EndUse();
            return made;
        }
    });

    /// <summary>A door shuts only once nobody stands where its leaves swing, whether a sauna's or a changing booth's.</summary>
    [Theory]
    [InlineData(1, EnumVenue.Sauna1)]
    [InlineData(1, EnumVenue.DressRoom)]
    [InlineData(2, EnumVenue.DressRoom2)]
    [InlineData(11, EnumVenue.DressRoom_AT)]
    public void ADoorWaitsForWhoeverStandsInItsSwing(int map, EnumVenue venue) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, venue);
        var room = VenueCtrl.GetVenueByType(venue)!;
        var (door, open) = room is SaunaVenue sauna
            ? (room.GetTransform().Descendants().Single(node => node.Name == "Doors").Children[0], () => sauna.OpenDoorByID(0))
            : (room.GetTransform().Find("Upgrade/1")!.Descendants().First(node => node.Name == "dressAnim"), (Action)room.GetEquipmentByID(1)!.OnBeOccupied);
        var leaf = door.Find("left")!;
        var shut = leaf.WorldMatrix;
        var (inside, outside) = (CustomerMgr.CreateCustomer(Vector3.Zero)!, CustomerMgr.CreateCustomer(Vector3.Zero)!);
        inside.SetNavDisable();
        outside.SetNavDisable();

        // One who sits or stands in his cabin is out of the leaves' way; one who stands where a leaf swung holds the door.
        inside.Node.Position = room.GetEquipmentByID(1)!.GetJoinPosition();
        open();
        game.Wait(0.1f, 0.02f);
        var opened = leaf.Get<MeshView>()!.Mesh.Bounds.Transformed(leaf.WorldMatrix).Center;
        outside.Node.Position = opened with { Y = 0 };
        game.Wait(3);
        Assert.NotEqual(shut, leaf.WorldMatrix);

        outside.Node.Position = door.Position + (door.Forward * 4);
        game.Wait(1.5f);
        Assert.Equal(shut, leaf.WorldMatrix);
    });

    /// <summary>
    /// A booth's door waits for the one who has just changed until he is out of it, although he is already bound for the next room:
    /// shut on him as he steps out, its leaves would close through him.
    /// </summary>
    [Fact]
    public void ABoothsDoorWaitsForWhoeverHasJustChanged() => Scenario.Run(game =>
    {
        const EnumVenue venue = EnumVenue.DressRoom;
        game.OpenEmptyRoom(1, venue);
        var room = VenueCtrl.GetVenueByType(venue)!;
        var booth = room.GetEquipmentByID(1)!;
        var leaf = room.GetTransform().Find("Upgrade/1")!.Descendants().First(node => node.Name == "dressAnim").Find("left")!;
        var shut = leaf.WorldMatrix;
        var leaver = CustomerMgr.CreateCustomer(booth.GetJoinPosition())!;
        leaver.SetNavDisable();
        booth.BeginUse(leaver.id);
        booth.StopUsingAnim();
        booth.EndUse();

        // On his way out, a step from where he changed and clear of where the leaves swing, he is already making for the next room.
        var ahead = Vector3.Normalize((booth.GetJoinPosition() - booth.GetPosition()) with { Y = 0 });
        var mouth = booth.GetJoinPosition() + (ahead * 1.2f);
        leaver.InitCurStatus_GotoStoreVenue(mouth, EnumVenue.RunMachine);
        leaver.SetNavDisable();
        leaver.Node.Position = mouth;
        Assert.NotEqual(venue, leaver.currentVenueType);

        // He is held there, as by the crowd, for longer than the door stays open by itself.
        for (var waited = 0f; waited < 2; waited += 0.2f)
        {
            leaver.Node.Position = mouth;
            game.Wait(0.2f);
        }

        Assert.NotEqual(shut, leaf.WorldMatrix);

        leaver.Node.Position = mouth + (ahead * 4);
        game.Wait(1.5f);
        Assert.Equal(shut, leaf.WorldMatrix);
    });

    /// <summary>
    /// A sauna door opens as its bather comes near, and stays open while he is still on his way in, however long he is held up on
    /// the way: it shut in the face of one who stepped back a moment for somebody else before he walked on through.
    /// </summary>
    [Fact]
    public void ASaunaDoorWaitsForTheBatherOnHisWayIn() => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(1, EnumVenue.Sauna1);
        var sauna = (SaunaVenue)VenueCtrl.GetVenueByType(EnumVenue.Sauna1)!;
        var leaf = sauna.GetTransform().Descendants().Single(node => node.Name == "Doors").Children[0].Find("left")!;
        var shut = leaf.WorldMatrix;
        var place = WaitLineMgr.GetWaitLine(EnumVenue.Sauna1, 1)!.GetPosInQueue(0);
        var bather = CustomerMgr.CreateCustomerByType(place, 6);
        bather.InitCurStatus_GotoVenue(place, EnumVenue.Sauna1);
        game.WaitUntil(() => bather.State == CustomerState.GoToEquipment && leaf.WorldMatrix != shut, mostSeconds: 20);

        // He steps back out of the leaves' way a moment, as for somebody coming out, and stands there a while; then he walks on in.
        var door = sauna.GetDoorPos(0);
        bather.SetSpeed(0);
        bather.Node.Position = door + (Vector3.Normalize((bather.Position - door) with { Y = 0 }) * 2.5f);
        game.Wait(3);
        Assert.NotEqual(shut, leaf.WorldMatrix);
        bather.UpdpateWalkSpeed();
        game.WaitUntil(() => bather.State == CustomerState.UsingEquipment, mostSeconds: 20);
        game.Wait(3);
        Assert.Equal(shut, leaf.WorldMatrix);
    });

    /// <summary>
    /// One who gets up from a sauna cabin's back bench walks out through its doorway, which stands open all the while he passes,
    /// and stands clear of whoever still sits on the bench by the door.
    /// </summary>
    [Fact]
    public void TheBackBenchBatherStepsOutThroughAnOpenDoor() => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(1, EnumVenue.Sauna1);
        game.Build(EnumVenue.Sauna1, 100);
        var sauna = VenueCtrl.GetVenueByType(EnumVenue.Sauna1)!;
        var (back, front) = (sauna.GetEquipmentByID(1)!, (SeatedEquipment)sauna.GetEquipmentByID(2)!);
        var leaves = sauna.GetTransform().Descendants().Single(node => node.Name == "Doors").Children[0].Descendants()
            .Where(node => node.Get<MeshView>() is not null).ToList();
        var bather = CustomerMgr.CreateCustomer(back.GetJoinPosition())!;
        back.BeginUse(bather.id);
        back.ShowUsingAnim(10, isSuccess: true);
        game.Wait(1);

        // The way from one frame to the next is looked along, not only where he is, until he stands outside.
        back.StopUsingAnim();
        for (var (step, was) = (0, bather.Position); step < 25 || (bather.IsWalking && step < 250); step++, was = bather.Position)
        {
            game.Wait(0.02f, 0.02f);
            var boxes = leaves.Select(leaf => leaf.Get<MeshView>()!.Mesh.Bounds.Transformed(leaf.WorldMatrix)).ToList();
            foreach (var feet in Enumerable.Range(0, 21).Select(i => Vector3.Lerp(was, bather.Position, i / 20f)))
                Assert.DoesNotContain(boxes, box => feet.X > box.Min.X && feet.X < box.Max.X && feet.Z > box.Min.Z && feet.Z < box.Max.Z);
        }

        Assert.False(bather.IsWalking);
        Assert.True(bather.Position.Distance2D(front.SeatPosition) >= FloorOutline.Roundest.Across);
    });

    /// <summary>
    /// Both bathers of a cabin get up when done, one from each bench, and go their way, frame by frame at a smooth rate: neither is
    /// carried faster than a step down from a bench goes at its quickest, a little over twice the stride of a walk, so that the one
    /// from the back bench walks out of the door rather than being moved there in one hop.
    /// </summary>
    [Theory]
    [InlineData(1, EnumVenue.Sauna1)]
    [InlineData(3, EnumVenue.WinterSauna)]
    public void SaunaBathersGetUpAndWalkOutAtAWalkersPace(int map, EnumVenue venue) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, venue);
        game.Build(venue, 100);
        CheckingMgr.VenumSuccessValue = 1;
        var benches = VenueCtrl.GetVenueByType(venue)!.Equipment;
        var bathers = Enumerable.Range(0, 2).Select(_ => game.StartExercise(venue)).ToList();
        var bench = bathers.ToDictionary(bather => bather.id, bather => benches.Single(seat => seat.usingCustomerID == bather.id).equipmentID);
        Assert.Equal([1, 2], bench.Values.Order());

        var offFloor = new List<string>();
        Log.Written += (_, line) => offFloor.AddRange(line.StartsWith("No floor", StringComparison.Ordinal) ? [line] : []);
        var stride = CustomerMgr.GetCustomerSpeed() * GameDriver.FrameSeconds;
        var (was, fastest) = (bathers.ToDictionary(bather => bather.id, bather => bather.Position), bathers.ToDictionary(bather => bather.id, _ => 0f));
        game.WaitUntil(
            () =>
            {
                foreach (var bather in bathers)
                {
                    if (bather.State == CustomerState.UseFinish)
                        fastest[bather.id] = MathF.Max(fastest[bather.id], bather.Position.Distance2D(was[bather.id]));
                    was[bather.id] = bather.Position;
                }

                return bathers.TrueForAll(bather => bather.State is not (CustomerState.UsingEquipment or CustomerState.UseFinish));
            },
            mostSeconds: 120);

        Assert.All(bathers, bather => Assert.True(
            fastest[bather.id] <= 2.5f * stride,
            $"The bather of bench {bench[bather.id]} moved {fastest[bather.id]:0.###} in a frame, where a walk's stride is {stride:0.###}."));
        Assert.Empty(offFloor);
    });

    [Fact]
    public void TheVendingMachineFillsToItsCapAndPaysOnce() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.VendingMachine);
        CustomerMgr.StopBornCustomer();
        game.LookAt(TerrainCtrl.GetVenueWorldPos(EnumVenue.VendingMachine), 10);
        game.Wait(5 * Data_Normal.data[0].VendingMachineCD, 0.25f);
        game.CloseWindows();
        var coins = game.Count(CurrencyPropsIdEnum.Coin);

        game.Tap(game.Find(Bubble).GetInChildren<Button>()!);
        game.Wait(4);
        Assert.Equal(coins + (3 * CheckingMgr.VenueGetCoin(EnumVenue.VendingMachine)), game.Count(CurrencyPropsIdEnum.Coin));
        Assert.Equal("0", DataCtrl.Instance.CurTerrainData.vendingMachineMoney);
        Assert.Null(Scene.Find(Bubble));
    });

    /// <summary>The event map's vending corner is never built as a venue, but stands there all the same.</summary>
    [Theory]
    [InlineData(1, EnumVenue.VendingMachine)]
    [InlineData(12, EnumVenue.VendingMachine_AT2)]
    public void SomeoneOnHisWayOutBuysAtAVendingMachineFacingIt(int map, EnumVenue machine) => Scenario.Run(game =>
    {
        if (map == 1)
        {
            game.Build(machine);
        }
        else
        {
            game.EnterMap(map);
        }

        CustomerMgr.StopBornCustomer();
        var (front, behind) = NavPosMgr.Instance.GetAllPos(map, machine, 0) is [var head, var next, ..] ? (head, next) : default;
        Customer? buyer = null;
        for (var tries = 0; tries < 20 && buyer is null; tries++)
        {
            var leaving = CustomerMgr.CreateCustomer(behind + (4 * (behind - front)))!;
            game.Wait(0.1f);
            leaving.GoOut();
            for (var waited = 0f; waited < 6 && buyer is null; waited += 0.1f)
            {
                game.Wait(0.1f);
                buyer = leaving.Position.Distance2D(front) < 0.05f && !leaving.IsWalking ? leaving : null;
            }
        }

        Assert.NotNull(buyer);
        game.Wait(1);
        var ahead = buyer.Position + (0.7f * buyer.Node.Forward);
        // The machines stand in the corner's fixtures, and he reaches into them.
        Assert.Contains(Scene.Roots.SelectMany(root => root.GetAllInChildren<MeshView>()), view => view.Node.Path.Contains($"/{machine}/", StringComparison.Ordinal)
            && view.Node.Name == "walls" && view.Mesh.Bounds.Transformed(view.Node.WorldMatrix) is var box
            && ahead.X > box.Min.X && ahead.X < box.Max.X && ahead.Z > box.Min.Z && ahead.Z < box.Max.Z);
    });

    [Fact]
    public void TheTutorialAlwaysGetsItsVendingBubble() => Scenario.Run(new GameSetup { Tutorial = true }, game =>
    {
        game.WaitUntil(() => GuideCtrl.isGuide);
        game.Build(EnumVenue.VendingMachine);
        game.LookAt(TerrainCtrl.GetVenueWorldPos(EnumVenue.VendingMachine), 10);
        ((VendingMachineVenue)VenueCtrl.GetVenueByType(EnumVenue.VendingMachine)!).ShowGetIncomeBubble();
        Assert.Null(Scene.Find(Bubble));
        VendingMachineVenue.ShowGuideBubble();
        Assert.NotNull(Scene.Find(Bubble));
    });

    [Fact]
    public void AVenueWithoutAModelIsNotLeftHalfBuilt() => Scenario.Run(game =>
    {
        const int Rope = (int)EnumVenue.Rope;
        Data_Building.data[Rope] = Data_Building.data[Rope] with { VenueResPath = "Prefabs/Nothing" };
        game.ExpectError("cannot find venue prefab");
        game.Build(EnumVenue.Rope);
        Assert.Null(VenueCtrl.GetVenueByType(EnumVenue.Rope));
        Assert.False(WaitLineMgr.ExistWaitLine(EnumVenue.Rope, 1));
    });

    [Fact]
    public void TheShowerCurtainOpensOnlyForItsLatestCustomer() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.Shower);
        CustomerMgr.StopBornCustomer();
        var shower = VenueCtrl.GetVenueByType(EnumVenue.Shower)!.GetEquipmentByID(1)!;
        var curtain = VenueCtrl.GetVenueByType(EnumVenue.Shower)!.GetTransform().Descendants()
            .Where(node => node.Name == "MenLian").MinBy(node => node.Position.Distance2D(shower.GetPosition()))!;
        var (gone, next) = (CustomerMgr.CreateCustomer(Vector3.Zero)!, CustomerMgr.CreateCustomer(Vector3.Zero)!);

        // The one who has showered is watched from two seconds after, until someone else books the cubicle.
        shower.BeginUse(gone.id);
        shower.StopUsingAnim();
        game.Wait(2.2f);
        shower.BeginUse(next.id);
        shower.OnBeOccupied();

        gone.Node.Position = curtain.Position;
        game.Wait(0.3f);
        Assert.Equal(1, curtain.LocalScale.X);
        next.Node.Position = curtain.Position;
        game.Wait(0.3f);
        Assert.True(curtain.LocalScale.X < 1);
    });

    [Fact]
    public void EveryoneWaitingAtADeskALockerOrAScaleHasRoomOfHisOwnInsideOrOutside() => Scenario.Run(game =>
    {
        // A newcomer is still very round: side by side closer than his breadth, two of them stand in each other, as they are drawn;
        // one behind the other in a line, or on the trail that a room's lines share outside, closer than his depth, from belly to back.
        var (heavyBreadth, heavyDepth) = FloorOutline.Roundest;
        foreach (var map in (int[])[1, 2, 3, 11, 12])
        {
            game.EnterMap(map);
            game.BuildMap();
            game.Wait(3);
            var everyPlace = game.Venues.SelectMany(venue => WaitLineMgr.GetWaitLines(venue))
                .SelectMany(line => Enumerable.Range(0, line.MaxQueueCount).Select(index => (Line: line, index, At: line.GetPosInQueue(index))))
                .ToList();
            foreach (var venue in game.Venues.Where(venue => VenueCtrl.IsCheckInOrDressRoom(venue) || VenueCtrl.IsWeighingScale(venue)))
            {
                var places = everyPlace.Where(place => place.Line.LineType == venue).ToList();
                var crowded = places.SelectMany(a => places.Where(b => (a.Line.LineID, a.index).CompareTo((b.Line.LineID, b.index)) < 0
                    && a.At.Distance2D(b.At) < (a.Line == b.Line || (IsOutside(a) && IsOutside(b)) ? heavyDepth : heavyBreadth))
                    .Select(b => $"{a.Line.LineID}:{a.index}-{b.Line.LineID}:{b.index}"));
                Assert.True(!crowded.Any(), $"On map {map}, {venue} has places too close together: {string.Join(", ", crowded)}");
                Assert.All(places, place => Assert.True(WalkMesh.Current.IsWalkable(place.At), $"{venue} {place} is off the floor"));

                // Outside, where the rooms' trails run side by side towards the gate, nobody waits in another venue's line either.
                var outside = places.Where(IsOutside);
                var amongOthers = outside.SelectMany(a => everyPlace.Where(b => b.Line.LineType != venue && a.At.Distance2D(b.At) < heavyBreadth)
                    .Select(b => $"{a.Line.LineID}:{a.index}-{b.Line.LineType} {b.Line.LineID}:{b.index}"));
                Assert.True(!amongOthers.Any(), $"On map {map}, {venue} waits outside among others: {string.Join(", ", amongOthers)}");
            }
        }
    });

    /// <summary>
    /// The last runner on the marathon's starting grid stands far back round the bend: from the moment he is on, he runs from his
    /// place on to the track and on round at his pace, and is never carried off to the start line in one go.
    /// </summary>
    [Fact]
    public void AMarathonRunnerSetsOffFromHisPlaceOnTheGrid() => Scenario.Run(game =>
    {
        const float FrameSeconds = 0.1f, Pace = 3;
        game.OpenEmptyRoom(12, EnumVenue.Marathon_AT2);
        game.Build(EnumVenue.Marathon_AT2, 100);
        var last = VenueCtrl.GetVenueByType(EnumVenue.Marathon_AT2)!.Equipment.Where(seat => seat.IsShow()).MaxBy(seat => seat.equipmentID)!;
        var runner = CustomerMgr.CreateCustomer(last.GetJoinPosition())!;
        last.BeginUse(runner.id);
        last.ShowUsingAnim(60, isSuccess: true);

        var (was, longest, farthest) = (runner.Position, 0f, 0f);
        for (var waited = 0f; waited < 10; waited += FrameSeconds)
        {
            game.Wait(FrameSeconds, FrameSeconds);
            longest = MathF.Max(longest, runner.Position.Distance2D(was));
            farthest = MathF.Max(farthest, runner.Position.Distance2D(last.GetJoinPosition()));
            was = runner.Position;
        }

        Assert.True(farthest > 10, $"He went no farther than {farthest:0.#} from his place.");
        Assert.True(longest <= Pace * FrameSeconds * 1.05f, $"He was carried {longest:0.##} in one frame.");
    });

    /// <summary>
    /// Bicycles are put on the track at its start, where every rider sets off: for as far as he rides in his first seconds, nobody on
    /// foot crosses either lane, or those who leave the rack beside him would cross in front of him there as he sets off, and the two
    /// would be together all the while he gets under way.
    /// </summary>
    [Fact]
    public void TheParkVelodromesRidersSetOffWhereNobodyWalks() => Scenario.Run(game =>
    {
        const float FirstSeconds = 2, Pace = 3, Step = 0.25f;
        game.OpenEmptyRoom(12, EnumVenue.Ride_AT2);
        game.Build(EnumVenue.Ride_AT2, 100);
        var reach = FloorOutline.Reach;
        var walked = new List<string>();
        foreach (var loop in ((CircuitVenue)VenueCtrl.GetVenueByType(EnumVenue.Ride_AT2)!).Loops)
        {
            for (var gone = 0f; gone <= FirstSeconds * Pace; gone += Step)
            {
                var (index, distance) = (0, gone);
                var at = loop.Locate(ref index, ref distance);
                for (var (across, along) = (-reach, -reach); across <= reach; (across, along) = along + Step > reach ? (across + Step, -reach) : (across, along + Step))
                {
                    var spot = at + new Vector3(across, 0, along);
                    if (new Vector2(across, along).Length() < reach && WalkMesh.Current.IsWalkable(spot))
                        walked.Add($"({spot.X:0.#}, {spot.Z:0.#}) {gone:0.#} past the start");
                }
            }
        }

        Assert.True(walked.Count == 0, $"Those on foot cross the lanes where riders set off: {string.Join("; ", walked.Distinct().Take(5))}");
    });

    private static bool IsOutside((WaitLine Line, int Index, Vector3 At) place) => place.Index >= place.Line.queuePosList.Count;

    private static Customer SendTo(GameDriver game, EquipmentBase equipment)
    {
        var start = WaitLineMgr.GetWaitLine(equipment.venueType, 1)!.GetPosInQueue(0);
        CustomerMgr.CreateCustomer(start)!.InitCurStatus_GotoVenue(start, equipment.venueType);
        game.WaitUntil(() => CustomerMgr.GetCustomerByID(equipment.usingCustomerID) is { IsExerciseInVenue: true });
        return CustomerMgr.GetCustomerByID(equipment.usingCustomerID)!;
    }
}
