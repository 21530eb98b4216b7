namespace Kalvenor.Game.Core;

/// <summary>Node paths and weighted draws.</summary>
public static class ComUtils
{
    /// <summary>The path down to a node from its nearest ancestor of a name; empty when there is none.</summary>
    public static string GetFindChildPath(Node childItem, string parentName)
    {
        var names = new Stack<string>();
        for (var node = childItem; node != null; node = node.Parent)
        {
            if (node.Name == parentName)
            {
                return string.Join('/', names);
            }

            names.Push(node.Name);
        }

        return "";
    }

    public static int RandomByProbability(IEnumerable<int> probabilities, int num) =>
        RandomByProbability(probabilities.Select(weight => (float)weight), num);

    /// <summary>Draws an index among the first <paramref name="num"/> weights; -1 when there are none.</summary>
    public static int RandomByProbability(IEnumerable<float> probabilities, int num)
    {
        float total = 0;
        var reached = probabilities.Take(num).Select(weight => total += weight).ToList();
        float draw = Dice.Range(0, total);
        int index = reached.FindIndex(sum => draw <= sum);
        if (index < 0 && reached.Count > 0)
        {
            Log.Error("Error : Unreached path!");
        }

        return index;
    }
}
