namespace Kalvenor.Game.World;

/// <summary>The wait lines of the current map. Line k stands in front of equipment k and counts only while that is shown.</summary>
public static class WaitLineMgr
{
    private static readonly Dictionary<EnumVenue, List<WaitLine>> dic = [];
    private static readonly Dictionary<EnumVenue, (WalkMesh Mesh, Vector3[] Places)> trails = [];

    public static bool AddWaitLine(EnumVenue venue, int lineId)
    {
        if (ExistWaitLine(venue, lineId))
        {
            LogUtils.Error($"Error waitline exist :{venue} {lineId}", true);
            return false;
        }

        dic.GetOrAdd(venue).Add(new WaitLine(venue, lineId));

        // The trails outside keep clear of every line's places, so each is laid again with the new line's in mind.
        trails.Clear();
        TrailsLaid++;
        return true;
    }

    /// <summary>How many times the trails outside the rooms have been given up to be laid again, as a new line opened.</summary>
    public static int TrailsLaid { get; private set; }

    /// <summary>Removes all the lines of a venue.</summary>
    public static void RemoveWaitLine(EnumVenue venue)
    {
        dic.Remove(venue);
        trails.Remove(venue);
        everyPlaceFor = null;
    }

    /// <summary>
    /// Every place on the map where somebody may wait in a line, in a room and on the trails laid outside, as many as each line
    /// holds: one who stops a moment near one keeps clear of it, though nobody stands there yet. Worked out again whenever a line
    /// opens or closes, a trail is laid or the floor changes.
    /// </summary>
    public static ReadOnlySpan<Vector3> EveryPlace
    {
        get
        {
            if (everyPlaceFor != (TrailsLaid, WalkMesh.Current))
            {
                var places = new List<Vector3>();
                foreach (var (venue, lines) in dic)
                {
                    foreach (var line in lines)
                    {
                        places.AddRange(line.queuePosList.Take(line.MaxQueueCount));
                    }

                    if (trails.TryGetValue(venue, out var laid) && laid.Mesh == WalkMesh.Current)
                    {
                        places.AddRange(InUse(venue, laid.Places));
                    }
                }

                (everyPlace, everyPlaceFor) = ([.. places], (TrailsLaid, WalkMesh.Current));
            }

            return everyPlace;
        }
    }

    private static Vector3[] everyPlace = [];
    private static (int, WalkMesh?)? everyPlaceFor;

    /// <remarks>Asked for each queueing customer every frame, so it searches without a closure.</remarks>
    public static WaitLine? GetWaitLine(EnumVenue venue, int lineId)
    {
        if (dic.TryGetValue(venue, out var lines))
        {
            foreach (var line in lines)
            {
                if (line.LineID == lineId)
                {
                    return line;
                }
            }
        }

        return null;
    }

    /// <summary>All the lines of a venue, none when it has none.</summary>
    public static IReadOnlyList<WaitLine> GetWaitLines(EnumVenue venue) => dic.GetValueOrDefault(venue) ?? [];

    /// <summary>
    /// Where a line comes among those of its venue whose equipment is shown, and how many those are; first of one when it is not shown.
    /// </summary>
    /// <remarks>Asked for each customer on his way to a long line every frame, so it searches without a closure or an enumerator.</remarks>
    public static (int Turn, int Lines) GetTurnAmongOpenLines(WaitLine line)
    {
        var (turn, open) = (0, 0);
        var lines = GetWaitLines(line.LineType);
        for (var i = 0; i < lines.Count; i++)
        {
            var other = lines[i];
            if (other == line)
            {
                turn = open;
            }

            if (VenueCtrl.GetEquipmentByID(other.LineType, other.LineID)?.IsShow() == true)
            {
                open++;
            }
        }

        return open == 0 ? (0, 1) : (Math.Min(turn, open - 1), open);
    }

