namespace Kalvenor.Game.Tests;

public sealed class CustomerTests
{
    [Fact]
    public void ACustomerChangesSlimsPaysAndGoesHomeToThePool() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 20, venues: 3);
        var coins = game.Count(CurrencyPropsIdEnum.Coin);
        var customer = CustomerMgr.CreateCustomerByType(NavPosMgr.Instance.GetCustomerBornPos(1)[0], 6);
        var (id, streetClothes, shape) = (customer.id, customer.Body!.Outfit, customer.Shape());
        customer.GoToGym();

        List<EnumVenue> used = [];
        game.WaitUntil(
            () =>
            {
                if (customer.IsExerciseInVenue && !used.Contains(customer.currentVenueType))
                {
                    used.Add(customer.currentVenueType);
                }

                return customer.State == CustomerState.GoOut;
            },
            mostSeconds: 300);
        Assert.Equal(game.Venues.Take(3), used);
        Assert.Equal(used.Aggregate(coins, (sum, venue) => sum + CheckingMgr.VenueGetCoin(venue)), game.Count(CurrencyPropsIdEnum.Coin));
        Assert.NotSame(streetClothes, customer.Body.Outfit);
        Assert.True(customer.currentWeight < customer.defaultWeight && customer.Shape() < shape);
        Assert.Equal(0, CustomerMgr.GetMinuteLossRate());

        game.WaitUntil(() => CustomerMgr.GetCustomerByID(id) is null, mostSeconds: 120);
        Assert.Same(customer, CustomerMgr.CreateCustomerByType(default, 6));
        Assert.Equal((streetClothes, shape, customer.defaultWeight), (customer.Body.Outfit, customer.Shape(), customer.currentWeight));
    });

    /// <summary>
    /// Customers put off what they do next in bursts: a line found full sends a throng to wait a moment at once. However rare a burst
    /// bigger than any before, a steady frame must not pay for it one call at a time: here one more waits at each step, each a new
    /// high, and only a few of them make anything.
    /// </summary>
    [Fact]
    public void PutOffCallsMakeRoomForMoreThanEachNewHigh() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        var gate = NavPosMgr.Instance.GetEnterGatePos(1);
        var paying = new List<int>();
        for (var waiting = 1; waiting <= 40; waiting++)
        {
            var customer = CustomerMgr.CreateCustomerByType(gate, 6);
            var before = GC.GetAllocatedBytesForCurrentThread();
            customer.SetDelayState(3600, CustomerState.GoToGym);
            if (GC.GetAllocatedBytesForCurrentThread() > before)
            {
                paying.Add(waiting);
            }
        }

        // Room made as many again at each new high is made six times in forty, and the timers' own pool does the same; one at a time
        // it would be made at every one of them.
        Assert.True(paying.Count <= 10, $"The waits of {string.Join(", ", paying)} made garbage.");
    });

    /// <summary>
    /// Bodies are kept by build, and in a steady crowd the share of each build drifts: here the crowd stays the same size while one
    /// build's share rises to a new high at every step, and only a few of those highs make anything: the bodies made ahead come with
    /// the room that their first wearer needs.
    /// </summary>
    [Fact]
    public void ACrowdWhoseMixOfBuildsDriftsFindsBodiesKept() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        var gate = NavPosMgr.Instance.GetEnterGatePos(1);
        var customerTypes = Data_Customer.data.Values.GroupBy(row => row.Sex).Select(build => build.First().Id).Take(2).ToList();
        Assert.Equal(2, customerTypes.Count);
        var (shrinking, growing) = (customerTypes[0], customerTypes[1]);
        var crowd = Enumerable.Range(0, 40).SelectMany(_ => new[] { shrinking, growing }).Select(type => CustomerMgr.CreateCustomerByType(gate, type)).ToList();
        crowd.ForEach(customer => CustomerMgr.DestoryCustomer(customer.id));
        var leaving = new Queue<Customer>(Enumerable.Range(0, 40).Select(_ => CustomerMgr.CreateCustomerByType(gate, shrinking)));
        for (var made = 0; made < 40; made++)
            CustomerMgr.CreateCustomerByType(gate, growing);

        var making = new List<int>();
        for (var step = 1; step <= 20; step++)
        {
            CustomerMgr.DestoryCustomer(leaving.Dequeue().id);
            var before = GC.GetAllocatedBytesForCurrentThread();
            CustomerMgr.CreateCustomerByType(gate, growing);
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                making.Add(step);
        }

        // Made an eighth and one more at a time, bodies are made at four of the twenty highs; one at a time, at all of them.
        Assert.True(making.Count <= 5, $"The newcomers at steps {string.Join(", ", making)} made garbage.");
    });

    [Fact]
    public void TheWeakAndTheFailedSkipTheRemainingExercise() => Scenario.Run(game =>
    {
        const EnumVenue Pool = EnumVenue.Swim;
        game.OpenQuietGym(level: 60, venues: int.MaxValue);
        CheckingMgr.VenumSuccessValue = -2;
        var failing = game.StartExercise(Pool);
        var strength = failing.currentStrength;
        game.WaitUntil(() => failing.currentVenueType != Pool, mostSeconds: 90);
        Assert.Equal(BuildGroupTypeEnum.Business, GroupAhead(failing));
        Assert.Equal(failing.defaultWeight, failing.currentWeight);
        Assert.True(failing.currentStrength < strength);

        var weak = CustomerMgr.CreateCustomerByType(failing.Position, 1);
        weak.currentStrength = 0;
        weak.InitCurStatus_GotoVenue(weak.Position, Pool);
        Assert.Single(game.Widgets<StrengthTip>());
        game.WaitUntil(() => weak.currentVenueType != Pool);
        Assert.Equal(BuildGroupTypeEnum.Business, GroupAhead(weak));
        Assert.Empty(game.Widgets<StrengthTip>());
        Assert.Equal(0, WaitLineMgr.GetWaitLine(Pool, 1)!.GoingToCustomerCount);

        static BuildGroupTypeEnum GroupAhead(Customer customer) => (BuildGroupTypeEnum)Data_Building.data[(int)customer.currentVenueType].groupType;
    });

    [Fact]
    public void TheSpeedUpShortensARunningUseAndTheBodyKeepsUp() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 3);
        var customer = game.StartExercise(EnumVenue.RunMachine);
        game.Wait(CheckingMgr.VenueCostTime(EnumVenue.RunMachine) / 2);

        DataCtrl.Instance.VideoSpeed(true);
        game.Wait(0.4f);
        Assert.True(customer.IsExerciseInVenue);
        game.Wait(0.2f);
        Assert.False(customer.IsExerciseInVenue);
        Assert.True(customer.currentWeight < customer.defaultWeight);
        Assert.Equal(RoleFatFitHelper.CalFatFitByWeight(6, customer.currentWeight)[0], customer.Shape());
    });

    [Fact]
    public void AWidgetThatWentBackToThePoolIsNoLongerItsOldOwners() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 3);
        var (first, second) = (CustomerMgr.CreateCustomerByType(default, 1), CustomerMgr.CreateCustomerByType(default, 1));
        first.ShowBubble("Talk_101", 1);
        var bubble = Assert.Single(game.Widgets<AutoFollowTalkEmojiBubble>());
        game.Wait(1.1f);
        Assert.False(bubble.IsEnable);

        second.ShowBubble("Talk_102");
        first.ShowBubble("Talk_103");
        Assert.Equal((true, second.id), (bubble.IsEnable, bubble.UsingCustomerID));
        first.ShowBubble("Talk_101");
        Assert.Equal(2, game.Widgets<AutoFollowTalkEmojiBubble>().Count());
    });

    /// <summary>
    /// A crowd that all speaks at once on one spot: those with no room wait, unseen, and are then each seen for their time; wherever
    /// one was moved to, its tail still ends on its own speaker's head.
    /// </summary>
    [Fact]
    public void BubblesWithNoRoomWaitTheirTurnAndAreEachReadForTheirTime() => Scenario.Run(game =>
    {
        const float Seconds = 2;
        game.OpenQuietGym(level: 1, venues: 3);
        game.Resize(GameDriver.Portrait);
        var crowd = Enumerable.Range(0, 10).Select(_ => CustomerMgr.CreateCustomerByType(default, 1)).ToList();
        game.LookAt(crowd[0].Node.Position, 13);
        game.Step();
        foreach (var customer in crowd)
            customer.ShowBubble("Talk_101", Seconds);

        var bubbles = game.Widgets<AutoFollowTalkEmojiBubble>().Where(bubble => crowd.Exists(customer => customer.id == bubble.UsingCustomerID))
            .Select(bubble => new WidgetHandle<AutoFollowTalkEmojiBubble>(bubble)).ToList();
        var seen = new float[bubbles.Count];
        var (mostShown, mostWaiting, mostMoved) = (0, 0, 0f);
        while (bubbles.Exists(bubble => bubble.Live is not null))
        {
            game.Step();
            var shown = Enumerable.Range(0, bubbles.Count).Where(i => bubbles[i].Live is { Widget.Alpha: > 0 }).ToList();
            mostShown = Math.Max(mostShown, shown.Count);
            mostWaiting = Math.Max(mostWaiting, bubbles.Count(bubble => bubble.Live is { Widget.Alpha: <= 0 }));
            var boxes = shown.Select(i => bubbles[i].Live!.Widget.GetAllInChildren<Graphic>().Where(part => part.IsRunning && part.Node.Name != "tail")
                .Select(part => part.Widget.WorldRect).Aggregate((all, box) => Rect.Between(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max))))
                .ToList();
            foreach (var i in shown)
            {
                var bubble = bubbles[i].Live!;
                var tail = bubble.Widget.GetAllInChildren<Graphic>().Single(part => part.Node.Name == "tail").Widget;
                if (tail.WorldRect.Height < 1)
                    continue;
                var tip = tail.ToWorld(new(tail.Rect.Center.X, tail.Rect.Y, 0)).AsVector2();
                var speaker = crowd.Single(customer => customer.id == bubble.UsingCustomerID);
                var hung = UIFollowMgr.ToPosition2D(speaker.Node.Position + new Vector3(0, 2.5f, 0)).AsVector2();
                var (head, moved) = (hung - new Vector2(0, 14), Vector2.Distance(bubble.Widget.Position.AsVector2(), hung));
                Assert.True(Vector2.Distance(tip, head) < 24, $"a tail moved {moved:0} from its place ends {Vector2.Distance(tip, head):0} from its speaker");
                mostMoved = Math.Max(mostMoved, moved);
            }

            Assert.DoesNotContain(boxes.SelectMany((box, i) => boxes.Skip(i + 1), (box, other) => box.Intersect(other)), shared => shared.Width > 1 && shared.Height > 1);
            foreach (var i in shown)
                seen[i] += GameDriver.FrameSeconds;
        }

        Assert.True(mostWaiting > 0 && mostShown > 1 && mostMoved > 100, $"{mostShown} shown at most, {mostWaiting} waiting, moved {mostMoved:0} at most");
        Assert.True(seen.All(time => time is > Seconds - 0.1f and < Seconds + 0.1f), $"{mostShown} shown at most, {mostWaiting} waiting; seen for {string.Join(", ", seen)} s");
    });

    /// <summary>
    /// An icon that comes up on the main screen all at once, as a timed offer does, over a bubble already shown: the bubble makes way in
    /// the same frame, as it would for the icon had it been there before.
    /// </summary>
    [Fact]
    public void ABubbleMakesWayForAnIconThatComesUpOverIt() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 3);
        game.Resize(GameDriver.Portrait);
        var speaker = CustomerMgr.CreateCustomerByType(default, 1);
        game.LookAt(speaker.Node.Position, 13);
        speaker.ShowBubble("Talk_101", 30);
        game.Wait(1);
        var bubble = Assert.Single(game.Widgets<AutoFollowTalkEmojiBubble>()).Widget;
        var shown = Drawn(bubble);

        var icon = UICtrl.GetGroupNode(UIGroupEnum.Main).AddChild(new Widget("icon"));
        icon.Add<Image>();
        icon.Size = shown.Size;
        icon.Position = new(shown.Center, icon.Position.Z);
        icon.SetActive(false);
        game.Wait(1);
        Assert.Equal(shown, Drawn(bubble));

        icon.SetActive(true);
        game.Step();
        Assert.True(icon.WorldRect.Overlaps(shown), $"The icon at {icon.WorldRect} was to come up over the bubble at {shown}.");
        var shared = Drawn(bubble).Intersect(icon.WorldRect);
        Assert.True(shared.Width <= 1 || shared.Height <= 1, $"The bubble at {Drawn(bubble)} lies under the icon at {icon.WorldRect}.");

        static Rect Drawn(Widget widget) => widget.GetAllInChildren<Graphic>().Where(part => part.IsRunning && part.Node.Name != "tail")
            .Select(part => part.Widget.WorldRect).Aggregate((all, box) => Rect.Between(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
    });

    /// <summary>As when the game closes: the interface goes before the characters, which hide their widgets as they go.</summary>
    [Fact]
    public void WidgetsWhoseLayerHasGoneAreOutAndThePoolMakesNewOnes() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 3);
        WidgetHandle<AutoFollowTalkEmojiBubble> shown = Bubble();
        Bubble().Hide();

        foreach (var widget in UICtrl.GetGroupNode(UIGroupEnum.None).Children.ToList())
        {
            widget.DestroyNow();
        }

        Assert.Null(shown.Live);
        shown.Hide();
        Assert.True(Bubble().Widget.IsAlive());

        static AutoFollowTalkEmojiBubble Bubble() =>
            AutoFollowMgr.CreateAutoFollowEntity<AutoFollowTalkEmojiBubble>(PrefabName.TalkEmoji, null, AutoFollowEntity.Forever);
    });

    [Fact]
    public void TheTutorialStagesTheCustomersItReallyMade() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 3);
        CustomerMgr.CreateCustomerByType(default, 2).GuideStopStuck(1);
        CustomerMgr.GuideCustomerBorn();
        var guided = game.Find(CustomerMgr.ResolveGuidePath("RootCustomer/Customer2")).Get<Customer>()!;
        Assert.True(guided.IsGuide);

        game.WaitUntil(() => guided.IsExerciseInVenue);
        guided.GuideStuck();
        game.Wait(60);
        Assert.True(guided.IsExerciseInVenue);

        // Its first arrow ran out long ago.
        guided.GuideShowArr(3, Vector3.UnitY);
        Assert.NotNull(guided.Node.GetInChildren<EffectController>());
        CustomerMgr.GuideCircleStart();
        game.WaitUntil(() => !guided.IsExerciseInVenue, mostSeconds: 1.2f);

        game.Build(EnumVenue.WaterBar);
        CustomerMgr.GuideWaterbarCustomer();
        var line = WaitLineMgr.GetWaitLine(EnumVenue.WaterBar, 1)!;
        Assert.Equal(
            Enumerable.Range(line.MaxQueueCount - 3, 3).Select(line.GetPosInQueue),
            CustomerMgr.GetAllCustomers().Values.Where(customer => customer.IsHungry()).OrderBy(customer => customer.id)
                .Select(customer => customer.Position));
    });

    /// <summary>
    /// One taken off the map on his way to a line, as when the gym is cleared, no longer holds a place in it: else every place is
    /// soon held for those who never come, and the next are sent to the end of a line with nobody in it and walk up it alone.
    /// </summary>
    [Fact]
    public void OneTakenOffOnHisWayToALineNoLongerHoldsAPlaceInIt() => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(11, EnumVenue.JumpingJack_AT);
        foreach (var id in CustomerMgr.GetAllCustomers().Keys.ToList())
        {
            CustomerMgr.DestoryCustomer(id);
        }

        var line = WaitLineMgr.GetWaitLine(EnumVenue.JumpingJack_AT, 1)!;
        var from = line.GetPosInQueue(line.MaxQueueCount - 1) + new Vector3(0, 0, 12);
        for (var round = 0; round < line.MaxQueueCount; round++)
        {
            var gone = CustomerMgr.CreateCustomerByType(from, 6);
            gone.InitCurStatus_GotoVenue(from, EnumVenue.JumpingJack_AT);
            game.Step();
            Assert.Equal(CustomerState.GoToWaitLine, gone.State);
            CustomerMgr.DestoryCustomer(gone.id);
        }

        Assert.Equal((0, 0), (line.GoingToCustomerCount, line.GetCustomerCount()));
        var next = CustomerMgr.CreateCustomerByType(from, 6);
        next.InitCurStatus_GotoVenue(from, EnumVenue.JumpingJack_AT);
        game.WaitUntil(() => next.State == CustomerState.IdleInWaitLine);
        Assert.Equal(0, line.GetQueueIndexByCustomerID(next.id));
    });

    /// <summary>
    /// One taken off the map, whatever he was doing in a room, lets go of all he holds there: no line counts him as on his way or keeps
    /// his place, no machine is his, no shop keeps him a place to browse, and no widget floats where he stood. Everybody else sent
    /// with him gets through the room and on his way: a place or a seat held by nobody would stop a line for good.
    /// </summary>
    [Theory]
    [InlineData(11, EnumVenue.JumpingJack_AT, CustomerState.GoToWaitLine)]
    [InlineData(11, EnumVenue.JumpingJack_AT, CustomerState.WalkInWaitLine)]
    [InlineData(11, EnumVenue.JumpingJack_AT, CustomerState.IdleInWaitLine)]
    [InlineData(11, EnumVenue.JumpingJack_AT, CustomerState.GoToEquipment)]
    [InlineData(11, EnumVenue.JumpingJack_AT, CustomerState.UsingEquipment)]
    [InlineData(11, EnumVenue.JumpingJack_AT, CustomerState.UseFinish)]
    [InlineData(11, EnumVenue.Boating_AT, CustomerState.UsingEquipment)]
    [InlineData(2, EnumVenue.BigSellStore, CustomerState.HangInStore)]
    public void OneTakenOffLetsGoOfAllHeHolds(int map, EnumVenue venue, CustomerState state) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, venue);
        game.LetRoomsSettle();
        foreach (var id in CustomerMgr.GetAllCustomers().Keys.ToList())
        {
            CustomerMgr.DestoryCustomer(id);
        }

        CheckingMgr.VenumSuccessValue = 1;
        var room = VenueCtrl.GetVenueByType(venue)!;
        var lines = WaitLineMgr.GetWaitLines(venue).ToList();
        var start = lines[0].GetPosInQueue(lines[0].MaxQueueCount - 1);
        var sent = Enumerable.Range(0, room.Equipment.Count() + 3).Select(_ => CustomerMgr.CreateCustomerByType(start, 6)).ToList();
        foreach (var customer in sent)
        {
            // Strong enough for any room, so that nobody passes it by.
            customer.currentStrength = 999;
            customer.InitCurStatus_GotoVenue(start, venue);
        }

        game.WaitUntil(() => sent.Exists(customer => customer.State == state), mostSeconds: 60);
        var gone = sent.First(customer => customer.State == state);
        var (goneId, node) = (gone.id, gone.Node);
        CustomerMgr.DestoryCustomer(goneId);
        sent.Remove(gone);

        Assert.All(lines, line => Assert.Equal(-1, line.GetQueueIndexByCustomerID(goneId)));
        Assert.True(sent.Count(customer => customer.State == CustomerState.GoToWaitLine) == lines.Sum(line => line.GoingToCustomerCount),
            string.Join(", ", sent.Select(customer => customer.State)));
        Assert.DoesNotContain(room.Equipment, machine => machine.usingCustomerID == goneId);
        if (room is StoreVenueBase shop)
        {
            Assert.Equal(-1, shop.GetIdlePointIndex(goneId));
            Assert.False(shop.CustomerEndHang(goneId));
        }

        Assert.DoesNotContain(AutoFollowMgr.Live, widget => widget.Owner == node);
        game.WaitUntil(() => sent.TrueForAll(customer => !customer.IsEnable || customer.State == CustomerState.GoOut), mostSeconds: 180);
    });

    /// <summary>
    /// A walker far from where he goes is not asked again at once whether he is there; one put on his spot, or sent to where he
    /// stands, is there all the same in the next frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnePutOnHisSpotOrSentToWhereHeStandsArrivesInTheNextFrame(bool isPut) => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        CustomerMgr.StopBornCustomer();
        var customer = CustomerMgr.CreateCustomerByType(NavPosMgr.Instance.GetCustomerBornPos(1)[0], 6);
        customer.GoToGym();
        game.Wait(0.5f);
        Assert.True(customer.State == CustomerState.GoToGym && customer.Position.Distance2D(customer.targetPos) > 2);

        if (isPut)
        {
            customer.SetPosition(customer.targetPos);
        }
        else
        {
            customer.SetDestination(customer.Position);
        }

        game.Step();
        Assert.Equal(CustomerState.GoToWaitLine, customer.State);
    });

    [Fact]
    public void LossesAreRatedOverTheTimeSinceTheMapWasEntered() => Scenario.Run(game =>
    {
        CustomerMgr.StopBornCustomer();
        game.Wait(600, frameSeconds: 0.25f);
        CustomerMgr.Dispose();
        game.Wait(29, frameSeconds: 0.25f);
        CustomerMgr.RecordLossOfCustomer();
        Assert.Equal(2, CustomerMgr.GetMinuteLossRate());
    });
}
