using System.Diagnostics;
using System.Net;
using Korvessa.Server;
using Microsoft.Extensions.Logging;

namespace Korvessa.Tools.Attack;

/// <summary>
/// A server of the attack's own, on the loopback or in a network of the attack's own, in a process of its own so that its memory and
/// time can be read. It ends with its attacker.
/// </summary>
internal sealed class TargetServer : IAsyncDisposable
{
    public const string ServeOption = "--serve";
    public const string ListenOption = "--listen";

    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly DirectoryInfo _folder;

    private TargetServer(Process process, DirectoryInfo folder, Uri address) => (_process, _folder, Address) = (process, folder, address);

    public Uri Address { get; }

    /// <summary>What the server's process holds in memory now.</summary>
    public double Megabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (1024.0 * 1024);
        }
    }

    /// <summary>The processor time that the server's process has had, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>Whether the server's process is still there.</summary>
    public bool IsAlive => !_process.HasExited;

    /// <summary>The files, sockets among them, that the server's process holds open now; 0 once it has gone.</summary>
    public int OpenFiles
    {
        get
        {
            try
            {
                return Directory.GetFiles($"/proc/{_process.Id}/fd").Length;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                return 0;
            }
        }
    }

    /// <summary>The loopback address that stands for the nth household.</summary>
    public static IPAddress Household(int n) => new([127, 0, 0, (byte)n]);

    /// <param name="urls">Where it listens: a private address in a network of the attack's own, or any port of the loopback.</param>
    /// <param name="openFiles">The process's limit of open files, both soft and hard, whatever the machine's; the machine's when null.</param>
    public static async Task<TargetServer> Start(string urls = ServerOptions.AnyLoopbackPort, int? openFiles = null)
    {
        var folder = Directory.CreateTempSubdirectory("korvessa-attack-");
        var start = Tool("attack", ServeOption, folder.FullName, ListenOption, urls);
        if (openFiles is { } limit)
            start = new("prlimit", [$"--nofile={limit}:{limit}", "--", start.FileName, .. start.ArgumentList]);
        (start.RedirectStandardOutput, start.RedirectStandardInput) = (true, true);
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        try
        {
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            if (!Uri.TryCreate(line, UriKind.Absolute, out var address))
                throw new InvalidOperationException($"The server said \"{line}\" instead of its address.");
            return new(process, folder, address);
        }
        catch
        {
            process.Kill();
            process.Dispose();
            folder.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>In the server's own process: serves until the attacker has gone, or a while has passed.</summary>
    public static async Task<int> Serve(string folder, string urls)
    {
        await using var server = await GameServer.Start(new(folder, urls)
        {
            Logging = logging => logging.AddConsole(console => console.LogToStandardErrorThreshold = Microsoft.Extensions.Logging.LogLevel.Trace),
        });
        Console.WriteLine(server.Addresses[0]);
        await Task.WhenAny(Console.In.ReadToEndAsync(), Task.Delay(LongestLife));
        return 0;
    }

    /// <summary>This tool, run again with other arguments.</summary>
    public static ProcessStartInfo Tool(params string[] arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(TargetServer).Assembly.Location, .. arguments]);

    public async ValueTask DisposeAsync()
    {
        _process.StandardInput.Close();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        try
        {
            await _process.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            _process.Kill();
        }

        _process.Dispose();
        _folder.Delete(recursive: true);
    }
}
