namespace Kalvenor.Game.Collection;

/// <summary>Where the prizes of a pack or a chest end up: centred rows of three.</summary>
public static class PrizeLayout
{
    private const int Columns = 3;

    private static readonly Vector2 Pitch = new(330, 440);

    /// <summary>A prize's place, from the middle of them all.</summary>
    public static Vector3 PlaceOf(int index, int count)
    {
        var (row, column) = Math.DivRem(index, Columns);
        int lastRow = (count - 1) / Columns;
        int inRow = Math.Min(Columns, count - (row * Columns));
        return new Vector3(new Vector2(column - ((inRow - 1) / 2f), (lastRow / 2f) - row) * Pitch, 0);
    }

    /// <summary>Spins tiles away one after another; gives the seconds until the last has gone.</summary>
    public static float FlyAway(IEnumerable<Widget> tiles, Vector3 target)
    {
        const float Seconds = 0.5f, Stagger = 0.2f;
        float delay = 0;
        foreach (var tile in tiles)
        {
            tile.MoveTo(target, Seconds).Delayed(delay);
            tile.ScaleTo(0.3f, Seconds).Delayed(delay);
            tile.SpinTo(new Vector3(0, 0, 720), Seconds).Delayed(delay).OnComplete(() => tile.SetActive(false));
            delay += Stagger;
        }

        return delay - Stagger + Seconds;
    }
}
