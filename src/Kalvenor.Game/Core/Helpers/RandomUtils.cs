namespace Kalvenor.Game.Core;

/// <summary>Random numbers and codes. Every draw comes from <see cref="Dice"/>, so a seed repeats a run. Upper bounds are excluded.</summary>
public static class RandomUtils
{
    private const string RandomString = "0123456789ABCDEFGHIJKMLNOPQRSTUVWXYZ";

    public static Random Random => Dice.Generator;

    public static int GetRandom(int minimum, int maximal) => Random.Next(minimum, maximal);

    public static int GetRandomInt(int maxNum = int.MaxValue) => Random.Next(maxNum);

    public static int GetRandomInt(int minNum, int maxNum) => GetRandom(minNum, maxNum);

    public static double GetRandomDouble(double maxNum = 1) => Random.NextDouble() * maxNum;

    public static double GetRandomDouble(double minNum, double maxNum) => minNum + GetRandomDouble(maxNum - minNum);

    public static bool GetRaomdomBool(float trueProbability) => GetRandomDouble() <= trueProbability;

    /// <summary>Draws an index, each as likely as its weight.</summary>
    public static int PickByWeight(IReadOnlyList<int> weights)
    {
        int draw = GetRandomInt(weights.Sum());
        for (int index = 0; index < weights.Count; index++)
        {
            draw -= weights[index];
            if (draw < 0)
            {
                return index;
            }
        }

        return 0;
    }

    /// <summary>Mixes an array in place.</summary>
    public static void GetRandomArray<T>(T[] arr)
    {
        for (int swap = 0; swap < arr.Length; swap++)
        {
            int a = GetRandomInt(arr.Length);
            int b = GetRandomInt(arr.Length);
            (arr[a], arr[b]) = (arr[b], arr[a]);
        }
    }

    public static string GetRandomString(int count) => Spell(count, () => RandomString[GetRandomInt(RandomString.Length)]);

    /// <summary>Strings together entries of a comma-separated list, never one twice in a row.</summary>
    public static string GetRandomCode(string allChar, int codeCount)
    {
        string[] entries = allChar.Split(',');
        int last = -1;
        return Spell(codeCount, () =>
        {
            last = last < 0 ? GetRandomInt(entries.Length) : (last + GetRandom(1, entries.Length)) % entries.Length;
            return entries[last];
        });
    }

    public static string GenerateCheckCodeNum(int codeCount) => Spell(codeCount, () => GetRandomInt(10));

    /// <summary>A code of capitals and digits.</summary>
    public static string GetCheckCode(int codeCount) => Spell(codeCount, () =>
    {
        int draw = GetRandomInt();
        return (char)(int.IsOddInteger(draw) ? 'A' + (draw % 26) : '0' + (draw % 10));
    });

    private static string Spell<T>(int count, Func<T> draw) => string.Concat(Enumerable.Range(0, count).Select(_ => draw()));
}
