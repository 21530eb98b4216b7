using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kalvenor.Game.Tests;

/// <summary>
/// Plays a freshly started game in a child process, which is this same test assembly. The body may capture plain values (numbers, texts,
/// enums, arrays, records), which are copied across; nothing comes back but success or the failure's text.
/// </summary>
public static class Scenario
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Every method, loops and all, is first compiled quickly, none is counted towards its optimised version, and none is compiled
    /// with a profile, so each stays as first compiled, whatever the machine's own settings.
    /// </summary>
    static readonly Dictionary<string, string> Unoptimised = new()
    {
        ["DOTNET_TieredCompilation"] = "1",
        ["DOTNET_TC_QuickJitForLoops"] = "1",
        ["DOTNET_TC_CallCounting"] = "0",
        ["DOTNET_TieredPGO"] = "0",
    };

    public static void Run(Action<GameDriver> body) => Run(new GameSetup(), body);

    /// <summary>To restart a game, run two scenarios on one <see cref="GameSetup.DataFolder"/>.</summary>
    public static void Run(GameSetup setup, Action<GameDriver> body) => Run(setup, body, new Dictionary<string, string>());

    /// <summary>
    /// Plays with every method left as the runtime first compiles it, quickly and unoptimised. A busy machine runs that code for
    /// minutes before the optimised versions arrive, so whatever a frame makes only until the optimiser removes it (a box, a closure, a
    /// delegate, an enumerator) is made here in every frame, on any machine.
    /// </summary>
    public static void RunUnoptimised(Action<GameDriver> body) => Run(new GameSetup(), body, Unoptimised);

    /// <summary>Leaves the child running, with its output redirected, for a test that wants to kill it.</summary>
    public static Process Start(GameSetup setup, Action<GameDriver> body) => Start(setup, body, new Dictionary<string, string>());

    static void Run(GameSetup setup, Action<GameDriver> body, IReadOnlyDictionary<string, string> environment)
    {
        using var child = Start(setup, body, environment);
        var (output, failure) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        if (!child.WaitForExit(Patience))
            child.Kill(entireProcessTree: true);
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, $"{failure.Result}\n{output.Result}");
    }

    static Process Start(GameSetup setup, Action<GameDriver> body, IReadOnlyDictionary<string, string> environment)
    {
        var order = new Order(setup, body.Method.MetadataToken, Pack(body.Target));
        var start = new ProcessStartInfo("dotnet", [typeof(Scenario).Assembly.Location, JsonSerializer.Serialize(order, Json)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    static int Main(string[] arguments)
    {
        var order = JsonSerializer.Deserialize<Order>(arguments[0], Json)!;
        var body = (MethodInfo)typeof(Scenario).Module.ResolveMethod(order.Method)!;
        var target = body.IsStatic ? null : Unpack(body.DeclaringType!, order.Captured);
        try
        {
            GameDriver.Play(order.Setup, body.CreateDelegate<Action<GameDriver>>(target));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    /// <summary>Whatever cannot be written as JSON stays behind, and is null in the child.</summary>
    static Dictionary<string, string> Pack(object? closure)
    {
        var captured = new Dictionary<string, string>();
        foreach (var field in closure?.GetType().GetFields(Fields) ?? [])
        {
            try
            {
                captured[field.Name] = JsonSerializer.Serialize(HoldsCaptures(field) ? Pack(field.GetValue(closure)) : field.GetValue(closure), Json);
            }
            catch (Exception failure) when (failure is NotSupportedException or JsonException or InvalidOperationException)
            {
                captured.Remove(field.Name);
            }
        }
        return captured;
    }

    static object Unpack(Type type, Dictionary<string, string> captured)
    {
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, json) in captured)
        {
            var field = type.GetField(name, Fields)!;
            try
            {
                field.SetValue(closure, HoldsCaptures(field)
                    ? Unpack(field.FieldType, JsonSerializer.Deserialize<Dictionary<string, string>>(json)!)
                    : JsonSerializer.Deserialize(json, field.FieldType, Json));
            }
            catch (Exception failure) when (failure is NotSupportedException or JsonException or InvalidOperationException)
            {
                field.SetValue(closure, null);
            }
        }
        return closure;
    }

    /// <summary>An enclosing closure, or the test class itself.</summary>
    static bool HoldsCaptures(FieldInfo field) => field.Name.StartsWith("CS$<>", StringComparison.Ordinal) || field.Name == "<>4__this";

    sealed record Order(GameSetup Setup, int Method, Dictionary<string, string> Captured);
}
