/*
 * Reads the port and the folder from the command line, runs the server with them until it is told
 * to stop, and returns 0 after a normal stop or 1 when a start-up or file error ends it.
 */
using System.CommandLine;

namespace Kalvenor.DevServer;

/// <summary>Runs the development server until Ctrl-C.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // The type limits the value to 0 to 65535; with 0 the system picks a free port, which the
        // line printed by Serve shows.
        var port = new Option<ushort>("--port") { Description = "The loopback port to listen on.", DefaultValueFactory = _ => 8011 };
        var folder = new Option<string>("--state-dir")
        {
            Description = "Where the accounts are kept. A settings.json here sets the scramble values.",
            DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), "kalvenor-dev-server"),
        };
        var command = new RootCommand("A game server to develop and test Kalvenor against.") { port, folder };
        command.SetAction(options => Serve(options.GetRequiredValue(folder), options.GetValue(port)));
        return command.Parse(args).Invoke();
    }

    private static int Serve(string folder, int port)
    {
        try
        {
            // The constructor returns once the server is listening, so the address printed next is
            // the real one.
            using var server = new DevServerHost(folder, port);
            Console.WriteLine($"Accounts are in {folder}. Start the game with --server {server.Url}");
            server.WaitForShutdown();
            return 0;
        }
        catch (Exception failure) when (failure is StartupException || DurableFile.IsFileError(failure))
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
