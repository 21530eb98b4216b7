namespace Kalvenor.Game.World;

/// <summary>The music bar, whose four booths open as seats are bought.</summary>
public sealed class MusicWaterBarVenue : VenueBase
{
    /// <summary>The first seat of each booth.</summary>
    private static readonly int[] OpenSeatID = [1, 3, 9, 11];

    private Furniture booths = null!;

    internal static bool IsBoothOpen(int booth, int seats) => booth < OpenSeatID.Length && seats >= OpenSeatID[booth];

    protected override void OnAwake() => booths = new(Part("SeatPos").Children, "Prefabs/Venues2/MusicWaterBarSeat");

    protected override void OnUpdateEquipment(bool showFx) => OnUpdateLittle(showFx);

    protected override void OnUpdateLittle(bool showFx) => booths.Show(VenueUtil.ModelStage(venue), booth => IsBoothOpen(booth, Seats));
}
