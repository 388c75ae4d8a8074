/*
 * Passes events to two services through the private Send and holds back plain ones that come too
 * early. Their names wait in the static EventsToReport, which SendQueued empties when
 * OnFirebaseReady is raised or, if that is sooner, at the next plain report after the service came
 * up. Events with a value are not queued. Names are checked for length in CheckAndSend, which
 * purchases bypass.
 */
using System.Globalization;

namespace Korvessa.Core.Telemetry;

/// <summary>Sends each event to both the analytics and the attribution service. A failure there never reaches the caller.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private const int TooLongName = 40;

    // Static, so that what the start scene reports outlives that scene.
    private static readonly List<string> EventsToReport = [];

    private static bool isFirebaseReady => FirebaseManager.IsFirebaseOK;

    /// <summary>Kept until the analytics service is ready.</summary>
    public void ReportEvent(string eventName)
    {
        if (!isFirebaseReady)
        {
            EventsToReport.Add(eventName);
            return;
        }

        // The service can be up a little before OnFirebaseReady is raised. Sending the waiting
        // names first keeps them ahead of this one.
        SendQueued();
        CheckAndSend(eventName, null, 1);
    }

    public void ReportEvent(string eventName, string eventType, string value) => CheckAndSend(eventName, eventType, value);

    /// <summary>Dropped while the analytics service is not ready.</summary>
    public void ReportEvent(string eventName, string eventType, long value)
    {
        if (isFirebaseReady)
            CheckAndSend(eventName, eventType, value);
    }

    public void ReportPurchaseEvent(string eventName, string paramValue, string paramName) => Send(eventName, paramName, paramValue);

    public void TryReportSpin()
    {
        Logger.Log("Trying to report Spin", LogColor.White, GameLogCategory.Analytics);
        // SpinsToReport holds the totals to report. If 50 is in it, the spin that brings the total
        // to 50 sends two events, one with a name made from 50 and one with a shared name and 50
        // as its value, while 51 sends nothing if it is not listed.
        var spins = (int)ProfileViewHandler.instance.LatestProfile.TotalSpins;
        if (!PlayfabManager.instance.generalGameData.SpinsToReport.Contains(spins))
            return;
        ReportEvent(AnalyticsKeys.Spin(spins));
        ReportEvent(AnalyticsKeys.Spin_Agg, "Spin", spins);
    }

    protected override void OnCreate() => GameEvents.OnFirebaseReady.Listen(this, SendQueued);

    private static void SendQueued()
    {
        EventsToReport.ForEach(name => CheckAndSend(name, null, 1));
        EventsToReport.Clear();
    }

    private static void CheckAndSend(string name, string? parameter, object value)
    {
        // A name of 40 characters or more brings an extra error event with the name as its value,
        // and the event itself still goes out under its full name. With 39 characters there is no
        // extra event.
        if (name.Length >= TooLongName)
            Send(AnalyticsKeys.EVENT_NAME_LENGTH_ERROR, "EventName", name);
        Send(name, parameter, value);
    }

    private static void Send(string name, string? parameter, object value)
    {
        try
        {
            // Without a parameter the analytics service gets the bare name, while the attribution
            // service still gets the value under "val", which is 1 for plain events. The invariant
            // culture keeps numbers in the same form whatever the language of the device.
            KorvessaGame.Platform.Analytics.LogEvent(name, parameter, parameter == null ? null : value);
            var values = new Dictionary<string, string>();
            if (parameter != null)
                values["type"] = parameter;
            values["val"] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            KorvessaGame.Platform.Attribution.SendEvent(name, values);
            Logger.Log("Sending Event " + name, LogColor.Black, GameLogCategory.Analytics);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
