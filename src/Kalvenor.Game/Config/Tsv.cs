using System.Globalization;
using System.Reflection;

namespace Kalvenor.Game.Config;

/// <summary>
/// Reads an embedded tab-separated file into positional records. The header names the record's parameters, in any order;
/// one with a default value may be left out or left blank. A list is written "1, 2, 3", a list of lists "1, 2; 3, 4"
/// (left blank, it holds one empty list).
/// </summary>
public static class Tsv
{
    /// <summary>The rows of a file, named without its ".tsv".</summary>
    public static List<TRow> Read<TRow>(string file)
    {
        var rows = new List<TRow>();
        Read(file, typeof(TRow), (_, row) => rows.Add((TRow)row));
        return rows;
    }

    /// <summary>Hands each row, with the value of its first field, to <paramref name="add"/>.</summary>
    internal static void Read(string file, Type rowType, Action<object?, object> add)
    {
        using var reader = new StreamReader(typeof(Tsv).Assembly.GetManifestResourceStream(file + ".tsv")
            ?? throw new FileNotFoundException($"No table file {file}.tsv is embedded."));
        var header = reader.ReadLine()?.Split('\t') ?? [];
        var constructor = rowType.GetConstructors()[0];
        var fields = constructor.GetParameters();
        var columns = Array.ConvertAll(fields, field => ColumnOf(field, header, file));

        for (var number = 2; reader.ReadLine() is { } line; number++)
        {
            try
            {
                var cells = line.Split('\t');
                if (cells.Length != header.Length)
                {
                    throw new FormatException($"{cells.Length} cells under {header.Length} headings.");
                }

                var values = new object?[fields.Length];
                for (var i = 0; i < fields.Length; i++)
                {
                    var cell = columns[i] < 0 ? "" : cells[columns[i]];
                    values[i] = cell.Length == 0 && fields[i].IsOptional ? fields[i].DefaultValue : Parse(cell, fields[i].ParameterType);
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

    private static int ColumnOf(ParameterInfo field, string[] header, string file)
    {
        var column = Array.IndexOf(header, field.Name);
        return column >= 0 || field.IsOptional ? column : throw new InvalidDataException($"{file}.tsv has no column {field.Name}.");
    }

    private static object Parse(string cell, Type type) => type switch
    {
        _ when type == typeof(string) => cell,
        _ when type == typeof(int) => int.Parse(cell, CultureInfo.InvariantCulture),
        { IsArray: true } => ParseList(cell, type),
        { IsEnum: true } => Enum.Parse(type, cell),
        _ when type == typeof(Vector3) => new Vector3((float[])ParseList(cell, typeof(float[]))),
        _ when type == typeof(BigInteger) => BigInteger.Parse(cell, CultureInfo.InvariantCulture),
        _ => Convert.ChangeType(cell, Nullable.GetUnderlyingType(type) ?? type, CultureInfo.InvariantCulture),
    };

    private static Array ParseList(string cell, Type listType)
    {
        var itemType = listType.GetElementType()!;
        var items = itemType.IsArray ? cell.Split(';', StringSplitOptions.TrimEntries)
            : cell.Length == 0 ? [] : cell.Split(',', StringSplitOptions.TrimEntries);
        var list = Array.CreateInstanceFromArrayType(listType, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            list.SetValue(Parse(items[i], itemType), i);
        }

        return list;
    }
}
