/*
 * Builds the window with the head from uiUILiveStream.Studio and fixed texts, so the owner has
 * just the badge to fill and the close button to bind.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The studio with the last badge.</summary>
public sealed class uiUILiveStream2 : View
{
    public readonly RankBadge top = new("Cur", 260, "title", TextStyle.Title);
    public ButtonPress close;

    protected override Widget Build() =>
        Window(Dialog("", uiUILiveStream.Studio(top)).With(
            Close("close", out close),
            Tag("", Tone.Gold, Icon(Icons.Crown, 56), Text("Common_189", TextStyle.Button)),
            Label("desc", out _, TextStyle.Body, "LiveStreamContent_6")));
}
