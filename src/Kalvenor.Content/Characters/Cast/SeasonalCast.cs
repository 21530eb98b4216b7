/*
 * Declares the seasonal characters as roles and registers their templates under fixed prefab
 * paths. Acting builds a role and gives it an Animator whose clips pose the figure by replacing
 * the stance that its Person holds, with an optional hidden companion at its side. SleighRide
 * works differently: it joins a sleigh, a seated Santa and a jointed reindeer, and its clips move
 * the deer's nodes directly. The shape methods further down model the hats, icing, sleigh and deer
 * that these use.
 */
using Kalvenor.Game.People;
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.Physique;
using static Kalvenor.Content.Tailor;

namespace Kalvenor.Content;

/// <summary>The characters of the Halloween and Christmas maps, who stand head and shoulders above the customers and move by named clips.</summary>
public sealed class SeasonalCast : IContentPack
{
    private const float Stature = 1.45f;

    /// <summary>
    /// These must stay above the roles. Static fields are initialised in the order they are
    /// written, and the roles copy the colours into their clothes at once, so a colour moved below
    /// them would still be at its default.
    /// </summary>
    private static readonly Color Night = 0x4b2f86, Linen = 0xeee3c8, Biscuit = 0xcf8a45, Festive = 0xe8384a, Fur = 0xa9703f;

    private static readonly Role Witch = new(IsWoman: true, new(s => Hairdos.LongHair(s), Hairdos.Ginger), new()
    {
        Tops = [Night],
        Bottom = Charcoal,
        Sleeves = Cut.Long,
        Boots = Orange,
        Shoes = Charcoal,
        Headwear = new(WitchHat),
        Trim = t => t.Skirt(Own(), 0.36f, 0.18f, hem: Orange).Cape(Charcoal).Belt(Charcoal, Gold).Bow(Orange),
    })
    {
        // The star is centred just past the upper end of the rod, so the two have to be moved
        // together.
        Carries = new(s => s.Rod(new(0, -0.1f, -0.04f), new(0, 0.45f, 0.18f), 0.022f, DarkWood)
            .Glowing(tip => tip.Slab(new(0, 0.52f, 0.2f), Polygon.Star(0.14f, 0.06f), 0.05f, Yellow))),
    };

    /// <summary>
    /// The bands are 0.2 of a level deep and start a whole level apart, from 1.7 to 5.7, which
    /// leaves 0.8 of plain linen between them.
    /// </summary>
    private static readonly Role Mummy = new(IsWoman: false, null, new()
    {
        Tops = [Linen],
        Bottom = Linen,
        Skin = 0x9cc49a,
        Sleeves = Cut.Long,
        Shoes = Linen,
        Gloves = Linen,
        Headwear = new(Bandages),
        Trim = t => t.Band(1.7f, 1.9f, Own(0.78f)).Band(2.7f, 2.9f, Own(0.78f)).Band(3.7f, 3.9f, Own(0.78f)).Band(4.7f, 4.9f, Own(0.78f))
            .Band(5.7f, 5.9f, Own(0.78f)).Neck(Own(0.9f)).Pin(3, 50, end => end.Block(new(0, -0.45f, 0.04f), new(0.09f, 0.45f, 0.02f), Linen)),
    })
    { Weight = 35, Idle = new(2, CharacterPoses.Sway) };

    /// <summary>
    /// By Physique.OfBlend a weight of 90 gives 80 / 70 = 1.14, which is capped at 1.1. He
    /// therefore wears the largest trunk, stretched a little.
    /// </summary>
    private static readonly Role Santa = new(IsWoman: false, new(s => Hairdos.Crop(s), Chalk), new()
    {
        Tops = [Festive],
        Bottom = Festive,
        Sleeves = Cut.Long,
        Gloves = Chalk,
        Boots = Charcoal,
        Shoes = Charcoal,
        Headwear = new(SantaHat),
        Facewear = Hats.Beard,
        Trim = t => t.Patch(1.5f, Collar, 0.06f, 0.06f, Chalk).Belt(Charcoal, Gold, 1.6f).Neck(Chalk, 0.07f),
    })
    { Weight = 90, Idle = new(3, CharacterPoses.Drive) };

