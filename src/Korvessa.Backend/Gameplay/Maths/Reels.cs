/*
 * Chooses how to deal from the running feature, then fills the board cell by cell and places any
 * special symbols over it. What a board is worth is not decided here: the slot machine reads wins
 * and features from the finished board. Only a spin that closes a chest consults the paytable, to
 * deal again until nothing wins. In sticky play the first reel is blank and the stacks of wilds
 * stand on the bottom row.
 */
namespace Korvessa.Backend.Gameplay;

/// <summary>Deals boards by a machine's weights. It looks at the running feature and nothing else: not the bet, not the purse.</summary>
internal sealed class Reels(MachineTuning tuning, Paytable paytable)
{
    /// <summary>
    /// Weights of 3 and 1 give the strip 1, 1, 1, 2, so an even pick lands symbol 1 three times in
    /// four. At least one weight must be above 0, or there is nothing to pick.
    /// </summary>
    private readonly int[] _strip = [.. tuning.Weights.SelectMany((weight, index) => Enumerable.Repeat(index + 1, weight))];

    /// <summary>
    /// The order matters: a closing chest is also of the Multiplier kind, so its case must come
    /// before the general one.
    /// </summary>
    public Board Deal(RunningFeature running, Random random) => running switch
    {
        { Kind: Feature.FreeSpins } => Fill(tuning.FreeSpins.WildChance, random),
        { Kind: Feature.StickyWilds, HeldWilds: { } held } => DealStickySpin(held, running.IsLastSpin, random),
        { ClosesChest: true } => DealLoss(random),
        { Kind: Feature.Multiplier } => DealChestSpin(random),
        { Kind: Feature.Duel } => Fill(tuning.WildChance, random),
        _ => DealBaseSpin(random),
    };

    private Board DealBaseSpin(Random random)
    {
        if (tuning.StickyWilds is { } sticky && random.Chance(sticky.Chance))
            return DealStickyStart(sticky, random);

        var board = Fill(tuning.WildChance, random);
        // Symbols dropped now could cover a wild, or start another feature that is checked before
        // the free spins, and the award would be lost.
        if (SlotMachine.AwardsFreeSpins(board))
            return board;
        if (tuning.Multiplier is { } multiplier && random.Chance(multiplier.Chance))
            DropMultiplier(board, random);
        else if (tuning.Bonus.Games.Length > 0)
            DropBonusSymbols(board, random);
        return board;
    }

    private Board DealChestSpin(Random random)
    {
        var board = Fill(tuning.WildChance, random);
        if (tuning.Multiplier is { } multiplier && random.Chance(multiplier.GrowChance))
            DropMultiplier(board, random);
        return board;
    }

    private Board DealLoss(Random random)
    {
        Board board;
        // With no wilds and no multiplier symbol, the last spin pays only the chest. The loop ends
        // only if the strip can make a board without a win.
        do
            board = Fill(wildChance: 0, random);
        while (paytable.WinsOn(board).Count > 0);
        return board;
    }

    private Board DealStickyStart(StickyWildTuning sticky, Random random)
    {
        // Heights of 0 give a blank first reel and no wilds yet. The starting wilds may pick the
        // same reel, where they stack.
        var board = FillAround(new int[Board.Columns], random);
        for (var i = 0; i < sticky.StartingWilds; i++)
            StackWild(board, random.Next(1, Board.Columns));
        return board;
    }

    private Board DealStickySpin(int[] heldWilds, bool isLast, Random random)
    {
        var board = FillAround(heldWilds, random);
        // The first reel never grows, and on the last spin no reel does.
        for (var column = 1; column < Board.Columns && !isLast; column++)
        {
            if (random.Chance(tuning.StickyWilds?.GrowChance ?? 0))
                StackWild(board, column);
        }
        return board;
    }

    private Board Fill(double wildChance, Random random)
    {
        var board = new Board();
        for (var column = 0; column < Board.Columns; column++)
        {
            // The first reel always takes its symbols from the strip, so no wild lands there.
            for (var row = 0; row < Board.Rows; row++)
                board[row, column] = column > 0 && random.Chance(wildChance) ? Symbols.Wild : _strip[random.Next(_strip.Length)];
        }
        return board;
    }

    private Board FillAround(int[] heldWilds, Random random)
    {
        var board = Fill(wildChance: 0, random);
        for (var row = 0; row < Board.Rows; row++)
            board[row, 0] = Symbols.Blank;
        for (var column = 1; column < Board.Columns; column++)
        {
            // A height of 2 fills rows 1 and 2. Heights must be from 0 to 3, as a greater one
            // would reach into the column before.
            for (var row = Board.Rows - heldWilds[column]; row < Board.Rows; row++)
                board[row, column] = Symbols.StickyWild;
        }
        return board;
    }

    /// <summary>The game shows a new wild landing higher up and dropping onto the stack, so the cells that it falls through are blank.</summary>
    private static void StackWild(Board board, int column)
    {
        // With one wild held, the new one rests in row 1 and row 0 turns blank. On a full reel
        // this is -1, and nothing changes.
        var restingRow = Board.Rows - 1 - board.Count(Symbols.StickyWild, column);
        for (var row = 0; row <= restingRow; row++)
            board[row, column] = row == restingRow ? Symbols.StickyWild : Symbols.Blank;
    }

    /// <summary>
    /// It replaces whatever was dealt there, before the lines are read, so it can break up a win.
    /// </summary>
    private static void DropMultiplier(Board board, Random random) =>
        board[random.Next(Board.Rows), random.Next(Board.Columns)] = Symbols.Multiplier;

    private void DropBonusSymbols(Board board, Random random)
    {
        // One roll decides among all the cases, so the chances add up. With the defaults, a roll
        // below 0.0067 fills five reels, below 0.0233 four, below 0.1733 one to three, and any
        // other none. The symbols go on the leftmost reels, one on each.
        var (bonus, roll) = (tuning.Bonus, random.NextDouble());
        var columns = roll < bonus.Chance ? Board.Columns
            : roll < bonus.Chance + bonus.TeaseChance ? Board.Columns - 1
            : roll < bonus.Chance + bonus.TeaseChance + bonus.StrayChance ? random.Next(1, Board.Columns - 1)
            : 0;
        for (var column = 0; column < columns; column++)
            board[random.Next(Board.Rows), column] = Symbols.Bonus;
    }
}
