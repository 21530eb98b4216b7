/*
 * Declares single characters as shared roles and registers templates for most of them. Each
 * template builds a fresh model from its role, and some add a game component or, through Visitor,
 * a turning marker. The guide gets no template here, but Portraits builds it, as it does the
 * visitors and the accountant, for pictures. A role that sets no weight has the default of 10, the
 * fittest body.
 */
using Kalvenor.Game.People;
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.Physique;
using static Kalvenor.Content.Tailor;

namespace Kalvenor.Content;

/// <summary>The visitors, the walking staff, the two celebrities and the tutorial's guide.</summary>
public sealed class SpecialCast : IContentPack
{
    /// <summary>The map scales these characters up by half.</summary>
    private const float VisitorScale = 0.72f;

    public static readonly Role Guide = new(IsWoman: true, new(s => Hairdos.Ponytail(s), Hairdos.Chestnut), new()
    {
        Tops = [Orange],
        Bottom = Navy,
        Sleeves = Cut.Short,
        SleeveColor = Chalk,
        Shoes = Orange,
        Headwear = Hats.Band(Sky),
        Trim = t => t.Stripes(Waist, Chest + 0.4f, 0.04f, Chalk, 80).Neck(Chalk, 0.03f).Pendant(Sky, Steel),
    });

    /// <summary>
    /// By Physique.OfBlend a weight of 55 gives 45 / 70 = 0.64. Clothes sews the trunk at the
    /// nearest fifth, 0.6, and stretches it to fit.
    /// </summary>
    public static readonly Role Gentleman = new(IsWoman: false, new(s => Hairdos.SideParting(s), Hairdos.Silver), new()
    {
        Tops = [Cream],
        Bottom = Cream,
        Complexion = 1,
        Sleeves = Cut.Long,
        Shoes = DarkWood,
        Facewear = Hats.Moustache,
        Headwear = BrimmedHat(brim: 1.6f, height: 0.75f, Red),
        Trim = t => t.Skirt(Own(), 0.14f, 0).Shirt(Sky, Waist + 0.4f).Bow(Red).Star(Gold, 0.05f, angle: 36),
    })
    { Weight = 55 };

    /// <summary>
    /// Sleeves are not set, so they fall back to Bare, the first value of Cut, and the arms show
    /// skin down to the gloves.
    /// </summary>
    public static readonly Role Lady = new(IsWoman: true, new(s => Hairdos.LongHair(s), Hairdos.Blond), new()
    {
        Tops = [0xff6f91],
        Bottom = Chalk,
        Legs = Cut.Bare,
        Gloves = Chalk,
        Shoes = Gold,
        Headwear = BrimmedHat(brim: 1.85f, height: 0.55f, Chalk),
        Trim = t => t.Skirt(Own(), 0.42f, 0.16f, hem: Chalk).Band(3, 3.4f, Gold).Pendant(Chalk, Display),
    })
    { Weight = 40 };

    public static readonly Role Accountant = new(IsWoman: true, new(s => Hairdos.Bun(s), Hairdos.Black), new()
    {
        Tops = [0x7a4fd6],
        Bottom = Charcoal,
        Sleeves = Cut.Long,
        Legs = Cut.Bare,
        Shoes = Charcoal,
        Facewear = Hats.Spectacles,
        Trim = t => t.Skirt(Charcoal, 0.32f, 0.01f).Shirt(Chalk).Bow(Gold).Belt(Charcoal, Gold),
    })
    {
        Carries = new(s => s.Box(new(0.03f, -0.38f, 0), new(0.12f, 0.3f, 0.42f), DarkWood, 0.04f)
            .Block(new(0.03f, -0.2f, 0), new(0.14f, 0.07f, 0.08f), Gold)),
    };

    /// <summary>
    /// The idle given here replaces the usual one through OwnPoses when the role is built, and
    /// lasts 1.1 seconds a round.
    /// </summary>
    public static readonly Role DiscoDancer = new(IsWoman: false, new(s => Hairdos.Curls(s, 0.52f), Hairdos.Black), new()
    {
        Tops = [0xb04fff],
        Bottom = Chalk,
        Complexion = 2,
        Sleeves = Cut.Long,
        Boots = Chalk,
        Shoes = Gold,
        Facewear = Hats.Lenses(Gold, up: 0),
        Trim = t => t.Spots(Display, 0.028f).Shirt(Yellow).Neck(Chalk).Belt(Gold, Display, 1.5f),
    })
    { Idle = new(1.1f, CharacterPoses.Disco) };

