using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Config;

/// <summary>Builds the dictionaries behind the tables. Rows are only ever added, so they enumerate in the order written.</summary>
public static class Table
{
    /// <summary>Keys rows that a rule has produced. A repeated key is an error.</summary>
    /// <remarks>Left unoptimised, like the reader's loop: it runs once per table, at start-up.</remarks>
    [MethodImpl(MethodImplOptions.NoOptimization)]
    public static Dictionary<TKey, TRow> Of<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TRow>();
        foreach (var row in rows)
        {
            table.Add(key(row), row);
        }

        return table;
    }

    /// <summary>Reads an embedded file, named without its ".tsv", and keys its rows by their first field.</summary>
    public static Dictionary<TKey, TRow> Load<TKey, TRow>(string file)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TRow>();
        Tsv.Read(file, typeof(TRow), (key, row) => table.Add((TKey)key!, (TRow)row));
        return table;
    }
}
