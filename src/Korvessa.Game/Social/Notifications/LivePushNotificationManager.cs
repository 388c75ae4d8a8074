/*
 * Connects the device to push messaging. Registration needs a token from the messaging service and
 * a player id from the login, which may come in either order, so RegisterForPush retries until it
 * has both. Topics follow the player's settings and the app version, and are renewed when a token
 * arrives or the setting changes. Incoming messages are read pair by pair, and a known context key
 * becomes the pending start action.
 */
using Korvessa.Platform.Notifications;

namespace Korvessa.Notifications;

/// <summary>Registers the device for push messages, keeps its topics in step with the settings, and turns messages into pending actions.</summary>
public sealed class LivePushNotificationManager : Singleton<LivePushNotificationManager>
{
    private const string SwitchedOffKey = "notifications";
    private const string VersionKey = "NotificationSubscribedVersion";
    private const float RetrySeconds = 3;

    private string pushToken = "";
    private string playFabId = "";
    private int pushRegistrationRetryCount = 5;

    public static bool IsNudge => GameData.profile.IsNudgeEnabled;

    public static bool IsNotifications
    {
        // The preference is stored inverted: 0 means on and 1 means off.
        get => Preferences.Current.GetInt(SwitchedOffKey) == 0;
        set
        {
            // The value is saved first, because the topic update below reads it back through the
            // getter.
            Preferences.Current.Set(SwitchedOffKey, value ? 0 : 1);
            instance.UpdateSubscritionOfAllTopics();
            NotificationManager.instance.ClearAllNotifications();
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.Notifications + value);
        }
    }

    public string lastMsg { get; private set; } = "";

    private static IPushMessaging Messaging => KorvessaGame.Platform.Push;

    private static string Version => KorvessaGame.Platform.AppVersion;

    private static string subscribedVersion
    {
        // With nothing stored, the running version is the default, so a first run sees no change
        // of version.
        get => Preferences.Current.GetString(VersionKey, Version);
        set => Preferences.Current.Set(VersionKey, value);
    }

    public static void SubscribeToTopics(string topic)
    {
        Note("Subscribing to " + topic);
        Messaging.Subscribe(topic);
    }

    public static void UnSubscribeToTopics(string topic)
    {
        Note("Un-Subscribing to " + topic);
        Messaging.Unsubscribe(topic);
    }

    public static void SubscribeToGeneralTopic()
    {
        Follow("All", IsNotifications);
        // Builds whose version starts with 0, such as 0.9, join the testers. A later 1.0 leaves
        // that topic here.
        Follow("Testers", IsNotifications && Version.StartsWith('0'));
        // The old version's topic is left before the new one is stored. With 1.4 stored and 1.5
        // running, this leaves "1.4", and the lines below store and join "1.5".
        if (!IsNotifications || subscribedVersion != Version)
            UnSubscribeToTopics(subscribedVersion);
        if (!IsNotifications)
            return;
        SubscribeToTopics(subscribedVersion = Version);
        Follow("Nudge", IsNudge);
    }

    public void SubscribeToPlayerIDTopic() => Follow(playFabId, IsNotifications);

    public void UpdateSubscritionOfAllTopics()
    {
        SubscribeToGeneralTopic();
        SubscribeToPlayerIDTopic();
    }

    /// <summary>
    /// The count of 5 is lowered before it is tested, so five calls without both values make four
    /// waits of 3 seconds, about 12 in all, before giving up. The count is shared by later calls
    /// too. A missing token is noted, while a missing player id alone is logged as an error.
    /// </summary>
    public void RegisterForPush()
    {
        playFabId = LoginData.CurrentPlayfabId;
        if (pushToken != "" && playFabId != "")
            Register();
        else if (--pushRegistrationRetryCount > 0)
            After(RetrySeconds, RegisterForPush);
        else if (pushToken == "")
            Note("Push Registration token is null and playfab id is " + playFabId);
        else
            Logger.Error("Push Registration playfab id is null", LogColor.Red, GameLogCategory.PushNotificatoins);
    }

    protected override void OnCreate()
    {
        GameEvents.onLoggedIntoPlayfab.Listen(this, RegisterForPush);
        // Messaging is first used once Firebase is ready.
        FirebaseManager.WhenReady(this, () => Messaging.Listen(OnTokenReceived, OnMessageReceived));
    }

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.PushNotificatoins);

    private static void Follow(string topic, bool isWanted)
    {
        if (isWanted)
            SubscribeToTopics(topic);
        else
            UnSubscribeToTopics(topic);
    }

    private static void ReadData(string key, string value)
    {
        var analytics = AnalyticsManager.instance;
        Note($"Data element: {key},{value}");
        if (key == "Id")
            analytics.ReportEvent(AnalyticsKeys.PushId(value));
        // This event is sent for each pair in the message, with "null" as the id when the key is a
        // different one.
        analytics.ReportEvent(AnalyticsKeys.PushOpen, "Id", key == "Id" ? value : "null");
        if (!StartContextKeys.DoesKeyExists(key))
            return;
        // The whole set is replaced, so a later context key in the same message takes the place of
        // an earlier one.
        StartContextAction.ContextualActionNames = new() { [key] = value };
        Note("Found Context key :  " + key);
        analytics.ReportEvent(AnalyticsKeys.Push(key, value));
        analytics.ReportEvent(AnalyticsKeys.Push_Agg, key, value);
    }

    private void Register()
    {
        BackendClient.Send<NoData>(
            ServiceCalls.RegisterForPush, new PushRegistration(pushToken, SendConfirmation: true, "Push notifications registered successfully"),
            _ => Note("PlayFab: Push Registration Successful"), error => Note("PlayFab: api error: " + error.GenerateErrorReport()));
        // The player's topic is joined without waiting for the registration's answer.
        SubscribeToPlayerIDTopic();
    }

    private void OnTokenReceived(string token)
    {
        Note("Received a registration token");
        // RegisterForPush picks the token up on its next try; the general topics need no player id
        // and can be joined now.
        pushToken = token;
        SubscribeToGeneralTopic();
    }

    private void OnMessageReceived(PushMessage message)
    {
        Note("Received a new message from: " + message.From);
        // A message that carries only data leaves this empty, though its pairs are still read
        // below.
        lastMsg = "";
        if (message.Data.Count > 0)
            Note("Received a message with data keys : " + message.Data.Count);
        foreach (var (key, value) in message.Data)
            ReadData(key, value);
        if (message.Notification is not { } notification)
            return;
        Note("PlayFab: Received a notification:");
        lastMsg = $"TITLE: {notification.Title}\nBODY: {notification.Body}\n";
    }
}
