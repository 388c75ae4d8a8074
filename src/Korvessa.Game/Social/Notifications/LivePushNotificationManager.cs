namespace Korvessa.Social.Notifications;

public sealed class LivePushNotificationManager : Singleton<LivePushNotificationManager>
{
    private const string SwitchedOffKey = "notifications";

    public static bool IsNudge => GameData.profile.IsNudgeEnabled;

    public static bool IsNotifications
    {
        get => Preferences.Current.GetInt(SwitchedOffKey) == 0;
        set
        {
            Preferences.Current.Set(SwitchedOffKey, value ? 0 : 1);
            // TODO(social): subscribe the push topics again and clear the scheduled notifications.
            AnalyticsManager.instance.ReportEvent("Notifications" + value);
        }
    }
}
