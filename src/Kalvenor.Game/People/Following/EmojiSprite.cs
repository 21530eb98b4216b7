/*
 * Builds the asset paths of pictures from one shared folder prefix, some as constants and a
 * customer's emoji through a switch, where a value without a case gives an empty string rather
 * than an exception.
 */
namespace Kalvenor.Game.People;

/// <summary>The pictures that follow widgets show.</summary>
public static class EmojiSprite
{
    /// <summary>
    /// Keeps its closing slash because names are joined straight onto it: without it, "tired" would
    /// end the path as "AutoFollowtired".
    /// </summary>
    public const string Folder = "Assets/UnResources/UISprites/AutoFollow/";

    /// <summary>A round speech bubble with its point at the bottom.</summary>
    public const string RoundBubble = Folder + "roundBubble";
    /// <summary>
    /// Joined by the compiler into "Assets/UnResources/UISprites/AutoFollow/tired", with no file
    /// extension.
    /// </summary>
    public const string TiredFace = Folder + "tired";
    public const string SweatDrop = Folder + "sweat";
    public const string Cheer = Folder + "cheer";
    public const string AddCoach = Folder + "addCoach";
    public const string Flame = Folder + "flame";

    /// <summary>Empty for no emoji.</summary>
    public static string GetEmojiPath(CustomerEmoji emoji) => emoji switch
    {
        CustomerEmoji.Good => Folder + "good",
        CustomerEmoji.Bad => Folder + "bad",
        CustomerEmoji.Happy => Folder + "happy_emoji",
        CustomerEmoji.Sad => Folder + "angry_emoji",
        CustomerEmoji.Hungry => Folder + "hungry",
        CustomerEmoji.StrengthNotEnough => Folder + "StrengthNotEnough",
        CustomerEmoji.OverWeight => Folder + "OverWeight",
        CustomerEmoji.LoseWeight => Folder + "KG_done",
        _ => "",
    };
}
