/*
 * Hosts the backend as a console program: Main turns SIGINT and SIGTERM into a cancelled token,
 * and RunAsync reads the settings, starts the server and waits on that token. A stop by signal
 * exits with 0, a server that can't start with 1, and a bad setting or invalid data with 2.
 * RunAsync takes its writers and token as parameters, so it can run without a console or signals.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Velmora.Backend;

/// <summary>Runs the backend on its own, so that several games can share its accounts and leaderboards.</summary>
internal static class Program
{
    private const int CouldNotStart = 1;
    private const int BadSetting = 2;

    private const string Help = """
        The VELMORA backend. Settings come from backend.settings.json beside the program, from VELMORA_ variables
        (VELMORA_Backend__Port) and from --Key=value; the later wins.

          --DataDir=FOLDER                  where the database and the certificate are kept
          --Developer=true                  allow the debug panel's grants
          --Backend:Bind=ADDRESS            the IP address to listen on (loopback unless told otherwise)
          --Backend:Port=N                  the port to listen on; 0 takes a free one
          --Backend:ApplicationKey=DIGITS   five digits, the same as the game's
          --Backend:SecretKey=TEXT          the cipher's key text, the same as the game's
          --Backend:SecretIv=TEXT           the cipher's vector text, the same as the game's
          --Backend:IdentityKey=TEXT        the key of the players' proofs, the same as the game's
          --Backend:BuildVersion=A.B.C      older games are told to update
          --Backend:MaintenanceSeconds=N    stay closed for maintenance this long after starting
        """;

    private static async Task<int> Main(string[] args)
    {
        // Declared first and so disposed last: the handlers are unregistered before the source
        // that they cancel goes away.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        return await RunAsync(args, Console.Out, Console.Error, stop.Token);

        void Stop(PosixSignalContext signal)
        {
            // Suppresses the default handling, which would end the process before RunAsync could
            // dispose of the server.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    internal static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter error, CancellationToken stop)
    {
        // Has to come before ReadOptions, which refuses an argument without an equals sign.
        if (args.Contains("--help"))
        {
            output.WriteLine(Help);
            return 0;
        }

        try
        {
            var options = ReadOptions(args) with { Warn = error.WriteLine };
            await using var server = await BackendServer.StartAsync(options);
            output.WriteLine($"Listening on {server.Address.GetLeftPart(UriPartial.Authority)}");
            output.WriteLine($"Certificate SHA-256: {server.CertificateSha256}");
            // Cancelling the token ends this wait. Without SuppressThrowing it would throw an
            // exception that neither catch below takes, and the exit code would not be 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception bad) when (bad is BackendSettingException or InvalidDataException)
        {
            error.WriteLine(bad.Message);
            return BadSetting;
        }
        catch (BackendStartException failure)
        {
            error.WriteLine(failure.Message);
            return CouldNotStart;
        }
    }

    private static BackendOptions ReadOptions(string[] args)
    {
        // The configuration reader skips what it doesn't understand, which would hide a slip of the finger.
        if (!args.All(arg => arg.StartsWith("--") && arg.Contains('=')))
            throw new BackendSettingException("Settings are written --Key=value; --help lists them.");

        // A source added later overrides an earlier one, so this order keeps the precedence that
        // the help text promises. The prefix is cut off and a double underscore becomes a colon:
        // VELMORA_Backend__Port sets Backend:Port.
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "backend.settings.json"), optional: true)
            .AddEnvironmentVariables("VELMORA_")
            .AddCommandLine(args)
            .Build();
        return BackendSettings.Read(settings);
    }
}
