namespace Korvessa.Contracts;

/// <summary>Everything that one spin decided. The game only animates it.</summary>
public sealed record PFCloud_OnSpinData
{
    /// <summary>What <see cref="MiniGameReward"/> and <see cref="SpecialWin"/> say when there is none.</summary>
    public const string None = "NA";

    public const string NotEnoughCoins = "NEC";

    /// <summary>False when the spin was refused; <see cref="Reason"/> says why.</summary>
    public bool Spin { get; set; }

    public PFCloud_SpinResult SpinResult { get; set; } = new();
    public PFCloud_ThemeData themeData { get; set; } = new();
    public List<Challenge> ChallengeData { get; set; } = [];

    /// <summary>The scene of the bonus game that this spin won.</summary>
    public string? MiniGameReward { get; set; }

    public string? MiniGameData { get; set; }

    /// <summary>One of <see cref="BigWin"/>'s classes.</summary>
    public string? SpecialWin { get; set; }

    public string? Reason { get; set; }
    public JackpotResult? Jackpot { get; set; }
    public string? NewPuzzleItem { get; set; }

    /// <summary>All the coins won, a jackpot or a multiplier's payout included.</summary>
    public long WinAmount { get; set; }

    public CoplayBonus BonusData { get; set; } = new();
    public PFCloud_StickyWildData StickyWildData { get; set; } = new();
    public List<PublicProfile>? Children { get; set; }
    public PFCloud_CardData CardReward { get; set; } = new();

    /// <summary>The player's share of the won card's collection, that card included.</summary>
    public PFCloud_CollectionData Collection { get; set; } = new();

    public sealed record JackpotResult
    {
        public long Amount { get; set; }
        public bool HasWon { get; set; }
    }

    public sealed record ProfilePuzzleEventData
    {
        public List<PuzzleItemsData> Items { get; set; } = [];
        public long Reward { get; set; }
        public bool RewardTaken { get; set; }
        public bool HasSeenResultScene { get; set; }
        public bool NeedToSeeResultScene { get; set; }
    }

    public sealed record PuzzleItemsData
    {
        public string ItemId { get; set; } = "";
        public int Amount { get; set; }
    }
}

/// <summary>The classes of a big win, smallest first.</summary>
public static class BigWin
{
    public const string Mini = "mini";
    public const string Minor = "minor";
    public const string Major = "major";
    public const string Grand = "grand";
}

public sealed record PFCloud_StickyWildData
{
    /// <summary>More sticky spins follow this one.</summary>
    public bool IsStickyWildActive { get; set; }

    /// <summary>How many free spins follow this one.</summary>
    public int StickyWildAmount { get; set; }
}
