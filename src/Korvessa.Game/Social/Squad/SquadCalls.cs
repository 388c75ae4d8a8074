/*
 * Gathers the request, failure, logging and coin steps that the squad's panels share. Ask logs a
 * reply before handing it on, and Failure builds the matching error handler, so a panel usually
 * passes both together.
 */
namespace Korvessa.ReferralSystem;

/// <summary>What the squad's panels do alike around a backend call.</summary>
internal static class SquadCalls
{
    public const string ListFailed = "Error RS.IFLP : ";

    public static void Ask<TReply>(string function, object? request, Action<TReply> onReply, Action<BackendError> onError) where TReply : notnull =>
        CloudCall.Bare<TReply>(function, request, reply =>
        {
            Note(Json.Write(reply));
            onReply(reply);
        }, onError);

    /// <summary>
    /// The optional first action lets a caller undo its waiting state, such as a hidden button or a
    /// loading cover.
    /// </summary>
    public static Action<BackendError> Failure(string logPrefix, string code, string text, Action? first = null) =>
        CloudFailure.Logged(logPrefix, GameLogCategory.ReferralSystem, code, ErrorOptions.HideOption, text, first);

    /// <summary>
    /// The caller supplies the error code, while the log prefix and message are the same for all
    /// callers. onFailed is passed on as Failure's first action.
    /// </summary>
    public static void CollectOne(string childId, string errorCode, Action<PFReferral_CollectChildShareResult> onReply, Action onFailed) =>
        Ask("rsCollectOneChildrenShare", new ChildRequest(childId), onReply,
            Failure(ListFailed, errorCode, ErrorMessages.TorvanSquadChildRewardClaimFailed, onFailed));

    /// <summary>For coins that the backend has paid. They arrive even if the button has gone meanwhile.</summary>
    public static void FlyCoins(long amount, Node? from = null) =>
        GeneralCurrencyParticles.instance.GiveCurrency(from is { IsDestroyed: false } ? from.WorldPosition : Vector2.Zero, GameCurrency.coin, amount);

    public static void CountClick(string key) => PlayerStatsHandler.instance.UploadStat(key, 1, ReportToAnalytics: true);

    public static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.ReferralSystem);

    /// <summary>
    /// Staggers the rows by position: index 0 starts at once, index 3 after 0.3 seconds.
    /// </summary>
    public static void Greet(this Node row) => row.Punch(0.02f, 0.5f).Delayed(row.SiblingIndex * 0.1f);

    extension(PFReferral_CollectChildShareResult reply)
    {
        // Callers check this before showing coins, as a reply can arrive without a payment.
        public bool HasPaid => reply.Reason == PFReferral_CollectChildShareResult.ResultReason.SuccessWithAmount;
    }
}
