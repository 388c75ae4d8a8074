using Korvessa.Backend.Storage;

namespace Korvessa.Backend;

/// <summary>Every account, as one request sees it. Whatever the request changes on any of them is saved with it.</summary>
public sealed class Players
{
    private const int LongestId = 32;

    private readonly Dictionary<string, Player> _seen = new(StringComparer.OrdinalIgnoreCase);
    private readonly Database _database;
    private readonly bool _withHouse;

    internal Players(Database database, bool withHouse) => (_database, _withHouse) = (database, withHouse);

    /// <summary>The simulated players, always in the same order; none where they are switched off.</summary>
    public IReadOnlyList<Player> House => field ??= Load(_database.HouseIds());

    /// <summary>Refuses the request when there is no such player.</summary>
    public Player this[string id] => Find(id) ?? throw new Refusal("There is no such player.", BackendError.AccountNotFound);

    /// <param name="id">In any letter case.</param>
    public Player? Find(string id)
    {
        // No account has an id that is not one, so a made-up one costs no look-up.
        if (!IsId(id))
            return null;
        if (_seen.TryGetValue(id, out var player))
            return player;
        return _database.ReadPlayer(id) is { } row && (_withHouse || !row.IsHouse) ? Add(row) : null;
    }

    /// <summary>Whether a text could be a player's id: a few letters and digits.</summary>
    public static bool IsId(string text) => text.Length is > 0 and <= LongestId && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>Those who had a <typeparamref name="T"/> stored before this request. It reads them all: not for every spin.</summary>
    public IReadOnlyList<Player> Having<T>() => Load(_database.OwnersOf(States.KeyOf<T>()));

    internal Player Create(string id, bool isHouse)
    {
        var row = new PlayerRow(id, isHouse, Coins: 0, Diamonds: 0);
        _database.InsertPlayer(row);
        return Add(row);
    }

    internal void Save(DateTime now)
    {
        foreach (var player in _seen.Values)
        {
            _database.WriteWallet(player.Id, player.Wallet, now);
            player.States.Save();
        }
    }

    private Player Add(PlayerRow row) => _seen[row.Id] = new(row.Id, row.IsHouse, new Wallet(row.Coins, row.Diamonds), new States(_database, row.Id));

    private List<Player> Load(List<string> ids) => [.. ids.Select(Find).OfType<Player>()];
}
