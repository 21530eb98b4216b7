/*
 * Keeps the collection's resource paths in one place, so that a moved picture is corrected once.
 * The fixed ones are constants, while Card and Campaign finish a path from their argument without
 * checking that such a picture exists. ToneOf accepts any number: 1 or less gives the first tone,
 * 3 or more gives gold.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The paths of the pictures and skeletons that the collection's windows use.</summary>
public static class CollectionArt
{
    /// <summary>
    /// Icons.Root has to remain a constant itself, or these could not be constants built on it.
    /// </summary>
    public const string BuildTag = Icons.Root + "Management/buildTag";
    public const string RecruitTag = Icons.Root + "Management/recruitTag";
    public const string Queue = Icons.Root + "Management/queue";
    public const string Leaving = Icons.Root + "Management/leaving";
    public const string FreeSlot = Icons.Root + "Common2/kongxian";
    public const string NightGym = "UITextures/Common/nightGym";
    public const string Fountain = "UITextures/Common/luckyFountain";
    public const string Booth = "UITextures/Common/changingBooth";
    public const string Curtain = "UITextures/Common/curtain";
    public const string Valance = "UITextures/Common/valance";

    public const string PackSkeleton = "Skeletons/CardPack";
    public const string ChestSkeleton = "Skeletons/RewardBox";
    public const string SafeSkeleton = "Skeletons/Coffer";
    public const string StarsSkeleton = "Skeletons/CardStars";
    public const string ResearchSkeleton = "Skeletons/CardResearch";

    /// <summary>
    /// The id keeps its prefix, so the id Card5 ends the path with Card/Card5.
    /// </summary>
    public static string Card(string id) => Icons.Root + "Card/" + id;

    public static string Campaign(int speedType) => $"{Icons.Root}Management/campaign{speedType}";

    /// <summary>The colour of a card's or a coach's quality, from 1 to 3.</summary>
    public static Tone ToneOf(int quality) => quality switch
    {
        <= 1 => Tone.Info,
        2 => Tone.Violet,
        _ => Tone.Gold,
    };
}
