namespace Korvessa.Contracts;

/// <summary>What the login reply says of a time-limited event.</summary>
public abstract class LiveEventData
{
    public string ThemeId = "T1";
    public bool ForceShowPanelOnFirstLobby;
    public string StartDate = "";
    public string EndDate = "";
    public string RewardClaimLastDate = "";
    public long RewardAmount;
    public long RewardRank;
    public string ImageUrl = "";
}

public sealed class SpinathonData : LiveEventData;

public sealed class PuzzleEventData : LiveEventData;
