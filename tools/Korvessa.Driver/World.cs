using System.Text.Json.Nodes;
using Korvessa.Backend;
using Korvessa.Backend.Core;
using Korvessa.Backend.Storage;
using Korvessa.Contracts;

namespace Korvessa.Driver;

/// <summary>One clock, one backend and any number of players, all stepped together, in a folder that is deleted afterwards.</summary>
public sealed class World : IDisposable
{
    private readonly List<DrivenPlayer> _players = [];
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvessa-");
    private readonly Random _seeds;
    private int _devices;
    private Exception? _backendFault;

    private World(int seed, DateTimeOffset start, bool hasHousePlayers)
    {
        (_seeds, Clock) = (new Random(seed), new ManualClock(start));
        Backend = new(new(Path.Combine(_folder.FullName, "backend"), Clock, new Random(~seed), OnBackendFault)
        {
            IsDurable = false,
            Dealer = Dealer.Deal,
            HasHousePlayers = hasHousePlayers,
        });
        AskingToConnect(false);
    }

    public static DateTimeOffset DefaultStart { get; } = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

    public ManualClock Clock { get; }
    public GameBackend Backend { get; }
    public RiggedDealer Dealer { get; } = new();

    /// <summary>The length of a frame, in seconds.</summary>
    public float Step { get; set; } = GameEngine.MaxStep;

    /// <summary>Runs one frame of one player's game. A tool that shows the game in a window puts its own loop here.</summary>
    public Action<DrivenPlayer, float> RunFrame { get; set; } = (player, seconds) => player.Engine.Tick(seconds);

    /// <summary>What lies between each game and its connection to the backend.</summary>
    public Func<IConnection, IConnection> Line { get; set; } = connection => connection;

    /// <summary>The seconds that have been played, which leaves out skipped time.</summary>
    public double Played { get; private set; }

    public static World New(int seed = 1, DateTimeOffset? start = null, bool hasHousePlayers = true) => new(seed, start ?? DefaultStart, hasHousePlayers);

    /// <summary>A fresh install, just launched. The world ends when its last player is disposed of.</summary>
    public DrivenPlayer Install(string? scene = null) => NewDevice().Launch(scene);

    /// <summary>A fresh install that has not been launched yet.</summary>
    public DrivenPlayer NewDevice()
    {
        var player = new DrivenPlayer(this, Path.Combine(_folder.FullName, $"device-{++_devices}"));
        _players.Add(player);
        return player;
    }

    /// <summary>An established player, logged in and arrived in the lobby, or in <paramref name="scene"/>.</summary>
    public DrivenPlayer Join(int level = 1, long coins = HeadStart.Coins, Action<Call>? setUp = null, string? scene = null, long diamonds = 0)
    {
        var player = NewDevice().WithAccount(level, coins, setUp, diamonds).Launch(scene).LogIn();
        return scene == null ? player.SettleInLobby() : player;
    }

    /// <summary>The same player, at a machine that is ready to spin. Machines other than the first need their level.</summary>
    public DrivenPlayer JoinAtMachine(string id = "T1", int level = 1, long coins = HeadStart.Coins, Action<Call>? setUp = null) =>
        Join(level, coins, setUp, scene: id).WaitForMachine();

    /// <summary>The game asks a guest to connect at each run's first lobby. A world leaves that out unless told otherwise.</summary>
    public World AskingToConnect(bool asks = true)
    {
        var settings = Json.Read<JsonObject>(Backend.Tuning.Text(TitleDataKeys.GeneralGameData));
        settings[nameof(GeneralGameData.ShowFacebookPanel)] = asks;
        Backend.Tuning.Replace(TitleDataKeys.GeneralGameData, settings.ToJsonString());
        return this;
    }

    public void Tick()
    {
        Played += Step;
        Clock.Advance(TimeSpan.FromSeconds(Step));
        foreach (var player in _players)
            player.Tick(Step);
    }

    public void Dispose()
    {
        foreach (var player in _players)
            player.Quit();
        _players.Clear();
        Backend.Dispose();
        if (Directory.Exists(_folder.FullName))
            _folder.Delete(recursive: true);
    }

    internal int NextSeed() => _seeds.Next();

    internal Exception? TakeBackendFault() => Interlocked.Exchange(ref _backendFault, null);

    internal void Remove(DrivenPlayer player)
    {
        if (_players.Remove(player) && _players.Count == 0)
            Dispose();
    }

    // A rule that breaks down fails the run, like an exception in the game. Failed storage is the game's to handle.
    private void OnBackendFault(Exception fault)
    {
        if (StorageErrors.Describe(fault, Backend.DatabasePath) == null)
            _backendFault ??= fault;
    }
}
