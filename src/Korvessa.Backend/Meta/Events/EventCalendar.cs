namespace Korvessa.Backend.Meta;

/// <summary>An event that comes round for ever. Its editions are numbered from the one that began at <paramref name="First"/>.</summary>
/// <param name="Hours">How long an edition runs.</param>
/// <param name="ClaimDays">How long after its end a prize waits.</param>
public sealed record EventCalendar(DateTime First, int EveryDays, int Hours, int ClaimDays, string Picture)
{
    public DateTime Start(int edition) => First.AddDays((double)edition * EveryDays);

    public DateTime End(int edition) => Start(edition).AddHours(Hours);

    public DateTime LastClaim(int edition) => End(edition).AddDays(ClaimDays);

    public bool IsRunning(int edition, DateTime now) => Start(edition) < now && now < End(edition);

    /// <summary>The edition that is running, or else the next.</summary>
    public int Current(DateTime now) => (int)Math.Floor((now - End(0)).TotalDays / EveryDays) + 1;

    public T Describe<T>(int edition, long reward, int winners = 0) where T : LiveEventData, new() => new()
    {
        StartDate = DateText.From(Start(edition)),
        EndDate = DateText.From(End(edition)),
        RewardClaimLastDate = DateText.From(LastClaim(edition)),
        RewardAmount = reward,
        RewardRank = winners,
        ImageUrl = Addresses.Pictures + LiveEventData.PictureFolder + Picture,
    };
}
