namespace Kalvenor.Game.World;

/// <summary>The check-in desks.</summary>
public sealed class CheckInVenue : VenueBase;

/// <summary>The changing booths.</summary>
public sealed class DressRoomVenue : VenueBase;

/// <summary>The battle-rope room.</summary>
public sealed class RopeVenue : VenueBase;

/// <summary>The aerobics floor.</summary>
public sealed class JumpingJackVenue : VenueBase;

/// <summary>The spinning room.</summary>
public sealed class BikeVenue : VenueBase;

/// <summary>The balance beams.</summary>
public sealed class BalanceBeamVenue : VenueBase;

/// <summary>The trampolines.</summary>
public sealed class TrampolineVenue : VenueBase;

/// <summary>The weights room.</summary>
public sealed class DumbbellVenue : VenueBase;

/// <summary>The yoga studio.</summary>
public sealed class YogaVenue : VenueBase;

/// <summary>The boxing gym.</summary>
public sealed class BoxingVenue : VenueBase;

/// <summary>A lounge.</summary>
public sealed class RestRoomVenue : VenueBase;

/// <summary>A screening room or cinema.</summary>
public sealed class ScreenRoomVenue : VenueBase;

/// <summary>A tanning studio.</summary>
public sealed class TanningVenue : VenueBase;

/// <summary>The catwalk on which slimmed customers pose.</summary>
public sealed class BodyStageShowTtaiVenue : VenueBase;
