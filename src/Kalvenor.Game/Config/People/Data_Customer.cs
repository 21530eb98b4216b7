/*
 * Builds the customer types when the class is first used, from one sheet of guests and one of
 * staff. Each row goes through the Describe overload for its kind, which copies Figure and
 * replaces only what differs. The copies are shallow: arrays that neither overload replaces, such
 * as ActionAnims, are shared between rows, so changing one in place would change it for every
 * type.
 */
namespace Kalvenor.Game.Config;

/// <summary>The customer types.</summary>
public static class Data_Customer
{
    /// <summary>
    /// These ids must match the staff sheet's Id column; a row whose id matches none of them stays
    /// a plain figure.
    /// </summary>
    private const int Receptionist = 999;
    private const int Seller = 998;
    private const int CelebrityCoach = 997;
    private const float FitShape = 10f;
    private const string Unused = "xxx";
    private const string Icons = TablePaths.Sprites + "Handbook/";

    /// <summary>What the people who never exercise have in common; only their looks matter.</summary>
    private static readonly Data_CustomerClass Figure = new(
        Id: 0, Sex: 0, Name: "",
        exerciseClothesPath: Unused, enterClothesPath: Unused, successClothesPath: Unused, successActClothesPath: Unused,
        showerClothesPath: Unused, SaunaClothesPath: Unused, HairPath: Unused, HeadIconPath: Unused,
        Speed: 10f, UpgradeID: 0, ActionAnims: ["walk", "jump"],
        DefaultWeight: 210f, TargetWeights: [180f, 150f, 120f], blendValues: [], RunAnimSpeed: 0.5f,
        pos: Vector3.Zero, scale: Vector3.One, rotation: new Vector3(0f, -180f, 0f),
        desc: "customerDesc1", unlockCondition: 0, personality: [],
        oneStarReward: StarReward(1, (int)CurrencyPropsIdEnum.RankGlory, 20),
        twoStarReward: StarReward(2, (int)CurrencyPropsIdEnum.RankGlory, 30),
        threeStarReward: StarReward(3, (int)CurrencyPropsIdEnum.RankGlory, 60));

    /// <summary>
    /// Must stay below Figure: static fields are initialised in the order they are written, and
    /// Describe would otherwise copy a null.
    /// </summary>
    public static readonly Dictionary<int, Data_CustomerClass> data = Table.Of(
        Tsv.Read<Guest>("Customer").Select(Describe).Concat(Tsv.Read<Staff>("CustomerStaff").Select(Describe)),
        type => type.Id);

    /// <summary>
    /// Clothes is a number that ends each material path: a man with Clothes 3 exercises in
    /// "Prefabs/Customer/mat/man/man_s_3" and arrives in "man_3", or in "man_cold_3" if
    /// DressedForWinter. Any Sex but 0 uses the woman's folders.
    /// </summary>
    private static Data_CustomerClass Describe(Guest guest)
    {
        var body = guest.Sex == 0 ? "man" : "woman";
        string Outfit(string kind) => $"Prefabs/Customer/mat/{body}/{body}_{kind}{guest.Clothes}";
        var street = Outfit(guest.DressedForWinter ? "cold_" : "");
        // Bonuses needs three entries, one for each star; with fewer, the index throws and the
        // whole table fails to load. With Bonuses [20, 30, 60], the second star pays 30 percent of
        // a minute's income in coins, 5 diamonds and 30 of BonusItem.
        return Figure with
        {
            Id = guest.Id,
            Sex = guest.Sex,
            Name = $"customerName{guest.Name}",
            exerciseClothesPath = Outfit("s_"),
            enterClothesPath = street,
            successClothesPath = Outfit("s_"),
            successActClothesPath = street,
            showerClothesPath = guest.Bathes ? Outfit("luoti_") : "",
            SaunaClothesPath = guest.Bathes ? Outfit("yupao_") : "",
            HairPath = $"Prefabs/Customer/Hair/{body}/{guest.Hair}",
            HeadIconPath = Icons + guest.Icon,
            Speed = guest.Speed,
            UpgradeID = 2,
            DefaultWeight = guest.Weight,
            TargetWeights = guest.Goals,
            blendValues = [[guest.Roundness], [FitShape]],
            RunAnimSpeed = guest.RunAnimSpeed,
            unlockCondition = guest.BuildValue,
            personality = guest.Traits,
            oneStarReward = StarReward(1, guest.BonusItem, guest.Bonuses[0]),
            twoStarReward = StarReward(2, guest.BonusItem, guest.Bonuses[1]),
            threeStarReward = StarReward(3, guest.BonusItem, guest.Bonuses[2]),
        };
    }