    /// <summary>
    /// The places where all of a venue's lines carry on beyond its room, worked out again whenever the floor changes. Each line takes
    /// its turn of them.
    /// </summary>
    public static Vector3[] GetOverflowTrail(EnumVenue venue)
    {
        if (trails.TryGetValue(venue, out var trail) && trail.Mesh == WalkMesh.Current)
        {
            return trail.Places;
        }

        // Trails of neighbouring rooms run side by side towards the gate: each keeps clear of where the other venues' lines wait,
        // in their rooms and on the trails already laid on this floor.
        var taken = new List<Vector3>();
        foreach (var (other, lines) in dic)
        {
            if (other == venue)
            {
                continue;
            }

            foreach (var line in lines)
            {
                taken.AddRange(line.queuePosList.Take(line.MaxQueueCount));
            }

            if (trails.TryGetValue(other, out var laid) && laid.Mesh == WalkMesh.Current)
            {
                taken.AddRange(InUse(other, laid.Places));
            }
        }

        // In a shop the way out to the door runs past where newcomers step in and the goods are looked at: whoever waits beyond the
        // line stands clear of both, out past the door, not in among the browsers.
        // Nor on the corridor, where those bound for the other rooms walk past the door.
        var ways = new List<Vector3[]>();
        if (VenueCtrl.GetVenueByType(venue) is StoreVenueBase store)
        {
            taken.AddRange(store.BrowsingPlaces);
            if (store.HasEnterVenuePos(out var entrance))
            {
                taken.Add(entrance);
                // Newcomers walk in from the gate to where they step in, past the line's end.
                var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
                ways.Add([gate, .. WalkMesh.Current.FindRoute(gate, entrance) ?? [], entrance]);
            }

            ways.AddRange(WaysOfOthers(venue));
        }

        var own = GetWaitLines(venue);
        var file = OneFileOf(venue);
        var places = WaitLine.Trail(own, Math.Max(1, own.Count) * WaitLine.OverflowLength, taken, ways, file);

        // Where every place off the ways lies far down the corridor, the first outside would no longer read as waiting in the line:
        // he waits by its end, as before, until the shop's line is laid clear of the corridor.
        if (ways.Count > 0 && !WaitLine.CarriesOn(own, places))
        {
            places = WaitLine.Trail(own, Math.Max(1, own.Count) * WaitLine.OverflowLength, taken);
        }
        trails[venue] = (WalkMesh.Current, places);
        everyPlaceFor = null;

        // Each line takes its share of the trail now, as the trail is laid, rather than when the first of its customers is sent
        // outside: that comes in the middle of a busy hour, and the share is a new list of places.
        foreach (var line in own)
        {
            line.TakeShareOfTrail();
        }

        return places;
    }

    /// <summary>
    /// The ways that others walk on this floor: the arrivals' from the street to the gate, the leavers' back out, and from the gate to
    /// the head of every other venue's lines, each as the corners of its route.
    /// </summary>
    private static IEnumerable<Vector3[]> WaysOfOthers(EnumVenue venue)
    {
        var map = DataCtrl.Instance.Data.CurrentScene;
        var gate = NavPosMgr.Instance.GetEnterGatePos(map);
        var ends = NavPosMgr.Instance.GetCustomerBornPos(map).Select(born => (From: born, To: gate))
            .Concat(NavPosMgr.Instance.GetCustomerDestoryPos(map).Select(exit => (From: gate, To: exit)))
            .Concat(dic.Where(other => other.Key != venue && VenueCtrl.GetVenueByType(other.Key)?.IsEnable == true)
                .SelectMany(other => other.Value).Where(line => line.queuePosList.Count > 0).Select(line => (From: gate, To: line.queuePosList[0])));
        foreach (var (from, to) in ends)
        {
            yield return [from, .. WalkMesh.Current.FindRoute(from, to) ?? [], to];
        }
    }

    /// <summary>The places outside a venue's room where its lines may wait, as many as they can hold beyond the room.</summary>
    /// <remarks>A venue whose lines all fit in its room lays no trail: it would hold nobody, and each costs routes to the gate.</remarks>
    public static ReadOnlySpan<Vector3> GetWaitingOutside(EnumVenue venue) =>
        BeyondRoom(venue) > 0 ? InUse(venue, GetOverflowTrail(venue)) : [];

    private static ReadOnlySpan<Vector3> InUse(EnumVenue venue, Vector3[] trail) =>
        trail.AsSpan(0, Math.Min(trail.Length, BeyondRoom(venue) * GetWaitLines(venue).Count));

    /// <summary>How many more than its room holds the longest of a venue's lines may hold.</summary>
    private static int BeyondRoom(EnumVenue venue)
    {
        var beyondRoom = 0;
        foreach (var line in GetWaitLines(venue))
        {
            if (line.queuePosList.Count >= 2)
            {
                beyondRoom = Math.Max(beyondRoom, line.MaxQueueCount - line.queuePosList.Count);
            }
        }

        return beyondRoom;
    }

    public static bool ExistWaitLine(EnumVenue venue, int lineId) => GetWaitLine(venue, lineId) != null;

    /// <summary>
    /// Whether those who find every line of a venue full in its room wait in one file outside, in the order they came, for whichever
    /// line moves up first, as the room lays out; otherwise its lines take turns of the trail outside.
    /// </summary>
    public static bool IsOneFile(EnumVenue venue) => OneFileOf(venue).Length > 0;

    private static Vector3[] OneFileOf(EnumVenue venue) => NavPosMgr.Instance.GetOneFilePos(DataCtrl.Instance.Data.CurrentScene, venue);

    /// <summary>How many of those who wait in a venue's one file outside stepped in before the given moment: where he stands in it.</summary>
    internal static int CountInFileBefore(EnumVenue venue, long moment)
    {
        var (count, lines) = (0, GetWaitLines(venue));
        for (var i = 0; i < lines.Count; i++)
        {
            count += lines[i].CountOutsideBefore(moment);
        }

        return count;
    }

