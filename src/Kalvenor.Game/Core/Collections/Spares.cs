namespace Kalvenor.Game.Core;

/// <summary>
/// Objects that a busy gym takes and gives back many times a second, kept to be taken again. Once fewer are spare than half as many
/// as are out, it makes as many again as it has made and one more. A crowd takes them in bursts, when a line fills and those who find
/// it full wait a moment; made one at a time, each new high, however rare, would cost a steady frame an object, and made only once
/// none is spare, a burst a little above the largest seen still would, an hour into a busy gym. This way the room is made while the
/// crowd is still growing, and a burst a good deal above the largest it ever needed at once costs nothing.
/// </summary>
public sealed class Spares<T>(Func<T> make) where T : class
{
    private readonly Stack<T> spare = new();

    /// <summary>How many it has made in all, out or spare.</summary>
    public int Made { get; private set; }

    /// <summary>How many are spare now.</summary>
    public int Count => spare.Count;

    /// <summary>One to use, which is given back with <see cref="Give"/> once done with.</summary>
    public T Take()
    {
        if (spare.Count * 2 <= Made - spare.Count)
        {
            var more = Made + 1;
            Made += more;
            for (var made = 0; made < more; made++)
            {
                spare.Push(make());
            }
        }

        return spare.Pop();
    }

    public void Give(T done) => spare.Push(done);
}
