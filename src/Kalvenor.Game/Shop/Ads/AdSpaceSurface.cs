namespace Kalvenor.Game.Shop;

/// <summary>
/// Stands in for an advertiser's surface on a hoarding: while it runs it shows the stand-in posters in turn. Pausing, resuming and
/// switching it on or off may be asked for any number of times.
/// </summary>
public sealed class AdSpaceSurface : WidgetComponent
{
    /// <summary>How long each poster stays up.</summary>
    private const float SecondsAPoster = 8;

    private static readonly string[] Posters = [AdIcons.Hoarding, .. AdIcons.Posters];

    private float shownFor;
    private int poster;

    public bool IsPaused { get; private set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnFrame()
    {
        if (IsPaused || (shownFor += FrameTime.Delta) < SecondsAPoster)
        {
            return;
        }

        shownFor = 0;
        poster = (poster + 1) % Posters.Length;
        Node.Get<Image>()?.SetSprite(Posters[poster]);
    }
}
