/*
 * Builds the overlay's widgets and hands them to UIGuide as fields, which Build fills. The mask
 * sheet and its button share one widget, so taps outside the hole press the button and those
 * inside pass to the target. maskNo is laid over the target and four panels hang on its edges, so
 * moving or sizing it carries the whole frame along.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The spotlight, the frame, the pointing finger, and the head coach behind her speech panel.</summary>
public sealed class uiUIGuide : View
{
    public const string PortraitPrefix = Icons.Root + "Guide/Guide_Role";

    /// <summary>Longer than any screen is wide.</summary>
    private const float Far = 12000;

    /// <summary>
    /// Heights above the bottom edge, to which SpeechPanel pins the speech.
    /// </summary>
    private const float LowSpeech = 210, HighSpeech = 1060;

    public GuideLight dark;
    public HollowOutMask mask;
    public Button maskButton;
    public Widget finger, maskNo, tapContinue, speech, nextHint;
    public Image[] panels = new Image[4];
    public Image icon;
    public MyText say;

    /// <summary>Sets her paper off from a window's.</summary>
    private Widget shade;

    /// <summary>Windows stand on the bottom of the screen, and the map is looked at in the middle.</summary>
    public void KeepSpeechClearOfWindows(bool isWindowOpen)
    {
        speech.AnchoredPosition = new(0, isWindowOpen ? HighSpeech : LowSpeech);
        shade.SetActive(isWindowOpen);
    }

    /// <summary>Brings the hand in from the side on which there is room for it.</summary>
    public void TurnFingerInwards(Vector2 target) =>
        finger.LocalScale = new(target.X > Screen.Center.X - 220 ? -1 : 1, target.Y < 260 - Screen.Center.Y ? -1 : 1, 1);

    /// <summary>
    /// tapContinue holds the golden frame as well as the tag, so switching it off for a step that
    /// is no box hides both.
    /// </summary>
    protected override Widget Build() =>
        ClearWindow(
            Stack("dark", Stack("finger", TappingHand.Create(170)).Out(out finger)).Having(dark = new GuideLight { CatchesPointer = false }),
            Stack("mask").Cover().Having(mask = new HollowOutMask { Color = Color.Clear }).Having(maskButton = new Button { ShowsFeedback = false }),
            Stack("maskNo",
                Shutter("bottom", out panels[0], Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top, new(Far, Far)),
                Shutter("left", out panels[1], Anchor.BottomLeft, Anchor.TopLeft, Anchor.Right, new(Far, 0)),
                Shutter("right", out panels[2], Anchor.BottomRight, Anchor.TopRight, Anchor.Left, new(Far, 0)),
                Shutter("top", out panels[3], Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom, new(Far, Far)),
                Stack(
                    Picture("", Skins.Frame).Colored(Palette.Gold).Cover(-12),
                    Tag("tapContinue", Tone.Orange, Text("Common_171", TextStyle.Number))
                        .Over(Anchor.Bottom, 0, -56).Pulsing()).Cover().Out(out tapContinue))
                .Out(out maskNo).ClickThrough(),
            SpeechPanel());

    /// <summary>
    /// The anchors stretch a panel along one edge of maskNo, and the pivot makes it grow outwards.
    /// For a hole 330 wide, the bottom and top panels are 330 + 12000 wide and fill the corners,
    /// while the side panels keep exactly the hole's height.
    /// </summary>
    private static Widget Shutter(string name, out Image panel, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size) =>
        Picture(name, out panel, "").Do(w => (w.AnchorMin, w.AnchorMax, w.Pivot, w.SizeDelta) = (anchorMin, anchorMax, pivot, size));

    /// <summary>
    /// The shade comes first, so her paper and text lie over it; as a child of speech it also moves
    /// and hides with her.
    /// </summary>
    private Widget SpeechPanel() =>
        Stack("#",
            Picture("", "", Far, Far).Colored(Palette.Dusk.WithAlpha(0.35f)).Out(out shade),
            Icon("icon", out icon, 480).Pin(Anchor.TopLeft, -10, 440),
            Picture("", Skins.Panel).Cover(),
            Tag("", Tone.Orange, Label("name", out _, TextStyle.Button.Sized(40), "Guide_Coach")).Pin(Anchor.TopLeft, 430, 40),
            Label("say", out say, TextStyle.Body.Sized(42).Left).Cover(new Insets(56, 52, 96, 48)),
            Stack(Icon(Icons.ArrowDown, 56).Having(new Animation_PingPongY { y = 7 })).Over(Anchor.BottomRight, -68, 76).Out(out nextHint))
            .Sized(1020, 330).Pin(Anchor.Bottom).ClickThrough().Out(out speech);
}
