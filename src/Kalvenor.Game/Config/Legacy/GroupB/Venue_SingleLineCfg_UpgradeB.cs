namespace Kalvenor.Game.Config;

/// <summary>Group B's stages of the single-line venues.</summary>
public static class Venue_SingleLineCfg_UpgradeB
{
    public static readonly Dictionary<int, Venue_SingleLineCfg_UpgradeClass> data =
        LevelTable.Of(StagePlan.All.Where(plan => plan.Map <= GroupB.LastMap).Select(Changed));

    /// <summary>The catwalks are decorated at the pace of the other venues.</summary>
    private static int[] Decorations => [0, 1, 2, 3, 3, 4, 5, 6, 6, 7, 8];

    private static StagePlan Changed(StagePlan plan) => plan.Venue switch
    {
        EnumVenue.BodyShowStageTtai => plan with { Decorations = Decorations },
        EnumVenue.BodyShowStageTtai2 => plan with
        {
            Decorations = Decorations,
            Icons = [.. plan.Icons, @"UITextures\VenueIcon3\ShowStage11"],
        },
        EnumVenue.WeighingScale2_Small => plan with { LastLevels = [1] },
        _ => plan,
    };
}
