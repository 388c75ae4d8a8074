/*
 * Passes the backend's replies on as typed events, so that the code that makes a call need not
 * know who uses the result. Where GameEvents tells what happened in the game, the payloads here
 * are mostly the reply objects themselves.
 */
namespace Korvessa.Core.Events;

/// <summary>Results of backend calls.</summary>
public static class PlayfabCloudEvents
{
    public static readonly GameEvent<Profile> onProfileFetch = new();
    public static readonly GameEvent<BackendError> onCloudDataFetchFailed = new();
    /// <summary>
    /// Carries the backend's reply, unlike the event of the same name in GameEvents. A subscriber
    /// to one does not hear the other.
    /// </summary>
    public static readonly GameEvent<PFCloud_PiggyBought> onPiggyBankBought = new();
    public static readonly GameEvent<PFCloud_ValidatePurchaseResult> onPurchaseValidation = new();
    public static readonly GameEvent onStatsFetchd = new();
    public static readonly GameEvent<PFCloud_LuckyWheel> onLuckyWheelSpin = new();
    public static readonly GameEvent<PFCloud_DailyRewardCollect> onDailyRewardCollect = new();

    /// <summary>
    /// A spin that fails is told through onSpinFailedCallback instead, so code that waits for a
    /// spin to end has to listen to both.
    /// </summary>
    public static readonly GameEvent<PFCloud_OnSpinData> onSpinSuccessCallback = new();

    /// <summary>Carries the error code.</summary>
    public static readonly GameEvent<string> onSpinFailedCallback = new();

    public static readonly GameEvent<CollectThemeRewardInfo> onCollectThemeLevelUp = new();

    public static readonly GameEvent<PFCloud_FBGiftSend> onFbGiftSend = new();
}
