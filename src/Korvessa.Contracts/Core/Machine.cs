using System.Text.Json.Serialization;

namespace Korvessa.Contracts;

/// <summary>One slot machine of the catalogue that comes with the login reply.</summary>
public sealed record Machine
{
    public string Id { get; set; } = "";
    public int UnlocksAt { get; set; }
    public int XpRequiredForFirstLevelUpTheme { get; set; }
    public int XpRequirementMultiplier { get; set; }
    public int imageCount { get; set; }

    /// <summary>Also the key of the machine's downloadable content.</summary>
    public string SceneName { get; set; } = "";

    public string MachineName { get; set; } = "";
    public long minBet { get; set; }
    public long maxBet { get; set; }
    public long duelEntryFee { get; set; }
    public int LineCount { get; set; }
    public bool isEnabled { get; set; }
    public bool IsLongIcon { get; set; }
    public string Special_ExpiryDate { get; set; } = "";

    /// <summary>The first one picks the tile's badge.</summary>
    public List<string> MachineFeatures { get; set; } = [];

    public long Xp { get; set; }
    public Level_Xp_Bracket LevelXpBracket { get; set; } = new();
    public int ThemeLevel { get; set; }
    public int LastClaimedLevel { get; set; }
    public List<SlotItemInfo> SlotItemInfos { get; set; } = [];

    /// <summary>The lobby lists the machine from this date on.</summary>
    public string PreLaunchStart { get; set; } = "";

    /// <summary>From here to <see cref="ReleaseFinish"/> the machine is open at every level.</summary>
    public string ReleaseStart { get; set; } = "";

    public string ReleaseFinish { get; set; } = "";

    /// <summary>The machine's tag, shown between <see cref="FeatureStartTime"/> and <see cref="FeatureEndTime"/>.</summary>
    public string FeatureId { get; set; } = "";

    public string FeatureStartTime { get; set; } = "";
    public string FeatureEndTime { get; set; } = "";

    [JsonIgnore]
    public bool IsMysteryJustOpened { get; set; }

    /// <summary>The lobby has shown it in its release window.</summary>
    [JsonIgnore]
    public bool IsReleasable { get; set; }

    /// <summary>Takes over the catalogue's values, sharing its lists. The tile's shape and the client's own marks stay.</summary>
    public void Copy(Machine m)
    {
        (Id, SceneName, MachineName, UnlocksAt, isEnabled) = (m.Id, m.SceneName, m.MachineName, m.UnlocksAt, m.isEnabled);
        (XpRequiredForFirstLevelUpTheme, XpRequirementMultiplier) = (m.XpRequiredForFirstLevelUpTheme, m.XpRequirementMultiplier);
        (minBet, maxBet, duelEntryFee, LineCount, imageCount) = (m.minBet, m.maxBet, m.duelEntryFee, m.LineCount, m.imageCount);
        (Xp, ThemeLevel, LastClaimedLevel) = (m.Xp, m.ThemeLevel, m.LastClaimedLevel);
        (MachineFeatures, SlotItemInfos) = (m.MachineFeatures, m.SlotItemInfos);
        (PreLaunchStart, ReleaseStart, ReleaseFinish) = (m.PreLaunchStart, m.ReleaseStart, m.ReleaseFinish);
        (FeatureId, FeatureStartTime, FeatureEndTime, Special_ExpiryDate) = (m.FeatureId, m.FeatureStartTime, m.FeatureEndTime, m.Special_ExpiryDate);
        LevelXpBracket.Copy(m.LevelXpBracket);
    }
}
