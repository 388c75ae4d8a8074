namespace Korvessa.Contracts;

/// <summary>A prize on one machine that grows evenly from its start to its expiry.</summary>
public sealed class Jackpot
{
    /// <summary>How much of every thousand coins staked the jackpot gives back in the long run.</summary>
    public int chances;
    public string ThemeId = "";
    public long JackpotReward_Inital;
    public long JackpotReward_Final;
    public string StartDate = "";
    public string ExpiryDate = "";

    /// <summary>The prize when the backend answered.</summary>
    public long JackpotReward_Total;

    /// <summary>The prize at any time between two dates, or beyond them.</summary>
    public long PrizeAt(DateTime time, DateTime start, DateTime expiry) =>
        (long)(JackpotReward_Inital + (time - start) / (expiry - start) * (JackpotReward_Final - JackpotReward_Inital));
}

public sealed class JackpotData
{
    public List<Jackpot> jackpots = [];
}