    /// <summary>
    /// Clothes and hair are taken from the sheet as whole paths, with no prefix added. Whatever is
    /// not set here or in the switch below keeps Figure's value, including the RankGlory rewards.
    /// </summary>
    private static Data_CustomerClass Describe(Staff staff)
    {
        var figure = Figure with
        {
            Id = staff.Id,
            Sex = staff.Sex,
            Name = staff.Name,
            enterClothesPath = staff.Clothes,
            HairPath = staff.Hair,
            blendValues = [[staff.Roundness], [FitShape]],
            personality = [staff.Trait],
        };
        // Only these ids depart from the plain figure. CelebrityCoach gets one pair of zeros for
        // each star where the others have three pairs, so code that reads rewards can't count on
        // three entries.
        return staff.Id switch
        {
            Receptionist or Seller => figure with
            {
                HeadIconPath = Icons + "npc_5",
                Speed = 6f,
                UpgradeID = 2,
                DefaultWeight = 540f,
                TargetWeights = [400f, 260f, 120f],
                RunAnimSpeed = 0.3f,
                unlockCondition = 1500,
            },
            CelebrityCoach => figure with { oneStarReward = [[0, 0]], twoStarReward = [[0, 0]], threeStarReward = [[0, 0]] },
            _ => figure,
        };
    }

    /// <summary>Every star pays a percentage of a minute's income, a few diamonds and the type's own bonus.</summary>
    private static int[][] StarReward(int star, int bonusItem, int bonus) =>
    [
        [(int)CurrencyPropsIdEnum.Coin, 10 + 10 * star],
        [(int)CurrencyPropsIdEnum.Diamond, star switch { 1 => 3, 2 => 5, _ => 10 }],
        [bonusItem, bonus],
    ];

    /// <summary>
    /// Goals becomes TargetWeights unchanged, so its order is the order of the stars.
    /// </summary>
    private sealed record Guest(
        int Id, int Sex, int Name, int Clothes, bool DressedForWinter, bool Bathes, string Hair, string Icon, float Speed,
        float RunAnimSpeed, float Weight, float[] Goals, float Roundness, int BuildValue, int[] Traits, int BonusItem, int[] Bonuses);

    private sealed record Staff(int Id, int Sex, string Name, string Clothes, string Hair, float Roundness, int Trait);
}

/// <summary>A customer type: looks, weights and handbook rewards.</summary>
/// <param name="Sex">The body: 0 a man, 1 a woman, 2 a receptionist.</param>
/// <param name="TargetWeights">The weights that earn the handbook's three stars; 0 is no goal.</param>
/// <param name="blendValues">The body's shape on arrival and at the last goal.</param>
/// <param name="unlockCondition">The build value from which the type comes.</param>
/// <param name="oneStarReward">Pairs of item and amount; coins are a percentage of a minute's income.</param>
public sealed record Data_CustomerClass(
    int Id,
    int Sex,
    string Name,
    string exerciseClothesPath,
    string enterClothesPath,
    string successClothesPath,
    string successActClothesPath,
    string showerClothesPath,
    string SaunaClothesPath,
    string HairPath,
    string HeadIconPath,
    float Speed,
    int UpgradeID,
    string[] ActionAnims,
    float DefaultWeight,
    float[] TargetWeights,
    float[][] blendValues,
    float RunAnimSpeed,
    Vector3 pos,
    Vector3 scale,
    Vector3 rotation,
    string desc,
    int unlockCondition,
    int[] personality,
    int[][] oneStarReward,
    int[][] twoStarReward,
    int[][] threeStarReward);