    private static readonly Role GingerbreadMan = Gingerbread(isWoman: false, t => t.Bow(Green));

    private static readonly Role GingerbreadWoman = Gingerbread(isWoman: true, t => t.Skirt(Pink, 0.22f, 0.12f, hem: Chalk).Bow(Festive));

    public void Register()
    {
        // The copy made by "with" slows or quickens only this walk and leaves the pose's other
        // settings as they were.
        var (idle, walk) = (Pose.Of(CustomerAnim.Idle), Pose.Of(CustomerAnim.Walk) with { Seconds = 1.1f });
        AssetLibrary.RegisterTemplate("Prefabs/NvWu", () =>
            Acting(Witch, Witch, ("NvWu_Daiji", idle), ("NvWu_Move", walk), ("NvWu_ShiFa", new(1, CharacterPoses.CastSpell))));
        AssetLibrary.RegisterTemplate("Prefabs/Mummy", () =>
            Acting(Mummy, null, ("Daiji", new(1.5f, CharacterPoses.Sway)), ("Move", new(2.2f, CharacterPoses.Shamble))));
        // Despite the path, this template holds the gingerbread couple; the deer that is modelled
        // below belongs to the SantaClaus template.
        AssetLibrary.RegisterTemplate("Prefabs/Reindeer", () => Acting(GingerbreadMan, GingerbreadWoman, ("DaiJi", idle), ("Move", walk)));
        AssetLibrary.RegisterTemplate("Prefabs/SantaClaus", SleighRide);
    }

    /// <summary>A character with named clips and, hidden beside it, the companion that it sometimes conjures up.</summary>
    private static Node Acting(Role role, Role? companion, params (string Name, Pose Pose)[] clips)
    {
        var model = role.Build(Stature);
        // Role.Build puts the Person on a child called figure and not on the root, hence the
        // search through the children.
        var person = model.GetInChildren<Person>()!;
        // A clip lasts as long as its pose, and at each phase it works out the stance and
        // overwrites Held with it.
        model.Add(new Animator([.. clips.Select(clip =>
            new Clip(clip.Name, clip.Pose.Seconds, Loops: true, phase => person.Held = clip.Pose.StanceAt(new Beat(phase))))]));
        if (companion is not null)
        {
            // The copy changes the idle pose without touching the shared role, which matters for
            // the witch, who is her own companion. The clone has no Animator, only this idle. Its
            // offset is not multiplied by Stature, because Build scales the figure and leaves the
            // root alone.
            var clone = model.AddChild((companion with { Idle = Pose.Of(CustomerAnim.Vectory) }).Build(Stature));
            (clone.Name, clone.LocalPosition) = ("Clone", new(1.8f, 0, 0));
            clone.SetActive(false);
        }

        return model;
    }

    private static Node SleighRide()
    {
        var model = new Node("SantaClaus");
        var sleigh = model.Part("sleigh", Model.Shared("sleigh", Sleigh), new(0, 0, -1.1f));
        sleigh.AddChild(Santa.Build(1.15f)).LocalPosition = new(0, 0.4f, 0);
        var deer = model.Part("reindeer", Model.Shared("reindeer", Reindeer), new(0, 0, 1.7f));
        // The top of the leg is at the origin so that turning the node swings it from the hip.
        // Hung at 0.8, it brings the centre of the hoof to 0.08 above the ground.
        var leg = Model.Shared("reindeer's leg", s => s.Spike(new(0, -0.7f, 0), default, 0.07f, 0.14f, Fur)
            .Ball(new(0, -0.72f, 0.02f), 0.1f, Charcoal, 6));
        // Legs 0 and 1 are the front pair, towards the head at +z, and 2 and 3 the rear; even ones
        // are at -x. Gait relies on this order. As children of the deer they rise with its body.
        Node[] legs = [.. Enumerable.Range(0, 4)
            .Select(i => deer.Part("leg", leg, new(i % 2 == 0 ? -0.22f : 0.22f, 0.8f, i < 2 ? 0.4f : -0.4f)))];
        model.Add(new Animator(Gait("XunluDaiJi", 2, swing: 3, bound: 0.02f), Gait("Run", 0.55f, swing: 42, bound: 0.22f)));
        model.Add(new Collider { Center = new(0, 1.3f, 0), Size = new(3, 4, 6) });
        return model;

        Clip Gait(string name, float seconds, float swing, float bound) => new(name, seconds, Loops: true, phase =>
        {
            var beat = new Beat(phase);
            // The height is set outright and not added to, so it cannot drift over many loops, and
            // the deer keeps its place in front of the sleigh.
            deer.LocalPosition = deer.LocalPosition with { Y = bound * beat.Swell };
            for (var i = 0; i < legs.Length; i++)
            {
                // Front and rear pairs swing in opposition while the two legs of a pair move
                // together. When Cos is 1 in Run, the front legs are at 42 degrees and the rear
                // ones at -42.
                legs[i].LocalEuler = new(swing * (i < 2 ? beat.Cos : -beat.Cos), 0, 0);
            }
        });
    }

