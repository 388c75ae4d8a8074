/*
 * Plays one spin from start to end: deal a board, pay its lines, then start a feature or carry on
 * the one that is running. The state of a feature comes in as an argument and leaves in the
 * outcome's After, which the caller must store and pass to the next spin. The machine itself
 * doesn't change between spins. Lines are paid before features, because a chest takes the line win
 * of the spin that opens it.
 */
namespace Korvessa.Backend.Gameplay;

/// <summary>One machine's rules, with no player and no storage. Every win and every feature is read from the board.</summary>
public sealed class SlotMachine
{
    private const int FirstFactor = 3;
    private const int HighestFactor = 10;

    private readonly Paytable _paytable;
    private readonly Reels _reels;

    public SlotMachine(MachineTuning tuning, LineData lines)
    {
        Tuning = tuning;
        _paytable = new Paytable(tuning.Pays, lines);
        _reels = new Reels(tuning, _paytable);
    }

    public MachineTuning Tuning { get; }

    public string Id => Tuning.Id;

    public int LineCount => _paytable.LineCount;

    public SpinOutcome Spin(RunningFeature running, long bet, Random random)
    {
        // In a free feature the bet passed in is ignored. A chest spin is not free, so it counts
        // at its own bet.
        var spin = new SpinOutcome(_reels.Deal(running, random), running.IsFree ? running.Bet : bet, running);
        PayLines(spin);
        // A feature starts only when none is running, so wilds that land during free spins add no
        // more of them.
        if (running.Kind == Feature.None)
            StartFeature(spin, random);
        else
            ContinueFeature(spin);
        return spin;
    }

    /// <summary>
    /// The reels ask this too, so both agree on when a board is already taken. Sticky wilds don't
    /// count.
    /// </summary>
    internal static bool AwardsFreeSpins(Board board) => board.Count(Symbols.Wild) >= Symbols.WildsForFreeSpins;

    private static int[] StacksOn(Board board) =>
        [.. Enumerable.Range(0, Board.Columns).Select(column => board.Count(Symbols.StickyWild, column))];

    private void PayLines(SpinOutcome spin)
    {
        spin.Lines = _paytable.WinsOn(spin.Board);
        spin.LineWin = LineWinAt(spin.Bet, spin);
    }

    private long LineWinAt(long bet, SpinOutcome spin)
    {
        var pay = 0;
        for (var i = 0; i < spin.Lines.Count; i++)
            pay += spin.Lines[i].Pay;
        // A bet of 100 on 20 lines is 5 a line, so a pay of 15 gives 75. The division drops any
        // remainder, so the bet should be a multiple of the line count. An overflow throws.
        return checked(bet / LineCount * pay);
    }

    private void StartFeature(SpinOutcome spin, Random random)
    {
        var (board, bet) = (spin.Board, spin.Bet);
        // The first match wins, so a board starts one feature at most. Each case needs both the
        // machine's tuning for it and its symbols on the board.
        if (Tuning.StickyWilds is { } sticky && board.Count(Symbols.StickyWild) > 0)
            spin.After = new(Feature.StickyWilds, sticky.Spins, bet, StacksOn(board));
        else if (Tuning.Multiplier is { } chest && board.Count(Symbols.Multiplier) > 0)
            spin.After = OpenChest(spin, random.Next(chest.FewestSpins, chest.MostSpins + 1));
        else if (Tuning.Bonus.Games is { Length: > 0 } games && board.ShowsInEveryColumn(Symbols.Bonus))
            spin.BonusGame = random.Pick(games);
        else if (AwardsFreeSpins(board))
            spin.After = new(Feature.FreeSpins, Tuning.FreeSpins.Spins, bet);
        // A bonus game leaves After at none, as it takes up no spins here, so it has to be named
        // separately.
        spin.Started = spin.BonusGame is null ? spin.After.Kind : Feature.BonusGame;
    }

    private void ContinueFeature(SpinOutcome spin)
    {
        // Paid from Before, since AfterSpin clears the pot and the factor on the last spin. A pot
        // of 500 at factor 4 pays 2000.
        if (spin.Before.ClosesChest)
            spin.MultiplierWin = checked(spin.Before.Pot * spin.Before.Factor);

        var next = spin.Before.AfterSpin();
        // The stacks are read back from the board, so wilds that landed in this spin are held in
        // the next. A feature that has just ended falls to the last case.
        spin.After = next.Kind switch
        {
            Feature.StickyWilds => next with { HeldWilds = StacksOn(spin.Board) },
            Feature.Multiplier => FillChest(next, spin),
            _ => next,
        };
    }

    /// <summary>The chest starts with a bet in it, so that it never opens empty. How long it stays is kept from the player.</summary>
    private static RunningFeature OpenChest(SpinOutcome spin, int spins) =>
        new(Feature.Multiplier, spins, spin.Bet, Pot: spin.Bet + spin.LineWin, Factor: FirstFactor);

    /// <summary>Wins count at no more than the bet that opened the chest: otherwise betting low until it opens would beat the machine.</summary>
    private RunningFeature FillChest(RunningFeature chest, SpinOutcome spin) => chest with
    {
        Pot = chest.Pot + LineWinAt(Math.Min(spin.Bet, chest.Bet), spin),
        Factor = Math.Min(chest.Factor + spin.Board.Count(Symbols.Multiplier), HighestFactor),
    };
}
