namespace Korvessa.Lobby;

/// <summary>Counts the seconds since the first lobby, or since the tutorial's end, for the offers that come after a set time.</summary>
public sealed class TimedActionsOnMainMenu : Singleton<TimedActionsOnMainMenu>
{
    private Routine? _tracker;

    /// <summary>There is one count for the whole run, however often the lobby is entered.</summary>
    public void StartOnce() => _tracker ??= StartRoutine(TrackerRoutine());

    private static IEnumerator<Wait> TrackerRoutine()
    {
        while (!ProfileViewHandler.instance.CurrentlyShowing.HasSeenTutorial)
            yield return Wait.Seconds(1);

        for (var time = 1; ; time++)
        {
            yield return Wait.Seconds(1);
            GameEvents.TimePassedSinceMainMenuOpen.Raise(time);
        }
    }
}
