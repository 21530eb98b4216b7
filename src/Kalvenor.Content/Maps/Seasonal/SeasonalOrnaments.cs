/*
 * Supplies the seasonal models by name and sets them up on a map. Register publishes them under
 * prefab names, while AddTo builds a stand for each of three ornaments and, on maps other than the
 * main one, the kerbside dressing through Dress. Dressing is built up front but hidden, under a
 * node whose SeasonalScenery knows the season. Both ways draw on the same props and on
 * GuideOnHerStand.
 */
using Kalvenor.Game.Events;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The seasonal goods that stand on every map, and the dressing of the Halloween and Christmas maps.</summary>
public sealed class SeasonalOrnaments : IContentPack
{
    private static readonly Role ShoppingGuide = new(IsWoman: true, new(s => Hairdos.Bob(s), Hairdos.Chestnut), new()
    {
        Tops = [Red],
        Bottom = Charcoal,
        Sleeves = Cut.Short,
        Shoes = Red,
        Gloves = Chalk,
        Trim = t => t.Skirt(Tailor.Own(), 0.24f, 0.1f, hem: Gold).Shirt(Chalk).Belt(Charcoal, Gold).Bow(Gold),
    })
    { Idle = new(1.2f, Greet) };

    /// <summary>Along the kerb, clear of the bus stop and the gate.</summary>
    private static readonly float[] Kerbside = [-22, -17, -12, -7, 9, 14, 19, 24, 29, 34, 39, 44, 49, 54];

    /// <summary>
    /// The names are keys for lookup and must stay as they are, even where the model differs:
    /// FortuneCat yields the shopping guide. She is registered as a template because she is a tree
    /// of nodes, while the others are plain shapes.
    /// </summary>
    public void Register()
    {
        Model.Register("Prefabs/Pumpkin", s => HalloweenProps.JackOLantern(s, 0));
        Model.Register("Prefabs/ChristmasTree", s => ChristmasProps.ChristmasTree(s, 1));
        Model.Register("Prefabs/SnowMan", s => ChristmasProps.Snowman(s, 0));
        AssetLibrary.RegisterTemplate("Prefabs/FortuneCat", GuideOnHerStand);
    }

    /// <summary>Returns the ornaments, which walkers must go round.</summary>
    internal static Node[] AddTo(Node map, MapPlan plan)
    {
        var (marks, seasonal) = (plan.Landmarks, map.AddChild("seasonal"));
        // The main map gets the three stands but no dressing and no snowman.
        if (!plan.IsMain)
        {
            Dress(seasonal, ActivityEnum.Hallloween, HalloweenProps.PumpkinPatch, HalloweenProps.Ghost);
            var christmas = Dress(seasonal, ActivityEnum.Christmas, ChristmasProps.CandyCane, ChristmasProps.Presents);
            // Hung under the Christmas dressing, so the snowman shows and hides with it. He is not
            // among the returned nodes.
            var snowman = christmas.Part("SnowMan", ChristmasProps.Snowman.Mesh(0), Surroundings.Grounded(marks.Snowman, plan).Position, marks.Snowman.Yaw);
            Tappable(snowman, width: 2.6f, height: 4).Add<SnowMan>();
        }

        return
        [
            Stand<PumpkinComp>("Pumpkin", marks.Pumpkin, Tappable(HalloweenProps.JackOLantern.ToNode(0), width: 3, height: 3.2f)),
            Stand<FortuneCarComp>("FortuneCat", marks.FortuneCat, Tappable(GuideOnHerStand(), width: 2.6f, height: 3.4f)),
            Stand<ChristmasTreeComp>("ChristmasTree", marks.ChristmasTree, Tappable(TreeInBothLooks(), width: 3.4f, height: 6.4f)),
        ];

        // The stand carries the place, the turn and the component, and the model hangs below it
        // with its collider. The stand itself is returned.
        Node Stand<T>(string name, Spot spot, Node model) where T : SeasonalOrnament, new()
        {
            var stand = seasonal.AddChild(name, Surroundings.Grounded(spot, plan).Position, spot.Yaw);
            stand.AddChild(model);
            return stand.Add<T>().Node;
        }
    }

