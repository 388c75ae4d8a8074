/*
 * Opens the platform's share sheet with a message, with or without a screenshot. The result is
 * only logged, so callers do not learn whether anything was shared, and an exception from opening
 * the sheet is logged instead of reaching them.
 */
namespace Korvessa.DeepLinks;

public static class ShareUtil
{
    public static void ShareTextMessageUsingShareSheet(string message) => Share(message, withScreenshot: false);

    public static void ShareScreenShotUsingShareSheet(string message) => Share(message, withScreenshot: true);

    private static void Share(string message, bool withScreenshot)
    {
        try
        {
            KorvessaGame.Platform.ShareSheet.Show(message, withScreenshot,
                result => Logger.Log("Share Sheet was closed. Result code: " + result, LogColor.White, GameLogCategory.Share));
        }
        catch (Exception exception)
        {
            Logger.Error($"Error While Sharing {exception}", LogColor.Red, GameLogCategory.Share);
        }
    }
}
