namespace Kalvenor.Game.People;

// The states between uses: arriving, queueing, browsing and leaving.
public sealed partial class Customer
{
    private const float JoinLineDistance = 0.8f;
    private const float ReaimSeconds = 1;
    private const float GateGreetingDistance = 4;
    private const float StoreMaxIdleTime = 2;
    private const float ViewCheckSeconds = 3;

    /// <summary>Within this of his place, one who set off for a line before another steps in before him.</summary>
    private const float NearlyThere = 3;

    /// <summary>The chance that somebody going home stops at a vending machine, and how long he takes over it.</summary>
    private const float VendingChance = 0.3f, BuyingSeconds = 2.5f;

    /// <summary>A customer who leaves after this many venues or fewer (the desk and the dressing room) counts as lost.</summary>
    private const int LostVisitLength = 2;

    private float delay;
    private CustomerState stateAfterDelay;
    private bool isShowGuideBubble;

    // What every visit puts off (see After), made once.
    private Action endDelay = null!, greet = null!, queueAgain = null!, walkHome = null!;
    private Action leaveEquipment = null!, showDueTip = null!, endExercise = null!;

    /// <summary>The line that counts this customer as on its way; <see cref="waitLine"/> may already be the next one.</summary>
    private WaitLine? approachedLine;
    private int targetWaitLineIndex;
    private float _gotoCheckTime;

    /// <summary>He has seen the line full but goes on to his spot before he turns back, not to stop in somebody else.</summary>
    private bool walksOn;
    private int curIdleInWaitLineIndex;
    private Vector3? lookPoint;
    private Vector3 venueExitPos;
    private StoreVenueBase? browsedStore;
    private float storeIdleTime;
    private bool isStoreIdle;
    private float _checkViewTime = ViewCheckSeconds;
    private (Vector3 Place, Vector3 Facing)? vendingStop;
    private bool isBuying;

    private WaitLine Line => waitLine ?? throw new InvalidOperationException($"Customer {id} has no line in state {State}.");

    public void SetDelayState(float seconds, CustomerState state)
    {
        (delay, stateAfterDelay) = (seconds, state);
        fsm.SetState(CustomerState.CommonDelay);
    }

    private void InitFsm()
    {
        fsm = new FSM<CustomerState>("Customer", state => State = state);
        (endDelay, greet, queueAgain, walkHome) = (() => fsm.SetState(stateAfterDelay), () => ShowBubble("Talk_101"),
            () => GoToWaitLine(currentVenueType), WalkHomeAfterBuying);
        (leaveEquipment, showDueTip, endExercise) = (LeaveEquipment, ShowDueTip, () => isExercisingNow = false);
        Add(CustomerState.GoToGym, GoToGym_OnEnter, GoToGym_OnUpdate);
        Add(CustomerState.CommonDelay, () => After(delay, endDelay));
        Add(CustomerState.GoToWaitLine, GoToWaitLine_OnEnter, GoToWaitLine_OnUpdate, GoToWaitLine_OnLeave);
        Add(CustomerState.WalkInWaitLine, WalkInWaitLine_OnEnter, OnArrival(() => fsm.SetState(CustomerState.IdleInWaitLine)));
        Add(CustomerState.IdleInWaitLine, IdleInWaitLine_OnEnter, IdleInWaitLine_OnUpdate);
        Add(CustomerState.GoToEquipment, GoToEquipment_OnEnter, OnArrival(ReachEquipment));
        Add(CustomerState.UsingEquipment, UsingEquipment_OnEnter, UsingEquipment_OnUpdate, UsingEquipment_OnLeave);
        Add(CustomerState.UseFinish, UseFinish_OnEnter, UseFinish_OnUpdate, UseFinish_OnLeave);
        Add(CustomerState.GoOutVenue, () => SetDestination(venueExitPos), OnArrival(GotoNextAfterGoOutVenue));
        Add(CustomerState.GoToStore, GoToStore_OnEnter, GoToStore_OnUpdate);
        Add(CustomerState.HangInStore, HangInStore_OnEnter, HangInStore_OnUpdate, HangInStore_OnLeave);
        Add(CustomerState.GoOut, GoOut_OnEnter, GoOut_OnUpdate);

        void Add(CustomerState state, Action enter, Action? update = null, Action? leave = null) =>
            fsm.AddState(new FsmState<CustomerState>(state).OnEnter(enter).OnUpdate(update).OnLeave(leave));

        Action OnArrival(Action next) => () =>
        {
            if (HasArrived())
            {
                next();
            }
        };
    }

