/*
 * Builds the settings rows and hands their controls to the window through public fields, which
 * Build and its helpers fill by out arguments. The view holds no settings itself: UISetting
 * attaches the listeners and pushes texts and visibility in. The two methods it offers for that,
 * ShowLanguages and MarkLanguage, work on widgets made during Build, so Build must have run first.
 * To offer another language, add it to LanguageNames; its row, listener and tick follow from that.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The settings as a list of rows, with a sheet of languages that drops over the lower ones.</summary>
public sealed class uiUISetting : View
{
    /// <summary>Each language by its own name, so that a player can find theirs from any other.</summary>
    private static readonly (Language Language, string Name)[] LanguageNames =
    [
        (Language.ChineseSimplified, "简体中文"), (Language.ChineseTraditional, "繁體中文"), (Language.English, "English"),
        (Language.Japanese, "日本語"), (Language.Korean, "한국어"), (Language.German, "Deutsch"), (Language.French, "Français"),
        (Language.Spanish, "Español"), (Language.Italian, "Italiano"), (Language.Portuguese, "Português"), (Language.Turkish, "Türkçe"),
        (Language.Indonesian, "Indonesia"), (Language.Thai, "ไทย"), (Language.Vietnamese, "Tiếng Việt"), (Language.Arabic, "العربية"),
        (Language.Russian, "Русский"),
    ];

    private static readonly TextStyle SmallButton = TextStyle.Button.Sized(34);

    /// <summary>
    /// Music and sound have two buttons each, laid in the same row; the window shows one of the
    /// pair and hides the other.
    /// </summary>
    public ButtonPress close, musicOn, musicOff, soundOn, soundOff, selectLanguage, restoreBuy, restoreGift;
    public ButtonPress rewardIcon, bind, bindNo, copy, btnSecret;
    public MyText languageCur, rewardNum, bindBtnText, version, uuid, uid;
    /// <summary>
    /// The language sheet is scrollView, and its Active flag is the record of whether the sheet is
    /// open: the window reads it to toggle. The window shows secretNode or hides it before each
    /// showing.
    /// </summary>
    public Widget scrollView, rewardComplete, secretNode;
    /// <summary>
    /// Filled by LanguageChoice in the order of LanguageNames, 16 rows in one Build. The window
    /// walks it to attach the listeners.
    /// </summary>
    public List<LanguageRow> languages = [];

    private Widget languageArrow;

    /// <summary>
    /// Sheet and arrow change together here, so the arrow does not point the wrong way. Calling it
    /// again with the same value is harmless, as OnAfterShow does when the sheet is already closed.
    /// </summary>
    public void ShowLanguages(bool show)
    {
        scrollView.SetActive(show);
        languageArrow.Turned(show ? 90 : -90);
    }

    /// <summary>
    /// Walks every row, since the earlier tick must be cleared as well as the new one set. If no
    /// row matches, all ticks go and languageCur keeps its former text, so the caller has to pass a
    /// language that is in the sheet.
    /// </summary>
    public void MarkLanguage(Language current)
    {
        foreach (var row in languages)
        {
            row.Mark.SetActive(row.Language == current);
            if (row.Language == current)
            {
                languageCur.Text = row.Name;
            }
        }
    }

    /// <summary>
    /// The out arguments are assigned while the nested calls are evaluated, so all the public
    /// fields are set once this returns. The spread over LanguageNames runs LanguageChoice right
    /// here, not later, which is why the languages list is complete by then too.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("UIMain_2"),
                Close("close", out close),
                Setting(HudIcons.Music, "UISetting_0", Lever("musicOn", out musicOn, true), Lever("musicOff", out musicOff, false)),
                Setting(HudIcons.Sound, "UISetting_1", Lever("soundOn", out soundOn, true), Lever("soundOff", out soundOff, false)),
                Setting(HudIcons.Globe, "UISetting_6",
                    Button("selectLanguage", out selectLanguage, Tone.Info,
                        Label("languageCur", out languageCur, SmallButton).Flex(),
                        Icon(Icons.Next, 36).Out(out languageArrow)).Sized(360, 92)),
                Account(),
                Row(gap: 20,
                    Link("restoreBuy", out restoreBuy, "UISetting_4", Tone.Info),
                    Link("restoreGift", out restoreGift, "UISetting_5", Tone.Violet)),
                Row("secretNode", Link("btnSecret", out btnSecret, "UISetting_23", Tone.Teal)).Out(out secretNode),
                ListRow("#",
                    Label("uuid", out uuid, TextStyle.Small.OneLine.Left).Flex(),
                    Button("copy", out copy, Tone.Orange, Text("Settings_Copy", SmallButton.Sized(30))).Sized(190, 76)),
                Row(gap: 8,
                    Label("uid", out uid, TextStyle.Small.OneLine.Left).Flex(),
                    Text("UISetting_22", TextStyle.Small.OneLine).Hug(),
                    Label("version", out version, TextStyle.Small.OneLine).Hug()),
                Grid("scrollView", 2, 8, [.. LanguageNames.Select(LanguageChoice)])
                    .Pad(20).Back(Skins.Plate).Wide(880).Pin(Anchor.Top, 0, -530).Out(out scrollView)).Gap(20));

    private static Widget Setting(string icon, string key, params Widget[] controls) =>
        ListRow("", [Icon(icon, 88), Text(key, TextStyle.Heading.Left).Flex(), .. controls]);

    /// <summary>
    /// A lever does not change its own look. The on form is green with its text at -38 and its knob
    /// at 66; the off form is grey with both mirrored, at 38 and -66. Swapping the visible one of
    /// the pair makes the knob appear to change sides.
    /// </summary>
    private static Widget Lever(string name, out ButtonPress button, bool isOn) =>
        Picture(name, Skins.Pill, 220, 84).Colored(Palette.Ink).Pressable(out button).With(
            Picture("", Skins.Pill).Colored(isOn ? Palette.Green : Palette.Grey).Cover(5),
            Text(isOn ? "UISetting_2" : "UISetting_3", SmallButton).Sized(116, 60).At(isOn ? -38 : 38, 0),
            Icon(Skins.Knob, 88).At(isOn ? 66 : -66, 0));

    private static Widget Link(string name, out ButtonPress button, string key, Tone tone) =>
        Button(name, out button, tone, Text(key, SmallButton)).Tall(100).Flex();

    /// <summary>
    /// An instance method, unlike the helpers above, because it fills fields of the view: the
    /// reward tile and the two account buttons. The tick lies in the same tile as the diamonds, so
    /// showing it marks the reward as taken.
    /// </summary>
    private Widget Account() =>
        ListRow("#",
            Icon(HudIcons.Cloud, 88),
            Label("userName", out _, TextStyle.Body.Left, "UISetting_8").Flex(),
            Tile("rewardIcon", Tone.Violet, 130,
                Icon(Icons.Diamonds, 84).At(0, 10),
                Label("rewardNum", out rewardNum, TextStyle.Number.Sized(32)).Sized(116, 42).Pin(Anchor.Bottom, 0, 4),
                Icon("rewardComplete", Icons.Tick, 90).Out(out rewardComplete)).Pressable(out rewardIcon),
            Column(gap: 8,
                Button("bind", out bind, Tone.Go, Label("bindBtnText", out bindBtnText, SmallButton)).Sized(260, 92),
                Button("bindNo", out bindNo, Tone.Danger, Text("DelAccount_Desc3", SmallButton.Sized(26))).Sized(260, 72)).Wide(260));

    /// <summary>
    /// Runs once per language, so its button and tick go to locals and then into a LanguageRow; a
    /// shared field would keep just the last row's widgets.
    /// </summary>
    private Widget LanguageChoice((Language Language, string Name) choice)
    {
        var row = ListRow($"{choice.Language}", Label("name", out var label, TextStyle.Name.Left).Flex(),
            Icon("mark", Icons.Tick, 48).Out(out Widget mark))
            .Pad(24, 0).Tall(70).Pressable(out var button);
        // The name is set as plain text and not by a text key, so it stays in its own language
        // whichever one is chosen.
        label.Text = choice.Name;
        languages.Add(new(choice.Language, choice.Name, button, mark));
        return row;
    }

    /// <summary>One line of the language sheet.</summary>
    public sealed record LanguageRow(Language Language, string Name, ButtonPress Button, Widget Mark);
}
