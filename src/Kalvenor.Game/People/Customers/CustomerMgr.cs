namespace Kalvenor.Game.People;

/// <summary>Owns the customers of the current map: spawns them, finds them by id and keeps their bodies by build. They are never saved.</summary>
public static partial class CustomerMgr
{
    public const string CUSTOMER_BORN_KEY = nameof(CUSTOMER_BORN_KEY);

    private const string RootName = "RootCustomer";
    private const string SpacingKey = "CUSTOMER_SPACING";

    /// <summary>The type of the very first customer, and of those that the tutorial weighs.</summary>
    private const int StarterType = 1;
    private const float FarthestNeighbour = 1000;

    private static readonly Dictionary<int, Customer> _customerDic = [];
    /// <summary>
    /// Those who have left, kept for the next to come, by sex. Each queue holds at once as many as leave a full gym about together, so
    /// that a rush of leavers never has it grow in the middle of play.
    /// </summary>
    private static readonly MyDictQueue<int, Customer> _poolList = new(capacity: 256);
    private static readonly List<int> validBornIdList = [];
    private static readonly List<int> BornProbabilities = [];
    private static TimerEvent _timer;
    private static int _idGenerator;
    private static long m_countLossOfCustomer;
    private static float lossesCountedSince;

    /// <summary>The parent of every customer; it outlives the maps.</summary>
    public static Node Root { get; private set; } = null!;

    private static int MapId => DataCtrl.Instance.Data.CurrentScene;

