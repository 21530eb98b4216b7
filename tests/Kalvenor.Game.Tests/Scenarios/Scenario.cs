using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kalvenor.Game.Tests;

/// <summary>
/// Plays a freshly started game in a child process, which is this same test assembly. The body may capture plain values (numbers, texts,
/// enums, arrays, records), which are copied across, and delegates to static methods or to lambdas of this assembly, which are carried
/// with what they capture in turn. Any other capture is refused here, before the child starts, rather than found missing there. Nothing
/// comes back but success or the failure's text.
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

    /// <exception cref="ArgumentException">The body captures something that cannot be copied to the child.</exception>
    static Process Start(GameSetup setup, Action<GameDriver> body, IReadOnlyDictionary<string, string> environment)
    {
        var packing = new Packing();
        var order = new Order(setup, packing.Call(body, "its body", body.GetType()), packing.Closures);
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
        var body = new Unpacking(order.Closures).Call<Action<GameDriver>>(order.Body);
        try
        {
            GameDriver.Play(order.Setup, body);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    /// <summary>An enclosing closure, or the test class itself.</summary>
    static bool HoldsCaptures(FieldInfo field) => field.Name.StartsWith("CS$<>", StringComparison.Ordinal) || field.Name == "<>4__this";

    static ArgumentException Refusal(string what, Type type) => new(
        $"A scenario captures {what}, a {type}, which cannot be copied to the process that plays it. Capture plain values that survive " +
        "a round trip through JSON, or delegates to static methods or to this assembly's lambdas, instead.");

    /// <summary>Writes down the body, every closure it reaches and every value they hold, refusing whatever the child could not rebuild.</summary>
    sealed class Packing
    {
        readonly Dictionary<object, int> indices = new(ReferenceEqualityComparer.Instance);

        public List<Closure> Closures { get; } = [];

        public Call Call(Delegate call, string what, Type type)
        {
            var method = call.Method;
            if (call.GetInvocationList().Length > 1 || method.IsStatic != call.Target is null || method.IsGenericMethod ||
                method.DeclaringType is null or { IsGenericType: true })
            {
                throw Refusal(what, type);
            }

            return new(method.Module.Assembly.FullName!, method.MetadataToken, call.Target is null ? -1 : Closure(call.Target, what, type));
        }

        /// <summary>Closures are written once each and then named by their index, so that two delegates over the same locals still share them.</summary>
        int Closure(object closure, string what, Type type)
        {
            var closureType = closure.GetType();
            if (closureType.Assembly != typeof(Scenario).Assembly || closureType.IsGenericType || closureType.IsValueType)
                throw Refusal(what, type);
            if (indices.TryGetValue(closure, out var index))
                return index;

            index = indices[closure] = Closures.Count;
            var fields = new Dictionary<string, Capture>();
            Closures.Add(new(closureType.MetadataToken, fields));
            foreach (var field in closureType.GetFields(Fields))
                fields[field.Name] = Capture(field, field.GetValue(closure));
            return index;
        }

        Capture Capture(FieldInfo field, object? value)
        {
            if (value is null)
                return new();
            if (value is Delegate call)
                return new(Call: Call(call, field.Name, field.FieldType));
            if (HoldsCaptures(field))
                return new(Closure: Closure(value, field.Name, field.FieldType));
            try
            {
                // A value that comes back different, such as one whose state is not all public, would reach the child changed.
                var json = JsonSerializer.Serialize(value, Json);
                if (JsonSerializer.Serialize(JsonSerializer.Deserialize(json, field.FieldType, Json), Json) == json)
                    return new(Value: json);
            }
            catch (Exception failure) when (failure is NotSupportedException or JsonException or InvalidOperationException)
            {
            }

            throw Refusal(field.Name, field.FieldType);
        }
    }

    /// <summary>Rebuilds in the child every closure first, then fills their fields, so that closures may hold one another.</summary>
    sealed class Unpacking
    {
        readonly object[] closures;

        public Unpacking(List<Closure> packed)
        {
            closures = [.. packed.Select(closure => RuntimeHelpers.GetUninitializedObject(typeof(Scenario).Module.ResolveType(closure.Type)))];
            foreach (var (closure, written) in closures.Zip(packed))
            {
                foreach (var (name, capture) in written.Fields)
                {
                    var field = closure.GetType().GetField(name, Fields)!;
                    field.SetValue(closure, Value(field.FieldType, capture));
                }
            }
        }

        public T Call<T>(Call call) where T : Delegate => (T)Delegate(typeof(T), call);

        object? Value(Type type, Capture capture) => capture switch
        {
            { Closure: { } index } => closures[index],
            { Call: { } call } => Delegate(type, call),
            { Value: { } json } => JsonSerializer.Deserialize(json, type, Json),
            _ => null,
        };

        Delegate Delegate(Type type, Call call)
        {
            var method = (MethodInfo)Assembly.Load(call.Assembly).ManifestModule.ResolveMethod(call.Method)!;
            return method.CreateDelegate(type, call.Target < 0 ? null : closures[call.Target]);
        }
    }

    /// <summary>A method, by its assembly and token, and the index of the closure it runs on, or -1 for a static one.</summary>
    sealed record Call(string Assembly, int Method, int Target);

    /// <summary>An object of this assembly that holds captures: its type's token, and what each of its fields holds.</summary>
    sealed record Closure(int Type, Dictionary<string, Capture> Fields);

    /// <summary>One field: a plain value as JSON, a closure by its index, a delegate, or (with none of these) null.</summary>
    sealed record Capture(string? Value = null, int? Closure = null, Call? Call = null);

    sealed record Order(GameSetup Setup, Call Body, List<Closure> Closures);
}