    private void GoToGym_OnEnter()
    {
        // Those who come together go through the gate side by side, not all onto its one point.
        var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
        SetDestination(CustomerMgr.FreePlaceToStand(gate, id) ?? gate);
        isShowGuideBubble = false;
    }

    private void GoToGym_OnUpdate()
    {
        if (IsGuide && !isShowGuideBubble && Position.Distance2D(targetPos) <= GateGreetingDistance)
        {
            isShowGuideBubble = true;
            ShowBubble("Talk_102");
        }

        if (HasArrived())
        {
            GoToWaitLine(venueList[0]);
            if (IsGuide || Dice.Value <= BubblePercent * 0.5f)
            {
                After(1, greet);
            }
        }
    }

    private void GoToWaitLine_OnEnter()
    {
        (_gotoCheckTime, walksOn) = (0, false);
        approachedLine = Line;
        approachedLine.Approach(id);
        if (CheckVenueStrengthCondition(currentVenueType))
        {
            HideStrengthTip();
        }
        else
        {
            ShowStrengthTip();
        }

        if (UISucai.isSucai && UISucai.isQuickFitness && QuickFitnessShapes() is { } shapes)
        {
            DynamicChangeFatFit(shapes.Before, 10);
        }

        // Last, since he may find no room round a full line's end and turn away at once.
        AimAtEndOfLine();
    }

    private void GoToWaitLine_OnUpdate()
    {
        // The line moves on while he walks, others join it before him, and a spot round its end may have been taken since he
        // chose it: he heads for his new place at once, and whoever is about to join makes sure of his place first. Of those who
        // will find it full, one moving up still heads for a spot round its last place: he looks round it again only once a
        // second, or else each of a throng there would look at all the others whenever one of those ahead gave up.
        _gotoCheckTime += FrameTime.Delta;
        var index = Line.GetApproachIndex(id);
        if (index != targetWaitLineIndex && Line.IsSameApproach(index, targetWaitLineIndex))
        {
            targetWaitLineIndex = index;
        }

        var (atEnd, moved) = (IsAtEndOfLine(), index != targetWaitLineIndex);
        var letsIn = atEnd && !moved && LetsOneAheadInFirst();
        if (moved || (!letsIn && (_gotoCheckTime >= ReaimSeconds || (atEnd && !walksOn))))
        {
            _gotoCheckTime = 0;
            if ((atEnd && !walksOn) || moved || !KeepsSpotRoundEnd(index))
            {
                AimAtEndOfLine();
            }
        }

        // Where the line has just moved up he was sent on to his new place: he steps in there, not where he stands, from where he
        // would walk on along the line past the places between.
        atEnd &= !moved || IsAtEndOfLine();
        if (letsIn)
        {
            if (!IsWalking && CurrentAnim() != CustomerAnim.Idle)
            {
                ShowAnim(CustomerAnim.Idle);
            }
        }
        else if (atEnd)
        {
            JoinLine();
        }
    }

    /// <summary>
    /// Whether he waits on his place for one who set off before him, and so has a place ahead of his, to step into the line first:
    /// the line takes its customers in the order they step in, so were he first the two would be sent past each other. Round the
    /// last place too, where that will be his once those ahead are in: stepping in there first, he would be sent on along the line
    /// to the other's place. Those of a throng round it who will find the line full do not wait; they look for room to stop.
    /// </summary>
    private bool LetsOneAheadInFirst() =>
        Line.WaitCustomerCount + Line.CountSetOffBefore(id) < Line.MaxQueueCount && Line.IsOneAheadNearlyThere(id, NearlyThere);

    /// <summary>
    /// Round the last place of a line one spot is as good as another, so that once a second he only makes sure that his is still
    /// his own, instead of looking round it again among a throng.
    /// </summary>
    private bool KeepsSpotRoundEnd(int index) => Line.IsRoundEnd(index) && IsWalking && !CustomerMgr.IsPlaceTaken(targetPos, id);

    private bool IsAtEndOfLine() => Position.Distance2D(targetPos) <= JoinLineDistance;

    private void GoToWaitLine_OnLeave()
    {
        approachedLine?.StopApproaching(id);
        approachedLine = null;
    }

