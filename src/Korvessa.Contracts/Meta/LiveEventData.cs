using System.Text.Json.Serialization;

namespace Korvessa.Contracts;

/// <summary>What the login reply says of a time-limited event.</summary>
public abstract class LiveEventData
{
    /// <summary>Where the banners are, under <see cref="Addresses.Pictures"/>.</summary>
    public const string PictureFolder = "/Images/Events/";

    public string ThemeId = "T1";
    public bool ForceShowPanelOnFirstLobby;
    public string StartDate = "";
    public string EndDate = "";
    public string RewardClaimLastDate = "";
    public long RewardAmount;
    public long RewardRank;
    public string ImageUrl = "";

    [JsonIgnore] public DateTime StartTime;
    [JsonIgnore] public DateTime EndTime;
    [JsonIgnore] public DateTime RewardClaimLastTime;
}

public sealed class SpinathonData : LiveEventData
{
    /// <summary>From the end until prizes can be claimed.</summary>
    public static readonly TimeSpan CountingTime = TimeSpan.FromHours(1);
}

public sealed class PuzzleEventData : LiveEventData;
