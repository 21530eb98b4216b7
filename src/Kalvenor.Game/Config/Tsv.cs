using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kalvenor.Game.Config;

/// <summary>
/// Reads an embedded tab-separated file into positional records. The header names the record's parameters, in any order;
/// one with a default value may be left out or left blank. A list is written "1, 2, 3", a list of lists "1, 2; 3, 4"
/// (left blank, it holds one empty list).
/// </summary>
/// <remarks>
/// Every table is read once, at start-up, before the runtime has optimised anything, so the reader works out how to read each
/// column once per file and then does as little as it can per cell.
/// </remarks>
public static class Tsv
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The rows of a file, named without its ".tsv".</summary>
    public static List<TRow> Read<TRow>(string file)
    {
        var rows = new List<TRow>();
        Read(file, typeof(TRow), (_, row) => rows.Add((TRow)row));
        return rows;
    }

    /// <summary>Hands each row, with the value of its first field, to <paramref name="add"/>.</summary>
    /// <remarks>
    /// Left unoptimised on purpose: the rows of all tables pass through this one loop within the first moments, and the runtime
    /// would stop to recompile it, optimised, part of the way through, which takes longer than the reading that is left.
    /// </remarks>
    [MethodImpl(MethodImplOptions.NoOptimization)]
    internal static void Read(string file, Type rowType, Action<object?, object> add)
    {
        using var reader = new StreamReader(typeof(Tsv).Assembly.GetManifestResourceStream(file + ".tsv")
            ?? throw new FileNotFoundException($"No table file {file}.tsv is embedded."));
        var header = reader.ReadLine()?.Split('\t') ?? [];
        var constructor = rowType.GetConstructors()[0];
        var columns = Array.ConvertAll(constructor.GetParameters(), field => new Column(field, header, file));
        var values = new object?[columns.Length];

        for (var number = 2; reader.ReadLine() is { } line; number++)
        {
            try
            {
                var cells = line.Split('\t');
                if (cells.Length != header.Length)
                {
                    throw new FormatException($"{cells.Length} cells under {header.Length} headings.");
                }

                for (var i = 0; i < columns.Length; i++)
                {
                    values[i] = columns[i].Read(cells);
                }

                // An invoker that is used twice compiles a call of its own, which takes longer than reading a whole table does.
                add(values[0], ConstructorInvoker.Create(constructor).Invoke(values.AsSpan()));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                throw new InvalidDataException($"{file}.tsv, line {number}: {error.Message}", error);
            }
        }
    }

    /// <summary>Where a parameter's cells are and how they read; a blank or missing cell of an optional one gives its default.</summary>
    private sealed class Column
    {
        private readonly int index;
        private readonly bool isOptional;
        private readonly object? defaultValue;
        private readonly Func<string, object> parse;

        public Column(ParameterInfo field, string[] header, string file)
        {
            index = Array.IndexOf(header, field.Name);
            isOptional = field.IsOptional;
            if (index < 0 && !isOptional)
            {
                throw new InvalidDataException($"{file}.tsv has no column {field.Name}.");
            }

            defaultValue = isOptional ? field.DefaultValue : null;
            parse = ParserOf(field.ParameterType);
        }

        public object? Read(string[] cells)
        {
            var cell = index < 0 ? "" : cells[index];
            return cell.Length == 0 && isOptional ? defaultValue : parse(cell);
        }
    }

    /// <summary>The commonest kinds read without reflection; the rest are converted as the runtime converts them.</summary>
    private static Func<string, object> ParserOf(Type type)
    {
        if (type == typeof(string))
        {
            return cell => cell;
        }

        if (type == typeof(int))
        {
            return cell => ParseInt(cell);
        }

        if (type == typeof(int[]))
        {
            return cell => ParseInts(cell);
        }

        if (type == typeof(string[]))
        {
            return SplitList;
        }

        if (type.IsArray)
        {
            var itemType = type.GetElementType()!;
            var item = ParserOf(itemType);
            return itemType.IsArray
                ? cell => ListOf(itemType, cell.Split(';', StringSplitOptions.TrimEntries), item)
                : cell => ListOf(itemType, SplitList(cell), item);
        }

        if (type.IsEnum)
        {
            return cell => Enum.Parse(type, cell);
        }

        if (type == typeof(Vector3))
        {
            return cell => new Vector3(Array.ConvertAll(SplitList(cell), item => float.Parse(item, Invariant)));
        }

        if (type == typeof(BigInteger))
        {
            return cell => BigInteger.Parse(cell, Invariant);
        }

        var plain = Nullable.GetUnderlyingType(type) ?? type;
        return cell => Convert.ChangeType(cell, plain, Invariant);
    }

    private static int ParseInt(string cell) => int.Parse(cell, Invariant);

    private static int[] ParseInts(string cell) => Array.ConvertAll(SplitList(cell), ParseInt);

    private static string[] SplitList(string cell) => cell.Length == 0 ? [] : cell.Split(',', StringSplitOptions.TrimEntries);

    private static Array ListOf(Type itemType, string[] items, Func<string, object> item)
    {
        var list = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            list.SetValue(item(items[i]), i);
        }

        return list;
    }
}
