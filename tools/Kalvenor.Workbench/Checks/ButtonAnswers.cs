using System.Globalization;
using System.Text.RegularExpressions;

namespace Kalvenor.Workbench;

/// <summary>
/// Clicks every button of every window in the gallery, as a player would, and reports those that answer with nothing a player can see:
/// no window opens or closes, no notice shows, nothing on the screen changes and the camera stays where it was.
/// </summary>
static class ButtonAnswers
{
    /// <summary>Long enough for a notice from the button before to have gone.</summary>
    const float SettleSeconds = 1.2f;

    /// <summary>Long enough for a countdown to tick, so that what changes by itself is not taken for an answer.</summary>
    const float IdleSeconds = 1.05f;

    /// <summary>Long enough for a window to start opening or a notice to show, short of the moment it goes again.</summary>
    const float AnswerSeconds = 0.5f;

    const float IdleFrameSeconds = 0.1f, AnswerFrameSeconds = 0.05f;

    /// <summary>The staging of this window holds its button down, and the time that the check lets pass would delete the account.</summary>
    const string HeldDown = "windows/UIDeleteAccount";

    /// <summary>
    /// Buttons that rightly say nothing to a click, each with why. A rule is matched against the gallery state's name, a colon and the
    /// button's path, so that one can be quiet in one state only.
    /// </summary>
    static readonly (Regex Button, string Why)[] QuietByDesign =
    [
        (new(@"/(UIUpgrade2/#|UIUpgrade8)/page\d$"), "the tab of the page already shown"),
        (new(@"^windows/ManagementWindow:.*/ManagementWindow/#panel/btnLeft$"), "the tab of the page already shown"),
        (new(@"^windows/UIActivityRankWindow:.*/UIActivityRankWindow/#panel/#tab/btnTabMilestone$"), "the tab of the page already shown"),
        (new(@"/gotoTypeNode/tab\d+$"), "the store's tab of a shelf already in view"),
        (new(@"^windows/UIShopCard:.*/UIShopCard/#/ItemNode/ItemCardMini\(Clone\)$"), "a busy slot scrolls the list to its card, here already in view"),
        (new(@"/(ItemCoinLittle|ItemSale)\(Clone\)0/bg$"), "the product already chosen"),
        (new(@"/ManagementRecruitElement\(Clone\)/#2/btnType/btnType1$"), "the campaign already chosen"),
        (new(@"/UIShopCard/#/scrollview/grid/Card\d+/icon$"), "a card that can be researched has its own button for that beside its picture"),
        (new(@"^windows/UIGift-picked:.*/ItemGift\(Clone\)/node/bottom$"), "the boxes once one is picked: they have shown what they held"),
        (new(@"/#ItemManager#/bg$|/UIRewardShow2/.*/ItemManager\(Clone\)/bg$"), "a coach's card shown for what it is, with nothing behind it"),
        (new(@"^windows/PiggyBankWindows(-broken)?:.*/GetBtn$"), "a grey piggy bank, still filling or already broken open: its caption says what it waits for"),
        (new(@"/ChallengeTowerWindow/#panel/#/ScrollView/Viewport/Content/0/itemBg/infoNode/btnChallenge$"), "the storey above the one to fight: it is grey under its lock until then"),
        (new(@"/section2/shelf/BuyDiamond1/btnBuy$"), "the day's free diamonds once taken: the grey button says to come back tomorrow"),
        (new(@"/UISucai/StopFollowPlayer$"), "the capture tools' way out of picking a customer to follow, with none being picked"),
        (new(@"/UISucai/(GMUI/)?Upgrade(Sit)?$"), "the capture tools raise the venue chosen in their list, here one not built on this map"),
        (new(@"/UISucai/GMUI/SetPoint$"), "the capture tools mark where the camera is, for a glide back to it later"),
        (new(@"/UISucai/GMUI/TimeScaleReset$"), "the capture tools' clock, already at its usual pace"),
        (new(@"^windows/UISucai(MainUIShowPanel|CustomerView):.*/UISucai/GMUI/AD\w+$"), "an offer's button on the main screen, shown by a click in the state before"),
        (new(@"^windows/ArchiveListWindow:.*/TestWindow/cachedArchiveBtn$"), "the snapshots' list, already shown"),
    ];

    /// <summary>Holding a button a little longer than a tap shows what answers only while it is held, such as a product's description.</summary>
    const float HoldSeconds = 0.25f;

    public static bool LookOver(ShotSet set, List<string> faults) => GalleryCommand.Visit(
        set,
        set.Shots.Where(shot => shot.IsWindow),
        _ => { },
        (game, shot) => faults.AddRange(Click(game, shot)));