    public static readonly Role Athlete = new(IsWoman: false, new(s => Hairdos.Spikes(s, 0.4f), Hairdos.Silver), new()
    {
        Tops = [Teal],
        Bottom = Chalk,
        Complexion = 2,
        Legs = Cut.Short,
        Boots = Chalk,
        Shoes = Gold,
        Headwear = Hats.Band(Gold),
        Trim = t => t.Stripes(Waist, Shoulders, 0.05f, Gold, 75).Patch(3, 4.1f, 0.13f, 0.13f, Chalk).Pendant(Red, Gold, 0.08f),
    })
    { Idle = new(0.6f, CharacterPoses.WarmUp) };

    public static readonly Role StarCoach = new(IsWoman: true, new(s => Hairdos.Ponytail(s), 0x9b6bff), new()
    {
        Tops = [Gold],
        Bottom = Chalk,
        Complexion = 1,
        Sleeves = Cut.Long,
        SleeveColor = Chalk,
        Shoes = Gold,
        Headwear = Hats.TeamCap,
        Trim = t => t.Star(Chalk, 0.09f, Belly + 0.2f).Pendant(Red, Steel).Belt(Purple, Chalk),
    })
    {
        // The flattened ball closes the wide end of the cone. Its radius of 0.15 against 0.17
        // leaves a red rim around it.
        Carries = new(s => s.Spike(new(0, 0.08f, -0.08f), new(0, 0.08f, 0.32f), 0.05f, 0.17f, Red, 10)
            .Ball(new(0, 0.08f, 0.31f), new Vector3(0.15f, 0.15f, 0.03f), Chalk)),
    };

    public void Register()
    {
        AssetLibrary.RegisterTemplate("Prefabs/NPC_Customer/Customer_man", () => Visitor(Gentleman));
        AssetLibrary.RegisterTemplate("Prefabs/NPC_Customer/Customer_woman", () => Visitor(Lady));
        // Add returns the component, so Node is needed to get back to the root, which is what a
        // template must return. The scale sits on the figure below that root, so after the map's
        // enlargement by half the figure stands at 0.72 * 1.5 = 1.08.
        AssetLibrary.RegisterTemplate("Prefabs/NPC_Customer/CaiWuJingYing", () => Accountant.Build(VisitorScale).Add<CaiWuJingYing>().Node);
        AssetLibrary.RegisterTemplate("Prefabs/NPC_Customer/Carbon", () => DiscoDancer.Build(1.15f).Add<CarbonCoach>().Node);
        AssetLibrary.RegisterTemplate("Prefabs/Dravik", () => Athlete.Build());
        AssetLibrary.RegisterTemplate("Prefabs/Zelvana", () => StarCoach.Build(0.8f));
    }

    /// <summary>
    /// Brim and height are in head radii, and the brim has to be wider than the ribbon's 1.03 to
    /// show beyond it. A height of 0.75 makes the crown narrow from 0.6 upwards and close at about
    /// 0.79. The white felt is tinted like the wearer's top; the ribbon keeps its own colour.
    /// </summary>
    private static BodyPart BrimmedHat(float brim, float height, Color ribbon) => new(s => s.At(new(0, 0.62f, -0.14f), 0, hat => hat
        .Ball(default, new Vector3(brim, 0.1f, brim), Color.White, 14)
        .Lathe(default, [new(1, 0), new(0.95f, height * 0.8f), new(0.7f, height), new(0, height * 1.05f)], Color.White)
        .Untinted(band => band.Drum(new(0, 0.06f, 0), 1.03f, 1.01f, 0.24f, ribbon)), pitch: -18));

    /// <summary>A visitor stands in a turning ring of stars, which marks it out from the customers.</summary>
    private static Node Visitor(Role role)
    {
        var model = role.Build(VisitorScale);
        // The marker hangs from the root beside the figure, so VisitorScale does not shrink it.
        // Its shape is shared under one name, which means that a change here alters both visitors.
        var marker = model.Part("effect", Model.Shared("visitor's marker", s => s.Glowing(ring => ring
            .Ring(new(0, 0.05f, 0), 0.62f, 0.035f, Gold, 20)
            .Around(4, star => star.Slab(new(0, 0.24f, 0.62f), Polygon.Star(0.11f, 0.05f), 0.03f, Yellow)))));
        // A full 360 degrees ends where it began, so the loop has no visible jump. The Animator
        // sits on the marker and turns the stars without turning the person.
        marker.Add(new Animator(marker.Spinning("turn", 4, new(0, 360, 0))) { PlaysByItself = true });
        return model;
    }
}
