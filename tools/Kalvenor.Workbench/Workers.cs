using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kalvenor.Workbench;

/// <summary>A process holds one game, so a command that needs several runs itself again for each.</summary>
static class Workers
{
    public const string PartOption = "--part";

    /// <summary>Runs this same command line once for each part, several at a time, and tells whether all succeeded.</summary>
    public static bool RunEach(IEnumerable<string> parts, int? atOnce = null) => Failing(parts, atOnce).Count == 0;

    /// <summary>The same, returning the parts that failed.</summary>
    public static IReadOnlyCollection<string> Failing(IEnumerable<string> parts, int? atOnce = null)
    {
        var failures = new ConcurrentBag<string>();
        var limit = new ParallelOptions { MaxDegreeOfParallelism = atOnce ?? Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Partitioner.Create(parts.ToList(), loadBalance: true), limit, part =>
        {
            using var worker = Start(part, readsOutput: false);
            worker.WaitForExit();
            if (worker.ExitCode != 0)
            {
                failures.Add(part);
                Console.Error.WriteLine($"{part} failed.");
            }
        });
        return failures;
    }

    /// <summary>Runs one part and returns the lines that it printed; throws if it failed.</summary>
    public static string[] Read(string part)
    {
        using var worker = Start(part, readsOutput: true);
        var lines = worker.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        worker.WaitForExit();
        return worker.ExitCode == 0 ? lines : throw new DriverException($"{part} failed.");
    }

    public static Process Start(string part, bool readsOutput)
    {
        var arguments = Environment.GetCommandLineArgs().Skip(1).TakeWhile(argument => argument != PartOption);
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [.. arguments, PartOption, part]) { RedirectStandardOutput = readsOutput })!;
    }
}
