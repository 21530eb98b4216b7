namespace Kalvenor.Game.World.Catalogue;

/// <summary>The stage at the end of the route, where those who have slimmed pose for their photograph one at a time.</summary>
static class Catwalk
{
    public static readonly VenueKind Kind = new VenueKind<BodyStageShowTtaiVenue, BodyStageShowTtaiEquipment>
    {
        Name = "Catwalk",
        Role = VenueRole.PhotoStage,
        Window = UpgradeWindow.Stage,
        QueueCapacity = 1,
        Venues =
        [
            new(EnumVenue.BodyShowStageTtai, "CatwalkRoom"),
            new(EnumVenue.BodyShowStageTtai2, "StumpStageRoom"),
            new(EnumVenue.BodyShowStageTtai3, "IceStageRoom"),
            new(EnumVenue.BodyShowStageTtai_AT, "LaunchStage"),
            new(EnumVenue.BodyShowStageTtai_AT2, "ParkLodges.Stage"),
        ],
    };
}
