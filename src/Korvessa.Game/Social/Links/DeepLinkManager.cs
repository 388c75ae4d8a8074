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
        var pending = StartContextAction.ContextualActionNames = [];
        foreach (var (key, values) in Pairs(link.Query))
        {
            pending[key] = string.Join(',', values);
            Report(key, values[0]);
        }

        if (!pending.ContainsKey(IdKey))
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.DynamicLink_Open, IdKey, "null");
    }

    /// <summary>The query's names in the order they first come, each with its values. Names that differ only in case stay apart.</summary>
    private static List<(string Key, List<string> Values)> Pairs(string query)
    {
        var pairs = new List<(string Key, List<string> Values)>();
        foreach (var pair in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // A bare word has no name, so it can name no action.
            var equals = pair.IndexOf('=');
            if (equals < 0)
                continue;
            var (key, value) = (HttpUtility.UrlDecode(pair[..equals]), HttpUtility.UrlDecode(pair[(equals + 1)..]));
            if (pairs.Find(each => each.Key == key) is { Values: { } values })
                values.Add(value);
            else
                pairs.Add((key, [value]));
        }

        return pairs;
    }

    private static void Report(string key, string value)
    {
        Note($"Key : {key} Value: {value}");
        AnalyticsManager.instance.ReportEvent(key == IdKey ? AnalyticsKeys.DynamicLinkId(value) : AnalyticsKeys.DynamicLink(key, value));
        AnalyticsManager.instance.ReportEvent(key == IdKey ? AnalyticsKeys.DynamicLink_Open : AnalyticsKeys.DynamicLink_Agg, key, value);
    }
}
