/*
 * Claims the reward for a watched video from the backend and brings the player's data up to date.
 * Claim reports the view and sends the call; a reply goes to Apply and an error to Report, and the
 * caller's callback follows either one.
 */
namespace Korvessa.Core.Ui;

/// <summary>What follows a coin video that was watched to its end.</summary>
public static class VideoCoinReward
{
    /// <param name="onFinished">Runs once the backend has answered, whatever it said.</param>
    public static void Claim(Action? onFinished)
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RewardedVideoWatched);
        CloudCall.Bare<PFCloud_AdVideoWatched>("onWatchVideoSuccess", null, reply =>
        {
            // Applied before the callback, so that the callback already sees the new balance and
            // timers.
            Apply(reply);
            onFinished?.Invoke();
        }, error =>
        {
            Report(error);
            onFinished?.Invoke();
        });
    }

    private static void Apply(PFCloud_AdVideoWatched reply)
    {
        Logger.Log(Json.Write(reply), LogColor.Cyan);
        var profiles = ProfileViewHandler.instance;
        // Only a successful reply pays, but the timers below are copied and the event raised for a
        // refusal too.
        if (reply.Success)
        {
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RewardingAdVideo);
            profiles.LatestProfile.Coin += reply.Amount;
            GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, GameCurrency.coin, reply.Amount);
        }

        // The latest profile and the one on display are each updated, so that both hold the
        // backend's timers before listeners hear the event.
        profiles.LatestProfile.Timers.VideoAds.Copy(reply.VideoAds);
        profiles.CurrentlyShowing.Timers.VideoAds.Copy(reply.VideoAds);
        GameEvents.onVideoRewardClaimed.Raise();
    }

    private static void Report(BackendError error)
    {
        Logger.Error("Error UIBE: " + error.ErrorMessage, LogColor.Red);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RewardedVideoRewardingFailed, "Reason", error.ErrorMessage);
        ErrorReporter.ReportError(ErrorCodes.VideoAdRewardFailed, error.ErrorMessage, ErrorOptions.HideOption, ErrorMessages.VideoAdRewardFailed, true);
    }
}
