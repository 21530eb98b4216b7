/*
 * Builds three groups of the main screen: LeftCenter, RightCenter and Alerts, the last of which is
 * placed by RightBottom. Most of their content starts hidden, and the fields filled through out
 * arguments let the window show it when its time comes. The video offers differ: each carries an
 * ActiveButton with the conditions it depends on. Where a widget sits in a holder, the holder
 * keeps the position and the inner part is switched.
 */
namespace Kalvenor.Game.Hud;

// What comes and goes at the sides: entrances from the left, video offers on the right, and the alerts.
public sealed partial class uiMainWindow
{
    private const float EntranceWidth = 270;

    /// <summary>
    /// Fire, cup and whistle share one place of 92, and only the fire starts visible, so showing
    /// another means hiding the one before it. The start and success marks share a corner too, but
    /// neither is hidden on its own; at first only the hidden meetingHolder keeps them from view.
    /// </summary>
    public Widget meetingHolder, activityMeetStart, activityMeetSuccess, activityMeetCup, activityMeetFire, activityMeetWhistle;
    /// <summary>
    /// These are the parts to show and hide. For the alerts they are the holders around the
    /// buttons, so showing tiredIcon or attentionIcon alone has no effect while its holder is
    /// hidden.
    /// </summary>
    public Widget speedUpBadge, tiredObj, attentionTip;
    public ButtonPress activityMeet, newcity, tiredIcon, attentionIcon;
    public MyText activityMeetTitle, activityMeetTime, speedupTimeText;
    public Image attentionImage;
    public VideoOffer videoCoin, videoCar, videoSpeed;

    /// <summary>A tab at the left edge: pictures, then two lines.</summary>
    private static Widget Entrance(string name, out ButtonPress button, Tone tone, Widget picture, params Widget[] lines) =>
        Button(name, out button, tone, picture, Column(gap: 0, lines).Flex()).Gap(4).Pad(new Insets(10, 4, 16, 14)).Sized(EntranceWidth, 118);

    private static Widget Alert(string name, out ButtonPress button, Widget picture) =>
        Picture(name, Skins.Plate, 116, 112).With(picture, Icon(Icons.Alert, 46).Over(Anchor.TopRight, -6, -6)).Pressable(out button);

    private static Widget Video(string name, out VideoOffer offer, string art, Tone tone, params CheckState[] conditions)
    {
        // The medallion is built first because it yields the time label and the button that the
        // offer is made of.
        var widget = uiSysIcon.Medallion(tone,
            Icon(art, 104).At(0, 8),
            Icon(Icons.Video, 52).Over(Anchor.TopLeft, 6, -12),
            uiSysIcon.TimeTag("", Label("time", out var time, TextStyle.Caption.Sized(24)))).Named(name).Pressable(out var button);
        offer = new(button, new ActiveButton { check = conditions, textTime = time });
        // Attaches the very ActiveButton that the offer hands out, so a change made through
        // offer.Timing reaches the one working on the widget.
        return widget.Having(offer.Timing).Having(new Animation_VideoButton());
    }

    /// <summary>
    /// Names level 1 of the venue as the condition. All three offers ask this of the Rope venue,
    /// and videoSpeed adds a second condition about waiting customers.
    /// </summary>
    private static CheckState Built(EnumVenue venue) => new(CheckType.VenueLv, (int)venue, 1);

    /// <summary>
    /// The two stacks hold the positions, 330 and 76 above the middle of the left edge, while
    /// meetingHolder and speedUpBadge inside them are what gets hidden.
    /// </summary>
    private Widget LeftCenter() =>
        Stack("leftCenter",
            Stack("noticeNode",
                Stack("#",
                    Entrance("activityMeet", out activityMeet, Tone.Violet,
                        Stack(
                            Icon("activityMeetFire", HudIcons.Flame, 92).Out(out activityMeetFire),
                            Icon("activityMeetCup", Icons.Trophy, 92).Out(out activityMeetCup).Hidden(),
                            Icon("activityMeetWhistle", HudIcons.Whistle, 92).Out(out activityMeetWhistle).Hidden()).Sized(92),
                        Label("activityMeetTitle", out activityMeetTitle, TextStyle.Caption),
                        Label("activityMeetTime", out activityMeetTime, TextStyle.Caption.Sized(32)))
                        .With(
                            Icon("activityMeetStart", Icons.Alert, 48).Over(Anchor.TopRight, -10, -8).Out(out activityMeetStart),
                            Icon("activityMeetSuccess", Icons.Done, 52).Over(Anchor.TopRight, -10, -8).Out(out activityMeetSuccess)))
                    .Out(out meetingHolder).Hidden()).At(0, 330),
            Stack("speedUpIcon",
                Row("#", 6, Icon(HudIcons.SpeedUp, 70), Label("speedupTimeText", out speedupTimeText, TextStyle.Number.Sized(32)).Flex())
                    .Pad(16, 0).Back(HudIcons.Counter).Sized(205, 68).Pivoted(Anchor.Left).Out(out speedUpBadge).Hidden()).At(0, 76))
            .Over(Anchor.Left);

    /// <summary>
    /// Covers the whole window, because newcity hangs at the left edge although it belongs to this
    /// group. Switching rightCenter off therefore removes that entrance along with the video
    /// offers. The offers' column is held by its top right corner, so its top stays put when the
    /// number of buttons changes.
    /// </summary>
    private Widget RightCenter() =>
        Stack("rightCenter",
            Stack(Entrance("newcity", out newcity, Tone.Go, Icon(HudIcons.NewCity, 96),
                Text("UINewCity1", TextStyle.Light.Sized(30)).Tall(90)).Hidden())
                .Over(Anchor.Left, 0, 190),
            Column("#", IconGap,
                Video("videoCoin", out videoCoin, HudIcons.Investor, Tone.Go, Built(EnumVenue.Rope)),
                Video("videoCar", out videoCar, Icons.Bus, Tone.Info, Built(EnumVenue.Rope)),
                Video("videoSpeed", out videoSpeed, HudIcons.SpeedUp, Tone.Danger, Built(EnumVenue.Rope), new(CheckType.AllWaitCustomer)))
                .Wide(uiSysIcon.Side).Over(Anchor.Right, -Margin, -20).Pivoted(Anchor.TopRight)).Cover();

    /// <summary>
    /// The attention picture is built empty, so attentionImage needs its art before attentionTip is
    /// shown.
    /// </summary>
    private Widget Alerts() =>
        Row("#1", IconGap,
            Stack("tiredObj", Alert("tiredIcon", out tiredIcon, Icon(HudIcons.Tired, 92))).Sized(116).Out(out tiredObj).Hidden(),
            Stack("attentionTip", Alert("attentionIcon", out attentionIcon, Icon("", out attentionImage, 92)))
                .Sized(116).Out(out attentionTip).Hidden())
            .Hug();

    /// <summary>A video offer's button, and what makes it come and go.</summary>
    public sealed record VideoOffer(ButtonPress Button, ActiveButton Timing);
}
