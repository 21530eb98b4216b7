namespace Kalvenor.Game.Config;

/// <summary>The looks that a single-line venue passes through as its coin level rises.</summary>
/// <param name="LastLevels">The highest coin level of each stage.</param>
/// <param name="Decorations">How many decorations each stage shows; the last count repeats.</param>
/// <param name="Models">The equipment, plainest first.</param>
internal sealed record StagePlan(
    int Map,
    EnumVenue Venue,
    int[] LastLevels,
    int[] Decorations,
    string Desc,
    string[] Models,
    string[] Titles,
    string[] Icons) : LevelPlan<Venue_SingleLineCfg_UpgradeClass>(Map, Venue)
{
    private const int NumberedStages = 10;
    private const int StagesPerModel = 4;

    public static readonly List<StagePlan> All = Tsv.Read<StagePlan>("Stages");

    public override List<Venue_SingleLineCfg_UpgradeClass> Rows(int id, int map)
    {
        var rows = new List<Venue_SingleLineCfg_UpgradeClass>();
        // A scale's few stages only swap the model: no window shows them, so all are numbered 1.
        var isScale = LastLevels.Length < NumberedStages;
        Series titles = new(Titles, NumberedStages), icons = new(Icons, NumberedStages);
        for (var stage = 0; stage < LastLevels.Length; stage++)
        {
            var model = Math.Min(isScale ? stage : stage / StagesPerModel, Models.Length - 1);
            rows.Add(new(id++, map, (int)Venue, isScale ? 1 : stage + 1, LastLevels[stage], titles[stage], Desc, icons[stage],
                Decorations[Math.Min(stage, Decorations.Length - 1)], Models[model]));
        }

        return rows;
    }
}
