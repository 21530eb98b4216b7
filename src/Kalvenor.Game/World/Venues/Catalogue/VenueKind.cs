namespace Kalvenor.Game.World;

/// <summary>
/// What all the venues of one kind share, whatever map they stand on: the classes that give them their behaviour, the part they
/// play for customers, the window that a tap opens and how many may queue. A kind has one file of its own in this folder, named as
/// the player knows it, and is listed in <see cref="VenueCatalogue"/>.
/// </summary>
/// <remarks>
/// Beyond its kind's file a venue lives only under its id: in its row of the building table, in the level sheets, on its map's route,
/// and in the room that its map's plan places for it, which its listing names. <c>check</c> holds them all to the kind.
/// </remarks>
public abstract record VenueKind
{
    /// <summary>What a player would call it, in English.</summary>
    public required string Name { get; init; }

    /// <summary>The venues of this kind, each with its room and its place in its window's arrows.</summary>
    public required VenueListing[] Venues { get; init; }

    /// <summary>The class of the venue object that the map builds.</summary>
    public abstract Type Venue { get; }

    /// <summary>The class of each of its equipment slots.</summary>
    public abstract Type Equipment { get; }

    public VenueRole Role { get; init; }

    /// <summary>Which of the upgrade windows a tap opens. The building table says the same in its own column.</summary>
    public required UpgradeWindow Window { get; init; }

    /// <summary>Whether it sells to its customers, as vending machines and stores do, rather than serving them one at a time.</summary>
    public bool Sells { get; init; }

    /// <summary>How many customers may stand in each of its lines.</summary>
    public int QueueCapacity { get; init; } = VenueCatalogue.UsualQueue;

    /// <summary>Venues of this kind on one map stand in for one another: a customer uses one of them.</summary>
    public bool StandIns { get; init; }

    /// <summary>A plot that the activity maps keep but never build, and that answers no tap.</summary>
    public bool Dormant { get; init; }

    public abstract VenueBase NewVenue();

    public abstract EquipmentBase NewEquipment();
}

/// <summary>A venue kind whose objects are of these two classes.</summary>
public sealed record VenueKind<TVenue, TEquipment> : VenueKind
    where TVenue : VenueBase, new()
    where TEquipment : EquipmentBase, new()
{
    public override Type Venue => typeof(TVenue);

    public override Type Equipment => typeof(TEquipment);

    public override VenueBase NewVenue() => new TVenue();

    public override EquipmentBase NewEquipment() => new TEquipment();
}

/// <summary>One venue of a kind.</summary>
/// <param name="Room">The room that its map's plan places for it, as "Class" for a class's <c>Design</c> or "Class.Field"; empty for a
/// venue that no map places.</param>
/// <param name="Slot">Where it comes, from 1, as the arrows of its upgrade window walk through its map's venues; 0 for none.</param>
/// <param name="Queue">How many may queue here, where this one differs from its kind.</param>
public sealed record VenueListing(EnumVenue Id, string Room, int Slot = 0, int? Queue = null);
