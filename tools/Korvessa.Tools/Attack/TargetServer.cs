using System.Diagnostics;
using System.Net;
using Korvessa.Server;
using Microsoft.Extensions.Logging;

namespace Korvessa.Tools.Attack;

/// <summary>A server of the attack's own on the loopback, in a process of its own so that its memory can be read. It ends with its attacker.</summary>
internal sealed class TargetServer : IAsyncDisposable
{
    public const string ServeOption = "--serve";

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

    /// <summary>The loopback address that stands for the nth household.</summary>
    public static IPAddress Household(int n) => new([127, 0, 0, (byte)n]);

    public static async Task<TargetServer> Start()
    {
        var folder = Directory.CreateTempSubdirectory("korvessa-attack-");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(TargetServer).Assembly.Location, "attack", ServeOption, folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        try
        {
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            if (!Uri.TryCreate(line, UriKind.Absolute, out var address) || !address.IsLoopback)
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
    public static async Task<int> Serve(string folder)
    {
        await using var server = await GameServer.Start(new(folder, ServerOptions.AnyLoopbackPort)
        {
            Logging = logging => logging.AddConsole(console => console.LogToStandardErrorThreshold = Microsoft.Extensions.Logging.LogLevel.Trace),
        });
        Console.WriteLine(server.Addresses[0]);
        await Task.WhenAny(Console.In.ReadToEndAsync(), Task.Delay(LongestLife));
        return 0;
    }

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
