namespace Korvessa.Backend.MiniGames;

/// <summary>Every card wins. Prizes come in the order of the deal, so a card that is picked again is simply another pick.</summary>
/// <param name="Pictures">One for each card, counted from 1.</param>
/// <param name="Pays">For each picture.</param>
public sealed record ScratchGame(int Picks, int[] Pictures, int[] Pays) : BonusGame
{
    public override List<int> Deal(Random random) => [.. random.Shuffled(Pictures)];

    public override void PlayBestMove(BonusRound round) => Pick(round, round.Picks.Count);

    public PFCloud_MiniGame_Scratch Pick(BonusRound round, int card)
    {
        CheckPick(card, Pictures.Length);
        var picture = round.Deal[round.Picks.Count];
        var coins = round.Win(Pays[picture - 1]);
        round.Picks.Add(card);
        if (round.Picks.Count == Picks)
            round.End();
        return new() { ClickIndex = card, CurrentItem = picture, RewardAmount = coins, CoinsEarned = round.Won, Picks = round.Picks, IsGameEnd = round.IsOver };
    }
}
