namespace Korvessa.Backend.MiniGames;

/// <summary>A bonus game's rules, with no player and no storage. Its members are its entry in Data/BonusGames.json; pays are in bets.</summary>
public abstract record BonusGame
{
    public abstract List<int> Deal(Random random);

    /// <summary>Makes the move that a sensible player would.</summary>
    public abstract void PlayBestMove(BonusRound round);

    /// <summary>What the game needs to know before its first pick, as JSON.</summary>
    public virtual string? StartData(BonusRound round) => null;

    protected static void CheckPick(int index, int count) => Refusal.Unless(index >= 0 && index < count, "There is no such thing to pick.");
}

/// <summary>Data/BonusGames.json. Each game pays about twelve bets on average.</summary>
public sealed record BonusGameList(ScratchGame Scratch, GambleGame Gamble, ClickWinGame ClickWin, DungeonGame Dungeon, HiLowGame HiLow)
{
    public static BonusGameList Of(Tuning tuning) => tuning.Get<BonusGameList>(nameof(BonusGames));

    public BonusGame? Find(string? scene) => scene switch
    {
        BonusGames.Scratch => Scratch,
        BonusGames.Gamble => Gamble,
        BonusGames.ClickWin => ClickWin,
        BonusGames.Dungeon => Dungeon,
        BonusGames.HiLow => HiLow,
        _ => null,
    };

    /// <summary>Deals a round and plays it to its end.</summary>
    /// <returns>The coins won.</returns>
    public long PlayOut(string scene, long bet, Random random)
    {
        var game = Find(scene) ?? throw new InvalidDataException($"There is no bonus game named {scene}.");
        var round = new BonusRound { Game = scene, Bet = bet, Deal = game.Deal(random) };
        while (!round.IsOver)
            game.PlayBestMove(round);
        return round.Won;
    }
}
