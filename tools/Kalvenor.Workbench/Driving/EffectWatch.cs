namespace Kalvenor.Workbench;

/// <summary>
/// Watches the effects that play on the map and measures how much of each one the player sees. One that is drawn inside what it belongs
/// to, or is too small or too short to show, plays for nobody.
/// </summary>
public sealed class EffectWatch : IDisposable
{
    /// <summary>A look costs four pictures, so it is taken every few frames.</summary>
    const int FramesBetweenLooks = 3;

    /// <summary>The share of an effect that must show at its fullest, of what would show were nothing in front of it.</summary>
    const float LeastShare = 0.6f;

    /// <summary>How far towards the camera an effect is moved to see it with nothing in front.</summary>
    const float Clear = 60;

    readonly GameDriver game;
    readonly Dictionary<EffectController, Sighting> playing = [];
    readonly List<Sighting> ended = [];
    int frames;

    public EffectWatch(GameDriver game)
    {
        this.game = game;
        game.Stepped += Look;
    }

    /// <summary>The names of the effects that have played.</summary>
    public IEnumerable<string> Played => Sightings.Select(sighting => sighting.Name).Distinct();

    /// <summary>One line for each effect that showed too little of itself.</summary>
    public IEnumerable<string> Unseen => Sightings
        .Where(sighting => sighting.Shown < LeastShare * sighting.Unhidden || sighting.Unhidden == 0)
        .Select(sighting => $"{sighting.Name} showed {sighting.Shown} pixels of {sighting.Unhidden}")
        .Distinct();

    IEnumerable<Sighting> Sightings => ended.Concat(playing.Values);

    public void Dispose() => game.Stepped -= Look;

    void Look()
    {
        foreach (var (effect, sighting) in playing.Where(pair => pair.Key.IsDestroyed || !pair.Key.isPlaying).ToList())
        {
            ended.Add(sighting);
            playing.Remove(effect);
        }

        if (++frames % FramesBetweenLooks != 0 || CameraCtrl.Instance is not { } camera)
            return;
        foreach (var effect in EffectCtrl.RootEffect().Children.Select(node => node.Get<EffectController>()).OfType<EffectController>())
        {
            if (!effect.isPlaying)
                continue;
            if (!playing.TryGetValue(effect, out var sighting))
                playing[effect] = sighting = new Sighting(effect.Node.Name);
            var place = effect.Node.Position;
            sighting.Shown = Math.Max(sighting.Shown, game.PixelsShownBy(effect.Node));
            effect.Node.Position = camera.TowardsViewer(place, Clear);
            sighting.Unhidden = Math.Max(sighting.Unhidden, game.PixelsShownBy(effect.Node));
            effect.Node.Position = place;
        }
    }

    sealed class Sighting(string name)
    {
        public string Name { get; } = name;
        public int Shown { get; set; }
        public int Unhidden { get; set; }
    }
}
