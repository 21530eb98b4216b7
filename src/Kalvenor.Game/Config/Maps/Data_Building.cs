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
