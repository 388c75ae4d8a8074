/*
 * Starts the attribution service and sends it the first opening and the purchases, which arrive
 * through onAnyPurchaseSuccess. In the other direction it is the service's listener: its callbacks
 * note and log the text they get, and a successful conversion answer also has its status uploaded
 * as a player statistic. The first opening is remembered in the preferences, so later starts do
 * not repeat it.
 */
using System.Globalization;
using Korvessa.Platform.Telemetry;

namespace Korvessa.Core.Telemetry;

public sealed class AfData
{
    public string af_status = "";
    public string af_message = "";
    public bool is_first_launch;
}

/// <summary>Tells the attribution service of the first opening and of purchases, and keeps its verdict as a statistic.</summary>
public sealed class AppsFlyerManager : Component, IAttributionListener
{
    private const string FirstOpenKey = "FirstOpenAF";

    public string iOS_AppId = "korvessa";
    public string AppsflyerId = "";
    public bool GetConversionData = true;

    private static IAttribution Attribution => KorvessaGame.Platform.Attribution;

    public void onConversionDataSuccess(string conversionData)
    {
        Note("didReceiveConversionData", "AppsFlyerConversionData", conversionData);
        StartRoutine(UploadStatus(conversionData));
    }

    public void onConversionDataFail(string error) => Note("didReceiveConversionDataWithError", "AppsFlyerConversionFailed", error);

    public void onAppOpenAttribution(string attributionData) =>
        Note("onAppOpenAttribution", "AppsFlyerOpenAttributionData", attributionData);

    public void onAppOpenAttributionFailure(string error) => Note("onAppOpenAttributionFailure", "AppsFlyerOpenAttributionFailed", error);

    protected override void OnCreate() => GameEvents.onAnyPurchaseSuccess.Listen(this, ReportPurchase);

    protected override void OnStart()
    {
        // With GetConversionData off no listener is handed over, so no conversion status is
        // uploaded.
        Attribution.Start(AppsflyerId, iOS_AppId, GetConversionData ? this : null);
        After(5, ReportFirstOpen);
    }

    private static void ReportFirstOpen()
    {
        if (Preferences.Current.GetInt(FirstOpenKey) != 0)
            return;
        // The mark is set before the events are sent, so a failure in between loses them and does
        // not send them twice.
        Preferences.Current.Set(FirstOpenKey, 1);
        Logger.Log("Seding Af First Open Events", LogColor.Red, GameLogCategory.AppsFlyer);
        var values = new Dictionary<string, string> { ["FirstOpen"] = "1" };
        Attribution.SendEvent("af_app_opened", values);
        Attribution.SendEvent("first_open", values);
    }

    private static void ReportPurchase(string inAppID)
    {
        if (TestAccountHandler.TestAccount)
            return;
        Log.Info("Appsflyer Purchase success " + inAppID);
        // The invariant culture and seven significant digits, about what a float can hold, make
        // 4.99 go out as "4.99" even on a device that writes a decimal comma. A purchase without a
        // price is left out and not reported as zero.
        if (PriceOf(inAppID)?.ToString("G7", CultureInfo.InvariantCulture) is not { } price)
        {
            Log.Warning($"The purchase of {inAppID} is not reported: it has no known price.");
            return;
        }

        Log.Info("Reporting event to appsflyer : " + inAppID);
        Attribution.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = inAppID,
            ["Value"] = price,
            ["af_revenue"] = price,
            ["af_price"] = price,
            ["af_currency"] = "USD",
        });
        Log.Info("Event reported " + inAppID);
    }

    /// <summary>
    /// The product list is asked first. The piggy bank has a fixed price to fall back on when it is
    /// not found there, and any other unknown id gives null, which stops the report.
    /// </summary>
    private static float? PriceOf(string storeId)
    {
        if (IAPManager.FindIAP(storeId) is { } product)
            return product.Price;
        if (storeId != StoreIds.PiggyBank)
            return null;
        Log.Info("Appsflyer piggy purchase Success");
        return StoreIds.PiggyBankPrice;
    }

    private static IEnumerator<Wait> UploadStatus(string conversionData)
    {
        // The answer can come before there is a PlayerStatsHandler to take the statistic, so this
        // looks again every second until there is one.
        while (PlayerStatsHandler.instanceOrNull == null)
            yield return Wait.Seconds(1);
        // Text that cannot be read and text without a status end the same way, because af_status
        // starts out empty.
        if (!Json.TryRead<AfData>(conversionData, out var data) || data.af_status.Length == 0)
            yield break;
        Log.Info("Uploading AFStat to Playfab");
        PlayerStatsHandler.instance.UploadStat(PlayerStatKeys.AFConversionData, data.af_status);
    }

    private static void Note(string tag, string label, string text)
    {
        Attribution.Note(tag, text);
        Log.Info($"{label} {text}");
    }
}
