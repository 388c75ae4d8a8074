namespace Korvessa.Backend.MiniGames;

/// <summary>
/// Every chest wins. Prizes come in the order of the deal, one to each pick: a chest opened again is simply the next pick and
/// holds the next prize, so no prize is paid twice.
/// </summary>
public sealed record DungeonGame(int Picks, int Chests, int[] Pays) : BonusGame
{
    public override List<int> Deal(Random random) => [.. random.Shuffled(Pays)];

    public override void PlayBestMove(BonusRound round) => Pick(round, round.Picks.Count);

    public PFCloud_MiniGame_DungeonClick Pick(BonusRound round, int chest)
    {
        CheckPick(chest, Chests);
        var coins = round.Win(round.Deal[round.Next(chest)]);
        if (round.Picks.Count == Picks)
            round.End();
        return new() { CoinsEarned = coins };
    }
}
