/*
 * Collects asset paths and numbers from the customer, coach, building and meeting tables and
 * yields one line of text for each that resolves to nothing. Paths go through Missing, while poses
 * and coach kinds are tested against the types in code.
 */
namespace Kalvenor.Workbench;

/// <summary>Every body, head of hair, outfit, portrait, pose and kind of coach that the tables name exists.</summary>
public sealed class CharacterCheck : ICheck
{
    /// <summary>
    /// A path with this value counts as no path, just as an empty one does, so Missing passes over
    /// both.
    /// </summary>
    private const string Placeholder = "xxx";

    /// <summary>
    /// Faults reads tables and assets and never touches the driver it is handed, so it asks for no
    /// launch.
    /// </summary>
    public GameSetup Setup => new() { Launches = false };

    public IEnumerable<string> Faults(GameDriver game)
    {
        var (customers, coaches) = (Data_Customer.data.Values, Data_Coach.data.Values);
        var clothes = customers.SelectMany(row => new[]
        {
            row.enterClothesPath, row.exerciseClothesPath, row.successClothesPath, row.successActClothesPath, row.showerClothesPath,
            row.SaunaClothesPath,
        });
        // A negative number passes as no pose; from 0 up it must be defined in CustomerAnim.
        // Repeats stay in, as CheckCommand prints equal faults once.
        var poses = Data_Building.data.Values.SelectMany(row => new[] { row.SucCustomerAnim, row.FailCustomerAnim });
        return
        [
            .. Missing<Outfit>(clothes),
            .. Missing<Hairstyle>(customers.Select(row => row.HairPath)),
            .. Missing<Template>(customers.Select(row => CustomerMgr.GetCustomerModelResPath(row.Sex))),
            .. Missing<Template>(Data_NpcMeet.data.Values.Select(row => row.Group)),
            .. Missing<Sprite>(customers.Select(row => row.HeadIconPath)),
            .. Missing<Sprite>(coaches.Select(row => row.Icon)),
            .. Missing<Sprite>(Enum.GetValues<CustomerEmoji>().Select(EmojiSprite.GetEmojiPath)),
            .. poses.Where(pose => pose >= 0 && !Enum.IsDefined((CustomerAnim)pose)).Select(pose => $"There is no pose {pose}."),
            .. coaches.Where(row => Coach.OfKind(row.ClassName).GetType().Name != row.ClassName)
            .Select(row => $"There is no coach kind {row.ClassName}."),
        ];
    }

    /// <summary>
    /// The kind of asset is part of the lookup, so a path held as a Sprite can still be missing as
    /// an Outfit.
    /// </summary>
    private static IEnumerable<string> Missing<T>(IEnumerable<string> paths) where T : class => paths
        .Distinct()
        .Where(path => path is not ("" or Placeholder) && !AssetLibrary.Has<T>(path))
        .Select(path => $"There is no {typeof(T).Name} at '{path}'.");
}
