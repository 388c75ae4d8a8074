/*
 * Shows the welcome gift and lets it be collected once. Enabling the panel starts ShowGift, which
 * fills in the amounts after a short wait. A claim sends the cloud call, flies the amounts without
 * waiting for the reply, and then hides the panel, which also releases whoever awaits
 * GiveFirstReward.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>A new player's welcome gift. The amounts fly at once; the backend is told meanwhile, and pays once.</summary>
public sealed class FirstTimeGiftPanel : Component
{
    public Node giftBackground = null!;
    public Label AmountTextGifCoin = null!;
    public Label AmountTextGifSym = null!;

    public bool HasCollectedReward { get; private set; }

    private static GeneralGameData.StarterBonus_CloudObject Bonus => PlayfabManager.instance.generalGameData.StarterBonus;

    public void OnClaimClick()
    {
        // The panel can still be clicked while it pops out, and a second click must not send or
        // fly the gift again.
        if (HasCollectedReward)
            return;
        UiSounds.Play(SoundEnum.CollectButton);
        CloudCall.Enveloped("onCollectFirstTimeReward", null,
            _ => ProfileViewHandler.instance.ApplyOtherData(), CloudFailure.Quit(ErrorCodes.InternetError_FirstTimeGift_OnClaimClick));
        // An amount of zero is skipped, so no empty flight is started.
        if (Bonus.CoinAmount > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(AmountTextGifCoin.WorldPosition, GameCurrency.coin, Bonus.CoinAmount, true);
        if (Bonus.DiamondAmount > 0)
            GeneralCurrencyParticles.instance.GiveCurrency(AmountTextGifSym.WorldPosition, GameCurrency.diamond, Bonus.DiamondAmount, true);
        Hide();
    }

    /// <summary>Shows the panel, and completes once the gift has been collected.</summary>
    public Task GiveFirstReward()
    {
        Node.PopIn();
        return Until(() => HasCollectedReward);
    }

    protected override void OnEnable()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingFirstGift);
        StartRoutine(ShowGift());
    }

    private IEnumerator<Wait> ShowGift()
    {
        Node.PopIn();
        giftBackground.Active = true;
        yield return Wait.Seconds(0.4f);
        AmountTextGifCoin.Text = NumberToString.GetString(Bonus.CoinAmount);
        AmountTextGifSym.Text = NumberToString.GetString(Bonus.DiamondAmount);
    }

    private void Hide()
    {
        // Set before the pop-out, so GiveFirstReward can complete without waiting for the scene to
        // be unloaded.
        HasCollectedReward = true;
        Node.PopOut(MiniSceneLoader.HideWelcomeBonusScene);
    }
}
