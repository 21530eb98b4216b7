namespace Kalvenor.Game.Platform;

/// <summary>
/// Stands in for a phone's full-screen advert: a poster and a three-second countdown. A rewarded video ends by itself once the count
/// is out, and skipping it, or the back key, gives nothing; the other kind waits for its close button.
/// </summary>
public sealed class AdSheet : StandInSheet
{
    private const float Seconds = 3;

    /// <summary>The posters take turns, without drawing on the game's chance.</summary>
    private static int shown;

    private MyText countdown = null!;
    private Widget timer = null!;
    private ButtonPress skip = null!, close = null!;
    private Image poster = null!;
    private Action<bool>? ended;
    private bool isRewarded;
    private float secondsLeft = Seconds;

    /// <param name="ended">Told whether the player sat through the video.</param>
    public static void Open(bool isRewarded, Action<bool> ended)
    {
        var sheet = Show<AdSheet>();
        (sheet.isRewarded, sheet.ended) = (isRewarded, ended);
        sheet.poster.SetSprite(AdIcons.Posters[shown++ % AdIcons.Posters.Length]);
        sheet.Refresh();
    }

    // An advert takes the whole screen: the game behind it is only a dark shade.
    protected override Widget Build() =>
        Stack(Backdrop("", Palette.Dusk.WithAlpha(0.94f)), CenterColumn(
            Column("#", 28,
                Stack("posterFrame",
                    Picture("poster", out poster, AdIcons.Posters[0], 900, 1200),
                    Pill("timer", Icon(Icons.Clock, 48), Label("countdown", out countdown, TextStyle.Number.Sized(44)).Wide(60))
                        .Out(out timer).Pin(Anchor.TopRight, -24, -24)).Sized(900, 1200),
                Text("StandIn_Ad", TextStyle.Light.Sized(32)).Wide(900),
                Row(gap: 40,
                    Button("skip", out skip, Tone.Neutral, "StandIn_AdSkip"),
                    Button("close", out close, Tone.Danger, Icon(Icons.Cross, 50)).Wide(160).Hidden())).Centered())).Cover();

    protected override void OnWake()
    {
        skip.Clicked += () => End(watched: false);
        close.Clicked += () => End(watched: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (secondsLeft <= 0)
        {
            return;
        }

        secondsLeft -= FrameTime.UnscaledDelta;
        Refresh();
        if (secondsLeft <= 0 && isRewarded)
        {
            End(watched: true);
        }
    }

    protected override void OnBack()
    {
        if (isRewarded || secondsLeft <= 0)
        {
            End(watched: false);
        }
    }

    private void Refresh()
    {
        countdown.Text = $"{(int)MathF.Ceiling(MathF.Max(secondsLeft, 0))}";
        timer.SetActive(secondsLeft > 0);
        skip.SetActive(isRewarded);
        close.SetActive(!isRewarded && secondsLeft <= 0);
    }

    private void End(bool watched)
    {
        Dismiss();
        var answer = ended;
        ended = null;
        answer?.Invoke(watched);
    }
}
