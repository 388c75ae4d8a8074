namespace Korvessa.Backend.Monetisation;

/// <summary>A row of Data/OfferSeasons.json: products that are on sale for some days, again and again.</summary>
/// <param name="First">Any midnight at which the season has begun.</param>
public sealed record OfferSeason(string[] Products, DateTime First, int EveryDays, int LastsDays)
{
    /// <summary>The latest start at or before a time.</summary>
    public DateTime Start(DateTime time) => First.AddDays(Math.Floor((time - First).TotalDays / EveryDays) * EveryDays);

    public DateTime End(DateTime time) => Start(time).AddDays(LastsDays);
}
