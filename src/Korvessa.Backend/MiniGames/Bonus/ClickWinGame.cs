/*
 * Deals a shuffled board of pays and turns each pick into coins through the round's Win. The
 * round's Picks hold the item positions already opened, and both the misses and the prizes found
 * are counted afresh from them on every pick. The board stays out of the replies until the round
 * ends.
 */
namespace Korvessa.Backend.MiniGames;

/// <summary>Picking goes on until the last miss, or until no prize is left.</summary>
/// <param name="Items">What each pays; 0 is a miss.</param>
public sealed record ClickWinGame(int Misses, int[] Items) : BonusGame
{
    public override List<int> Deal(Random random) => [.. random.Shuffled(Items)];

    public override void PlayBestMove(BonusRound round) => Pick(round, round.Picks.Count);

    public PFCloud_MiniGame_ClickWin Pick(BonusRound round, int item)
    {
        CheckPick(item, round.Deal.Count);
        Refusal.Unless(!round.Picks.Contains(item), "That item has been picked already.");
        round.Picks.Add(item);
        var coins = round.Win(round.Deal[item]);
        var misses = round.Picks.Count(pick => round.Deal[pick] == 0);
        // Picks less misses are the prizes found. On a deal of 5, 0, 3, 0, picking the 5 and the 3
        // ends the round with no miss.
        if (misses == Misses || round.Picks.Count - misses == round.Deal.Count(pay => pay > 0))
            round.End();
        return new()
        {
            ClickIndex = item,
            CoinsEarned = coins > 0 ? coins : PFCloud_MiniGame_ClickWin.Losing,
            IsWrongPick = coins == 0,
            IsGameEnd = round.IsOver,
            Items = round.IsOver ? EndBoard(round) : [],
        };
    }

    /// <summary>
    /// Unpicked prizes are shown as multiples of the bet, not as coins.
    /// </summary>
    private static List<int> EndBoard(BonusRound round) =>
    [
        .. round.Deal.Select((pay, item) =>
            round.Picks.Contains(item) ? PFCloud_MiniGame_ClickWin.Picked : pay == 0 ? PFCloud_MiniGame_ClickWin.Losing : pay),
    ];
}
