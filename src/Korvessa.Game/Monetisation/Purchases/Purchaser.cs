/*
 * Opens the store with the catalogue's products and starts purchases in it. InitializePurchasing
 * needs the catalogue in IAPManager first; the store then answers through OnInitialized, which
 * makes buying possible. BuyConsumable and BuyPiggyBank both lead to BuyProductID, and the result
 * returns later through the listener methods that deliver the reward. Loading the main menu also
 * asks the store for purchases left unfinished.
 */
using System.Runtime.InteropServices;
using Korvessa.Monetisation.Piggy;
using Korvessa.Platform.Store;

namespace Korvessa.InAppPurchasing;

/// <summary>Carries a purchase from the tap to the reward.</summary>
public sealed partial class Purchaser : Singleton<Purchaser>, IStoreListener
{
    public const string piggyBankId = StoreIds.PiggyBank;
    public const string luckyWheelId = StoreIds.LuckyWheel;

    /// <summary>
    /// Null until the store reports ready, which is also how IsInitialized tells.
    /// </summary>
    private IStore? _store;

    public List<string> allPurchaseIds { get; } = [];

    public bool simulateAskToBuy
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    private static GeneralCanvasManager Canvas => GeneralCanvasManager.instance;

    public bool IsInitialized() => _store != null;

    /// <param name="OnSuccess">Does not wait for the store's answer.</param>
    public void InitializePurchasing(Action OnSuccess, Action<string> OnFailed)
    {
        Note("Initialising Purchases");
        try
        {
            // A repeated call after the store is ready opens nothing and still reports success.
            if (!IsInitialized())
                OpenStore();
        }
        catch (Exception exception)
        {
            Logger.Error(exception.ToString(), LogColor.Red, GameLogCategory.InAppPurchasing);
            // Only an exception thrown while opening gets here; a failure that the store reports
            // goes to OnInitializeFailed, which just logs it.
            OnFailed(exception.Message);
            return;
        }
        OnSuccess();
    }

    public void OnInitialized(IStore controller)
    {
        Note("OnInitialized: PASS");
        _store = controller;
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Note("OnInitializeFailed InitializationFailureReason:" + reason);

    public void BuyConsumable(IAP? inApp)
    {
        if (inApp == null)
        {
            Logger.Error("In App is null ");
            return;
        }
        Log.Info("Trying to buy " + inApp.StoreId);
        GameEvents.onTryBuyingAnyInApp.Raise(inApp);
        BuyProductID(inApp.StoreId);
    }

    public void BuyPiggyBank()
    {
        // The piggy bank is not in the catalogue, so listeners get a bare product that carries
        // only its store id.
        GameEvents.onTryBuyingAnyInApp.Raise(new IAP { StoreId = piggyBankId });
        BuyProductID(piggyBankId);
    }

    public void BuyProductID(string productId)
    {
        RefreshStack();
        Analytics.ReportEvent(AnalyticsKeys.PurcahseStarted, "ProductId", productId);
        // The step is named by whether the store is ready, so an attempt made too early is counted
        // as a failed initialisation.
        ReportStep(IsInitialized() ? AnalyticsKeys.PURCHASE_STARTED : AnalyticsKeys.PURCHASE_FAILED_INITIALISATION, productId);
        AddToLogs($"Balance_Before_Purchase:{ProfileViewHandler.instance.LatestProfile.Coin}");
        if (productId == piggyBankId)
            AddToLogs($"Piggy_Bank_Balance:{PiggyBankManager.piggyAmount}");

        if (_store == null)
        {
            Note("BuyProductID FAIL. Not initialized.");
            // No store callback will follow to upload the log, so it goes now.
            UploadLogStack();
        }
        else if (_store.FindProduct(productId) is { } product)
        {
            Note($"Purchasing product asychronously: '{productId}'");
            // Nothing is granted here: the answer arrives in ProcessPurchase, OnPurchaseDeferred
            // or OnPurchaseFailed.
            _store.InitiatePurchase(product);
        }
        else
        {
            Note("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    /// <summary>Only consumables are sold, and this store restores none.</summary>
    public void RestorePurchases() => Note(IsInitialized()
        ? "RestorePurchases FAIL. Not supported on this platform. Current = " + RuntimeInformation.RuntimeIdentifier
        : "RestorePurchases FAIL. Not initialized.");

    // Not behind the loading screen, so that the player sees a late purchase arrive.
    protected override void OnCreate() => GameEvents.after_MainMenu_Loaded.Listen(this, () => _store?.DeliverUnfinished());

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.InAppPurchasing);

    private static StoreProduct Describe(IAP product)
    {
        // Rewards of 500 coins and 20 diamonds give "500 coins" and, on the next line, "+ 20
        // diamonds". The wheel has a title of its own, since what it sells is a spin.
        var rewards = product.PurchaseReward.Select(line => $"{NumberToString.GetString(line.amount)} {line.currency}s");
        var title = product.StoreId == luckyWheelId ? "A spin of the lucky wheel" : string.Join("\n+ ", rewards);
        return new(product.StoreId, title, (decimal)product.Price);
    }

    /// <summary>
    /// The two special ids are matched before the catalogue. Coins with diamonds show a chest,
    /// diamonds alone a diamond, anything else a money bag; an unknown id has no picture.
    /// </summary>
    private static Sprite? PictureOf(string productId) => productId switch
    {
        luckyWheelId => new WheelFace(),
        piggyBankId => Pictures.Piggy,
        _ => IAPManager.FindIAP(productId) is { } product
            ? (product.AmountOf(GameCurrency.coin) > 0, product.AmountOf(GameCurrency.diamond) > 0) switch
            {
                (true, true) => new Chest(),
                (false, true) => Pictures.Diamond,
                _ => Pictures.MoneyBag,
            }
            : null,
    };

    private void OpenStore()
    {
        // Catalogue products may share a store id, but the store gets each id once, described by
        // the first product that has it.
        var products = IAPManager.IAPs.DistinctBy(product => product.StoreId).Select(Describe).ToList();
        // Only ids not yet listed are added, so opening again makes no duplicates. The piggy bank
        // joins the products afterwards and therefore stays out of this list.
        allPurchaseIds.AddRange(products.Select(product => product.Id).Except(allPurchaseIds).ToList());
        products.Add(new(piggyBankId, "All the coins in your piggy bank", (decimal)StoreIds.PiggyBankPrice));
        // The player's id is passed as a function, so it is read when the store asks and not fixed
        // at opening.
        KorvessaGame.Platform.Store.Initialise(this, new(products, () => LoginData.CurrentPlayfabId, Node.Add(Kit.Group().Ordered(SceneOrder.Sheet)), PictureOf));
    }
}
