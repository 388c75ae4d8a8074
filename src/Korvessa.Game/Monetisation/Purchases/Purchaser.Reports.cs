/*
 * Gives the purchase steps their reporting. ReportStep writes a step to the log and counts it,
 * while CountStep only counts. Log lines gather in currentStack until UploadLogStack sends them as
 * one entry and empties it.
 */
namespace Korvessa.InAppPurchasing;

// Statistics, analytics, and the diagnostic log that is uploaded for each purchase.
public sealed partial class Purchaser
{
    // Emptied by its upload.
    private readonly List<string> currentStack = [];

    private static AnalyticsManager Analytics => AnalyticsManager.instance;
    private static PlayerStatsHandler Stats => PlayerStatsHandler.instance;

    private static void CountStep(string step, string productId)
    {
        Stats.UploadPurchaseStat($"{step}-{productId}", 1, ReportToAnalytics: true);
        Analytics.ReportPurchaseEvent(step, productId, "ProductId");
    }

    /// <summary>
    /// The event name takes underscores for dots, spaces and hyphens, so "coins.small-1" ends as
    /// "coins_small_1"; the reason itself is sent unchanged.
    /// </summary>
    private static void ReportReason(string name, string inName, string reason)
    {
        Analytics.ReportEvent($"{name}_{inName.Replace('.', '_').Replace(' ', '_').Replace('-', '_')}");
        Analytics.ReportPurchaseEvent(name, reason, "Reason");
    }

    private void ReportStep(string step, string productId)
    {
        AddToLogs($"{step}-{productId}");
        CountStep(step, productId);
    }

    private void AddToLogs(string line) => currentStack.Add(line);

    /// <summary>
    /// Called as a purchase starts, so that lines left from an earlier one are not mixed into its
    /// log.
    /// </summary>
    private void RefreshStack() => UploadLogStack();

    private void UploadLogStack()
    {
        // An empty log makes no entry. The lines are turned into text before the list is cleared.
        if (currentStack.Count > 0)
            Stats.UploadPurchaseStat(DateTimeUtil.NowString, Json.Write(currentStack));
        currentStack.Clear();
    }
}
