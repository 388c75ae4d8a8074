/*
 * Handles what the store reports about a purchase. ProcessPurchase checks the receipt and sends a
 * paid one to the backend; Validate then finishes it with the store and awards it, or reports the
 * refusal. The store is told Pending while a decision is open, and Finish closes the purchase
 * later. Errors that are not final leave it unfinished, so that DeliverUnfinished can bring it
 * back.
 */
using Korvessa.Monetisation.Piggy;
using Korvessa.Monetisation.Wheel;
using Korvessa.Platform.Store;

namespace Korvessa.InAppPurchasing;

// From the store's answer to the reward. A paid purchase stays with the store until the backend has granted it or refused it for good.
public sealed partial class Purchaser
{
    private const float ProfileFetchDelay = 2;

    /// <summary>
    /// Order ids now with the backend. The store may deliver a purchase again before the answer,
    /// and this keeps it from being sent twice.
    /// </summary>
    private readonly HashSet<string> _beingValidated = [];

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        SendPurchaseLogs(product);
        // A missing store, a receipt that fails the check and a receipt for another product all
        // end here, and Complete stops the store from holding the purchase.
        if (_store?.CheckReceipt(product.Receipt) is not { } purchase || purchase.productId != product.Id)
        {
            Note("Invalid receipt, not unlocking content");
            AddToLogs("PURCHASE_CVFailed-" + product.Id);
            return PurchaseProcessingResult.Complete;
        }
        Note($"Purchase of {purchase.productId} on {purchase.purchaseTime}, transaction {purchase.orderId}");
        // Payment is not settled, so nothing is validated or granted yet.
        if (purchase.purchaseState == PurchaseState.Pending)
        {
            DoForDeferredPurchase(product);
            return PurchaseProcessingResult.Pending;
        }

