namespace Kalvenor.Game.Core;

/// <summary>Makes counters that hand out 1, 2, 3 and so on.</summary>
public static class IdUtils
{
    public static Func<int> GetGenerator()
    {
        int last = 0;
        return () => ++last;
    }

    public static Func<string> GetGenerator(string format)
    {
        var next = GetGenerator();
        return () => string.Format(format, next());
    }
}
