namespace Korvessa.Contracts;

/// <summary>Where one player stands on one machine.</summary>
public sealed record PFCloud_ThemeData
{
    public string Id { get; set; } = "";
    public int ThemeLevel { get; set; }
    public int LastClaimedLevel { get; set; }
    public Theme_Xp_Bracket ThemeXpBracket { get; set; } = new();
    public Challenge QuestInfo { get; set; } = new();
    public int FreeSpins { get; set; }

    /// <summary>The bet of the free or sticky spins that are due.</summary>
    public long FreeSpinsBet { get; set; }

    /// <summary>Sticky spins still due, so that a sequence that was left can be taken up again.</summary>
    public int StickySpins { get; set; }

    public string TimeWhenRevealed { get; set; } = "";
    public Multiplier_Feature MultiplierFeature { get; set; } = new();
}

/// <summary>The chest of a multiplier machine. It collects for some spins and then pays its pot times its factor.</summary>
public sealed record Multiplier_Feature
{
    public int Multiplier { get; set; }
    public long MultiplierWinAmount { get; set; }
    public bool MultiplierWorking { get; set; }
    public bool ShowMultiplierReward { get; set; }
}

public sealed class CollectThemeRewardInfo
{
    public long Coin;
    public long Diamond;
    public PFCloud_ThemeData ThemeData = new();
}
