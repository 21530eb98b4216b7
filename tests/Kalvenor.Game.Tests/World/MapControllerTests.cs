/*
 * Plays out what the map controller does over time and checks the state it leaves: the turn of the
 * day, the tick with its autosave, card reveals, the bus and its passengers, map changes, signs,
 * the wheel zoom and travel to the next city. Each test runs inside Scenario.Run, whose game
 * driver builds the map, grants currency and steps the frames. Much of what is tested runs on
 * across frames, so the lengths of the waits are part of each check. TerrainCtrl, CustomerMgr and
 * the player are shared state that the tests change directly.
 */
namespace Kalvenor.Game.Tests.World;

public class MapControllerTests
{
    [Fact]
    public void MidnightBeginsTheDayOnceEvenIfAMapIsLoadedAfterIt() => Scenario.Run(game =>
    {
        var day = game.Player.loginNumber;
        // Set beforehand, so that the false checked below can only come from the new day's reset.
        game.Player.loginRewardhasGet = true;
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(11);
        Assert.Equal((day + 1, false), (game.Player.loginNumber, game.Player.loginRewardhasGet));

        // Claimed again: a map load that began the day a second time would clear this or raise the
        // number once more.
        game.Player.loginRewardhasGet = true;
        game.EnterMap(2);
        Assert.Equal((day + 1, true), (game.Player.loginNumber, game.Player.loginRewardhasGet));
    });

    [Fact]
    public void AFaultInOneStepOfTheTickDoesNotStopTheAutosave() => Scenario.Run(game =>
    {
        game.BuildMap(level: 1);
        game.Grant(CurrencyPropsIdEnum.BuildVal, 5000);
        var (saves, level) = (game.Player.UpdateTime, game.Player.luckyLv);
        game.ExpectError(nameof(TerrainCtrl.LuckyUpdate));
        // A negative level makes LuckyUpdate throw on the tick; the real one is put back at the
        // end.
        game.Player.luckyLv = -5;
        game.Wait(121, 0.2f);
        Assert.Contains(game.LogLines, line => line.Contains(nameof(TerrainCtrl.LuckyUpdate)));
        Assert.True(game.Player.UpdateTime > saves);
        game.Player.luckyLv = level;
    });

    [Fact]
    public void ACardRevealLocksInputOnlyWhileItRuns() => Scenario.Run(game =>
    {
        // The models stand in card order, so index 1 is Card2. As it is already showing, revealing
        // it alone has nothing to lock input for.
        var models = TerrainCtrl.kaipaimoxing!.Children;
        models[1].SetActive(true);
        TerrainCtrl.KapaiCamera(["Card2"]);
        Assert.True(CameraCtrl.canMove);

        TerrainCtrl.KapaiCamera(["Card1", "Card3", "Card2"]);
        game.Wait(3);
        // Partway through the reveal Card1 is out and Card3 is not, so input is still locked; by
        // 5.2 seconds both are out and it is free.
        Assert.Equal((true, false, false), (models[0].Active, models[2].Active, CameraCtrl.canMove));
        game.Wait(2.2f);
        Assert.Equal((true, true), (models[2].Active, CameraCtrl.canMove));

        // This reveal is cut short by the map change, which has to give input back itself.
        TerrainCtrl.KapaiCamera(["Card4"]);
        game.EnterMap(2);
        Assert.True(CameraCtrl.canMove);
        game.Wait(5);
    });

    [Fact]
    public void ASecondBusLoadJoinsTheFirst() => Scenario.Run(game =>
    {
        // With ordinary arrivals stopped, the rise in the highest customer key counts bus
        // passengers alone, even if some have since left.
        CustomerMgr.StopBornCustomer();
        var before = CustomerMgr.GetAllCustomers().Keys.Max();
        TerrainCtrl.Bus(0);
        Assert.False(TerrainCtrl.bus!.Active);

        TerrainCtrl.Bus(2);
        game.Wait(1);
        TerrainCtrl.Bus(1);
        game.Wait(5);
        TerrainCtrl.Bus(6);
        game.Wait(6.5f);
        Assert.Equal((true, 1.5f), (TerrainCtrl.bus.Active, TerrainCtrl.bus.LocalPosition.Z));
        // The loads of 2, 1 and 6 all came off the one bus: 9 in all.
        Assert.Equal(before + 9, CustomerMgr.GetAllCustomers().Keys.Max());
        game.Wait(4);
        Assert.False(TerrainCtrl.bus.Active);
    });

    [Fact]
    public void EachPassengerLeavesTheBusOnTheBeatOfItsArrivalHoweverLongTheQueue() => Scenario.Run(game =>
    {
        const int Passengers = 30;
        const float Beat = 0.8f;
        CustomerMgr.StopBornCustomer();
        var known = CustomerMgr.GetAllCustomers().Keys.Max();
        var offAt = new List<float>();
        game.Stepped += () =>
        {
            // Passengers who appear in the same step each get their own entry, so the list's index
            // stays the passenger's place in the queue.
            for (; known < CustomerMgr.GetAllCustomers().Keys.Max(); known++)
            {
                offAt.Add(FrameTime.Elapsed);
            }
        };

        TerrainCtrl.Bus(Passengers);
        // The last is due 29 × 0.8 = 23.2 seconds after the first, well inside the limit.
        game.WaitUntil(() => offAt.Count == Passengers, mostSeconds: 40);

        // Counted from the first, who gets off as the bus stops, none is more than a frame late.
        var late = offAt.Select((at, i) => at - offAt[0] - (i * Beat)).ToList();
        Assert.All(late, lateness => Assert.InRange(lateness, -0.001f, GameDriver.FrameSeconds + 0.001f));
    });

