namespace Kalvenor.Game.UI;

/// <summary>Declares a window class. With no arguments it is an ordinary window whose template is named after the class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIWindowConfigBindingAttribute(
    string? resPath = null,
    UIGroupEnum group = UIGroupEnum.Main,
    bool isMultiple = false,
    int maxWindowCount = 1,
    bool isFullScreenWindow = false,
    bool enableBackKey = true,
    int autoReleaseSecs = 15) : Attribute
{
    /// <summary>The release time of a window that is kept for the whole run.</summary>
    public const int Never = -1;

    private const int LeastReleaseSeconds = 5;

    public string UIWindowName { get; set; } = "";

    public string resPath { get => field.Length > 0 ? field : UICtrl.TemplateFolder + UIWindowName; } = resPath ?? "";

    public UIGroupEnum group { get; } = group;

    public bool isMultiple { get; } = isMultiple;

    public int maxWindowCount { get; } = maxWindowCount;

    /// <summary>It covers the map, which need not be drawn meanwhile.</summary>
    public bool isFullScreenWindow { get; } = isFullScreenWindow;

    public bool enableBackKey { get; } = enableBackKey;

    /// <summary>
    /// It waits for the player's answer, so it stays on top of its layer while it is shown: a window opened meanwhile, even one shown
    /// afresh, opens beneath it. Set it by name.
    /// </summary>
    public bool asksPlayer { get; set; }

    /// <summary>How long it is kept while hidden. Only assigning it by name can make that less than five seconds.</summary>
    public int autoReleaseSecs { get; set; } = autoReleaseSecs < 0 ? Never : Math.Max(autoReleaseSecs, LeastReleaseSeconds);
}