    /// <summary>
    /// Heads for his place behind those ahead of him, unless he is already on his way there. A place that will be his in the line he
    /// walks into facing the one ahead, as he will stand in it: he may have to wait there for one who set off before him to step in
    /// first, and standing as his last stride went, across the line, his arms would reach the one beside him.
    /// </summary>
    private void AimAtEndOfLine()
    {
        var index = Line.GetApproachIndex(id);
        if (Line.GetApproachPos(index, id) is not { } place)
        {
            NoRoomRoundEnd(index);
            return;
        }

        if (index != targetWaitLineIndex || place.Distance2D(targetPos) > ArrivalDistance / 10 || !IsWalking)
        {
            targetWaitLineIndex = index;
            SetDestination(place, !Line.IsRoundEnd(index) && LookPointFrom(index) is { } look ? look - place : Vector3.Zero);
        }
    }

    /// <summary>
    /// All round the end of the line is taken, by those who stand there and those on their way to stand there. Whoever will find
    /// the line full turns away where he is, if nobody stands there, or else at once without stopping; whoever will still get into
    /// it heads for its place, to step in line before he comes to stand there.
    /// </summary>
    private void NoRoomRoundEnd(int index)
    {
        targetWaitLineIndex = index;
        if (!Line.IsQueueFull())
        {
            SetDestination(Line.GetApproachPoint(index));
        }
        else if (GoesOverToAnotherLine())
        {
            GoToWaitLine(currentVenueType, isCheckSameVenue: false);
        }
        else
        {
            QueueIsFull(stopFirst: IsClearToStop());
        }
    }

    /// <summary>
    /// Whether, finding his line full, he goes over to the one that the room suggests now: only where that has a place that nobody on
    /// his way to it set off for before him. With a throng at a busy desk, a place that comes free is gone by the time the throng at
    /// the lines' ends is there, and each who went over would walk across the room's mouth beside the others to stop round another
    /// full end, and again whenever a place came free.
    /// </summary>
    private bool GoesOverToAnotherLine()
    {
        if (!HasSeveralLines(currentVenueType) || WaitLineMgr.IsWaitQueueFull(currentVenueType))
        {
            return false;
        }

        var other = WaitLineMgr.GetWaitLine(currentVenueType, Math.Max(1, WaitLineMgr.GetSuggestWaitLineID(currentVenueType)));
        return other is not null && other.WaitCustomerCount + other.GoingToCustomerCount < other.MaxQueueCount;
    }

    private void JoinLine()
    {
        if (Line.IsQueueFull())
        {
            if (GoesOverToAnotherLine())
            {
                GoToWaitLine(currentVenueType, isCheckSameVenue: false);
            }
            else if (HasRoomToStop())
            {
                // On his spot, not a stride short of it, where he would stand within touching of a place of the line.
                if (IsOnHisSpot)
                {
                    SetPosition(targetPos);
                }

                QueueIsFull();
            }
            else if (!IsWalking)
            {
                // He stands on the line's own place: he looks round its end again at once, for a spot to stop at or else to go.
                AimAtEndOfLine();
            }
            else
            {
                walksOn = true;
            }
        }
        else if (!CheckVenueStrengthCondition(currentVenueType))
        {
            SayOneOf(Constants.HungryTalks, CustomerEmoji.Bad);
            ShowAnim(CustomerAnim.Idle);
            AttentionCtrl.BegainCheckStrength(currentVenueType);
            GoToNextVenueOrGoOut(currentVenueType, BuildGroupTypeEnum.Business);
        }
        else if (Line.Enqueue(id) is var result and not WaitLineEnqueueResult.Success)
        {
            LogUtils.Error($"CustomerID {id},waitLine:{currentVenueType}(id{Line.LineID}),Result:{result}");
            GoOut();
        }
        else
        {
            MoveInWaitLine();
        }
    }

    /// <summary>
    /// Whether he can stop to see the line full, touching nobody else. Within a stride of his spot, which was chosen clear of them
    /// all, he stops on it, whoever walks by, as long as it keeps clear of every line: sent to the line's own place when all round
    /// its end was taken, he is on no spot to stop at, for the last one in the line stands there or is about to. Anywhere else he
    /// stops where he is only if that is clear, or else goes on to his spot first.
    /// </summary>
    private bool HasRoomToStop() => IsOnHisSpot ? IsClearOfEveryLine(targetPos) : IsClearToStop();

