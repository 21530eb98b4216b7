namespace Kalvenor.Game.People;

// Where to go next.
public sealed partial class Customer
{
    private const int AnyEquipment = -1;
    private const int MissingLineLength = 999;

    /// <summary>How long one who finds a line full stops where he is before he turns away.</summary>
    private const float FullLineStop = 0.5f;

    private readonly List<EnumVenue> venueList = [];
    private readonly List<EnumVenue> joinedVenueList = [];
    private WaitLine? waitLine;
    private int targetEquipmentID = AnyEquipment;

    public void GoToGym() => fsm.SetState(CustomerState.GoToGym);

    public void GoOut() => fsm.SetState(CustomerState.GoOut);

    /// <summary>The line has moved up.</summary>
    public void MoveInWaitLine() => fsm.SetState(CustomerState.WalkInWaitLine);

    /// <summary>Handed over from the one file outside to another line of the same room, he is served at its equipment.</summary>
    internal void MoveToLine(WaitLine line)
    {
        waitLine = line;
        targetEquipmentID = targetEquipmentID == AnyEquipment ? AnyEquipment : line.LineID;
    }

    /// <summary>Starts the visit in the middle of the route.</summary>
    public void InitCurStatus_GotoVenue(Vector3 point, EnumVenue venue)
    {
        currentVenueType = default;
        SetPosition(point);
        GoToWaitLine(venue);
    }

    /// <summary>Starts the visit in a store's line, as if the browsing were done.</summary>
    public void InitCurStatus_GotoStoreVenue(Vector3 point, EnumVenue venue)
    {
        currentVenueType = venue;
        SetPosition(point);
        GoToWaitLine(venue);
    }

    /// <summary>Heads for a venue's best line, or past the venue when it is locked or not worth queueing for.</summary>
    /// <param name="isCheckSameVenue">Pass the venue by if one of its kind has been used already.</param>
    public void GoToWaitLine(EnumVenue venue, bool isCheckSameVenue = true)
    {
        if (!CheckingMgr.HasUnLock(venue))
        {
            GoToNextVenueOrGoOut(venue, BuildGroupTypeEnum.Business);
            return;
        }

        if (VenueCtrl.LayoutOf(venue) == VenueType.MultipUpdateItemsStore && venue != currentVenueType)
        {
            currentVenueType = venue;
            fsm.SetState(CustomerState.GoToStore);
            return;
        }

        // Where there are several lines, each serves the equipment with its own id.
        targetEquipmentID = HasSeveralLines(venue) ? Math.Max(1, WaitLineMgr.GetSuggestWaitLineID(venue)) : AnyEquipment;
        waitLine = WaitLineMgr.GetWaitLine(venue, Math.Max(1, targetEquipmentID));
        if (waitLine is null || (isCheckSameVenue && VenueCtrl.CheckJoinedSameVenue(venue, joinedVenueList)) || IsNextOfKindQuieter(venue))
        {
            GoToNextVenueOrGoOut(venue, BuildGroupTypeEnum.Business);
            return;
        }

        currentVenueType = venue;
        fsm.SetState(CustomerState.GoToWaitLine);
    }

    /// <summary>Heads for the next unlocked venue of a group on the route; with none left, for the scale's second try or the exit.</summary>
    public void GoToNextVenueOrGoOut(EnumVenue currentVenue, BuildGroupTypeEnum group)
    {
        if (IsTwiceFirstWeighingScale)
        {
            GoOut();
        }
        else if (NextVenue(currentVenue, group) is { } next)
        {
            GoToWaitLine(next);
        }
        else if (DeservesSecondWeighing() && VenueCtrl.GetFirstWeighingScale(DataCtrl.Instance.Data.CurrentScene) is var scale and not 0)
        {
            IsTwiceFirstWeighingScale = true;
            GoToWaitLine(scale);
        }
        else
        {
            GoOut();
        }
    }

    /// <summary>A customer who failed loses heart and only visits the service rooms, unless the celebrities urge it on.</summary>
    public void GotoNextAfterGoOutVenue()
    {
        var givesUp = !isExerciseSuccess
            && VenueGroup != BuildGroupTypeEnum.Relaxation
            && !VenueCtrl.IsFirstWeighingScale(currentVenueType)
            && !DataCtrl.Instance.Data.hasBuyGift2;
        GoToNextVenueOrGoOut(currentVenueType, givesUp ? BuildGroupTypeEnum.Business : BuildGroupTypeEnum.All);
    }

    /// <summary>Grumbles and moves on; someone who cannot even get in or get changed goes home.</summary>
    /// <param name="stopFirst">Whether he stops a moment where he is, as at a full desk, or goes at once, where he would stop in somebody.</param>
    public void QueueIsFull(bool stopFirst = true)
    {
        if (Dice.Value <= BubblePercent)
        {
            SayOneOf(Building.LineFailWord, CustomerEmoji.Bad);
        }
        else
        {
            ShowEmoji(CustomerEmoji.Sad);
        }

        if (VenueGroup == BuildGroupTypeEnum.Service && !stopFirst)
        {
            GoOut();
        }
        else if (VenueGroup == BuildGroupTypeEnum.Service)
        {
            SetNavDisable();
            ShowAnim(CustomerAnim.Idle);
            SetDelayState(FullLineStop, CustomerState.GoOut);
        }
        else
        {
            GoToNextVenueOrGoOut(currentVenueType, BuildGroupTypeEnum.Business);
        }
    }

    private static bool HasSeveralLines(EnumVenue venue) =>
        VenueCtrl.LayoutOf(venue) is VenueType.MultipWaitLine or VenueType.SingleDataMultipWaitLine;

    private static int LengthOfLine(EnumVenue venue) => WaitLineMgr.GetWaitLine(venue, 1)?.GetCustomerCount() ?? MissingLineLength;

    private void InitVenueList()
    {
        venueList.Clear();
        foreach (var venueId in Map.CustomerJoinVenues)
        {
            var venue = (EnumVenue)venueId;
            if (Enum.IsDefined(venue) && !VenueCtrl.IsVendingMachine(venue))
            {
                venueList.Add(venue);
            }
        }
    }

    private EnumVenue? NextVenue(EnumVenue after, BuildGroupTypeEnum group)
    {
        for (var i = venueList.IndexOf(after) + 1; i < venueList.Count; i++)
        {
            var venue = venueList[i];
            if (CheckingMgr.HasUnLock(venue) && (group == BuildGroupTypeEnum.All || Data_Building.data[(int)venue].groupType == (int)group))
            {
                return venue;
            }
        }

        return null;
    }

    /// <summary>Whether this venue has a queue while the next on the route is of the same kind and has a shorter one.</summary>
    private bool IsNextOfKindQuieter(EnumVenue venue)
    {
        var nextIndex = venueList.IndexOf(venue) + 1;
        if (nextIndex >= venueList.Count || !VenueCtrl.IsInSameVenue(venue, out var siblings))
        {
            return false;
        }

        var (next, length) = (venueList[nextIndex], LengthOfLine(venue));
        return length >= 2 && CheckingMgr.HasUnLock(next) && siblings.Contains(next) && LengthOfLine(next) < length;
    }

    private bool DeservesSecondWeighing() =>
        IsFirstWeighingScaleFail
        && joinedVenueList is [.., var last]
        && !VenueCtrl.IsWeighingScale(last)
        && !joinedVenueList.Exists(VenueCtrl.IsBodyShowWeighingScale);
}
