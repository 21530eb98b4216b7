/*
 * Draws contact sheets straight from the asset and config tables, without launching the game.
 * Library finds the prop fields by reflection, and Shots cuts them into sheets on which Grades
 * gives a prop one cell for each distinct look. Icons does the same job for a map, gathering the
 * venue, stage and item icons of its plots through IconsOf and keeping those that exist as
 * sprites.
 */
using System.Reflection;
using SkiaSharp;

namespace Kalvenor.Workbench;

/// <summary>Contact sheets of the prop library, and of each map's stage and item icons.</summary>
public sealed class PropShots : ShotSet
{
    const int CellsToASheet = 96;

    public override GameSetup Setup => new() { Launches = false };

    /// <summary>
    /// A sheet is cut by props, not cells: 96 divided by the number of grades. Even if every grade
    /// of every prop looks different, it holds no more than 96 cells.
    /// </summary>
    public override IEnumerable<Shot> Shots => Library().Chunk(CellsToASheet / PropPlacing.Grades)
        .Select((props, sheet) => Shot.Models($"props-{sheet + 1}", () => props.SelectMany(Grades), cellSize: 150))
        .Concat(MapPlan.All.Select(plan => Shot.Sheet($"icons-{plan.Id}", () => Icons(plan), cellSize: 120)));

    /// <summary>
    /// Sorting by ordinal type name keeps the sheets in the same order whatever the culture or the
    /// order in which reflection lists the types.
    /// </summary>
    static IEnumerable<FieldInfo> Library() => typeof(Prop).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(PropShelfAttribute)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(member => member.FieldType == typeof(Prop));

    /// <summary>Only the grades that look different.</summary>
    static IEnumerable<(string, Node)> Grades(FieldInfo member)
    {
        var prop = (Prop)member.GetValue(null)!;
        // A grade is compared with the one just below it, and grade 0 is let through before a mesh
        // for grade -1 is asked for. If grades 0 and 1 match and 2 differs, the cells are 0,
        // captioned with type and field name, and 2, captioned "2".
        return Enumerable.Range(0, PropPlacing.Grades)
            .Where(grade => grade == 0 || !prop.Mesh(grade).Vertices.SequenceEqual(prop.Mesh(grade - 1).Vertices))
            .Select(grade => (grade == 0 ? $"{member.DeclaringType!.Name}.{member.Name}" : $"{grade}", prop.ToNode(grade)));
    }

    /// <summary>
    /// An icon shared by several venues or stages is drawn once, under the caption that came first.
    /// </summary>
    static IEnumerable<(string, Action<SKCanvas, SKRect>)> Icons(MapPlan plan) => plan.Plots
        .SelectMany(plot => IconsOf(plot.Venue, VenueLooks.Of(plan.Id, plot.Venue)))
        .DistinctBy(icon => icon.Path)
        .Where(icon => AssetLibrary.Has<Sprite>(icon.Path))
        .Select(icon => (icon.Caption, (Action<SKCanvas, SKRect>)AssetLibrary.Load<Sprite>(icon.Path)!.Paint));

    static IEnumerable<(string Caption, string Path)> IconsOf(EnumVenue venue, VenueLooks looks) =>
    [
        ($"{venue}", VenueIcons.PathOf(venue)),
        .. looks.Stages.Select(stage => (English(stage.Title), stage.Icon)),
        .. looks.ItemLevels.Select(level => (English(level.ItemName), level.Icon)),
    ];

    /// <summary>
    /// A key without an entry, or without English text, serves as its own caption.
    /// </summary>
    static string English(string key) => Data_Language.data.GetValueOrDefault(key)?.English ?? key;
}