    /// <summary>
    /// Once a line of a room with one file outside has moved up, the place that came free in its room goes to whoever has waited in
    /// the file longest, whichever line he joined: he stands at its front, so he walks in past nobody, and all behind him step up a
    /// place each. Answers whether anybody waits in the file, who then steps up (<see cref="StepUpInFile"/>).
    /// </summary>
    public static bool MoveUpFromFile(WaitLine freed)
    {
        if (!IsOneFile(freed.LineType))
        {
            return false;
        }

        // Where one of its own waited outside, he is the one the line has just moved up into its room; he keeps the place only
        // if nobody in the file came before him.
        var lines = GetWaitLines(freed.LineType);
        var own = freed.SteppingIn();
        var (from, first) = ((WaitLine?)null, (Index: -1, JoinedAt: own.JoinedAt));
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i] != freed && lines[i].FirstOutside() is { Index: >= 0 } outside && outside.JoinedAt < first.JoinedAt)
            {
                (from, first) = (lines[i], outside);
            }
        }

        if (from is not null && freed.WaitCustomerCount < freed.MaxQueueCount && IsUsable(freed.LineType, freed)
            && CustomerMgr.GetCustomerByID(from.HandOver(first.Index, freed)) is { } customer)
        {
            customer.MoveToLine(freed);
        }

        return from is not null || own.Index >= 0;
    }

    /// <summary>Those waiting in a venue's one file step up to their places in it, where those have moved on.</summary>
    public static void StepUpInFile(EnumVenue venue)
    {
        var lines = GetWaitLines(venue);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            for (var index = line.queuePosList.Count; index < line.GetCustomerCount(); index++)
            {
                if (CustomerMgr.GetCustomerByID(line.GetCustomerIDByIndex(index)) is { IsEnable: true } customer
                    && customer.targetPos.Distance2D(line.GetPosInQueue(index)) > 0.01f)
                {
                    customer.MoveInWaitLine();
                }
            }
        }
    }

    /// <summary>The shortest usable line, the earlier of two equal ones; -1 when there is none.</summary>
    /// <remarks>Every arrival at a room of several lines asks, so the lines are looked through without a query.</remarks>
    public static int GetSuggestWaitLineID(EnumVenue venue)
    {
        WaitLine? shortest = null;
        foreach (var line in LinesOf(venue))
        {
            if (IsUsable(venue, line) && (shortest is null || line.WaitCustomerCount < shortest.WaitCustomerCount))
            {
                shortest = line;
            }
        }

        return shortest?.LineID ?? -1;
    }

    public static bool IsWaitQueueFull(EnumVenue venue)
    {
        foreach (var line in LinesOf(venue))
        {
            if (IsUsable(venue, line) && !line.IsQueueFull())
            {
                return false;
            }
        }

        return true;
    }

    public static int GetTotalWaitLineCustomerCount() => dic.Values.Sum(lines => lines.Sum(line => line.WaitCustomerCount));

    /// <summary>The mean queue length, leaving out rooms with items and stores.</summary>
    /// <remarks>The speed-up offer asks it while it waits to show, so it counts without gathering the lines in a list.</remarks>
    public static float GetAverageWaitCustomerCount()
    {
        var (waiting, lines) = (0, 0);
        foreach (var (venue, ofVenue) in dic)
        {
            if (!VenueCtrl.HasItems(venue))
            {
                foreach (var line in ofVenue)
                {
                    waiting += line.WaitCustomerCount;
                }

                lines += ofVenue.Count;
            }
        }

        return (float)waiting / Math.Max(1, lines);
    }

    /// <summary>Asked by the bus's video button at the end of every pause, so it walks the route and the lines without enumerators.</summary>
    public static float GetCheckInAverageWaitCount()
    {
        var desk = EnumVenue.None;
        foreach (var venue in DataTerrainHelper.CurrentMap.CustomerJoinVenues)
        {
            if (VenueCtrl.IsCheckIn((EnumVenue)venue))
            {
                desk = (EnumVenue)venue;
                break;
            }
        }

        if (dic.TryGetValue(desk, out var lines))
        {
            return AverageLength(lines);
        }

        var map = DataCtrl.Instance.Data.CurrentScene;
        LogUtils.Error(desk == EnumVenue.None ? $"沙盘{map}找不到售票处？？" : $"沙盘{map}这里也找不到售票处？？");
        return 0;
    }

    private static float AverageLength(List<WaitLine> lines)
    {
        var waiting = 0;
        foreach (var line in lines)
        {
            waiting += line.WaitCustomerCount;
        }

        return (float)waiting / Math.Max(1, lines.Count);
    }

    private static List<WaitLine> LinesOf(EnumVenue venue)
    {
        if (dic.TryGetValue(venue, out var lines))
        {
            return lines;
        }

        LogUtils.Error($"Error waitline not exist :{venue}!", true);
        return [];
    }

    /// <summary>A line serves the equipment of its number, and only while that is shown.</summary>
    private static bool IsUsable(EnumVenue venue, WaitLine line) => VenueCtrl.GetEquipmentByID(venue, line.LineID)?.IsShow() == true;
}