    public static void Awake()
    {
        Root = Scene.Create(RootName);
        Scene.Keep(Root);
        TimerCtrl.Instance.AddUpdate(SpacingKey, CrowdSpacing.Step);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Activate_Recruit_Speed, OnActivateRecruitUpSpeed);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Finish_Recruit_Speed, OnFinishRecruitUpSpeed);
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_BuildValue_Changed, _ => UpdateValidCustomerPool());
    }

    public static void Start() => UpdateValidCustomerPool();

    /// <summary>Removes everybody when a map unloads. Ids go on counting and the spawn timer goes on ticking.</summary>
    public static void Dispose()
    {
        foreach (var customer in _customerDic.Values.Concat(_poolList.GetAll()))
        {
            customer.Dispose();
        }

        _customerDic.Clear();
        _poolList.Clear();
        (m_countLossOfCustomer, lossesCountedSince) = (0, FrameTime.Elapsed);
    }

    public static void StartBornCustomer()
    {
        if (_timer.IsScheduled)
        {
            UpdateCustomerFlowRate();
        }
        else
        {
            // One failed spawn must not take the timer with it.
            _timer = TimerCtrl.Instance.AddTimer(CUSTOMER_BORN_KEY, GetCustomerBornInterval(), TimerCtrl.Forever,
                () => Log.Guard(UpdateBornCustomer));
        }
    }

    public static void StopBornCustomer() => _timer.Cancel();

    /// <summary>Re-times the spawn timer; the time since the last customer counts towards the new interval.</summary>
    public static bool UpdateCustomerFlowRate()
    {
        var waited = _timer.m_currentTimer;
        _timer.ResetInterval(GetCustomerBornInterval());
        _timer.m_currentTimer = waited;
        return true;
    }

    public static float GetCustomerBornInterval() =>
        UISucai.isSucai ? UISucai.customer : 1 / ManagementInfoCtrl.Instance.GetMinuteRecruitRate() * 60;

    /// <summary>Sends one new customer to the gym, if the map is ready and the tutorial allows it.</summary>
    public static void UpdateBornCustomer()
    {
        if (!LoadSceneCommand.IsLoadSceneFinish || !GuideCtrl.CreateCustomer())
        {
            return;
        }

        var point = firstCustomer && TerrainCtrl.npcGuide0 is { } guidePoint
            ? guidePoint.Position : NavPosMgr.Instance.GetCustomerBornPos(MapId)[0];
        if (CreateCustomer(point) is not { } customer)
        {
            return;
        }

        customer.GoToGym();
        if (firstCustomer)
        {
            MakeGuided(customer);
        }
    }

    /// <summary>Works out which of the map's types the build value has unlocked.</summary>
    public static void UpdateValidCustomerPool()
    {
        validBornIdList.Clear();
        BornProbabilities.Clear();
        var map = Data_TerrainCfg.data[MapId];
        var buildValue = GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal);
        foreach (var (type, weight) in map.BornCustomerIDs.Zip(map.BornCustomerProbability))
        {
            if (buildValue >= Data_Customer.data[type].unlockCondition)
            {
                validBornIdList.Add(type);
                BornProbabilities.Add(weight);
            }
        }
    }

    /// <summary>Makes a customer of a type drawn from the unlocked ones; null when there are none.</summary>
    public static Customer? CreateCustomer(Vector3 point)
    {
        var (types, weights) = UISucai.isSucai && UISucaiCustomerView.IsUseSucai
            ? UISucaiCustomerView.SucaiData : (validBornIdList, BornProbabilities);
        if (weights.Count == 0)
        {
            LogUtils.Error("error probabilites count!");
            return null;
        }

        var drawn = types[PickWeighted(weights, Dice.Range(0, weights.Sum() + 1))];
        var type = _idGenerator == 0 ? StarterType : drawn;
        return Data_Customer.data.ContainsKey(type) ? CreateCustomerByType(point, type) : null;
    }

    /// <summary>Makes a customer, or a clerk or seller, who is registered like one but never sent anywhere.</summary>
    public static Customer CreateCustomerByType(Vector3 point, int type)
    {
        var build = Data_Customer.data[type].Sex;
        if (_poolList.Count(build) == 0)
        {
            KeepSpareBodies(type, build);
        }

        var customer = Redressed(_poolList.Dequeue(build)!, type);
        customer.Init(++_idGenerator, type, point);
        _customerDic.Add(customer.id, customer);
        return customer;
    }

    /// <summary>Makes a customer at the end of a venue's line and has it join.</summary>
    public static void CreateCustomerGoingTo(EnumVenue venue) => FillEndOfLine(venue, 1, $"Log1:找不到场馆{venue}！");

    /// <summary>Takes a customer off the map and keeps its object for the next of its type.</summary>
    public static void DestoryCustomer(int id)
    {
        if (!_customerDic.Remove(id, out var customer))
        {
            LogUtils.Error("Error dic not exist id:" + id);
            return;
        }

        customer.SetDisable();
        _poolList.Enqueue(Data_Customer.data[customer.roleType].Sex, customer);
    }

    public static Customer? GetCustomerByID(int id) => _customerDic.GetValueOrDefault(id);

    public static IReadOnlyDictionary<int, Customer> GetAllCustomers() => _customerDic;

    /// <summary>Everybody on the map, for looking through every frame without making an enumerator each time.</summary>
    public static Dictionary<int, Customer>.ValueCollection Everybody => _customerDic.Values;

    /// <summary>Closer than this, two customers stand in each other.</summary>
    public const float BodyWidth = 0.6f;

    /// <summary>
    /// Closer than this, two who stand may touch as they are drawn, whichever ways they face: twice the reach of the roundest
    /// customer who walks in, as the map's navigation file has it. One who stops a moment where nobody laid out a place for him, as
    /// one who finds a line full does, keeps this far from everybody who stands there or is on his way to stand there.
    /// </summary>
    public static float StoppingClearance => MathF.Max(BodyWidth, 2 * NavPosMgr.Instance.GetStandingReach(DataCtrl.Instance.Data.CurrentScene));

    /// <summary>Places in the open are tried before those beside something.</summary>
    private static readonly bool[] RoomyFirst = [true, false];

    /// <summary>How many rings of places round a point are tried at first, and how many once all of those are taken.</summary>
    private const int NearRings = 3, WideRings = 6;

    /// <summary>How far the near rings reach round a point at a body's width apart, as a store's floor leaves room round its door.</summary>
    public const float NearReach = NearRings * BodyWidth;

    /// <summary>How many places each ring round a point has at least, at even bearings.</summary>
    private const int Bearings = 8;

    /// <summary>
    /// How many places a ring may have at most: each ring has as many as fit round it a ring's spacing apart, and this many fit in
    /// the bits that say which are taken.
    /// </summary>
    private const int MostBearings = 32;

    /// <summary>
    /// For each ring of places round the point asked about, the spots near that ring where somebody who stood still at the crowd's
    /// reading stands or walks to, or somebody sent or put somewhere since; nobody farther from a ring than the clearance can be on
    /// any of its places.
    /// </summary>
    private static readonly List<Vector3>[] ringTakers = [.. Enumerable.Range(0, WideRings + 1).Select(_ => new List<Vector3>(256))];

    /// <summary>For each ring, its places, and which of them somebody stands on or walks to (a bit a place), once worked out.</summary>
    private static readonly Vector3[,] ringPlaces = new Vector3[WideRings + 1, MostBearings];

    /// <summary>For each ring round the point last read, how many places it has.</summary>
    private static readonly int[] ringBearings = new int[WideRings + 1];
    private static readonly int?[] ringTaken = new int?[WideRings + 1];

    /// <summary>For each ring, the places asked about among those who walked at the reading, and those found taken by one of them.</summary>
    private static readonly int[] ringAsked = new int[WideRings + 1], ringHeld = new int[WideRings + 1];

    /// <summary>
    /// How near anybody may stand to, or walk to stand at, a place of the rings round the point last read before it is taken. The
    /// point itself is a place laid out for one, such as a line's or a door's, kept apart from the others' as it was laid out, and
    /// only one within a body's width of it is on it.
    /// </summary>
    private static float aroundClearance = BodyWidth;

    private static float ClearanceOf(int ring) => ring == 0 ? BodyWidth : aroundClearance;

    /// <summary>How many places a ring has: as many as fit round it a ring's spacing apart, and never fewer than eight.</summary>
    private static int BearingsOf(int ring) => ring == 0 ? 1 : Math.Clamp((int)(MathF.Tau * ring), Bearings, MostBearings);

    /// <summary>
    /// Where somebody sent to a point is to stand: the point itself when nobody stands on it, or else the nearest place round it, in
    /// sight of it, that nobody stands on or walks to stand on within the clearance that keeps two of the roundest from touching
    /// (<see cref="StoppingClearance"/>). Those who walk by take a place only within a body's width; they are past it in a moment.
    /// The rings round the point lie that clearance apart, or farther when asked. None when there is no such place.
    /// </summary>
    /// <param name="comingFrom">
    /// Where some are about to set off for the point from: on the near rings a place on their way to it, or on the way of anybody
    /// walking by, is taken too, and only when all of those are the point itself and the places in their way are tried. From the
    /// head of a line the next one sets off for a machine as the last one steps down beside it; from the gate the next ones walk
    /// up to a full line's end.
    /// </param>
    /// <param name="kept">
    /// Places round the point, such as those of lines or where a store's customers browse, that nobody is put within the clearance
    /// of, whoever stands on them yet: a line moves up and fills within moments. The point itself may be one of them.
    /// </param>
    /// <param name="spacing">How far apart the rings lie, where that is farther than the clearance.</param>
    /// <param name="farther">
    /// Whether to look on farther rings when the near ones are all taken, as for those who stop round a full line's end; others,
    /// such as one who steps down from a machine or into a store, stand by the point or not at all.
    /// </param>
    /// <param name="approach">
    /// Where the one sent there walks up from, and where he goes on to after, if he is to stop on the near side of the point to both
    /// where he can: not past it, across whatever stands round it, such as those waiting at a line's end, or along them, neither on
    /// his way there nor on his way on. Where there is no room on that side, the side that he comes from; only then anywhere round.
    /// </param>
    /// <remarks>
    /// The farther rings take over where the near ones left off: every near place was found closed or taken, and looking farther
    /// only finds more of those who stand round the point, so none of them can be free the second time. Whatever side is asked for,
    /// every side of the near rings is tried before the farther rings.
    /// </remarks>
    public static Vector3? FreePlaceToStand(
        Vector3 point, int customerId, ReadOnlySpan<Vector3> comingFrom = default, ReadOnlySpan<Vector3> kept = default, float spacing = 0,
        bool farther = false, (Vector3 From, Vector3 To)? approach = null)
    {
        var clearance = StoppingClearance;
        spacing = MathF.Max(spacing, clearance);
        var found = Sided(point, customerId, comingFrom, kept, spacing, clearance, approach, wide: false);
        if (found is null && farther)
        {
            found = Sided(point, customerId, comingFrom, kept, spacing, clearance, approach, wide: true);
        }

        return found;
    }

    /// <summary>The search on the near rings or the farther ones, on the side asked for first, then the side he comes from, then any.</summary>
    private static Vector3? Sided(
        Vector3 point, int customerId, ReadOnlySpan<Vector3> comingFrom, ReadOnlySpan<Vector3> kept, float spacing, float clearance,
        (Vector3 From, Vector3 To)? approach, bool wide)
    {
        var found = default(Vector3?);
        for (var sides = approach is null ? 0 : 2; found is null && sides >= 0; sides--)
        {
            (nearSideOf, thenTowards) = (sides >= 1 ? approach!.Value.From : null, sides == 2 ? approach!.Value.To : null);
            found = wide ? FindFreePlace(point, customerId, spacing, NearRings + 1, WideRings, [], clearance, kept)
                : comingFrom.IsEmpty ? FindFreePlace(point, customerId, spacing, 0, NearRings, [], clearance, kept)
                : FindFreePlace(point, customerId, spacing, 1, NearRings, comingFrom, clearance, kept)
                    ?? FindFreePlace(point, customerId, spacing, 0, NearRings, [], clearance, kept, goesOn: true);
        }

        (nearSideOf, thenTowards) = (null, null);
        return found;
    }

    /// <summary>Where the one being placed walks up from, and goes on to after, while only places on that side of the point are tried.</summary>
    private static Vector3? nearSideOf, thenTowards;

    /// <summary>Whether a place round a point lies no farther than the point from where he walks up from, nor from where he goes on to.</summary>
    private static bool IsOnTheNearSide(Vector3 place, Vector3 point) =>
        (nearSideOf is not { } from || place.Distance2D(from) <= point.Distance2D(from))
        && (thenTowards is not { } to || place.Distance2D(to) <= point.Distance2D(to));

    /// <summary>
    /// Every place round a point that anybody sent there might be given to stand on (<see cref="FreePlaceToStand"/>), whoever
    /// stands there now: those on floor to stand on, in sight of the point, and clear of
    /// the places kept clear round it.
    /// </summary>
    /// <param name="farther">Whether the farther rings count too, as they do round a full line's end.</param>
    public static IEnumerable<Vector3> PlacesRound(Vector3 point, float spacing = 0, IReadOnlyList<Vector3>? kept = null, bool farther = false)
    {
        var clearance = StoppingClearance;
        spacing = MathF.Max(spacing, clearance);
        for (var ring = 1; ring <= (farther ? WideRings : NearRings); ring++)
        {
            var bearings = BearingsOf(ring);
            for (var bearing = 0; bearing < bearings; bearing++)
            {
                var place = RingPlace(point, ring, bearing, spacing, bearings);
                if (IsOpenToStand(place, point, roomy: false) && WalkMesh.Current.IsInSight(point, place)
                    && (kept ?? []).All(other => other.Distance2D(point) < 0.01f || other.Distance2D(place) >= clearance))
                {
                    yield return place;
                }
            }
        }
    }

    private static Vector3 RingPlace(Vector3 point, int ring, int bearing, float spacing, int bearings)
    {
        var angle = bearing * MathF.Tau / bearings;
        return point + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * ring * spacing);
    }

    /// <summary>
    /// Whether a place round a point is floor to stand on, in the open or at least on it, and where the point lies on the floor, on
    /// floor at the same height as the point's: not the top of a stage beside a line's end on the ground, where one put at the end's
    /// height would stand in the stage. A point off the floor, as on a machine, has nothing to compare.
    /// </summary>
    private static bool IsOpenToStand(Vector3 place, Vector3 point, bool roomy) =>
        (roomy ? WalkMesh.Current.IsRoomy(place) : WalkMesh.Current.IsWalkable(place))
        && !(WalkMesh.Current.FloorAt(point) is { } under && MathF.Abs((WalkMesh.Current.FloorAt(place) ?? under) - under) > StepHeight);

    /// <summary>How far the floor of a place round a point may lie above or below the point's: less than a stage's edge.</summary>
    private const float StepHeight = 0.1f;

    /// <summary>
    /// The nearest place round the point, from one ring out to another, where nobody stands or walks to within the clearance (a body's
    /// width at the point itself). A place that someone is walking to counts as taken.
    /// </summary>
    /// <param name="comingFrom">
    /// Where some are about to set off for the point from: when any are given, a place on their way, or on the way of anybody
    /// walking by, is taken too.
    /// </param>
    /// <param name="clearance">How near another may stand to a place round the point, or walk to stand there, before it is taken.</param>
    /// <param name="lines">Where those waiting in line stand round the point, each as good as taken.</param>
    /// <param name="goesOn">
    /// Whether this goes on from the search just made for the same customer round the same point out to the same ring, from the
    /// ring after the point: what was found there of who stands and walks where still holds, and only the point itself is new. In
    /// a throng round a full line's end every place beside the way in is taken, and each is asked about again no more.
    /// </param>
    private static Vector3? FindFreePlace(
        Vector3 point, int customerId, float spacing, int firstRing, int rings, ReadOnlySpan<Vector3> comingFrom, float clearance,
        ReadOnlySpan<Vector3> lines, bool goesOn = false)
    {
        if (!goesOn)
        {
            ReadRound(point, customerId, spacing, firstRing, rings, clearance, lines);
        }

        // Rather out in the open; but where all round is close to something, beside it on the floor, never on somebody else.
        foreach (var roomy in RoomyFirst)
        {
            for (var ring = firstRing; ring <= rings; ring++)
            {
                for (var bearing = 0; bearing < ringBearings[ring]; bearing++)
                {
                    var place = ringPlaces[ring, bearing];
                    var open = ring == 0 || IsOpenToStand(place, point, roomy);
                    if (open && IsOnTheNearSide(place, point) && (TakenOf(ring) & (1 << bearing)) == 0 && !IsHeld(ring, bearing, customerId)
                        && (comingFrom.IsEmpty || IsOutOfTheWay(place, point, customerId, comingFrom)) && IsInSightOf(point, place))
                    {
                        return place;
                    }
                }
            }
        }

        return null;

        // Round a throng every place of a ring may be taken, and each is tried twice: a ring's takers are looked through once, for
        // all its places at a time.
        static int TakenOf(int ring)
        {
            if (ringTaken[ring] is { } known)
            {
                return known;
            }

            var (taken, places) = (0, ringBearings[ring]);
            foreach (var spot in ringTakers[ring])
            {
                for (var bearing = 0; bearing < places; bearing++)
                {
                    var place = ringPlaces[ring, bearing];
                    if (IsWithin(spot, place, ClearanceOf(ring)) && spot.Distance2D(place) < ClearanceOf(ring))
                    {
                        taken |= 1 << bearing;
                    }
                }
            }

            ringTaken[ring] = taken;
            return taken;
        }

        // Each place is asked about once, though the open floor is tried before the floor beside things.
        static bool IsHeld(int ring, int bearing, int customerId)
        {
            var bit = 1 << bearing;
            if ((ringAsked[ring] & bit) == 0)
            {
                ringAsked[ring] |= bit;
                ringHeld[ring] |= IsWalkedOnOrTo(ringPlaces[ring, bearing], customerId, ClearanceOf(ring)) ? bit : 0;
            }

            return (ringHeld[ring] & bit) != 0;
        }

        // Those sent round a point stop in sight of it across the floor, not round a corner or through a door on the rings that
        // reach past a wall.
        static bool IsInSightOf(Vector3 point, Vector3 place) => WalkMesh.Current.IsInSight(point, place);

        // A rough test first, that the exact one only confirms.
        static bool IsWithin(Vector3 point, Vector3 place, float clearance) =>
            MathF.Abs(point.X - place.X) < clearance + 0.01f && MathF.Abs(point.Z - place.Z) < clearance + 0.01f;
    }

    /// <summary>
    /// Lays out the places of the rings round a point and files those who may stand on or walk to any of them by the rings they are
    /// near, each ring not yet asked about. Those of the point itself are laid out and filed too when the search starts from the
    /// ring round it, for the search that may go on from there.
    /// </summary>
    private static void ReadRound(Vector3 point, int customerId, float spacing, int firstRing, int rings, float clearance, ReadOnlySpan<Vector3> lines)
    {
        aroundClearance = clearance;
        // Those who may stand on or walk to any of the places are read once and sorted by the rings they are near, and each place is
        // then a few sums: in a throng there are dozens of them and as many places to try.
        foreach (var takers in ringTakers)
        {
            takers.Clear();
        }

        firstRing = firstRing == 1 ? 0 : firstRing;
        for (var ring = firstRing; ring <= rings; ring++)
        {
            (ringTaken[ring], ringAsked[ring], ringHeld[ring]) = (null, 0, 0);
            ringBearings[ring] = BearingsOf(ring);
            for (var bearing = 0; bearing < ringBearings[ring]; bearing++)
            {
                ringPlaces[ring, bearing] = RingPlace(point, ring, bearing, spacing, ringBearings[ring]);
            }
        }

        // Those who stood still near at the reading, and those sent somewhere since, are few however full the gym. The walkers are
        // many round a full line's end or the gate, and many of them walk to one same spot from far off: they are asked about
        // place by place (IsHeld), only those who walk to or past that place, and only until one of them is found there.
        for (var nearby = Crowd.StillAround(point, (rings * MathF.Abs(spacing)) + clearance); nearby.MoveNext();)
        {
            var other = nearby.Current;
            if (other.id != customerId && other.isEnable)
            {
                File(other.Position, firstRing);

                // One stepping down from a machine is on his way to where he will stand.
                if (other.IsWalking || !other.IsOnFoot)
                {
                    File(other.targetPos, firstRing);
                }
            }
        }

        // A place of a line is as good as taken round it, but not the point that is one itself.
        var reach = (rings * MathF.Abs(spacing)) + clearance;
        foreach (var place in lines)
        {
            if (place.Distance2D(point) < reach)
            {
                File(place, Math.Max(firstRing, 1));
            }
        }

        // With a little to spare, so that rounding never leaves out one who would count.
        void File(Vector3 spot, int fromRing)
        {
            var away = spot.Distance2D(point);
            for (var ring = fromRing; ring <= rings; ring++)
            {
                if (MathF.Abs(away - (ring * MathF.Abs(spacing))) < ClearanceOf(ring) + 0.01f)
                {
                    ringTakers[ring].Add(spot);
                }
            }
        }
    }

    /// <summary>How long one who steps down from a machine stands beside it at most, showing how it went, before he sets off.</summary>
    private const float SteppedDownSeconds = 1.5f;

    /// <summary>Whether a place is clear of the way of anybody walking by, and of the straight way from each of some places to a point.</summary>
    private static bool IsOutOfTheWay(Vector3 place, Vector3 point, int customerId, ReadOnlySpan<Vector3> comingFrom)
    {
        foreach (var from in comingFrom)
        {
            var (way, towards) = ((point - from) with { Y = 0 }, (place - from) with { Y = 0 });
            var along = Math.Clamp(Vector3.Dot(towards, way) / MathF.Max(way.LengthSquared(), 1e-6f), 0, 1);
            if ((towards - (way * along)).LengthSquared() < BodyWidth * BodyWidth)
            {
                return false;
            }
        }

        return !IsInAnybodysWay(place, customerId, SteppedDownSeconds);
    }

    /// <summary>
    /// Whether some other customer who walked at the crowd's reading is on a place now, or walks to it still, or steps down there
    /// from a machine, within the clearance of it; one who still walks by there is on it only within a body's width, and one who has
    /// stopped since the reading within the clearance. Those sent or put somewhere since are not looked for here.
    /// </summary>
    /// <remarks>
    /// Those walking to the place are looked for first: round a full line's end nearly every place is one that somebody was given and
    /// walks to, found among the few bound for the squares near it, while those walking about there are a throng, looked for farther
    /// out for how far they may have gone since the reading. Either way the answer is the same; only the looking is shorter.
    /// </remarks>
    private static bool IsWalkedOnOrTo(Vector3 place, int customerId, float clearance)
    {
        // A little to spare, so that rounding never leaves out one who would count.
        for (var going = Crowd.GoingTo(place, clearance + 0.01f); going.MoveNext();)
        {
            var other = going.Current;
            if (other.id != customerId && other.isEnable && (other.IsWalking || !other.IsOnFoot) && other.targetPos.Distance2D(place) < clearance)
            {
                return true;
            }
        }

        for (var walkers = Crowd.WalkersAt(place, clearance); walkers.MoveNext();)
        {
            var other = walkers.Current;
            if (other.id != customerId && other.isEnable && other.Position.Distance2D(place) < (other.IsWalking ? BodyWidth : clearance))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether some other customer stands on a place or walks to it, or is about to walk through it on his way elsewhere: one who
    /// stopped there for that long would be walked through.
    /// </summary>
    /// <param name="clearance">How near another may stand to the place, or walk to stand there, before it is his.</param>
    public static bool IsInAnybodysWay(Vector3 place, int customerId, float seconds, float clearance = BodyWidth)
    {
        if (IsPlaceTaken(place, customerId, clearance))
        {
            return true;
        }

        var reach = BodyWidth + (GetCustomerSpeed() * seconds);
        for (var walkers = Crowd.WalkersAround(place, reach); walkers.MoveNext();)
        {
            var other = walkers.Current;
            if (other.id == customerId || !other.isEnable)
            {
                continue;
            }

            // Where he is and which way he walks, read at once: in a throng there are dozens of them round the place.
            var (at, heading, walking) = other.Pose();
            if (!walking)
            {
                continue;
            }

            var towards = (place - at) with { Y = 0 };
            var ahead = Vector3.Dot(towards, heading);
            var beside = MathF.Abs((towards.X * heading.Z) - (towards.Z * heading.X));
            if (ahead > -BodyWidth && ahead < reach && beside < BodyWidth)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether some other customer stands on a place, or walks or steps down from a machine to stand there, nearer than the clearance;
    /// one who walks by is on it only within a body's width.
    /// </summary>
    public static bool IsPlaceTaken(Vector3 place, int customerId, float clearance = BodyWidth)
    {
        for (var nearby = Crowd.Around(place, clearance); nearby.MoveNext();)
        {
            var other = nearby.Current;
            if (other.id != customerId && other.isEnable
                && ((nearby.MayStandNear && other.Position.Distance2D(place) < (other.IsWalking ? BodyWidth : clearance))
                    || ((other.IsWalking || other.IsSteppingDown) && other.targetPos.Distance2D(place) < clearance)))
            {
                return true;
            }
        }

        return false;
    }

    public static int GetTotalCustomerCount() => _customerDic.Count;

    public static List<int> GetValidBornIds()
    {
        if (validBornIdList.Count == 0)
        {
            UpdateValidCustomerPool();
        }

        return validBornIdList;
    }

    public static List<int> GetBornProbabilites() => BornProbabilities;

    public static Customer? GetNearCustomerByPostion(Vector3 point) => _customerDic.Values
        .Where(customer => Vector3.Distance(customer.Position, point) < FarthestNeighbour)
        .MinBy(customer => Vector3.Distance(customer.Position, point));

    /// <summary>The walking speed with every bonus.</summary>
    public static float GetCustomerSpeed()
    {
        var constants = Data_Normal.data[0];
        float speed = constants.SpeedMan;
        if (DataCtrl.Instance.CurTerrainData.videoSpeed)
        {
            speed *= constants.SpeedUpMoveFactor;
        }

        speed += speed * CheckingMgr.CardEffect(UpgradeCards.WalkSpeed) / 100;
        if (DataCtrl.Instance.Data.isSub)
        {
            speed += speed * constants.MoveSpeedBuff;
        }

        return speed + (speed * GameActivityCtrl.Instance.HalloweenEffect(SeasonalGoods.Witch) / 100);
    }

    /// <summary>Customers arriving each minute.</summary>
    public static int GetCustomerFlowRate() => (int)ManagementInfoCtrl.Instance.GetMinuteRecruitRate();

    public static void RecordLossOfCustomer() => m_countLossOfCustomer++;

    /// <summary>Customers leaving early each minute, since this map was entered.</summary>
    public static int GetMinuteLossRate() =>
        FrameTime.Elapsed - lossesCountedSince is var seconds and > 0 ? (int)(m_countLossOfCustomer / seconds * 60) : 0;

    /// <summary>Asked by a video button at the end of every pause, so it walks the crowd without an enumerator of its own.</summary>
    public static bool IsSomeoneHungry()
    {
        foreach (var customer in _customerDic.Values)
        {
            if (customer.IsHungry())
            {
                return true;
            }
        }

        return false;
    }

    public static string GetCustomerModelResPath(int sexType) => (SexEnum)sexType switch
    {
        SexEnum.Man => PrefabName.Customer + "_man",
        SexEnum.Others => PrefabName.Customer + "_woman_qiantai",
        _ => PrefabName.Customer + "_woman",
    };

    /// <summary>Makes the body of a type, with its hair. A <see cref="RoleMesh"/> on it then dresses and shapes it.</summary>
    public static Node LoadCustomerModelInstance(int customerType, Node? parent)
    {
        var row = Data_Customer.data[customerType];
        var path = GetCustomerModelResPath(row.Sex);
        var model = LoaderCtrl.Instance.Load<Template>(path)?.Instantiate(parent)
            ?? throw new InvalidOperationException($"There is no model '{path}'.");
        DressHair(model, customerType);
        return model;
    }

    /// <summary>
    /// A kept body serves the next customer of its build whatever his type, who only wears other hair, so that the gym keeps as many
    /// bodies as it has held customers of a build at once, not as many of each type, whose count rises to a new high now and then long
    /// after the crowd's has stopped growing.
    /// </summary>
    private static Customer Redressed(Customer kept, int type)
    {
        DressHair(kept.Node, type);
        return kept;
    }

    /// <summary>
    /// Makes bodies of a build ahead once none is kept. In a steady crowd the share of each build drifts by chance, and each new high
    /// of one would make a body in the middle of play: one more than an eighth of those of the build now on the map are made, so that
    /// the highs that the drift brings later, ever more seldom, find one kept.
    /// </summary>
    private static void KeepSpareBodies(int type, int build)
    {
        var onMap = 0;
        foreach (var customer in _customerDic.Values)
        {
            if (Data_Customer.data[customer.roleType].Sex == build)
            {
                onMap++;
            }
        }

        for (var made = 0; made <= onMap / 8; made++)
        {
            var body = LoadCustomerModelInstance(type, Root).GetOrAdd<Customer>();
            body.MakeRoomFor(type);
            body.Node.SetActive(false);
            _poolList.Enqueue(build, body);
        }
    }

    /// <summary>Gives a body the hair of a type.</summary>
    public static void DressHair(Node model, int customerType) =>
        model.GetInChildren<Body>(includeInactive: true)?.Hair = LoaderCtrl.Instance.Load<Hairstyle>(Data_Customer.data[customerType].HairPath);

    /// <summary>The same, answering in a later frame; nothing comes if the parent is gone by then.</summary>
    public static void SyncLoadCustomerModelInstance(int customerTypeId, Node parent, Action<Node> onFinish) =>
        TimerCtrl.Instance.Delay(0, () => onFinish(LoadCustomerModelInstance(customerTypeId, parent))).AttachToNode(parent);

    /// <summary>The first index at which the running total of the weights reaches the draw.</summary>
    private static int PickWeighted(List<int> weights, int draw)
    {
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw <= 0)
            {
                return i;
            }
        }

        return 0;
    }

    private static void OnActivateRecruitUpSpeed(BaseEventArgs args) => UpdateCustomerFlowRate();

    private static void OnFinishRecruitUpSpeed(BaseEventArgs args) => UpdateCustomerFlowRate();
}