    /// <summary>Clicks each button of a state in turn, staging it again after a click that leaves it, and tells what was wrong.</summary>
    static IEnumerable<string> Click(GameDriver game, Shot shot)
    {
        var faults = new List<string>();
        if (shot.Name == HeldDown)
            return [];
        var paths = Buttons().Select(button => button.Node.Path).Distinct().ToList();
        var staged = true;
        foreach (var path in paths)
        {
            if (!staged && Restage(game, shot) is { } failure)
            {
                // The buttons left would go unclicked: a staging that cannot be done again is a hole in this check.
                faults.Add($"{shot.Name}: could not be staged again to click {path}: {failure}");
                break;
            }

            Widget.SettleLayouts();
            if (Buttons().FirstOrDefault(button => button.Node.Path == path) is not { } button)
            {
                staged = false;
                continue;
            }

            game.Wait(SettleSeconds, IdleFrameSeconds);
            var before = Look();
            game.Wait(IdleSeconds, IdleFrameSeconds);
            var idle = Look();
            if (!button.IsRunning || !GameDriver.CanTap(button.Node))
            {
                // Gone by itself, as a countdown ends an advert: the click would land on what took its place.
                faults.Add($"{shot.Name}: {path} went away by itself before it could be clicked");
                staged = false;
                continue;
            }

            var restless = before.Keys.Where(key => !idle.TryGetValue(key, out var value) || value != before[key]).ToHashSet();
            var (windows, language, quitting) = (OpenWindows(game), LanguageCtrl.Instance.Language, GameLoop.QuitRequested);
            Pointer.MoveTo(GameDriver.PointOf(button.Node));
            Pointer.Press();
            game.Wait(HoldSeconds, AnswerFrameSeconds);
            var held = Look();
            Pointer.Release();
            game.Wait(AnswerSeconds, AnswerFrameSeconds);
            var after = Look();
            var sheet = Scene.Roots.SelectMany(root => root.GetAllInChildren<StandInSheet>()).Any();
            var answered = Differs(idle, held, restless) || Differs(idle, after, restless) || sheet || GameLoop.QuitRequested != quitting;
            if (!answered && !QuietByDesign.Any(quiet => quiet.Button.IsMatch($"{shot.Name}:{path}")))
                faults.Add($"{shot.Name}: a click on {path} answers nothing");

            // What a click brings up is looked over too: a dialog handed a key instead of its text shows only after a click.
            faults.AddRange(game.UnfinishedTexts().Select(text => $"{shot.Name}: after a click on {path}, {text}"));

            // A click that opened or closed something, or changed the language, leaves another screen to go on from.
            staged = OpenWindows(game) == windows && !sheet && LanguageCtrl.Instance.Language == language;
            if (sheet)
                game.Back();
            if (LanguageCtrl.Instance.Language != language)
                game.SetLanguage(language);
        }

        return faults.Distinct();
    }

    /// <summary>Whether something that stood still before the click looks otherwise, has come or has gone.</summary>
    static bool Differs(Dictionary<string, string> idle, Dictionary<string, string> now, HashSet<string> restless) =>
        now.Any(pair => !restless.Contains(pair.Key) && (!idle.TryGetValue(pair.Key, out var value) || value != pair.Value))
        || idle.Keys.Any(key => !restless.Contains(key) && !now.ContainsKey(key));

    /// <summary>Stages the state again after a click that left it, or tells why it could not be.</summary>
    static string? Restage(GameDriver game, Shot shot)
    {
        try
        {
            game.CloseWindows();
            shot.Stage(game);
            return null;
        }
        catch (DriverException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>
    /// The buttons that a click can reach: those of the window on top, or of the main screen when nothing is over it, and those of the
    /// panels laid on the screen over every window, such as the capture tools.
    /// </summary>
    static IEnumerable<ButtonPress> Buttons()
    {
        var top = new[] { UIGroupEnum.Guide, UIGroupEnum.PopUp, UIGroupEnum.Main }
            .SelectMany(group => UICtrl.GetUIWindowsByGroup(group).Reverse())
            .FirstOrDefault(window => window.IsOpening && window.GetType() != typeof(MainWindow))
            ?? UICtrl.GetOpenWindow<MainWindow>();
        var overAll = UICtrl.UICanvas.Children.Where(panel => panel.Get<Canvas>() is { Order: > (int)UIGroupEnum.Tip });
        return (top is null ? overAll : overAll.Prepend(top.gameObject))
            .SelectMany(root => root.GetAllInChildren<ButtonPress>())
            .Where(button => button.IsRunning && GameDriver.CanTap(button.Node));
    }

    static string OpenWindows(GameDriver game) => string.Join(",", game.OpenWindows.Select(window => window.GetType().Name));

    /// <summary>What a player can tell of the screen: each shown widget's text, picture, colour and state, and where the camera is.</summary>
    static Dictionary<string, string> Look()
    {
        Widget.SettleLayouts();
        var seen = new Dictionary<string, string>();

        // The bubbles and figures that follow people about the map change all the time, whatever is clicked.
        var followers = UICtrl.GetGroupNode(UIGroupEnum.None);
        foreach (var root in Scene.Roots)
            Visit(root, "");
        if (Camera.Main is { } camera)
            seen["camera"] = string.Create(CultureInfo.InvariantCulture, $"{camera.Node.Position:F2}");
        return seen;

        void Visit(Node node, string path)
        {
            // A panel put away by shrinking it to nothing is as gone as one switched off.
            if (!node.Active || node is Widget { Alpha: <= 0 } || node.LocalScale.X == 0 || node.LocalScale.Y == 0 || node == followers
                || node.Get<Canvas>() is { InWorld: true })
                return;
            if (node is Widget widget)
                seen[path] = Describe(widget);
            if (node.Get<ScrollView>() is { } list)
                seen[path + "/scrolled"] = $"{MathF.Round(list.Offset / 10)}";
            foreach (var (index, child) in node.Children.Index())
                Visit(child, $"{path}/{index}{child.Name}");
        }
    }

    static string Describe(Widget widget) => widget.Graphic switch
    {
        Label label => $"text {label.Text} {label.Color}",
        Image image => $"image {image.Sprite?.GetHashCode()} {image.Color} {image.FillAmount:F2} {widget.Greyed}",
        { } graphic => $"{graphic.GetType().Name} {graphic.Color} {widget.Greyed}",
        null => $"{widget.Greyed} {widget.Interactable}",
    };
}
