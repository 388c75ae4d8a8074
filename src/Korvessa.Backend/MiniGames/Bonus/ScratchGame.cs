namespace Korvessa.Backend.MiniGames;

/// <summary>Every card wins. Prizes come in the order of the deal: the first card picked shows the first, and so on.</summary>
/// <param name="Pictures">One for each card, counted from 1.</param>
/// <param name="Pays">For each picture.</param>
public sealed record ScratchGame(int Picks, int[] Pictures, int[] Pays) : BonusGame
{
    public override List<int> Deal(Random random) => [.. random.Shuffled(Pictures)];

    public override void PlayBestMove(BonusRound round) => Pick(round, round.Picks.Count);

    public PFCloud_MiniGame_Scratch Pick(BonusRound round, int card)
    {
        CheckPick(card, Pictures.Length);
        var isNew = round.Take(card, out var turn);
        var picture = round.Deal[turn];
        var coins = isNew ? round.Win(Pays[picture - 1]) : round.Coins(Pays[picture - 1]);
        if (round.Picks.Count == Picks)
            round.End();
        return new() { ClickIndex = card, CurrentItem = picture, RewardAmount = coins, CoinsEarned = round.Won, Picks = round.Picks, IsGameEnd = round.IsOver };
    }
}