    /// <summary>Lines the kerb with two props in turn. What is added to the result appears only in that season.</summary>
    private static Node Dress(Node parent, ActivityEnum season, params Prop[] props)
    {
        // The season's component sits on the outer node, and the inner one is what starts hidden.
        // Callers get the inner node, so whatever they add is hidden along with it.
        var dressing = parent.AddChild($"{season}").Add(new SeasonalScenery(season)).Node.AddChild("dressing");
        dressing.SetActive(false);
        foreach (var (index, z) in Kerbside.Index())
        {
            // The remainder takes the props in turn: with two, the first stands at -22 and -12 and
            // the second at -17 and -7. At least one prop is needed, since a remainder by zero
            // throws.
            dressing.Part("prop", props[index % props.Length].Mesh(0), new(5.1f, 0, z), Toward.Viewer);
        }

        return dressing;
    }

    /// <summary>
    /// A collider is placed by its centre, so half the height puts its foot on the ground. Returns
    /// the same node, to allow chaining.
    /// </summary>
    private static Node Tappable(Node model, float width, float height) =>
        model.Add(new Collider { Center = new(0, height / 2, 0), Size = new(width, height, width) }).Node;

    /// <summary>
    /// Holds the bare tree and the dressed one in the same place under separate names, so that
    /// either can be shown without building a mesh anew.
    /// </summary>
    private static Node TreeInBothLooks()
    {
        var tree = new Node("model");
        tree.Part("LockNode", ChristmasProps.ChristmasTree.Mesh(0));
        tree.Part("UnLockNode", ChristmasProps.ChristmasTree.Mesh(1));
        return tree;
    }

    /// <summary>
    /// Builds new nodes on each call, as a node has one parent and both the template and every map
    /// need their own.
    /// </summary>
    private static Node GuideOnHerStand()
    {
        // Balloon strings end 0.06 inside the balloons: the first ends at 2.2, and its balloon's
        // underside is at 2.14.
        var stand = Model.Of("model", Model.Shared("shopping guide's stand", s => s
            .Drum(default, 1.4f, 1.4f, 0.18f, Gold, 18).Drum(new(0, 0.18f, 0), 1.28f, 1.28f, 0.12f, Pink, 18)
            .At(new(-0.85f, 0.3f, 0.4f), -20, bag => ShoppingBag(bag, Purple))
            .At(new(0.88f, 0.3f, 0.35f), 25, bag => ShoppingBag(bag, Mint), scale: 0.85f)
            .Times(3, (bunch, i) => bunch
                .Rod(new(-0.8f, 0.3f, -0.6f), new(-1.3f + (i * 0.3f), 2.2f + (i % 2 * 0.5f), -0.5f - (i * 0.2f)), 0.012f, Chalk, 4)
                .Ball(new(-1.3f + (i * 0.3f), 2.5f + (i % 2 * 0.5f), -0.5f - (i * 0.2f)), new Vector3(0.3f, 0.36f, 0.3f), Bright(i)))));
        // The two discs are 0.18 and 0.12 high, so her feet belong at 0.3, like the bags.
        stand.AddChild(ShoppingGuide.Build(1.3f)).LocalPosition = new(0, 0.3f, 0);
        return stand;
    }

    /// <summary>
    /// The with expression copies the shared waving pose, which stays unchanged while her head
    /// sways by up to 7 either way.
    /// </summary>
    private static Stance Greet(Beat beat) => CharacterPoses.Waving with { Head = new(-3, 8, 7 * beat.Cos), Mood = Mood.Joyful };

    /// <summary>
    /// The heart lies at 0.15, just in front of the bag's face at 0.14, and the handle starts at
    /// 0.64, a little below the rim at 0.66.
    /// </summary>
    private static void ShoppingBag(Shape s, Color color) => s
        .Box(default, new(0.56f, 0.66f, 0.28f), color, 0.03f).Slab(new(0, 0.32f, 0.15f), Emblems.Heart(0.3f), 0.02f, Chalk)
        .Pipe([new(-0.14f, 0.64f, 0), new(-0.1f, 0.86f, 0), new(0.1f, 0.86f, 0), new(0.14f, 0.64f, 0)], 0.025f, Chalk);
}
