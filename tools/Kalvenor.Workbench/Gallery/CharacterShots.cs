/*
 * Draws contact sheets in which each cell is a caption paired with a paint action. Shots hands
 * every sheet a function, so models are built when a sheet asks for its cells and not when the
 * shots are listed. Models come from the customer table or from prefab templates and pass through
 * Cell, which wraps them for drawing, while portraits paint their sprites directly.
 */
using Kalvenor.Content;
using SkiaSharp;

namespace Kalvenor.Workbench;

/// <summary>Contact sheets of the poses, the clothes, the cast and their portraits.</summary>
public sealed class CharacterShots : ShotSet
{
    /// <summary>
    /// Paths below "Prefabs/". Cast loads each as a template, and a name that does not load would
    /// fail there.
    /// </summary>
    private static readonly string[] SpecialModels =
    [
        "NPC_Customer/Customer_man", "NPC_Customer/Customer_woman", "NPC_Customer/CaiWuJingYing", "NPC_Customer/Carbon",
        "Dravik", "Zelvana", "NvWu", "Mummy", "Reindeer", "SantaClaus",
    ];

    /// <summary>One customer type in each style of clothes.</summary>
    private static readonly int[] StyleTypes = [1, 2, 3, 5, 4, 6, 7, 8, 11, 12, 31, 16];

    /// <summary>
    /// The sheets need the assets and data tables but no running game.
    /// </summary>
    public override GameSetup Setup => new() { Launches = false };

    /// <summary>
    /// The slimming sheet shows the first two style types at six weights each, 100 - 18 * step for
    /// steps 0 to 5: 100, 82, 64, 46, 28 and 10.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Sheet("poses", () => Enum.GetValues<CustomerAnim>().Select(anim => Cell($"{anim}", PoseOf(anim), yaw: 222, pitch: 22)), 260),
        Shot.Sheet("customers", Customers),
        Shot.Sheet("slimming", () => StyleTypes.Take(2).SelectMany(type => Enumerable.Range(0, 6).Select(step =>
            Cell($"{100 - (18 * step)}", Characters.OfType(type, null, Data_Customer.data[type].exerciseClothesPath, 100 - (18 * step))))), 260),
        Shot.Sheet("cast", Cast, 220),
        Shot.Sheet("portraits", Pictures),
    ];

    /// <summary>A heavy and a fit customer side by side, at two moments of the pose.</summary>
    private static Node PoseOf(CustomerAnim anim)
    {
        var pair = new Node("pair");
        foreach (var (type, weight, phase, x) in new[] { (1, 90, 0.22f, 0.9f), (2, 10, 0.56f, -0.9f) })
        {
            // The phases differ, 0.22 for the heavy figure and 0.56 for the fit one, so one cell
            // shows two moments of the movement.
            var stance = Pose.Of(anim).StanceAt(new Beat(phase));
            pair.AddChild(Characters.OfType(type, stance, Data_Customer.data[type].exerciseClothesPath, weight)).LocalPosition = new(x, 0, 0);
        }

        return pair;
    }

    /// <summary>
    /// Finds each outfit by swapping the "_s_" in the sport path: "cold_" gives "_cold_", and an
    /// empty kind leaves a single "_". Sport clothes are worn at weight 10, the empty kind passes
    /// no weight, and the rest use 50. Five kinds by twelve types make 60 cells.
    /// </summary>
    private static IEnumerable<(string, Action<SKCanvas, SKRect>)> Customers() =>
        from kind in new[] { "", "s_", "cold_", "luoti_", "yupao_" }
        from type in StyleTypes
        let sport = Data_Customer.data[type].exerciseClothesPath
        let path = sport.Replace("_s_", "_" + kind)
        select Cell(AssetLibrary.NameOf(path), Characters.OfType(type, null, path, kind == "s_" ? 10 : kind == "" ? null : 50));

    private static IEnumerable<(string, Action<SKCanvas, SKRect>)> Cast() => Data_Customer.data.Values
        .Where(row => row.Id >= 997)
        .Select(row => Cell(row.Name, Characters.OfType(row.Id)))
        .Concat(SpecialModels.Select(name => Cell(AssetLibrary.NameOf(name), AssetLibrary.Load<Template>("Prefabs/" + name)!.Build())))
        .Append(Cell("Guide", SpecialCast.Guide.Build()));

    /// <summary>
    /// The cast to Action gives the bare Paint method the delegate type that the tuple needs.
    /// </summary>
    private static IEnumerable<(string, Action<SKCanvas, SKRect>)> Pictures() =>
        from path in AssetLibrary.Paths<Sprite>()
        where path.Contains("Handbook/npc_") || path.Contains("Handbook/caiwu") || path.Contains("UITextures/Coach/")
            || path.Contains("Guide_Role") || path.StartsWith(EmojiSprite.Folder)
        select (AssetLibrary.NameOf(path), (Action<SKCanvas, SKRect>)AssetLibrary.Load<Sprite>(path)!.Paint);

    private static (string, Action<SKCanvas, SKRect>) Cell(string caption, Node model, float yaw = ModelPicture.Front, float pitch = 16) =>
        (caption, (canvas, area) => ModelPicture.Draw(canvas, area, model, yaw, pitch));
}
