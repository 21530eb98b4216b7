namespace Kalvenor.Game.Config;

/// <summary>Group B's upgrade-window texts: the usual ones of its receptions, dressing rooms and large scales.</summary>
public static class Data_BuildingLanguageB
{
    public static readonly Dictionary<int, Data_BuildingLanguageClass> data =
        Table.Of(Venues.Select(venue => Data_BuildingLanguage.data[(int)venue]), row => row.Id);

    private static EnumVenue[] Venues =>
    [
        EnumVenue.CheckIn, EnumVenue.DressRoom, EnumVenue.WeighingScale, EnumVenue.BodyShowStage,
        EnumVenue.CheckIn2, EnumVenue.DressRoom2, EnumVenue.WeighingScale2, EnumVenue.BodyShowStage2,
    ];
}
