namespace Kalvenor.Desktop;

/// <summary>The graphics card's copies of the engine's things: made when first drawn, and let go when long unseen.</summary>
/// <param name="isKept">Whether a thing's copy is kept however long it goes unseen, because the card's copy is the only one.</param>
sealed class Residents<TThing, TCopy>(Func<TThing, TCopy> upload, Func<TThing, bool>? isKept = null) where TThing : class where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 900;
    readonly Dictionary<TThing, TCopy> copies = [];
    readonly HashSet<TThing> seen = [];
    int frames;

    public TCopy this[TThing thing]
    {
        get
        {
            seen.Add(thing);
            return copies.TryGetValue(thing, out var copy) ? copy : copies[thing] = upload(thing);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (thing, copy) in copies)
        {
            if (!seen.Contains(thing) && isKept?.Invoke(thing) != true && copies.Remove(thing))
                copy.Dispose();
        }
        seen.Clear();
    }
}
