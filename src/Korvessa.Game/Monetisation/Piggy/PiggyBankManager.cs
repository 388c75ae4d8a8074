/*
 * Turns a bought piggy bank into coins on screen. Once Initialise has run,
 * GameEvents.onPiggyBankBought makes the class ask the backend for the claim. The reply first goes
 * out through PlayfabCloudEvents, which lets an open panel reset its amount, and is then shown as
 * a win scene over that panel or as flying coins. The amount is not stored here but read from the
 * profile being shown.
 */
namespace Korvessa.Monetisation.Piggy;

/// <summary>Knows what is in the piggy bank, and claims it once it is bought, whether or not its panel is open.</summary>
public sealed class PiggyBankManager
{
    private const int ProductId = 9001;
    private const float CountSeconds = 2;

    public static PiggyBankManager? instance { get; private set; }
    public static double piggyAmount => ProfileViewHandler.instance.CurrentlyShowing.PiggyBankAmount;

    /// <summary>Stands in for the catalogue item that the piggy bank does not have.</summary>
    public static IAP AsProduct() => new()
    {
        Id = ProductId,
        Price = StoreIds.PiggyBankPrice,
        StoreId = StoreIds.PiggyBank,
        PurchaseLimit = IAP.Unlimited,
        PurchaseReward = [new(GameCurrency.coin, (long)piggyAmount)],
    };

    public double GetPiggyAmount() => piggyAmount;

    public void Initialise()
    {
        instance = this;
        GameEvents.onPiggyBankBought.ListenForever(OnPiggyBought);
    }

    private static void OnPiggyBought()
    {
        Log.Info("Sending request to claim piggy bank");
        // AfterPiggyBankResponse hides this again when the reply comes; a failed call goes to
        // CloudFailure.Quit instead.
        GeneralCanvasManager.instance.ShowTransparentLoading(false);
        CloudCall.Enveloped<PFCloud_PiggyBought>("onPiggyBankBought", null, AfterPiggyBankResponse, CloudFailure.Quit(ErrorCodes.InternetError_OnPiggyBought));
    }

    private static void AfterPiggyBankResponse(PFCloud_PiggyBought reply)
    {
        GeneralCanvasManager.instance.HideTransparentLoading(false);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RewardingPiggy);
        PlayfabCloudEvents.onPiggyBankBought.Raise(reply);
        // Listeners above have heard the reply even when it rewards nothing; only the presentation
        // is skipped.
        if (reply.rewardedCoin <= 0)
            return;
        // A panel that is already closing cannot carry the win scene, so its coins fly as if no
        // panel were open.
        if (PiggyBankView.instanceOrNull is { IsClosing: false } panel)
            MiniSceneLoader.ShowWinnindScene(isLoaded => PresentWin(reply.rewardedCoin, panel, isLoaded).Forget());
        else
            Fly(reply.rewardedCoin);
    }

    // The machine stays paused from the panel's opening until the win has been collected.
    private static async Task PresentWin(long coins, PiggyBankView panel, bool hasWinScene)
    {
        if (!hasWinScene || WinPanelView.instanceOrNull is not { } win)
        {
            // ClosePiggyPanel lifts the pause itself, so this branch must not raise onUnpauseGame.
            Fly(coins);
            panel.ClosePiggyPanel();
            return;
        }
        win.PlayWinAnimation(coins, CountSeconds, WinType.piggy_bank, GameCurrency.coin, AutoFinish: false, UnPauseGameAfter: true);
        panel.Leave(unpause: false);
        // Destruction ends the wait too, or a win view that goes away uncollected would leave the
        // pause in place.
        await Clock.Until(() => win.IsCollectedReward || win.IsDestroyed);
        MiniSceneLoader.HideWinnindScene();
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingPiggyBank);
    }

    private static void Fly(long coins) => GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, GameCurrency.coin, coins);
}
