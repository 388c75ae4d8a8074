/*
 * Subscribes to game events in OnCreate and passes them on to AnalyticsManager. Relay covers
 * events that need nothing but a fixed name; the others have a lambda or method of their own,
 * which drops the arguments, works them into the name or value, or does something more. One
 * further event, the hour of play, comes from a routine started in OnEnable.
 */
namespace Korvessa.Core.Telemetry;

public enum FireabseAnalyticsProperties { Has_Connected_Fb }

/// <summary>Turns game-wide events into analytics events, so that their raisers need not.</summary>
public sealed class AnalyticsHandler : Component
{
    private static AnalyticsManager Analytics => AnalyticsManager.instance;

    protected override void OnCreate()
    {
        Relay(GameEvents.onFacebookLoginSuccess, AnalyticsKeys.FacebookLoginSuccess);
        GameEvents.onLoggedInPlayfabWithFb.Listen(this, OnSocialLogin);
        GameEvents.onSpinEvent.Listen(this, OnSpin);
        Relay(GameEvents.onJackpotWin, AnalyticsKeys.WonJackpot);
        GameEvents.onAnyBig.Listen(this, _ => Analytics.ReportEvent(AnalyticsKeys.AnyBigWin));
        GameEvents.onAnyWin.Listen(this, _ => Analytics.ReportEvent(AnalyticsKeys.AnyWin));
        Relay(GameEvents.onAnyChallengeComplete, AnalyticsKeys.AnyChallengeCompleted);
        Relay(GameEvents.onDailyRewardClaimed, AnalyticsKeys.DailyRewardClaimed);
        GameEvents.onMusicSoundStatusChange.Listen(this, isOn => ReportSwitch(AnalyticsKeys.TurnedMusic, isOn));
        GameEvents.onSFXSoundStatusChange.Listen(this, isOn => ReportSwitch(AnalyticsKeys.TurnedSFX, isOn));
        // Each theme gets an event name of its own, made from its id, with the level as the value.
        // The user level below keeps one name for all levels.
        GameEvents.onThemeLevelUp.Listen(this, (themeId, level) => Analytics.ReportEvent(AnalyticsKeys.Theme + themeId, "LevelUp", level));
        GameEvents.onUserLevelUp.Listen(this, level => Analytics.ReportEvent(AnalyticsKeys.UserLevel, "LevelUp", level));
        GameEvents.onUserWheelSpin.Listen(this, type => Analytics.ReportEvent(AnalyticsKeys.LuckyWheelSpin, "SpinType", type.ToString()));
    }

    protected override void OnEnable() => StartRoutine(ReportStartHour());

    /// <summary>
    /// Ten seconds after each enabling, the hour becomes part of the event name: at 14:30 the name
    /// ends in 14.
    /// </summary>
    private static IEnumerator<Wait> ReportStartHour()
    {
        yield return Wait.Seconds(10);
        Analytics.ReportEvent($"{AnalyticsKeys.StartingAtHour} {StringToDate.GetCurrentTime_Date().Hour}");
    }

    /// <summary>
    /// Without a running machine nothing is reported, since the bet amount is read from it.
    /// </summary>
    private static void OnSpin()
    {
        if (GameplayScript.instanceOrNull is { } machine)
            Analytics.ReportEvent(AnalyticsKeys.SpinningSlot, AnalyticsKeys.ThemeId(), machine.uiHandler.betAmount);
    }

    private static void OnSocialLogin()
    {
        Analytics.ReportEvent(AnalyticsKeys.LoggedInWithFB);
        KorvessaGame.Platform.Analytics.SetUserProperty(nameof(FireabseAnalyticsProperties.Has_Connected_Fb), "true");
    }

    private static void ReportSwitch(string name, bool isOn) => Analytics.ReportEvent($"{name} {(isOn ? "On" : "Off")}");

    /// <summary>
    /// The name is fixed when subscribing, but AnalyticsManager.instance is looked up anew each
    /// time the event is raised.
    /// </summary>
    private void Relay(GameEvent happening, string name) => happening.Listen(this, () => Analytics.ReportEvent(name));
}
