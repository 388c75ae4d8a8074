namespace Korvessa.Backend.MiniGames;

/// <summary>Every chest wins. Prizes come in the order of the deal: the first chest opened holds the first, and so on.</summary>
public sealed record DungeonGame(int Picks, int Chests, int[] Pays) : BonusGame
{
    public override List<int> Deal(Random random) => [.. random.Shuffled(Pays)];

    public override void PlayBestMove(BonusRound round) => Pick(round, round.Picks.Count);

    public PFCloud_MiniGame_DungeonClick Pick(BonusRound round, int chest)
    {
        CheckPick(chest, Chests);
        var isNew = round.Take(chest, out var turn);
        var coins = isNew ? round.Win(round.Deal[turn]) : round.Coins(round.Deal[turn]);
        if (round.Picks.Count == Picks)
            round.End();
        return new() { CoinsEarned = coins };
    }
}
