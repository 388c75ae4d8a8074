/*
 * Runs one day of the daily gift ladder, from its look to its claim. DailyGiftPanel calls SetUp on
 * each day, which sets the amount, picture and claimed mark and starts a countdown if this is the
 * current day and its gift is not ripe yet. When the countdown ends, Ripen redraws the day and has
 * the panel relabel its main button. A claim goes to the backend, and the reply is raised as an
 * event that every day hears, so each must check whether the reply is its own.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>One day of the ladder: claimed, counting down, claimable or still to come.</summary>
public sealed class BonusClaimButton(int MyDay) : Component
{
    public Button ClaimButton = null!;
    public Tag claimText = null!;
    public Label RewardAmountText = null!;
    public Image RewardCurrencyImage = null!;
    public Node ClaimedImage = null!;
    public Node CurDayImage = null!;
    public Particles Burst = null!;
    public Sprite BG_Normal = null!;
    public Sprite BG_Active = null!;

    /// <summary>Stands for this day's gift when that is coins.</summary>
    public Sprite CoinPicture = Pictures.Coin;

    private string RewardReadyTime = "";

    /// <summary>
    /// Counts seconds past the ready time: -90 means a minute and a half to wait, and 0 is already
    /// claimable.
    /// </summary>
    public bool IsClaimable() => StringToDate.TotalSecondsTillNow(RewardReadyTime) >= 0;

    public void SetUp(long amount, GameCurrency currency, int currentDay, string rewardTime)
    {
        RewardReadyTime = MyDay == currentDay ? rewardTime : "";
        RewardAmountText.Text = NumberToString.GetString(amount);
        RewardCurrencyImage.Sprite = currency == GameCurrency.coin ? CoinPicture : ImageGetter.GetCurrencyImage(currency);
        // Must be set before Dress, which reads it to choose the opacity.
        ClaimedImage.Active = MyDay < currentDay;
        // SetUp runs again after a claim, so a countdown from an earlier call is stopped before it
        // can fire Ripen on new data.
        claimText.Countdown().Stop();
        Dress();
        claimText.Active = MyDay == currentDay && !IsClaimable();
        if (claimText.Active)
            claimText.Countdown().Start(() => -StringToDate.TotalSecondsTillNow(RewardReadyTime), Ripen);
    }

    public void OnClaimClick()
    {
        if (!IsClaimable())
            return;
        UiSounds.Play(SoundEnum.CollectButton);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.DailyGiftReward_Collected);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.DailyGiftRewardCollectedForDay(MyDay));
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.DailyGiftRewardCollectedForDay_Agg, "Day", MyDay);
        GeneralCanvasManager.instance.ShowTransparentLoading();
        CloudCall.Enveloped<PFCloud_DailyRewardCollect>("onDailyRewardClaim", new DailyClaimRequest(MyDay), reply =>
        {
            // A reply that comes after the panel has closed still pays what the backend granted.
            if (IsDestroyed && reply.success)
                GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, reply.currencyId, reply.amount);
            PlayfabCloudEvents.onDailyRewardCollect.Raise(reply);
            LiftVeil();
        }, CloudFailure.Quit(ErrorCodes.InternetError_DailyReward_OnClaimClick, first: LiftVeil));

        static void LiftVeil() => GeneralCanvasManager.instance.HideTransparentLoading();
    }

    protected override void OnCreate() => PlayfabCloudEvents.onDailyRewardCollect.Listen(this, onCloudClaimResponse);

    private void onCloudClaimResponse(PFCloud_DailyRewardCollect reply)
    {
        if (reply.day != MyDay || !reply.success)
            return;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ClaimingDailyGift);
        GeneralCurrencyParticles.instance.GiveCurrency(RewardAmountText.WorldPosition, reply.currencyId, reply.amount);
        // Runs SetUp on the days again, so the claimed mark gets its state from the profile before
        // it is animated below.
        DailyGiftPanel.instance.SetUpPanel();
        Burst.Burst(28);
        ClaimedImage.Scaled(2).ScaleTo(1, 0.4f, Ease.OutBack);
    }

    private void Ripen()
    {
        claimText.Active = false;
        Dress();
        DailyGiftPanel.instance.ShowWayOn();
    }

    private void Dress()
    {
        ClaimButton.Interactable = CurDayImage.Active = IsClaimable();
        ClaimButton.Sprite = ClaimButton.Interactable ? BG_Active : BG_Normal;
        // A claimed day's picture and amount fade to 0.45, which lets the mark stand out.
        RewardCurrencyImage.Opacity = RewardAmountText.Opacity = ClaimedImage.Active ? 0.45f : 1;
    }
}