    /// <summary>He is within a stride of where he was sent, and so as good as there.</summary>
    private bool IsOnHisSpot => Position.Distance2D(targetPos) <= ArrivalDistance;

    /// <summary>
    /// Whether, stopping where he is for a moment, he would touch nobody who stands or walks there to stand, stand in nobody's way,
    /// and keep clear of every place of a line, where somebody may step up at any moment.
    /// </summary>
    private bool IsClearToStop()
    {
        var at = Position;
        return IsClearOfEveryLine(at) && !CustomerMgr.IsInAnybodysWay(at, id, FullLineStop, CustomerMgr.StoppingClearance);
    }

    /// <summary>Whether a spot lies as far from every place of a line as one who stops a moment keeps from others.</summary>
    private static bool IsClearOfEveryLine(Vector3 spot)
    {
        var clearance = CustomerMgr.StoppingClearance;
        foreach (var place in WaitLineMgr.EveryPlace)
        {
            if (place.Distance2D(spot) < clearance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>He turns to face along the line as he walks to his place in it, not on the spot once he stands there.</summary>
    private void WalkInWaitLine_OnEnter()
    {
        var index = Line.GetQueueIndexByCustomerID(id);
        var place = Line.GetPosInQueue(index);
        SetDestination(place, LookPointFrom(index) is { } look ? look - place : Vector3.Zero);
    }

    /// <summary>
    /// He finishes any turn to the one ahead, or at the head along the line, from the frame he stops, not a frame later: else he
    /// stands that frame as his last stride in went, which from beside the line is his arms' breadth towards the one next to him.
    /// </summary>
    private void IdleInWaitLine_OnEnter()
    {
        curIdleInWaitLineIndex = Line.GetQueueIndexByCustomerID(id);
        ShowAnim(CustomerAnim.Idle);
        lookPoint = LookPointFrom(curIdleInWaitLineIndex);
        TurnToLookPoint();
    }

    /// <summary>What one on a place of the line looks at: the place ahead, or at the head a point on along the line.</summary>
    private Vector3? LookPointFrom(int index) =>
        index > 0 ? Line.GetPosAhead(index)
        : Line.MaxQueueCount >= 2 ? (2 * Line.GetPosInQueue(0)) - Line.GetPosInQueue(1)
        : null;

    private void TurnToLookPoint()
    {
        if (lookPoint is { } point && FaceToTarget(point))
        {
            lookPoint = null;
        }
    }

    private void IdleInWaitLine_OnUpdate()
    {
        TurnToLookPoint();

        if (curIdleInWaitLineIndex <= 0 && CanBeServed())
        {
            GameEvents.WaitLineMove.Raise(currentVenueType, Line.LineID);
            fsm.SetState(CustomerState.GoToEquipment);
        }
    }

    private bool CanBeServed() =>
        targetEquipmentID == AnyEquipment ? VenueCtrl.VenueCanUse(currentVenueType) : VenueCtrl.VenueCanUse(currentVenueType, targetEquipmentID);

    private void GoToEquipment_OnEnter()
    {
        usingEquipmentID = VenueCtrl.BeginUseVenue(currentVenueType, id, targetEquipmentID);
        if (Equipment is not { } equipment)
        {
            LogUtils.Error($"Error occurred in customer {id} use venue {currentVenueType}");
            GoOut();
            return;
        }

        SetDestination(equipment.GetJoinPosition());
        equipment.OnBeOccupied();
    }

    /// <summary>Starts the use, unless the venue was taken down while he walked to it, as an event map's close does.</summary>
    private void ReachEquipment()
    {
        if (CheckingMgr.HasUnLock(currentVenueType))
        {
            FaceWhereServed();
            fsm.SetState(CustomerState.UsingEquipment);
        }
        else
        {
            EndExercise();
            GoOut();
        }
    }

    /// <summary>
    /// One served on his own feet stands the way his machine has him stand, or else with his back to the line that he came from,
    /// whichever way his last stride there went: those waiting behind him stand a body's depth from him, not the breadth of his arms.
    /// </summary>
    private void FaceWhereServed()
    {
        if (Equipment is { ServesOnFoot: true } machine && (machine.ServedYaw ?? YawFromLine(machine.GetJoinPosition())) is { } yaw)
        {
            this.Face(yaw);
        }
    }

    private float? YawFromLine(Vector3 served) =>
        waitLine?.GetPosInQueue(0) is { } head && head.Distance2D(served) > 0.01f ? Turn.YawOf((served - head) with { Y = 0 }) : null;

    private void GoToStore_OnEnter()
    {
        HideStrengthTip();
        browsedStore = VenueCtrl.GetVenueByType(currentVenueType) as StoreVenueBase;
        if (browsedStore is not null && browsedStore.HasEnterVenuePos(out var entrance))
        {
            // Where others stand all round the door, he heads for it all the same and looks again on the way: they go on to browse
            // within moments.
            var stepIn = PlaceToStepIn(browsedStore, entrance);
            (looksForRoomToStepIn, lookAgainIn) = (stepIn is null, LookAgainSeconds);
            SetDestination(stepIn ?? entrance);
        }
        else
        {
            LogUtils.Error($"Error venue {currentVenueType} has not EnterPos");
        }
    }

    /// <summary>
    /// Where he stands on coming into a store, a moment before he goes to browse: on its step-in spot or, where others stand there
    /// already, round it, as far from each of them, from every line's place, from every browsing place and from where each buyer
    /// pays at the till as keeps two of the roundest from touching, for a few come in together. None where the floor leaves no such
    /// room.
    /// </summary>
    private Vector3? PlaceToStepIn(StoreVenueBase store, Vector3 entrance)
    {
        var lines = WaitLineMgr.EveryPlace;
        var (browsing, tills) = (store.BrowsingPlaces, store.EquipmentValues);
        Span<Vector3> kept = stackalloc Vector3[lines.Length + browsing.Count + tills.Count];
        lines.CopyTo(kept);
        for (var i = 0; i < browsing.Count; i++)
        {
            kept[lines.Length + i] = browsing[i];
        }

        var at = lines.Length + browsing.Count;
        foreach (var till in tills)
        {
            kept[at++] = till.GetJoinPosition();
        }

        return CustomerMgr.FreePlaceToStand(entrance, id, kept: kept);
    }

    /// <summary>How often one on his way to a store's door looks again for room to step in, while others stand all round it.</summary>
    private const float LookAgainSeconds = 0.25f;

    /// <summary>
    /// Within this of a store's door, one who has still found no room to step in finds the store full, if it is: he would be among
    /// those who stand round it.
    /// </summary>
    private static float ShortOfTheDoor => 2 * CustomerMgr.StoppingClearance;

    /// <summary>Whether he heads for a store's door with no place yet to step in to, and until when he waits to look again.</summary>
    private bool looksForRoomToStepIn;
    private float lookAgainIn;

    /// <summary>
    /// On his way into a store. One with no place yet to step in to looks again every little while; near the door he finds the store
    /// full if nobody more may browse, and otherwise walks on to the door itself, where he steps in as the others go on to browse.
    /// </summary>
    private void GoToStore_OnUpdate()
    {
        if (looksForRoomToStepIn && (lookAgainIn -= FrameTime.Delta) <= 0 && browsedStore is not null && browsedStore.HasEnterVenuePos(out var entrance))
        {
            lookAgainIn = LookAgainSeconds;
            if (PlaceToStepIn(browsedStore, entrance) is { } stepIn)
            {
                looksForRoomToStepIn = false;
                SetDestination(stepIn);
            }
            else if (Position.Distance2D(entrance) < ShortOfTheDoor && browsedStore.IsStoreFull())
            {
                looksForRoomToStepIn = false;
                QueueIsFull();
                return;
            }
        }

        if (HasArrived())
        {
            looksForRoomToStepIn = false;
            EnterStore();
        }
    }

    private void EnterStore()
    {
        if (browsedStore?.CustomerBeginHang(id) == true)
        {
            fsm.SetState(CustomerState.HangInStore);
        }
        else
        {
            QueueIsFull();
        }
    }

    private void HangInStore_OnEnter()
    {
        (isStoreIdle, storeIdleTime) = (true, StoreMaxIdleTime);
        var seconds = IsSpedUp ? SpeedUpExerciseTime : CheckingMgr.VenueCostTime(currentVenueType);
        After(seconds, queueAgain);
        ShowWaitingCircle(seconds).SetType(id, success: true, blue: true);
    }

    private void HangInStore_OnUpdate()
    {
        if (isStoreIdle)
        {
            storeIdleTime += FrameTime.Delta;
            if (storeIdleTime >= StoreMaxIdleTime && browsedStore is not null)
            {
                isStoreIdle = false;
                SetDestination(browsedStore.OccupyIdlePoint(id));
            }
        }
        else if (HasArrived())
        {
            (isStoreIdle, storeIdleTime) = (true, 0);
            ShowAnim(CustomerAnim.Idle);
        }
    }

    private void HangInStore_OnLeave()
    {
        browsedStore?.LeaveIdlePoint(id);
        browsedStore?.CustomerEndHang(id);
    }

    private void GoOut_OnEnter()
    {
        if (joinedVenueList.Count <= LostVisitLength)
        {
            CustomerMgr.RecordLossOfCustomer();
        }

        HideStrengthTip();
        (vendingStop, isBuying) = (VendingStop(), false);
        SetDestination(vendingStop?.Place ?? ExitPos);
    }

    private void GoOut_OnUpdate()
    {
        if (vendingStop is { } stop)
        {
            if (HasArrived() && !isBuying)
            {
                isBuying = true;
                ShowAnim(CustomerAnim.QianTai);
                After(BuyingSeconds, walkHome);
            }

            // A turn is a frame's worth, so he goes on turning to the machine while he buys.
            if (isBuying)
            {
                FaceToTarget(stop.Facing);
            }

            return;
        }

        if (HasArrived() || CanVanishUnseen())
        {
            CustomerMgr.DestoryCustomer(id);
        }
    }

    private void WalkHomeAfterBuying()
    {
        if (State == CustomerState.GoOut)
        {
            (vendingStop, isBuying) = (null, false);
            SetDestination(ExitPos);
        }
    }

    /// <summary>Where he leaves the map: those who go together end their walk side by side, not all on the one point.</summary>
    private Vector3 ExitPos
    {
        get
        {
            var exit = NavPosMgr.Instance.GetCustomerDestoryPos(DataCtrl.Instance.Data.CurrentScene)[0];
            return CustomerMgr.FreePlaceToStand(exit, id) ?? exit;
        }
    }

    /// <summary>
    /// Now and then somebody on his way out buys a drink from a vending machine, at the front of it where nobody else stands, so
    /// that the machines are seen in use; what they earn does not depend on it.
    /// </summary>
    private (Vector3 Place, Vector3 Facing)? VendingStop()
    {
        if (Dice.Value > VendingChance)
        {
            return null;
        }

        foreach (var venue in VenueCtrl.Venues)
        {
            if (venue.IsEnable && VenueCtrl.IsVendingMachine(venue.venue) && FreeFront(venue.venue) is { } stop)
            {
                return stop;
            }
        }

        // The event maps' vending corners are never built, but stand there all the same and are as good for a drink.
        if (ActivityTerrainCtrl.IsActivityTerrain())
        {
            foreach (var corner in World.Catalogue.VendingPlot.Kind.Venues)
            {
                if (corner.Room != "" && StandsHere(corner.Id) && FreeFront(corner.Id) is { } stop)
                {
                    return stop;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the map being played is laid out as the one that the venue belongs to, as a seasonal map is as its original.</summary>
    private static bool StandsHere(EnumVenue venue) =>
        Data_TerrainCfg.data.GetValueOrDefault(Data_Building.data[(int)venue].sceneId)?.NavPosId
        == Data_TerrainCfg.data.GetValueOrDefault(DataCtrl.Instance.Data.CurrentScene)?.NavPosId;

    private (Vector3 Place, Vector3 Facing)? FreeFront(EnumVenue machine) =>
        NavPosMgr.Instance.GetAllPos(DataCtrl.Instance.Data.CurrentScene, machine, 0) is [var front, var behind, ..] && !CustomerMgr.IsPlaceTaken(front, id)
            ? (front, (2 * front) - behind)
            : null;

    /// <summary>A slow machine spares itself the walk home of whoever is out of sight.</summary>
    private bool CanVanishUnseen()
    {
        if (!QualityCtrl.Instance.IsLowPhone || (_checkViewTime -= FrameTime.Delta) > 0)
        {
            return false;
        }

        _checkViewTime = ViewCheckSeconds;
        return !IsInView();
    }
}
