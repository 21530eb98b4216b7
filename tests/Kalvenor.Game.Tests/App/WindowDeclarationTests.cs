/*
 * Compares the UIWindowConfigBindingAttribute on each concrete UIWindow subclass with a table of
 * expected settings. Reflection finds the windows, Declared.Of turns each attribute into a record,
 * and the record is compared by value with the window's entry in Unusual, or with Usual if it has
 * none. A change to a window's declaration therefore needs a matching change in the table, and a
 * new window also changes the expected count.
 */
using System.Reflection;

namespace Kalvenor.Game.Tests.App;

public class WindowDeclarationTests
{
    /// <summary>
    /// Taken from the attribute itself, so the table and the declarations share one value for a
    /// window that has no release time.
    /// </summary>
    private const int Never = UIWindowConfigBindingAttribute.Never;

    /// <summary>A window on the main layer, alone, over part of the map, closed by the back key and let go 15 seconds after it hides.</summary>
    private static readonly Declared Usual = new(UIGroupEnum.Main, 1, FullScreen: false, BackKey: true, ReleaseSeconds: 15);

    /// <summary>Every window that is declared otherwise, and how. A window missing here is declared as <see cref="Usual"/>.</summary>
    private static readonly Dictionary<string, Declared> Unusual = new()
    {
        [nameof(ChallengeTowerFightWindow)] = Usual with { FullScreen = true, BackKey = false },
        [nameof(ChallengeTowerWindow)] = Usual with { FullScreen = true },
        [nameof(ChapterWindow)] = Usual with { FullScreen = true },
        [nameof(CommonPropTip)] = Usual with { Group = UIGroupEnum.Tip, Most = 3 },
        [nameof(CommonPropTipLow)] = Usual with { Group = UIGroupEnum.Tip, Most = 3 },
        [nameof(GamePropPreviewWindow)] = Usual with { Group = UIGroupEnum.PopUp },
        [nameof(GrowGiftWindow)] = Usual with { FullScreen = true },
        [nameof(HandbookRoleWindow)] = Usual with { ReleaseSeconds = Never },
        [nameof(HandbookWindow)] = Usual with { FullScreen = true, ReleaseSeconds = Never },
        [nameof(LoadingWindow)] = Usual with { FullScreen = true, BackKey = false },
        [nameof(MainWindow)] = Usual with { BackKey = false, ReleaseSeconds = Never },
        [nameof(ManagementWindow)] = Usual with { FullScreen = true },
        [nameof(NoticeWindow)] = Usual with { Group = UIGroupEnum.PopUp },
        [nameof(OfflineIncomeWindow)] = Usual with { Group = UIGroupEnum.Guide, FullScreen = true },
        [nameof(StoreRewardWindow)] = Usual with { ReleaseSeconds = 1 },
        [nameof(StoreWindow)] = Usual with { FullScreen = true, ReleaseSeconds = Never },
        [nameof(TaskSystemWindow)] = Usual with { ReleaseSeconds = 60 },
        [nameof(TurntableWindow)] = Usual with { BackKey = false },
        [nameof(UIActivityRankWindow)] = Usual with { FullScreen = true },
        [nameof(UIActivityTerrain)] = Usual with { FullScreen = true },
        [nameof(UIArchiveChoose)] = Usual with { BackKey = false },
        [nameof(UIBlindBox)] = Usual with { FullScreen = true, BackKey = false },
        [nameof(UIBlindBoxAward)] = Usual with { BackKey = false },
        [nameof(UIBlindBoxFail)] = Usual with { BackKey = false },
        [nameof(UIBlockingTip)] = Usual with { Group = UIGroupEnum.Block, BackKey = false },
        [nameof(UICoinNotEnough)] = Usual with { Group = UIGroupEnum.PopUp },
        [nameof(UICommonTip)] = Usual with { BackKey = false },
        [nameof(UIDeleteAccount)] = Usual with { BackKey = false },
        [nameof(UIDouble)] = Usual with { FullScreen = true },
        [nameof(UIGetEffectNode)] = Usual with { BackKey = false },
        [nameof(UIGiveCard)] = Usual with { BackKey = false },
        [nameof(UIGiveCard2)] = Usual with { BackKey = false },
        [nameof(UIGiveCard3)] = Usual with { BackKey = false },
        [nameof(UIGiveCard4)] = Usual with { BackKey = false, ReleaseSeconds = 1 },
        [nameof(UIGuide)] = Usual with { Group = UIGroupEnum.Guide, BackKey = false, ReleaseSeconds = 60 },
        [nameof(UILoginReward)] = Usual with { BackKey = false },
        [nameof(UIPassportWindow)] = Usual with { FullScreen = true },
        [nameof(UIRemoveAds)] = Usual with { FullScreen = true },
        [nameof(UIShopCard)] = Usual with { FullScreen = true },
        [nameof(UISubscribe)] = Usual with { FullScreen = true },
        [nameof(UITipBuildVal1)] = Usual with { Group = UIGroupEnum.Tip },
        [nameof(UITipBuildVal2)] = Usual with { Group = UIGroupEnum.Tip },
        [nameof(UITwentyOne)] = Usual with { BackKey = false },
        [nameof(UIUpgrade1)] = Usual with { FullScreen = true },
        [nameof(UIUpgrade2)] = Usual with { FullScreen = true, ReleaseSeconds = Never },
        [nameof(UIUpgrade3)] = Usual with { FullScreen = true, ReleaseSeconds = Never },
        [nameof(UIUpgrade6)] = Usual with { FullScreen = true },
        [nameof(UIUpgrade7)] = Usual with { FullScreen = true },
        [nameof(UIUpgrade8)] = Usual with { FullScreen = true, ReleaseSeconds = Never },
        [nameof(UIVenueSkill)] = Usual with { Group = UIGroupEnum.PopUp },
        [nameof(UIVersionTip)] = Usual with { Group = UIGroupEnum.Guide },
        [nameof(UnlockRoleWindow)] = Usual with { FullScreen = true, BackKey = false, ReleaseSeconds = Never },
    };

