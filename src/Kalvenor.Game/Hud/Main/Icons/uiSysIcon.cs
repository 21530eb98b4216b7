namespace Kalvenor.Game.Hud;

/// <summary>A feature's button: its picture on a slab or a medallion, its name or its countdown, a lock and its badges.</summary>
public class uiSysIcon : View
{
    public const float Side = 116;
    protected static readonly TextStyle CaptionStyle = TextStyle.Caption.Sized(26);

    public ButtonPress btnSys, btnLock;

    /// <summary>What goes dark while the feature is locked.</summary>
    public Widget face;

    public Widget glow, freeBadge;

    /// <summary>The finger or the word that now and then appears over it.</summary>
    public Widget hint;

    private Widget timeBg, caption, adBadge;
    private MyText timeText, adCount;

    /// <summary>What the countdown shows, in the language it was spelled in; nothing while it shows another text.</summary>
    private ((char, long, char, long), Language)? shownLeft;

    public string Art { get; init; } = "";

    public string CaptionKey { get; init; } = "";

    public Tone Tone { get; init; } = Tone.Info;

    /// <summary>Offers are round, so that they are told from the gym's own features at a glance.</summary>
    public bool IsOffer { get; init; }

    /// <summary>Puts a text in the place of the name, or with none brings the name back.</summary>
    public void ShowTime(string? text)
    {
        timeBg.SetActive(text != null);
        caption.SetActive(text == null);
        timeText.Text = text ?? "";
        shownLeft = null;
    }

    /// <summary>Counts down every second, and spells its text again only when what it shows changes.</summary>
    public void ShowTimeLeft(double seconds)
    {
        if (seconds < 1)
        {
            ShowTime(null);
            return;
        }

        var left = (TimeUtility.ProParts(seconds), LanguageCtrl.Instance.Language);
        if (left != shownLeft)
        {
            ShowTime(TimeUtility.ToStringPro(seconds));
            shownLeft = left;
        }
    }

    public void ShowChances(bool isFree, int videosLeft)
    {
        freeBadge.SetActive(isFree);
        adBadge.SetActive(!isFree && videosLeft > 0);
        adCount.Text = $"{videosLeft}";
    }

    /// <summary>A round coloured plate with a picture that spills over its edge.</summary>
    public static Widget Medallion(Tone tone, params Widget[] pictures) =>
        Stack([Icon(HudIcons.Medallion, Side + 6).Colored(tone.Color()), .. pictures]).Sized(Side);

    /// <summary>The dark tag under an icon.</summary>
    public static Widget TimeTag(string name, Widget label) =>
        Pill(name, label.AtMost(136)).Pad(12, 2).Over(Anchor.Bottom, 0, 4).ClickThrough();

    protected override Widget Build() =>
        Stack(
            Stack("#sys#",
                Rays("light", 210).Out(out glow).Hidden(),
                Stack("btnSys",
                    Face().Out(out face),
                    Text(CaptionKey, CaptionStyle).Sized(Side + 30, 38).Over(Anchor.Bottom, 0, 4).Out(out caption),
                    TimeTag("#timeBg", Label("timeText", out timeText, CaptionStyle.Sized(24))).Out(out timeBg).Hidden(),
                    Icon("btnLock", Icons.Lock, 58).Over(Anchor.TopLeft, 12, -14).Pressable(out btnLock).Hidden(),
                    Badge(),
                    Icon("free", Icons.Alert, 48).Over(Anchor.TopRight, -10, -10).Pulsing(0.1f).Out(out freeBadge).Hidden(),
                    Pill("ad", Icon(Icons.Video, 34), Label("count", out adCount, CaptionStyle)).Gap(4).Pad(10, 2)
                        .Over(Anchor.TopRight, -22, -6).Out(out adBadge).Hidden(),
                    Hint().ClickThrough().Out(out hint).Hidden(),
                    Extras()).Sized(Side).Pressable(out btnSys))).Sized(Side);

    protected virtual Widget Face() => IsOffer
        ? Medallion(Tone, Icon(Art, 106).At(0, 8))
        : Picture("", Skins.Slab(Tone), Side, Side).With(Icon(Art, 92).At(0, 12));

    protected virtual Widget Hint() => Stack("fingerImg", Icon(Icons.Finger, 100).Turned(180).At(0, 20));

    /// <summary>Whatever else one kind of icon carries.</summary>
    protected virtual Widget Extras() => Stack();
}
