/*
 * Runs a visit to the lucky wheel from set-up to collected prize. OnCreate and ShowSpinPanel both
 * go through SetUpSpinPanel, which stops the wheel, chooses a free or a paid spin and opens the
 * paid offer when one is needed. A free spin may be swiped at once, while a paid one stays barred
 * until OnStartPaidSpin hears of success and the offer has gone. A fast enough swipe or the button
 * then leads to StartSpin. OnSpinEnd shows the prize of the sector it is given, and collecting
 * that prize reports the spin and closes the wheel.
 */
namespace Korvessa.Monetisation.Wheel;

/// <summary>The lucky wheel: its free or paid set-up, the swipe, and the prize. The backend picks the sector and has paid before it is shown.</summary>
public sealed partial class Spinning_Wheel_Script : Singleton<Spinning_Wheel_Script>
{
    private const float Shade = 0.88f;

    /// <summary>Degrees a second that a swipe must reach, anticlockwise.</summary>
    public float HandSpinningSpeedRequirement = 150;

    /// <summary>Degrees a second for each unit that the hand moves across.</summary>
    public float HandSpeed_x = 1;

    /// <summary>The same, up or down.</summary>
    public float HandSpeed_y = 1;

    public LuckyWheelPaidPanelController PaidPanel = null!;
    public Button SpinDirectlyButton = null!;
    public Node CloseButton = null!;
    public Node ClosePaidPanelButton = null!;
    public Node PaidSpinButton = null!;
    public Node PurchasedSpinButton = null!;
    public Node ShineTiles = null!;

    /// <summary>The arrow, the hand and their words.</summary>
    public Node SpinningHand = null!;
    public Node PanelCollect = null!;
    public Label winningAmountPlate = null!;
    public Image RewardCurrencyImage = null!;
    public Button CollectButton = null!;

    /// <summary>
    /// Gate for OnSwipe. AllowSpin sets it together with the button and the hand.
    /// </summary>
    private bool StartCheckingHandGesture;

    /// <summary>
    /// Read once, when this object is built, so the title data must have been loaded by then.
    /// </summary>
    public FortuneWheelRewards SpinWheelRewards { get; } = Json.Read<FortuneWheelRewards>(PlayfabManager.instance.titleData.SpinWheelData);
    public WheelBody SpinWheel { get; } = new();
    public PopUpLife Life { get; } = new(PauseReason.ShowingWheelPanel, Shade);
    public AudioSource Audio { get; } = new();
    public SpinType CurrentSpinType { get; private set; }

    private static bool HasPaidWheel => GameData.profile.HasPaidWheel;

    /// <summary>
    /// With a multiplier of 5 and a default bet of 1000 this gives 5000. The plate and the
    /// collecting step both use it, so that they name the same amount.
    /// </summary>
    public static long AmountOf(FortuneWheelReward sector) => sector.multiplier * LoginData.DefaultBet;

    public void OnSwipe(Drag drag)
    {
        if (!StartCheckingHandGesture)
            return;
        // Each drag event adds to the speed that the wheel already has, and WheelBody's drag wears
        // it down between them, so several quick moves can reach the limit together. Clockwise
        // pushes make the speed negative and so can't start a spin.
        SetWheelRotation(drag.Position - SpinWheel.Node.WorldPosition, drag.Delta);
        if (SpinWheel.AngularVelocity > HandSpinningSpeedRequirement)
            StartSpin();
    }

    public void OnStartFreeSpinClick()
    {
        UiSounds.Play(SoundEnum.Click);
        StartSpin();
    }