    /// <summary>
    /// The last rods are the shafts. They run to z = 3.1 here, which is 2.0 in the whole model once
    /// the sleigh is set back by 1.1, and so reach alongside the deer at 1.7. Changing either
    /// offset means changing their length.
    /// </summary>
    private static void Sleigh(Shape s) => s
        .Box(new(0, 0.28f, 0), new(1.7f, 0.62f, 2.1f), Festive, 0.2f).Box(new(0, 0.6f, -0.9f), new(1.7f, 1, 0.34f), Festive, 0.16f)
        .Box(new(0, 0.6f, 0.98f), new(1.6f, 0.6f, 0.2f), Gold, 0.1f)
        .Ball(new(0, 1.3f, -1.35f), new Vector3(0.7f, 0.72f, 0.55f), Green)
        .Spike(new(0, 1.9f, -1.35f), new(0, 2.25f, -1.4f), 0.14f, 0.3f, Green, 8)
        .Ring(new(0, 2, -1.36f), 0.18f, 0.06f, Gold, 8)
        .BothSides(side => side
            .Pipe([new(0.7f, 0.06f, -1.4f), new(0.7f, 0.06f, 1.2f), new(0.7f, 0.24f, 1.5f), new(0.7f, 0.52f, 1.46f)], 0.06f, Gold)
            .Rod(new(0.7f, 0.06f, -0.6f), new(0.7f, 0.4f, -0.6f), 0.05f, Gold).Rod(new(0.7f, 0.06f, 0.6f), new(0.7f, 0.4f, 0.6f), 0.05f, Gold)
            .Rod(new(0.5f, 1.05f, 1), new(0.3f, 1.25f, 3.1f), 0.025f, DarkWood, 4));

    /// <summary>
    /// The legs are left out because SleighRide adds them as nodes of their own that can turn.
    /// </summary>
    private static void Reindeer(Shape s) => s
        .Ball(new(0, 1.05f, 0), new Vector3(0.42f, 0.42f, 0.72f), Fur, 12).Ball(new(0, 1.25f, -0.72f), 0.13f, Cream, 6)
        .Spike(new(0, 1.1f, 0.4f), new(0, 1.7f, 0.66f), 0.28f, 0.2f, Fur, 8).Ball(new(0, 1.82f, 0.72f), 0.35f, Fur, 12)
        .Ball(new(0, 1.72f, 1.02f), new Vector3(0.2f, 0.17f, 0.2f), Cream).Ball(new(0, 1.78f, 1.21f), 0.08f, Charcoal, 6)
        .At(new(0, 1.42f, 0.54f), 0, collar => collar.Ring(default, 0.27f, 0.06f, Festive, 10)
            .Ball(new(0, -0.08f, 0.33f), 0.09f, Gold, 6), pitch: 24)
        .BothSides(side => side
            .Ball(new(0.18f, 1.92f, 0.99f), 0.05f, Faces.Ink, 5).Ball(new(0.38f, 1.98f, 0.62f), new Vector3(0.16f, 0.08f, 0.06f), Fur, 6)
            .Pipe([new(0.14f, 2.08f, 0.66f), new(0.32f, 2.42f, 0.58f), new(0.36f, 2.72f, 0.62f)], 0.045f, Cream, 5)
            .Rod(new(0.3f, 2.38f, 0.58f), new(0.58f, 2.52f, 0.56f), 0.04f, Cream, 5));

