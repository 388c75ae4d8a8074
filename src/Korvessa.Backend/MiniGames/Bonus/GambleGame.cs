namespace Korvessa.Backend.MiniGames;

/// <summary>One pick from four cards, which wins if it beats the open one. The harder that is, the more it pays.</summary>
/// <param name="Pays">For each rank that the open card can have, from the lowest up.</param>
public sealed record GambleGame(int LowestOpenCard, int[] Pays) : BonusGame
{
    private const int Suits = 4;
    private const int Ranks = 13;
    private const int FaceDown = 4;

    public override List<int> Deal(Random random)
    {
        var open = random.Next(Suits) * Ranks + LowestOpenCard + random.Next(Pays.Length);
        return [open, .. random.Shuffled(Enumerable.Range(0, Suits * Ranks).Where(card => card != open)).Take(FaceDown)];
    }

    public override void PlayBestMove(BonusRound round) => Pick(round, slot: 1);

    public override string StartData(BonusRound round) => Json.Write(new PFCloud_MiniGame_GambleStart(CardIn(round, slot: 0)));

    public PFCloud_MiniGame_GambleCardClick Pick(BonusRound round, int slot)
    {
        CheckPick(slot - 1, FaceDown);
        var (open, picked) = (CardIn(round, slot: 0), CardIn(round, slot));
        var coins = round.Win(picked.number > open.number ? Pays[open.number - LowestOpenCard] : 0);
        round.End();
        return new() { CoinsEarned = coins, Card = picked, CardIndex = slot, CardList = [.. round.Deal.Select((_, each) => CardIn(round, each))] };
    }

    private static MiniGameGamble_Card CardIn(BonusRound round, int slot) => new(round.Deal[slot] / Ranks, round.Deal[slot] % Ranks);
}
