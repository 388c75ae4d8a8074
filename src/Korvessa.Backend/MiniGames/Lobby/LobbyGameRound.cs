using Korvessa.Backend.Meta;

namespace Korvessa.Backend.MiniGames;

/// <summary>When a player may next play in the lobby, and the deal of the game that has been started.</summary>
public sealed class LobbyGameRound
{
    // The game counts in whole seconds, so it may ask a moment early.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    public DateTime Due = DateTime.UnixEpoch;
    public string Game = "";

    /// <summary>The coins that one slice, one pair or one bet of this deal is worth.</summary>
    public long Unit;
    public int[] Deal = [];

    /// <summary>The game of the day, unless the settings name one. A connection keeps the one that it was first told of.</summary>
    public static string Live(Call call)
    {
        var rotation = LobbyGameTuning.Of(call).Rotation;
        var today = call.Tuning.General.CurrentLobbyGameName is { Length: > 0 } named
            ? named
            : rotation[DateOnly.FromDateTime(call.Now).DayNumber % rotation.Length];
        return call.Session is { } session ? session.LobbyGame ??= today : today;
    }

    public static void Describe(Call call, Profile profile) =>
        profile.Timers.LobbyGames.TimeWhenAvailable = DateText.From(call.Player.State<LobbyGameRound>().Due);

    public static void PutOff(Call call, TimeSpan wait) => call.Player.State<LobbyGameRound>().Due = call.Now + wait;

    public static LobbyGameRound Available(Call call, string game)
    {
        var round = call.Player.State<LobbyGameRound>();
        Refusal.Unless(game == Live(call), "That game is not on today.");
        Refusal.Unless(round.Due <= call.Now + Grace, "The lobby game is not due.");
        return round;
    }

    public static LobbyGameRound Started(Call call, string game)
    {
        var round = Available(call, game);
        Refusal.Unless(round.Game == game, "That game has not been started.");
        return round;
    }

    public void Start(string game, long unit, int[] deal) => (Game, Unit, Deal) = (game, unit, deal);

    /// <summary>Pays, forgets the deal and moves the timer.</summary>
    public long Finish(Call call, long coins)
    {
        call.Player.Wallet.Add(GameCurrency.coin, coins, "lobby game");
        Challenges.Count(call, Deed.LobbyGames);
        (Game, Unit, Deal) = ("", 0, []);
        PutOff(call, TimeSpan.FromMinutes(LobbyGameTuning.Of(call).WaitMinutes));
        return coins;
    }
}
