using System.Reflection;
using Xunit.Sdk;

namespace Kalvenor.Game.Tests.World;

/// <summary>
/// The rows of a table of every map's figures that belong to the map which the test's class names with <see cref="OnMapAttribute"/>:
/// a test run on each map in a class of its own, so that the maps run side by side, keeps its figures in one table all the same. The
/// table is a static field of the test's class, or of a class it derives from, and each row starts with its map.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MapRowsAttribute(string table) : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod)
    {
        var type = testMethod.ReflectedType!;
        var map = type.GetCustomAttribute<OnMapAttribute>()?.Map
            ?? throw new InvalidOperationException($"{type.Name} names no map to take the rows of {table} for.");
        for (var at = type; at is not null; at = at.BaseType)
        {
            if (at.GetField(table, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly) is { } field)
                return ((object[][])field.GetValue(null)!).Where(row => (int)row[0] == map);
        }

        throw new InvalidOperationException($"{type.Name} has no table {table}.");
    }
}

/// <summary>The map whose rows of <see cref="MapRowsAttribute"/> a test class runs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OnMapAttribute(int map) : Attribute
{
    public int Map { get; } = map;
}
