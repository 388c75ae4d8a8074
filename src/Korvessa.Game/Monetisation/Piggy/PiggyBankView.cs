/*
 * Runs the open piggy bank panel. Enabling it pauses the game and shows the sale or the lock panel
 * by level; the button hands the purchase to Purchaser, and PiggyBankManager's reply event sets
 * the shown amount to zero. Every way out goes through Leave, which hides the panel before its
 * scene.
 */
namespace Korvessa.Monetisation.Piggy;

/// <summary>Shows what the piggy bank holds and sells its breaking.</summary>
public sealed class PiggyBankView : Singleton<PiggyBankView>
{
    public const int UnlockLevel = 4;

    public Node PiggyPanel = null!;
    public Node PiggyLockPanel = null!;
    public Label CollectionText = null!;
    public const string BreakButton = "Break the piggy bank";

    public Button CollectButton = null!;

    /// <summary>
    /// Set by Leave and never cleared; PiggyBankManager reads it to decide whether the panel can
    /// still present a win.
    /// </summary>
    public bool IsClosing { get; private set; }

    public void OnPiggyClaimClick()
    {
        UiSounds.Play(SoundEnum.CollectButton);
        if (PiggyBankManager.piggyAmount <= 0)
            return;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.StartingPiggyPurchase);
        PlayerStatsHandler.instance.UploadPurchaseStat("TimesClicked_BuyPiggy", 1, ReportToAnalytics: true);
        Purchaser.instance.BuyPiggyBank();
    }

    public void ClosePiggyPanel()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        Leave(unpause: true);
    }

    /// <summary>
    /// With unpause false the caller must lift the pause later, as PiggyBankManager does after the
    /// win is collected.
    /// </summary>
    public void Leave(bool unpause)
    {
        IsClosing = true;
        // Only one of the two panels is up, so the active one is animated; the scene goes once
        // that animation completes.
        PopUpAnimationManager.HidePanel(PiggyPanel.Active ? PiggyPanel : PiggyLockPanel, onComplete: () => MiniSceneLoader.HidePiggyBank(unpause));
    }

    protected override void OnEnable()
    {
        PlayfabCloudEvents.onPiggyBankBought.Listen(this, AfterPiggyBankResponse);
        OnPiggyBankShow();
    }

    private void OnPiggyBankShow()
    {
        UiSounds.Play(SoundEnum.PiggyBankClick);
        AnalyticsManager.instance.ReportEvent("ShowingPiggy");
        GameEvents.onPauseGame.Raise(PauseReason.ShowingPiggyBank);
        ShowAmount(PiggyBankManager.piggyAmount);
        // Level 3 gets the lock panel, level 4 the sale.
        PopUpAnimationManager.ShowPanel(CreditManager.instance.GetLevel() < UnlockLevel ? PiggyLockPanel : PiggyPanel);
    }

    private void AfterPiggyBankResponse(PFCloud_PiggyBought reply)
    {
        UiSounds.Play(SoundEnum.CollectButton);
        // Zero is set outright, without rereading the profile, and it disables the button as well.
        ShowAmount(0);
    }

    private void ShowAmount(double coins) => (CollectionText.Text, CollectButton.Interactable) = (NumberToString.GetString(coins), coins > 0);
}
