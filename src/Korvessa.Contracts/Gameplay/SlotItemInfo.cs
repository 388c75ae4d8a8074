namespace Korvessa.Contracts;

public enum MachineSlotItemType
{
    LowWin,
    HighWin,
    Special,
    Wild,
}

/// <summary>One symbol of a machine.</summary>
public sealed record SlotItemInfo
{
    public int Id { get; set; }
    public MachineSlotItemType ItemType { get; set; }

    /// <summary>Bets per line paid for ever longer runs; the last is for five in a row. Empty for a symbol that does not pay.</summary>
    public List<int> WinMultipliers { get; set; } = [];
}

/// <summary>The symbol ids that mean the same on every machine. Paying symbols are 1 to <see cref="HighestPaying"/>.</summary>
public static class Symbols
{
    public const int HighestPaying = 10;
    public const int Bonus = 13;
    public const int Wild = 14;
    public const int Blank = 16;
    public const int StickyWild = 17;
    public const int Multiplier = 18;

    /// <summary>This many wilds anywhere on the board win free spins.</summary>
    public const int WildsForFreeSpins = 3;
}
