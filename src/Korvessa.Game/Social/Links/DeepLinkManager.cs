using System.Web;

namespace Korvessa.DeepLinks;

/// <summary>Turns a received link into pending actions, and checks the e-mail reward when the player comes back to the window.</summary>
public sealed class DeepLinkManager : Singleton<DeepLinkManager>
{
    private const string IdKey = "Id";

    protected override void OnStart() => KorvessaGame.Platform.Links.Listen(OnDynamicLink);

    protected override void OnApplicationPause(bool paused)
    {
        Note("Application Pause Status: " + paused);
        if (paused || !EmailPopupScript.StartListeningForApplicationUnPause || Manager.instance.isFirstMenu)
            return;
        EmailPopupScript.StartListeningForApplicationUnPause = false;
        After(0.003f, () => EmailPopupController.CheckForEmailReward(RefreshData: true).Forget());
    }

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.DeepLink);

    private static void OnDynamicLink(Uri link)
    {
        Note("Received dynamic link " + link.AbsoluteUri);
        Note("Query Data : " + link.Query);
        Note("Perfoming Analytics Events for Deep Links");
        var (query, pending) = (HttpUtility.ParseQueryString(link.Query), StartContextAction.ContextualActionNames = []);
        foreach (var key in query.AllKeys.OfType<string>())
        {
            var values = query.GetValues(key) ?? [""];
            pending[key] = string.Join(',', values);
            Report(key, values[0]);
        }

        if (!pending.ContainsKey(IdKey))
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.DynamicLink_Open, IdKey, "null");
    }

    private static void Report(string key, string value)
    {
        Note($"Key : {key} Value: {value}");
        AnalyticsManager.instance.ReportEvent(key == IdKey ? AnalyticsKeys.DynamicLinkId(value) : AnalyticsKeys.DynamicLink(key, value));
        AnalyticsManager.instance.ReportEvent(key == IdKey ? AnalyticsKeys.DynamicLink_Open : AnalyticsKeys.DynamicLink_Agg, key, value);
    }
}
