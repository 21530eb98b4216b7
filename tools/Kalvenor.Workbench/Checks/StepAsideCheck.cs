namespace Kalvenor.Workbench;

/// <summary>
/// One whose set-down place is taken when his use is over, by somebody standing there or by the next one up, steps aside to a place
/// round it that keeps clear of everybody as the roundest are drawn, and of where the room's other machines set their users down, for
/// any of them may be done at any moment. On every map, at the first level of each of a room's models and at the top, some such place
/// lies on the floor round every machine's set-down place, in sight of it; where none does, he would land in whoever stands there.
/// </summary>
public sealed class StepAsideCheck() : ListedRoomsCheck(StillNoRoomAside, "has room round every set-down place to step aside to now")
{
    /// <summary>
    /// The rooms that still set their users down in rows too close, or too near their walls and furnishings, to leave any place to step
    /// aside to round some of their set-down places: the bars, restaurants, cinemas and rest rooms with their rows of seats, the libraries,
    /// springs, saunas and sunbeds with their benches and beds, the toilets, whose users come out across an aisle that their line runs
    /// down, and a few rows of machines. Each comes off the list as it is mended, and one with room round every set-down place while
    /// still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillNoRoomAside = Rooms("""
        Barbecue Bike_AT EllipticalMachine Fishing Library1 Library2 Movie1_AT2 Movie2_AT2 MusicWaterBar
        MusicWaterBar1_AT2 MusicWaterBar2_AT2 Restarunt_AT Restarunt_AT2 Restaurant RestRoom1 RestRoom1_AT RestRoom1_AT2
        RestRoom2 RestRoom2_AT RestRoom2_AT2 RestRoom3 RestRoom3_AT RestRoom4_AT RiverRestarunt_AT Sauna1 Sauna2 ScreenRoom
        SkipRope Spring1 Spring2 Sushi_AT2 Tanning1 Tanning2 Toilet Toilet1_AT2 Toilet2 Toilet2_AT2 Toilet_AT WaterBar
        WinterSauna
        """);

    protected override IEnumerable<string> RoomFaults(GameDriver game) => SetDownsWithNoRoomAside();

    /// <summary>Where, in the rooms as they stand, a machine sets its user down with no place round it to step aside to.</summary>
    public static IEnumerable<string> SetDownsWithNoRoomAside()
    {
        foreach (var venue in CustomerRooms)
        {
            var shown = venue.Equipment.Where(seat => seat.IsShow()).ToList();
            foreach (var seat in shown.OfType<SeatedEquipment>())
            {
                var down = seat.StepOffPlace!.Value;
                var others = shown.Where(other => other != seat).Select(other => other.StepOffPlace).OfType<Vector3>().Where(other => other != down).ToList();
                if (!CustomerMgr.PlacesRound(down, kept: others).Any())
                    yield return $"{venue.venue} has no floor round where machine {seat.equipmentID} sets its user down for him to step aside to";
            }
        }
    }
}