    [Fact]
    public void AMapChangeLeavesNothingOfTheOldMapBehind() => Scenario.Run(game =>
    {
        game.BuildMap(level: 30, venues: 8);
        game.Grant(CurrencyPropsIdEnum.BuildVal, 5000);
        var signs = ShownSigns();
        Assert.NotEmpty(signs);
        TerrainCtrl.NpcCreate();
        TerrainCtrl.NpcCreate();
        // At a passenger every 0.8 seconds, four seconds let off six at most, so the map changes
        // with most of the load still aboard.
        TerrainCtrl.Bus(20);
        game.Wait(4);
        game.Player.UpgradeDic[EnumVenue.RunMachine].lv[CheckingMgr.SeatProperty] += 2;
        GameEvents.AfterUpdateVenue.Raise([EnumVenue.Rope, EnumVenue.RunMachine], []);

        game.EnterMap(2);
        Assert.NotEmpty(ShownSigns());
        // Time on the new map for anything left running from the old one to show itself.
        game.Wait(10);
        game.EnterMap(1);
        Assert.Equal(signs, ShownSigns());
        Assert.Empty(TerrainCtrl.npcDic);
        TerrainCtrl.NpcCreate();
        Assert.True(TerrainCtrl.npcDic.Values.Single().IsAlive());
    });

    [Fact]
    public void ASignIsBoughtByATapButNotByADragOrAHold() => Scenario.Run(game =>
    {
        var venue = ShownSigns()[0];
        var place = TerrainCtrl.GetVenueWorldPos(venue);
        game.CloseWindows();
        // Paid for in advance, so that the hold and the drag below cannot fail to buy merely for
        // want of funds.
        game.Grant(CurrencyPropsIdEnum.BuildVal, Data_Building.data[(int)venue].UnlockBuildVal);
        game.Grant(CurrencyPropsIdEnum.Coin, CheckingMgr.UnlockNeed(venue));
        game.CloseWindows();
        game.LookAt(place, 12);

        game.TapAt(Screen.Center, heldSeconds: 0.4f);
        var dragged = Screen.Center + new Vector2(60, 150);
        game.Drag(Screen.Center, dragged);
        Assert.False(CheckingMgr.HasUnLock(venue));
        // The ground follows the pointer to within a pixel, which is why the tap below, at the
        // drag's end, lands on the sign.
        Assert.True(Vector2.Distance(dragged, CameraCtrl.Instance.mainCamera.WorldToScreen(place).AsVector2()) < 1);

        game.TapAt(dragged);
        Assert.NotNull(VenueCtrl.GetVenueByType(venue));
        Assert.DoesNotContain(venue, ShownSigns());
    });

    [Fact]
    public void TheWheelZoomsAsFarAtAnyFrameRate() => Scenario.Run(game =>
    {
        game.CloseWindows();
        var zoomed = new[] { 1 / 120f, 1 / 15f }.Select(frame =>
        {
            game.LookAt(Vector3.Zero, 12);
            Pointer.TurnWheel(3);
            game.Wait(1, frame);
            return CameraCtrl.Instance.mainCamera.HalfHeight;
        }).ToList();

        // At 1.15 a click, three clicks in from 12 give 12 / 1.52, about 7.9.
        Assert.InRange(zoomed[0], 6, 10);
        Assert.Equal(zoomed[0], zoomed[1], 0.01f);
    });

    /// <summary>A quick turn of the wheel on past either end, and straight back: the clicks that went past are not owed.</summary>
    [Theory]
    [InlineData(-20, 2, 20 / (1.15f * 1.15f))]
    [InlineData(20, -2, 2 * 1.15f * 1.15f)]
    public void TheWheelTurnedBackFromTheLimitZoomsBackAtOnce(int past, int back, float halfHeight) => Scenario.Run(game =>
    {
        game.CloseWindows();
        game.LookAt(Vector3.Zero, 12);
        // Twenty clicks would carry 12 out to about 196 or in to about 0.7, far past the limits of
        // 20 and 2. Were the surplus kept, two clicks back would not move the view off the limit.
        Pointer.TurnWheel(past);
        game.Wait(0.1f);
        Pointer.TurnWheel(back);
        game.Wait(1);
        Assert.Equal(halfHeight, CameraCtrl.Instance.mainCamera.HalfHeight, 0.05f);
    });

    [Fact]
    public void TheNextCityOpensOnlyWithEnoughSlimmedCustomersAndBuildValue() => Scenario.Run(game =>
    {
        var forest = Data_TerrainCfg.data[2];
        // Neither condition is met yet, and the customer count is the one reported first.
        TryToTravel();
        Assert.Contains(LanguageCtrl.Instance.GetById("RebirthTips1"), game.VisibleTexts());

        DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount = forest.unlockCondition;
        TryToTravel();
        Assert.Contains(LanguageCtrl.Instance.GetById("Common_87"), game.VisibleTexts());

        game.Grant(CurrencyPropsIdEnum.BuildVal, forest.unlockBuildVal);
        TryToTravel();
        game.WaitForMap();
        Assert.Equal(2, game.Player.CurrentScene);

        void TryToTravel()
        {
            // Also proves that the refused attempt before this one left the player in the first
            // city.
            Assert.Equal(1, game.Player.CurrentScene);
            game.CloseWindows();
            game.Open<ChapterWindow>();
            game.Tap("Content/city2/btnOperate");
        }
    });

    private static List<EnumVenue> ShownSigns() => [.. TerrainCtrl.ItemLockDic.Where(sign => sign.Value.IsShown).Select(sign => sign.Key)];
}
