/*
 * Collects statistics in static lists, merged by key, and uploads them from three repeating
 * routines for general, purchase and error rows. The Upload methods go through Count, Note or
 * Merge, so repeated values for a waiting key change its row instead of adding another. OnStart
 * launches the routines, which wait for the login data and then call Flush on their lists; Flush
 * hands a copy to SendStatsToPlayfab and empties the list. KeysReceived is separate: it is filled
 * and read through the ReceivedValue methods and is not uploaded.
 */
namespace Korvessa.Core.Backend;

/// <summary>Gathers statistics by key, and sends them in batches once the player is in. A batch that fails is lost.</summary>
public sealed class PlayerStatsHandler : Singleton<PlayerStatsHandler>
{
    public const string StatsFunction = "addPlayerStats";

    private const string PurchaseFunction = "addPlayerPurchaseStats";
    private const string ErrorFunction = "addPlayerErrorStats";
    /// <summary>
    /// Seconds between checks for the login data.
    /// </summary>
    private const float LoginPoll = 0.5f;
    /// <summary>
    /// Seconds to wait after a batch before the next list of the same kind is sent.
    /// </summary>
    private const float GapBetweenBatches = 3;

    /// <summary>For rows made before this component exists.</summary>
    public static List<PlayerStatObject> StaticKeysToUpload { get; } = [];

    public static List<PlayerStatObject> KeysToUpload { get; } = [];
    public static List<PlayerStatObject<bool>> KeysToUpload_bool { get; } = [];
    public static List<PlayerStatObject_String> KeysToUpload_Str { get; } = [];
    public static List<PlayerStatObject> PurchaseKeysToUpload_Num { get; } = [];
    public static List<PlayerStatObject<float>> PurchaseKeysToUpload_Float { get; } = [];
    public static List<PlayerStatObject_String> PurchaseKeysToUpload_Str { get; } = [];
    public static List<PlayerStatObject_String> ErrorsToUpload { get; } = [];

    public bool IsLog { get; set; }
    public TimeQueue TimePlayedDaily { get; } = new();

    /// <summary>Values that the backend has sent back.</summary>
    public List<PlayerStatObject> KeysReceived { get; } = [];

    /// <summary>
    /// Read afresh at each use, so a value that arrives with the title data takes effect from the
    /// next wait.
    /// </summary>
    private static float Period => PlayfabManager.instance.generalGameData.StatsUpdateTime;

    /// <summary>Static, since an error may come before there is a handler.</summary>
    public static void UploadErrorStats(string key, string value, bool ReportToAnalytics = false) => Note(ErrorsToUpload, key, value, ReportToAnalytics);

    /// <param name="setValue">Replaces the value that is waiting, rather than adding to it.</param>
    /// <param name="_increment">Whether the backend adds the value to its own; a waiting row keeps its first choice.</param>
    public void UploadStat(string key, long value, bool setValue = false, bool _increment = true, bool ReportToAnalytics = false)
    {
        Count(KeysToUpload, new(key, value, _increment), value, setValue);
        Report(key, ReportToAnalytics);
    }

    public void UploadStat(string key, bool value, bool ReportToAnalytics = false)
    {
        // A waiting true or false is replaced by the newest value, as there is nothing to add up.
        Merge(KeysToUpload_bool, new(key, value, false), (bool _) => value);
        Report(key, ReportToAnalytics);
    }

    public void UploadStat(string key, string value, bool ReportToAnalytics = false) => Note(KeysToUpload_Str, key, value, ReportToAnalytics);

    public void UploadPurchaseStat(string key, long value, bool setValue = false, bool _increment = true, bool ReportToAnalytics = false)
    {
        Count(PurchaseKeysToUpload_Num, new(key, value, _increment), value, setValue);
        Report(AsEventName(key), ReportToAnalytics);
    }

    public void UploadPurchaseStat(string key, float value, bool setValue = false, bool _increment = true, bool ReportToAnalytics = false)
    {
        Count(PurchaseKeysToUpload_Float, new(key, value, _increment), value, setValue);
        Report(AsEventName(key), ReportToAnalytics);
    }

    public void UploadPurchaseStat(string key, string value, bool ReportToAnalytics = false) => Note(PurchaseKeysToUpload_Str, key, value, ReportToAnalytics);

    public void SetReceivedValue(string key, long value, bool setValue = false, bool _increment = true) =>
        Count(KeysReceived, new(key, value, _increment), value, setValue);

    public PlayerStatObject? GetReceivedValue(string key) => KeysReceived.Find(row => row.Key == key);

    /// <summary>
    /// Gives 0 for a key that was not received, which can't be told apart from a received 0.
    /// GetReceivedValue returns null in that case.
    /// </summary>
    public long GetReceivedNumberValue(string Key) => GetReceivedValue(Key)?.Value ?? 0;

    /// <summary>
    /// Neither outcome touches the lists: success is logged if IsLog is set, and failure is logged
    /// regardless of it.
    /// </summary>
    public void SendStatsToPlayfab(string functionName, object StatsData) => PFCloudScriptController.CallScript(functionName, StatsData,
        _ => Log("Updated Player stats " + Json.Write(StatsData), LogColor.Cyan, GameLogCategory.PlayerStats),
        error => Logger.Error("Failed to update stats, Error: " + error.ErrorMessage, LogColor.Red, GameLogCategory.PlayerStats));

