/*
 * Fills the asset library with what rows of the customer table refer to by path: a body template
 * for each sex, plus hairstyles and outfits, all handed over as functions. CustomerBody assembles
 * the undressed node tree, in which a CustomerMono holds the attachment points and a Person is
 * given that mono. OfType starts from the same body but loads hair and clothes through the
 * library, so Register has to run first for the paths that it supplies.
 */
using Kalvenor.Game.Config;
using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>The bodies, hair and clothes that the customer table names, and ways to put one together.</summary>
public sealed class Characters : IContentPack
{
    private const string HairFolder = "Prefabs/Customer/Hair/", ClothesFolder = "Prefabs/Customer/mat/";

    /// <summary>
    /// Puts the QianTai pose in place of the ordinary idle; CustomerBody hands it to bodies of
    /// SexEnum.Others.
    /// </summary>
    private static readonly Dictionary<CustomerAnim, Pose> DeskPoses = new() { [CustomerAnim.Idle] = Pose.Of(CustomerAnim.QianTai) };

    /// <summary>A loose model of a row of the customer table, dressed and shaped, for pictures.</summary>
    /// <param name="weight">The body's blend weight; by default the one it arrives with.</param>
    public static Node OfType(int customerType, Stance? stance = null, string? clothesPath = null, float? weight = null)
    {
        var row = Data_Customer.data[customerType];
        var model = CustomerBody((SexEnum)row.Sex);
        var person = model.Get<Person>()!;
        person.Hair = AssetLibrary.Load<Hairstyle>(row.HairPath);
        person.Outfit = AssetLibrary.Load<Outfit>(clothesPath ?? row.enterClothesPath);
        // By Physique.OfBlend a weight of 45 means (45 - 10) / 70 = 0.5, halfway from fit to
        // round.
        person.BlendWeights[0] = weight ?? row.blendValues[0][0];
        person.Held = stance;
        return model;
    }

    public void Register()
    {
        foreach (var sex in Enum.GetValues<SexEnum>())
        {
            AssetLibrary.RegisterTemplate(CustomerMgr.GetCustomerModelResPath((int)sex), () => CustomerBody(sex));
        }

        foreach (var (name, hair) in Hairdos.ByName)
        {
            AssetLibrary.Register<Hairstyle>(HairFolder + name, () => hair);
        }

        foreach (var (name, clothes) in Uniforms.ByName)
        {
            AssetLibrary.Register<Outfit>(ClothesFolder + name, () => clothes);
        }

        // The prefix lands between the sex and the style number: "s_" with style 2 gives
        // man/man_s_2, while the empty one gives man/man_2.
        RegisterWardrobe("", Wardrobe.Street);
        RegisterWardrobe("s_", Wardrobe.Sport);
        RegisterWardrobe("cold_", Wardrobe.Winter);
        RegisterWardrobe("luoti_", Wardrobe.Towel);
        RegisterWardrobe("yupao_", Wardrobe.Robe);
    }

    private static void RegisterWardrobe(string kind, Func<bool, int, Clothes> make)
    {
        foreach (var style in Enumerable.Range(1, Wardrobe.Styles))
        {
            AssetLibrary.Register<Outfit>($"{ClothesFolder}man/man_{kind}{style}", () => make(false, style));
            AssetLibrary.Register<Outfit>($"{ClothesFolder}woman/woman_{kind}{style}", () => make(true, style));
        }
    }

    internal static Node CustomerBody(SexEnum sex)
    {
        var root = new Node("Customer");
        var points = root.Add(new CustomerMono
        {
            Sex = sex,
            dumbbellHandNodeL = root.AddChild("leftHand"),
            dumbbellHandNodeR = root.AddChild("rightHand"),
            FitnessRingParentTrans = root.AddChild("bothHands"),
            footNodeL = root.AddChild("feet"),
            rideCircleBikeNode = root,
        });
        // Anything but Man gets a woman's body, Others included. The mono is added first because
        // Person takes it as its Points.
        root.Add(new Person(isWoman: sex != SexEnum.Man)
        {
            Points = points,
            Shadow = root.AddChild("shadow"),
            OwnPoses = sex == SexEnum.Others ? DeskPoses : null,
        });
        return root;
    }
}
