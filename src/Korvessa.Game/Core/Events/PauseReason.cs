namespace Korvessa.Core.Events;

/// <summary>Why the machine is paused. It runs again when no reason is left.</summary>
public enum PauseReason
{
    ShowingFreeSpin,
    LevelUpPanel,
    ShowingShop,
    ShowingRateUs,
    ShowingPiggyBank,
    ShowingMiniGame,
    ShowingGeneralPopup,
    ShowingTransparentLoading,
    ShowingSmallOptionsPanel,
    ShowingLargeOptionsPanel,
    ShowingMainMenuSmallSettingsPanel,
    ShowingMysteryThemeReveal,
    ShowingProfilePopup,
    ShowingHelpPanel,
    ShowingAdBanner,
    ShowingEmailPopUp,
    ShowingWheelPanel,
    ShowingVideo,
}
