using System.Diagnostics;

namespace Kalvenor.Workbench;

/// <summary>A process holds one game, so a command that needs several runs itself again for each.</summary>
static class Workers
{
    public const string PartOption = "--part";

    /// <summary>Runs this same command line once for each part, several at a time, and tells whether all succeeded.</summary>
    public static bool RunEach(IEnumerable<string> parts)
    {
        var failures = 0;
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(parts.ToList(), loadBalance: true), limit, part =>
        {
            using var worker = Process.Start(Environment.ProcessPath!, [.. Environment.GetCommandLineArgs()[1..], PartOption, part]);
            worker.WaitForExit();
            if (worker.ExitCode != 0)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{part} failed.");
            }
        });
        return failures == 0;
    }
}
