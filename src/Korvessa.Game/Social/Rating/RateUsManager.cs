namespace Korvessa.Social.RateUs;

/// <summary>Decides when to ask whether the player likes the game. It goes by the first profile of the run.</summary>
public sealed class RateUsManager : Singleton<RateUsManager>
{
    private const string HasCollectedKey = "BigWinCollect";
    private const int SpinsBeforeAsking = 20;

    private Profile? profile;

    public bool hasSeenRateUs { get; set; }
    public float timeToShow { get; set; }

    public bool IsRateUsReady()
    {
        if (Preferences.Current.GetInt(HasCollectedKey) > 0)
            return profile?.TotalSpins > SpinsBeforeAsking && !hasSeenRateUs;
        Preferences.Current.Set(HasCollectedKey, 1);
        return false;
    }

    public void DecreaceTime()
    {
        if (--timeToShow < -1)
            CancelCalls();
    }

    protected override void OnStart() => PlayfabCloudEvents.onProfileFetch.Listen(this, fetched =>
    {
        if (profile == null)
            (profile, hasSeenRateUs) = (fetched, fetched.HasSeenRateUs);
    });
}
