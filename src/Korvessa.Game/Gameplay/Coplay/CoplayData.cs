namespace Korvessa.Gameplay.Coplay;

/// <summary>The bonus for playing at the same time as one's squad, as the backend last told it.</summary>
public static class CoplayData
{
    private const int PresenceSeconds = 30;

    public static CoplayBonus? LastBonusData
    {
        get;
        set => CoplayEvents.OnCoplayDataUpdate.Raise(field = value ?? new CoplayBonus());
    }

    extension(CoplayInfo info)
    {
        /// <summary>Any machine counts, whichever is asked about.</summary>
        public bool IsPlayingOnTheme(string ThemeId) =>
            info.DoesExist && DateTimeUtil.SecondsFromNow(DateText.Read(info.IsPlayingTimeStamp) ?? DateTimeUtil.Now) < PresenceSeconds;
    }

    public static bool IsCoplayOnline(this PublicProfile profile, string ThemeId) => profile.Coplay.IsPlayingOnTheme(ThemeId);
}

public static class CoplayEvents
{
    public static readonly GameEvent<CoplayBonus> OnCoplayDataUpdate = new();
    public static readonly GameEvent OnCoplayBonusShow = new();
}
