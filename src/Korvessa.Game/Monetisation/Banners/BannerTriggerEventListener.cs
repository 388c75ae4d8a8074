/*
 * Turns game events into banners. Each listener hands Fire a trigger from the remote
 * configuration, and Fire goes on only if that trigger is active, its condition holds and the gap
 * since the last banner has passed. ShowBanner then gives BannerManager the first candidate that
 * can be found, with one callback that pauses the game on showing and one that unpauses it on
 * closing. The triggers share a single timestamp, so a banner from one of them holds back the
 * others too.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>Shows a banner on the happenings that the remote configuration names.</summary>
public sealed class BannerTriggerEventListener : Component
{
    public int bannerTriggerGap = 30;

    /// <summary>
    /// The earliest possible date makes the first gap enormous, so the first trigger isn't held
    /// back.
    /// </summary>
    private DateTime lastShownBannerTime = DateTime.MinValue;

    // All inactive until the remote configuration is ready.
    private static BannerTriggers Triggers => FirebaseRemoteConfigManager.RCData.banner_triggers;

    protected override void OnCreate()
    {
        // Triggers is read inside the handlers, when the event arrives, so a configuration that
        // becomes ready after OnCreate still takes effect.
        GameEvents.OnLobbyEnterFirstTime.Listen(this, hasCompletedWelcome => Fire(Triggers.EnterLobby, hasCompletedWelcome));
        GameEvents.OnLobbyReEnter.Listen(this, () => Fire(Triggers.BackToLobby));
        GameEvents.AtThisManySpinsLeft.Listen(this, spins => Fire(Triggers.LowBalance, IsLow(spins, Triggers.LowBalance.Data)));
        GameEvents.OnOutOfCoinsShopShow.Listen(this, () => Fire(Triggers.ZeroBalance));
        GameEvents.onSpin_EndEvent.Listen(this, () => Fire(Triggers.AtSpin, Triggers.AtSpin.Data.Contains(ProfileViewHandler.instance.LatestProfile.TotalSpins)));
        GameEvents.onAnyBig.Listen(this, _ => Fire(Triggers.BigWin));
        GameEvents.OnShopHide.Listen(this, () => Fire(Triggers.ShopClose));
        GameEvents.OnOutOfCoinsShopHide.Listen(this, () => Fire(Triggers.OutOfCoinsShopClose));
        // An exact match, so the banner is tried at that one second and not at each later report.
        GameEvents.TimePassedSinceMainMenuOpen.Listen(this, seconds => Fire(Triggers.TimeAfterMainMenu, seconds == Triggers.TimeAfterMainMenu.TimeElapsed));
    }

    /// <summary>
    /// With AtSpinsLeft at 10, the repeating rule holds at 9, 8 and so on but not at 10; the other
    /// rule holds at 10 alone.
    /// </summary>
    private static bool IsLow(long spinsLeft, BannerTriggerObject_LowBalance.LowBalanceData rule) =>
        rule.ShowAtEverySpinBelowThreshold ? spinsLeft < rule.AtSpinsLeft : spinsLeft == rule.AtSpinsLeft;

    private static void Close()
    {
        // The unpausing doesn't depend on the panel, which a change of screen may already have
        // removed.
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingAdBanner);
        BannerAd_UIPanel.instanceOrNull?.CloseAllPanels();
    }

    private void Fire(BannerTriggerObject trigger, bool condition = true)
    {
        if (trigger.Active && condition && IsBannerGapValid())
            ShowBanner(trigger.BannerIds);
    }

    private bool IsBannerGapValid()
    {
        var gap = Clock.UtcNow - lastShownBannerTime;
        OfferBanners.Note("Last shown banner gap is " + gap);
        return gap.TotalSeconds > bannerTriggerGap;
    }

    private void ShowBanner(List<string> candidates)
    {
        OfferBanners.Note("Trying to show Triggered Banner " + Json.Write(candidates));
        if (candidates.Select(AllBaners.GetBanner).FirstOrDefault(found => found != null) is not { } banner)
        {
            OfferBanners.Note("Banner is null");
            OfferBanners.Note("All Banners are " + Json.Write(AllBaners.Get_All_Eligible_Banners()));
            return;
        }
        // A missing picture is only logged; the banner is shown all the same.
        if (banner.BannerBackgroundSprite == null)
            OfferBanners.Note("BG Image Null");
        if (banner.BannerSprite == null)
            OfferBanners.Note("BS Image Null");
        BannerManager.instance.ShowBanner(banner, Close, () => GameEvents.onPauseGame.Raise(PauseReason.ShowingAdBanner));
        // The gap runs from the request to show, not from the closing. When no candidate is found
        // the method has already returned, so a failed try doesn't use up the gap.
        lastShownBannerTime = Clock.UtcNow;
    }
}