    /// <summary>Readies a bought spin. One that arrives while another is under way stays on the account for the next visit.</summary>
    public void OnStartPaidSpin(bool success)
    {
        if (!success)
        {
            OnCloseButtonClick();
            return;
        }

        if (!PaidPanel.IsOffering)
            return;
        UiSounds.Play(SoundEnum.Click);
        CurrentSpinType = SpinType.paid;
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.PaidWheelSpin);
        // Hidden before the panel begins to go, so that the player can't buy again or leave while
        // it does.
        PaidSpinButton.Active = PurchasedSpinButton.Active = ClosePaidPanelButton.Active = CloseButton.Active = false;
        // Swiping opens up only in the callback, once the offer no longer covers the wheel.
        PaidPanel.HidePaidPanel(() => AllowSpin(true));
    }

    public void OnCloseButtonClick()
    {
        // Barred first, or a swipe during the closing animation could still start a spin.
        AllowSpin(false);
        Life.CloseThen(MiniSceneLoader.HideLuckyWheelScene);
    }

    /// <summary>Brings the wheel up afresh, with the spin that the player has now.</summary>
    public void ShowSpinPanel()
    {
        SetUpSpinPanel();
        Node.PopIn(Shade);
    }

    /// <summary>
    /// Whole turns are taken off the target first, so 725 becomes 5 and a positive angle is reached
    /// in less than one full turn.
    /// </summary>
    public void SetWheelInMiddle(float angle) => Animate().Value(SpinWheel.Angle, angle % 360, 1, turned => SpinWheel.Angle = turned);

    protected override void OnCreate()
    {
        LoadInfo();
        PlayfabCloudEvents.onLuckyWheelSpin.Listen(this, AfterCloudDataFetch);
        SetUpSpinPanel();
    }

    private void LoadInfo()
    {
        SpinWheelRewards.AutoSetIds();
        Log.Info(Json.Write(SpinWheelRewards));
    }

    /// <summary>Adds the push of a hand that has moved to <paramref name="place"/>, measured from the hub.</summary>
    private void SetWheelRotation(Vector2 place, Vector2 movement) => SpinWheel.AngularVelocity += Math.Abs(movement.X) > Math.Abs(movement.Y)
        ? movement.X * HandSpeed_x * (place.Y > 0 ? -1 : 1)
        : movement.Y * HandSpeed_y * (place.X > 0 ? 1 : -1);

    private void SetUpSpinPanel()
    {
        // Clears leftover speed, which would otherwise count towards the next swipe.
        SpinWheel.Halt();
        // A spin already bought goes before a free one, even if the free one can be claimed.
        CurrentSpinType = !HasPaidWheel && SpinWheelRewardManager.instance.IsClaimable() ? SpinType.free : SpinType.paid;
        PaidSpinButton.Active = ClosePaidPanelButton.Active = !HasPaidWheel;
        PurchasedSpinButton.Active = HasPaidWheel;
        AllowSpin(CurrentSpinType == SpinType.free);
        // OnCreate and ShowSpinPanel may both come through here, so an offer that is already up
        // isn't shown again.
        if (CurrentSpinType == SpinType.paid && !PaidPanel.IsOffering)
            PaidPanel.Show(SpinWheelRewards);
    }

    /// <summary>
    /// One switch for the button, the hand and the swipe, so that they can't disagree.
    /// </summary>
    private void AllowSpin(bool isAllowed) => SpinDirectlyButton.Interactable = SpinningHand.Active = StartCheckingHandGesture = isAllowed;

    /// <summary>
    /// The sector is a zero-based index into Rewards and must lie within it.
    /// </summary>
    private void OnSpinEnd(int sector)
    {
        var prize = SpinWheelRewards.Rewards[sector];
        Audio.Loop = false;
        Audio.PlayEffect(SoundEnum.Spin_Wheel_Stop);
        UiSounds.Play(SoundEnum.Spin_Wheel_Win);
        winningAmountPlate.Text = NumberToString.GetString(AmountOf(prize));
        RewardCurrencyImage.Sprite = ImageGetter.GetCurrencyImage(prize.rewardCurrency);
        CollectButton.OnClick += () => OnCollectRewardClick(prize);
        PopUpAnimationManager.ShowPanel(PanelCollect);
    }

    private void OnCollectRewardClick(FortuneWheelReward prize)
    {
        SpinWheelRewardManager.instance.FetchNeededLevel();
        GeneralCurrencyParticles.instance.GiveCurrency(CollectButton.WorldPosition, prize.rewardCurrency, AmountOf(prize));
        // The place the wheel was opened from decides both the statistic and the event, so the two
        // must be changed as a pair.
        var (statistic, name, type) = SpinWheelController.IsMainScene
            ? (PlayerStatKeys.LuckyWheelSpinLobby, AnalyticsKeys.WHEEL_SPIN_LOBBY, "Lucky wheel spin lobby")
            : (PlayerStatKeys.LuckyWheelSpinTheme, AnalyticsKeys.WHEEL_SPIN_THEME, "Lucky wheel spin theme");
        PlayerStatsHandler.instance.UploadStat(statistic, CreditManager.instance.GetLevel());
        AnalyticsManager.instance.ReportEvent(name, type, CreditManager.instance.GetLevel());
        OnCloseButtonClick();
    }
}
