namespace Kalvenor.Game.Config;

/// <summary>The venues of every map.</summary>
public static class Data_Building
{
    public static readonly Dictionary<int, Data_BuildingClass> data = Build();

    private static Dictionary<int, Data_BuildingClass> Build()
    {
        var venues = Table.Load<int, Data_BuildingClass>("Building");
        var originals = venues.Values.ToArray();

        // The seasonal maps have copies under the next free ids, though their routes name the originals.
        var id = originals[^1].Id;
        foreach (var (map, original) in SeasonalMaps.All)
        {
            foreach (var venue in originals.Where(venue => venue.sceneId == original))
            {
                id++;
                venues.Add(id, venue with { Id = id, sceneId = map });
            }
        }

        return venues;
    }
}

/// <summary>A venue: its kind, price, looks and what people say there.</summary>
/// <param name="upgradeType">Which of the seven upgrade windows a tap opens.</param>
/// <param name="sitType">Which seat pictures that window shows.</param>
/// <param name="groupType">A <see cref="BuildGroupTypeEnum"/>.</param>
/// <param name="venueType">A <see cref="VenueType"/>.</param>
/// <param name="Display">-1 hides the venue from taps and lists.</param>
/// <param name="WallID">The wall stage that building it reaches, or -1.</param>
/// <param name="Prerequisite">The venue that must be built first, or 0.</param>
/// <param name="ShowBubblePercent">The chance of a remark after a success.</param>
/// <param name="ShowBubbleFail">The chance of a remark after a failure.</param>
/// <param name="ModelAdd">Wall nodes shown once it is built.</param>
/// <param name="ModelRemove">Wall nodes hidden once it is built.</param>
public sealed record Data_BuildingClass(
    int Id,
    string desc,
    int sceneId,
    int upgradeType,
    int sitType,
    int groupType,
    int venueType,
    string CostBuild,
    int Display,
    int WallID,
    int Prerequisite,
    int UnlockBuildVal,
    int GainBuildVal,
    int[] Skills,
    string BuildName,
    string EmployeeTypeName,
    string[] LineFailWord,
    float ShowBubblePercent,
    string[] ActSucWord,
    float ShowBubbleFail,
    string[] ActFailWord,
    string[] CoachWord,
    string[] CustomerStuckWord,
    string[] CoachEncourageWords,
    string[] CustomerEncouragedWords,
    bool IsShowProgressIcon,
    int SucCustomerAnim,
    int FailCustomerAnim,
    float ExerciseStuck,
    string VenueResPath,
    bool isInManagement,
    string iconPath,
    string[] ModelAdd,
    string[] ModelRemove);
