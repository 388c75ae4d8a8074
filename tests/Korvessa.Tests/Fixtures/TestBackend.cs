using Korvessa.Backend;
using Korvessa.Backend.Core;

namespace Korvessa.Tests;

/// <summary>The real backend in a temporary folder, with no game in front of it.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvessa-");
    private int _devices;

    public TestBackend(int seed = 1, bool acceptsPlayMoney = true, string country = "") =>
        Backend = new(new(_folder.FullName, Clock, new Random(seed), Faults.Add)
        {
            IsDurable = false,
            Dealer = Dealer.Deal,
            AcceptsPlayMoney = acceptsPlayMoney,
            CountryCode = country,
        });

    public ManualClock Clock { get; } = new(World.DefaultStart);
    public GameBackend Backend { get; }
    public RiggedDealer Dealer { get; } = new();

    /// <summary>The rules that broke down and the storage that failed.</summary>
    public List<Exception> Faults { get; } = [];

    /// <summary>A connection on which nobody has logged in.</summary>
    public TestClient Connect() => new(this);

    /// <summary>A brand-new guest, logged in.</summary>
    public TestClient NewPlayer() => Connect().LogIn($"device-{++_devices}");

    /// <summary>A guest who is past the terms, the welcome gift and the tutorial.</summary>
    public TestClient Join(int level = 1, long coins = HeadStart.Coins, Action<Call>? setUp = null, long diamonds = 0) => NewPlayer().OnBackend(call =>
    {
        HeadStart.Give(call, level, coins, diamonds);
        setUp?.Invoke(call);
    });

    /// <summary>Closes the database, so that what comes next is read from the disk.</summary>
    public void Reopen() => Backend.Dispose();

    public void Dispose()
    {
        Backend.Dispose();
        _folder.Delete(recursive: true);
    }
}