    public void Log(string message, LogColor colour, GameLogCategory category)
    {
        if (IsLog)
            Logger.Log(message, colour, category);
    }

    protected override void OnStart()
    {
        // With a period of 30 seconds the purchase routine starts 10 seconds, and the error
        // routine 20 seconds, after the title data is fetched.
        StartRoutine(SendEachPeriod(SendGeneral, offset: 0));
        StartRoutine(SendEachPeriod(SendPurchases, offset: 1 / 3f));
        StartRoutine(SendEachPeriod(SendErrors, offset: 2 / 3f));
        UploadStat("DeviceId", LoginData.DeviceId);
    }

    /// <summary>
    /// Adds to the waiting value or replaces it: with 5 waiting, a value of 3 leaves 8, or 3 when
    /// setValue is true. A key with no waiting row starts at the value itself in both cases.
    /// </summary>
    private static void Count<TRow, T>(List<TRow> rows, TRow fresh, T value, bool setValue) where TRow : PlayerStatObject<T> where T : INumber<T> =>
        Merge(rows, fresh, (T waiting) => setValue ? value : waiting + value);

    /// <summary>
    /// The newest text wins, but a waiting row keeps the time text from when it was first added,
    /// because Merge changes nothing but the value.
    /// </summary>
    private static void Note(List<PlayerStatObject_String> rows, string key, string value, bool report)
    {
        Merge(rows, new(key, value, DateTimeUtil.NowString), (string _) => value);
        Report(key, report);
    }

    /// <summary>
    /// Finds the waiting row by its exact key and updates it in place. The fresh row is dropped
    /// then, along with its other settings.
    /// </summary>
    private static void Merge<TRow, T>(List<TRow> rows, TRow fresh, Func<T, T> update) where TRow : PlayerStatObject<T>
    {
        if (rows.Find(row => row.Key == fresh.Key) is { } waiting)
            waiting.Value = update(waiting.Value);
        else
            rows.Add(fresh);
    }

    /// <summary>
    /// Turns "pack-1.gold" into "pack_1_gold" for analytics. The row to upload keeps the key as it
    /// was given.
    /// </summary>
    private static string AsEventName(string key) => key.Replace('-', '_').Replace('.', '_');

    private static void Report(string eventName, bool wanted)
    {
        if (wanted)
            AnalyticsManager.instance.ReportEvent(eventName);
    }

    /// <param name="offset">A share of the period, so that the three kinds don't go out together.</param>
    private static IEnumerator<Wait> SendEachPeriod(Func<IEnumerator<Wait>> send, float offset)
    {
        if (offset > 0)
        {
            // The offset is a share of the period, which holds just a starting value until the
            // title data is fetched. The routine without an offset has no need to wait for it
            // here.
            yield return Wait.Until(() => PlayfabManager.instance.titleData.IsFetched);
            yield return Wait.Seconds(Period * offset);
        }

        while (true)
        {
            // Checked again on each round, so sending pauses if the login data is no longer
            // complete.
            while (!LoginData.HasCompleteOnLoginData)
                yield return Wait.Seconds(LoginPoll);
            // The period starts after the whole send, including the gaps between its batches.
            yield return Wait.For(send());
            // With a period of zero or less the routine still yields for a frame. Without that,
            // the loop could spin without ever giving control back.
            yield return Period > 0 ? Wait.Seconds(Period) : Wait.Frame;
        }
    }

    private IEnumerator<Wait> SendGeneral()
    {
        // The gap is skipped when nothing was sent, so an empty list doesn't delay the next one.
        if (Flush(StatsFunction, KeysToUpload_Str))
            yield return Wait.Seconds(GapBetweenBatches);
        if (Flush(StatsFunction, KeysToUpload_bool))
            yield return Wait.Seconds(GapBetweenBatches);
        // The static rows join after the waits above, so rows added in the meantime go too. If
        // Flush can't send yet, they stay in KeysToUpload, and clearing the static list keeps them
        // from being added again next round.
        KeysToUpload.AddRange(StaticKeysToUpload);
        StaticKeysToUpload.Clear();
        Flush(StatsFunction, KeysToUpload);
    }

    private IEnumerator<Wait> SendPurchases()
    {
        if (Flush(PurchaseFunction, PurchaseKeysToUpload_Str))
            yield return Wait.Seconds(GapBetweenBatches);
        if (Flush(PurchaseFunction, PurchaseKeysToUpload_Num))
            yield return Wait.Seconds(GapBetweenBatches);
        Flush(PurchaseFunction, PurchaseKeysToUpload_Float);
    }

    private IEnumerator<Wait> SendErrors()
    {
        Flush(ErrorFunction, ErrorsToUpload);
        yield break;
    }

    /// <summary>
    /// Returns true when a batch was handed over, which doesn't mean that it arrived. With no rows
    /// or no player id it returns false and leaves the list as it is, to be tried in a later round.
    /// </summary>
    private bool Flush<TRow>(string function, List<TRow> rows)
    {
        if (rows.Count == 0 || !LoginData.HasPlayerId)
            return false;
        if (function == StatsFunction)
            Logger.Log("Updating Stats : " + Json.Write(rows), LogColor.Cyan);
        // The rows are copied because the list is cleared right after, while the success log
        // writes the same request once the reply has come.
        SendStatsToPlayfab(function, new StatsRequest<TRow>([.. rows], LoginData.DeviceId));
        rows.Clear();
        return true;
    }
}