    [Fact]
    public void Every_window_is_declared_with_its_layer_its_back_key_and_its_release_time()
    {
        // Abstract bases are left out, so they need no declaration of their own. Only the assembly
        // that holds UIWindow is searched.
        var windows = typeof(UIWindow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIWindow)) && !type.IsAbstract).ToList();
        // A window missing from the table is silently held to Usual, so this count makes adding or
        // removing one a deliberate step: update the number, and add an entry if the window
        // differs from Usual.
        Assert.Equal(113, windows.Count);
        // nameof proves only that a type exists. This catches an entry whose type is abstract or
        // does not derive from UIWindow, which the comparison below would never look up.
        Assert.Empty(Unusual.Keys.Except(windows.Select(window => window.Name)));

        // Windows are matched by simple name, without the namespace. For StoreRewardWindow the
        // meant record is Usual with ReleaseSeconds 1, so a declared 15 would be reported. A
        // window without the attribute has a null Declared, which differs from every meant record
        // and is reported too.
        var wrong = windows
            .Select(window => (window.Name, Declared: Declared.Of(window), Meant: Unusual.GetValueOrDefault(window.Name, Usual)))
            .Where(window => window.Declared != window.Meant)
            .Select(window => $"{window.Name} is declared {window.Declared}, not {window.Meant}");
        // The query is lazy and runs here. Since it yields a message for each mismatch, a failure
        // can show several wrong windows together instead of stopping at the first.
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Being a record gives the test three things: value equality over all five settings, copies
    /// through "with" for the table, and readable text for the failure message.
    /// </summary>
    private sealed record Declared(UIGroupEnum Group, int Most, bool FullScreen, bool BackKey, int ReleaseSeconds)
    {
        /// <summary>
        /// With inherit set to false, an attribute on a base window does not count, so each window
        /// must carry its own. The maximum count matters only when isMultiple is set: a declaration
        /// with isMultiple false and maxWindowCount 3 still gives Most = 1, while CommonPropTip
        /// needs both isMultiple and a maximum of 3.
        /// </summary>
        public static Declared? Of(Type window) => window.GetCustomAttribute<UIWindowConfigBindingAttribute>(inherit: false) is { } declaration
            ? new(
                declaration.group,
                declaration.isMultiple ? declaration.maxWindowCount : 1,
                declaration.isFullScreenWindow,
                declaration.enableBackKey,
                declaration.autoReleaseSecs)
            : null;
    }
}