    /// <summary>
    /// With no Tops, Clothes.ColorsFor uses the skin colour for the trunk and sleeves, so the whole
    /// body is biscuit. The finery is sewn on last, after the band and buttons that both figures
    /// share.
    /// </summary>
    private static Role Gingerbread(bool isWoman, Action<Tailor> finery) => new(isWoman, new(Icing, isWoman ? Pink : Chalk), new()
    {
        Bottom = Biscuit,
        Skin = Biscuit,
        Legs = Cut.Bare,
        Gloves = Chalk,
        Shoes = Chalk,
        Trim = t => finery(t.Band(2.3f, 2.55f, Chalk).Buttons(isWoman ? Chalk : Festive, size: 0.05f)),
    })
    { Weight = 42 };

    private static void Icing(Shape s) => s.Dome(new(0, 0.5f, -0.05f), new(0.9f, 0.6f, 0.9f), Color.White)
        .Around(9, drip => drip.OnHead(0, 38, blob => blob.Ball(default, new Vector3(0.26f, 0.2f, 0.1f), Color.White, 7)))
        .Untinted(cherry => cherry.Ball(new(0, 1.22f, 0), 0.2f, Festive, 8));

    /// <summary>
    /// Measured for a head of radius 1. White parts take the colour of the wearer's top, while the
    /// band keeps its orange and is slightly wider than the cone so that it shows.
    /// </summary>
    private static void WitchHat(Shape s) => s.At(new(0, 0.62f, -0.14f), 0, hat => hat
        .Ball(default, new Vector3(1.8f, 0.1f, 1.8f), Color.White, 14).Drum(default, 1, 0.42f, 1.2f, Color.White)
        .Spike(new(0, 1.1f, 0), new(0.4f, 2, -0.3f), 0.46f, 0.03f, Color.White, 10)
        .Untinted(band => band.Drum(new(0, 0.06f, 0), 1.02f, 0.88f, 0.28f, Orange)), pitch: -18);

    private static void SantaHat(Shape s) => s.At(new(0, 0.5f, -0.1f), 0, hat => hat
        .Drum(default, 1.05f, 0.5f, 0.9f, Color.White).Spike(new(0, 0.7f, 0), new(0.85f, 1.3f, -0.2f), 0.52f, 0.1f, Color.White, 10)
        .Untinted(fur => fur.Ring(default, 1.02f, 0.2f, Chalk, 12).Ball(new(0.95f, 1.3f, -0.2f), 0.28f, Chalk, 8)), pitch: -14);

    /// <summary>Wound round the whole head but for a slit to see through.</summary>
    private static void Bandages(Shape s) => s.Dome(new(0, 0.3f, 0), new(1.02f, 0.8f, 1.02f), Color.White).Times(4, (wrap, i) =>
    {
        var height = (float[])[0.72f, 0.38f, -0.42f, -0.7f];
        // A sphere of radius 1 has a circle of radius sqrt(1 - h * h) at height h; 0.03 less beds
        // the wrap into the head. At 0.38 that is 0.925 - 0.03 = 0.895. Heights must stay within
        // -1 and 1, and there must be one for each of the four turns. The wide step from 0.38 to
        // -0.42 leaves the slit.
        wrap.At(new(0, height[i], 0), 0,
            turn => turn.Ring(default, MathF.Sqrt(1 - (height[i] * height[i])) - 0.03f, 0.18f, Color.White, 14), roll: i % 2 == 0 ? 7 : -6);
    }).Ball(new(0, 0, -0.25f), new Vector3(1.08f, 0.8f, 0.86f), Color.White);
}
