namespace Kalvenor.Game.Shop;

/// <summary>Words that the packs' windows share.</summary>
public static class PackTexts
{
    /// <summary>"The remaining time:" and a duration, a space between unless the caption ends in a full-width colon.</summary>
    public static string TimeLeft(string duration)
    {
        var caption = LanguageCtrl.Instance.GetById("Common_119").TrimEnd();
        return caption.EndsWith('：') ? caption + duration : $"{caption} {duration}";
    }
}
