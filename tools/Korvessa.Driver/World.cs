namespace Korvessa.Driver;

/// <summary>One clock and any number of players, all stepped together, in a folder that is deleted afterwards.</summary>
public sealed class World : IDisposable
{
    private readonly List<DrivenPlayer> _players = [];
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvessa-");
    private readonly Random _seeds;
    private int _devices;

    private World(int seed, DateTimeOffset start) => (_seeds, Clock) = (new Random(seed), new ManualClock(start));

    public ManualClock Clock { get; }

    /// <summary>The length of a frame, in seconds.</summary>
    public float Step { get; set; } = GameEngine.MaxStep;

    public static World New(int seed = 1, DateTimeOffset? start = null) => new(seed, start ?? new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>A fresh install, just launched. The world ends when its last player is disposed of.</summary>
    public DrivenPlayer Install(string? scene = null)
    {
        var player = new DrivenPlayer(this, Path.Combine(_folder.FullName, $"device-{++_devices}"));
        _players.Add(player);
        return player.Launch(scene);
    }

    public void Tick()
    {
        Clock.Advance(TimeSpan.FromSeconds(Step));
        foreach (var player in _players)
            player.Tick(Step);
    }

    public void Dispose()
    {
        foreach (var player in _players)
            player.Quit();
        _players.Clear();
        if (Directory.Exists(_folder.FullName))
            _folder.Delete(recursive: true);
    }

    internal int NextSeed() => _seeds.Next();

    internal void Remove(DrivenPlayer player)
    {
        if (_players.Remove(player) && _players.Count == 0)
            Dispose();
    }
}