        ReportStep(AnalyticsKeys.PURCHASE_COMPLETE, product.Id);
        // Neither pending nor purchased means there is nothing to grant, so the store may close
        // it.
        if (purchase.purchaseState != PurchaseState.Purchased)
            return PurchaseProcessingResult.Complete;
        // Add returns false for an order already under way; that delivery only gets Pending, and
        // the first validation settles both.
        if (_beingValidated.Add(purchase.orderId))
            Validate(_store, product, purchase.orderId);
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseDeferred(StoreProduct product)
    {
        SendPurchaseLogs(product);
        DoForDeferredPurchase(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        SendPurchaseLogs(product);
        var isCancelled = reason == PurchaseFailureReason.UserCancelled;
        CountStep(isCancelled ? AnalyticsKeys.PURCHASE_CANCELLED : AnalyticsKeys.PURCHASE_FAILED, product.Id);
        // A cancellation is the player's choice and is counted without a reason.
        if (!isCancelled)
            ReportReason("PURCHASE_FailReason", $"{product.Id}_{reason}", $"{product.Id}{reason}");
        AddToLogs($"FailureReason - {reason}");
        Note($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        UploadLogStack();
    }

    /// <summary>Says that a purchase has been awarded: once for each, on whichever road it was granted.</summary>
    public void ReportAward(string productId)
    {
        Analytics.ReportEvent(AnalyticsKeys.PurchaseSuccess, "Purchase", productId);
        ReportStep(AnalyticsKeys.PURCHASE_AWARDED, productId);
    }

    private void DoForDeferredPurchase(StoreProduct product)
    {
        ReportStep(AnalyticsKeys.PURCHASE_PENDING, product.Id);
        Canvas.ShowPopUp(
            "Your purchase state is pending. We will reward the coins to your account as soon as we receive purchase confirmation from the store.",
            isError: false);
    }

    private void Validate(IStore store, StoreProduct product, string orderId)
    {
        // Each outcome has to hide this again: success does so in FetchProfile, the other two
        // directly.
        Canvas.ShowTransparentLoading(false);
        PurchaseValidator.ValidateGooglePurchase(product, Json.Read<UnifiedReceipt>(product.Receipt).Payload, id =>
        {
            // The order leaves the set on either answer, so that a later delivery can be validated
            // anew.
            _beingValidated.Remove(orderId);
            // The backend has granted the purchase by now, so the store can let it go before the
            // reward is shown.
            store.Finish(product);
            OnPurchaseValidationSuccess(id);
        }, (id, error) =>
        {
            _beingValidated.Remove(orderId);
            // Finish runs only for these two refusals, which no retry would change. For any other
            // error, such as a lost connection, the purchase stays with the store.
            var wasUnfinished = error.Code is PurchaseCalls.InvalidReceipt or PurchaseCalls.ReceiptAlreadyUsed && store.Finish(product);
            // A used receipt that was still unfinished here means an earlier grant whose answer
            // was lost. If Finish returns false, it is treated as a plain failure.
            if (wasUnfinished && error.Code == PurchaseCalls.ReceiptAlreadyUsed)
                OnGrantedEarlier(id);
            else
                OnPurchaseValidationFailed(id, error);
        });
    }

    private void OnPurchaseValidationSuccess(string productId)
    {
        Note("Validation successful!");
        Canvas.ShowGeneralTextInfoPanel("SUCCESS");
        ReportStep(AnalyticsKeys.PURCHASE_VALIDATED, productId);
        Stats.UploadPurchaseStat("NumberOfPurchases", 1);
        Stats.UploadPurchaseStat(productId, 1);
        // The piggy bank has no catalogue entry, so its price comes from StoreIds; another unknown
        // id counts as 0.
        Stats.UploadPurchaseStat("MoneySpent", IAPManager.FindIAP(productId)?.Price ?? (productId == piggyBankId ? StoreIds.PiggyBankPrice : 0));
        // Awarding lowers a limited product's PurchaseLimit, so it must precede
        // UpdateCurrentPurchases, which removes offers whose limit is reached. It also adds the
        // new balance to the log before the upload.
        AwardPurchase(productId);
        // The loading screen stays up through this delay, because FetchProfile is what hides it.
        After(ProfileFetchDelay, FetchProfile);
        UploadLogStack();
        IAPManager.UpdateCurrentPurchases();
    }

    // The backend granted it, but its answer never arrived. The balance may or may not show it yet, so it is fetched rather than added to.
    private void OnGrantedEarlier(string productId)
    {
        Canvas.HideTransparentLoading(false);
        Canvas.ShowGeneralTextInfoPanel("SUCCESS");
        ReportAward(productId);
        // The event makes PiggyBankManager claim the coins, so no balance is fetched here.
        if (productId == piggyBankId)
        {
            GameEvents.onPiggyBankBought.Raise();
            return;
        }

        StartRoutine(FetchBalance());
        // GiveIAPReward is skipped on this road, so the local purchase limit has not moved;
        // fetching the store brings it up to date.
        if (productId == luckyWheelId)
            StartPaidSpin();
        else
            PlayfabCloud.instance.OnFetchInAppStore();
    }

    // The stored balance already holds the win of a spin under way, which the machine has yet to add.
    private static IEnumerator<Wait> FetchBalance()
    {
        // With no machine open the pattern does not match, and the profile is fetched at once.
        while (GameplayScript.instanceOrNull is { isSpinningComplete: false })
            yield return Wait.Frame;
        PlayfabCloud.instance.SendFetchProfile(PlayfabCloud.Apply);
    }

    /// <summary>
    /// Only reports. Whether the purchase stays with the store was settled in Validate.
    /// </summary>
    private void OnPurchaseValidationFailed(string productId, BackendError error)
    {
        var report = error.GenerateErrorReport();
        Canvas.ShowGeneralTextInfoPanel("FAILED");
        Canvas.HideTransparentLoading(false);
        AddToLogs($"{AnalyticsKeys.PURCHASE_VALIDATION_FAILED}-{productId}-{report}");
        CountStep(AnalyticsKeys.PURCHASE_VALIDATION_FAILED, productId);
        ErrorReporter.ReportError(ErrorCodes.PurchaseValidationFailed, report, ErrorOptions.HideOption, ErrorMessages.PurchaseValidationFailed, showPopUp: true);
        Logger.Error("Validation failed: " + report, LogColor.Red, GameLogCategory.InAppPurchasing);
        ReportReason("PURCHASE_ValidationFailReason", report, report);
        UploadLogStack();
    }

    private void AwardPurchase(string productId)
    {
        Note("awarding purchase " + productId);
        // Order matters: a catalogue product of type 0 is given as currency, the wheel is tried
        // only for other types, and the piggy bank is recognised by having no entry.
        switch (IAPManager.FindIAP(productId))
        {
            case { PurchaseType: 0 } product:
                GameEvents.onAnyPurchaseSuccess.Raise(productId);
                // The backend has already credited this; the call only brings the local balance
                // and the screen into line.
                product.GiveIAPReward();
                ReportAward(productId);
                break;
            case not null when productId == luckyWheelId:
                StartPaidSpin();
                ReportAward(productId);
                break;
            case null when productId == piggyBankId:
                Note("Bought piggy bank");
                UiSounds.Play(SoundEnum.break_piggy_bank);
                GameEvents.onAnyPurchaseSuccess.Raise(productId);
                Note("Calling piggy bank bought ");
                GameEvents.onPiggyBankBought.Raise();
                ReportAward(productId);
                break;
        }
        AddToLogs($"Balance_After_Purchase:{ProfileViewHandler.instance.LatestProfile.Coin}");
    }

    // With the wheel closed, the backend keeps the spin for the next time it opens.
    private static void StartPaidSpin() => Spinning_Wheel_Script.instanceOrNull?.OnStartPaidSpin(true);

    private static void FetchProfile()
    {
        PlayfabCloud.instance.SendFetchProfile(PlayfabCloud.ApplyPartial);
        Canvas.HideTransparentLoading(false);
    }

    private static void SendPurchaseLogs(StoreProduct product)
    {
        // AsProduct reads the amount saved at this moment, so the log shows what the piggy bank
        // held before it was claimed.
        var item = product.Id == piggyBankId ? PiggyBankManager.AsProduct() : IAPManager.FindIAP(product.Id);
        PFCloudScriptController.CallScript("updatePurchaseLog", new PurchaseLogRequest(Json.Write(product), Json.Write(item), "google"));
    }
}
