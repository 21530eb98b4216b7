namespace Kalvenor.Game.Core;

/// <summary>
/// Texts that a busy gym shows over and over, such as the amounts that it pays and the weights that it weighs: each is spelled
/// once, so that showing it again makes no garbage. It holds the latest few hundred, which is more than a gym shows at once.
/// </summary>
public sealed class SpelledOnce<TKey>(Func<TKey, string> spell)
    where TKey : notnull
{
    private const int MostKept = 256;

    private readonly Dictionary<TKey, string> spelled = new(MostKept);

    public string this[TKey key]
    {
        get
        {
            if (!spelled.TryGetValue(key, out var text))
            {
                if (spelled.Count >= MostKept)
                {
                    spelled.Clear();
                }

                spelled[key] = text = spell(key);
            }

            return text;
        }
    }
}
