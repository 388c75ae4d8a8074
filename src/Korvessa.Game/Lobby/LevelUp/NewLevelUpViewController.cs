/*
 * Takes the player through a level-up: ShowNewLevel opens the reward panel, OnCollectClick plays
 * the payout, and ShowOtherPanels then waits for the lucky wheel before it presents an unlocked
 * machine. ShowNewLevel has to come first, because the later steps read the level and reward it
 * stores. isLevelUpViewFinished turns false there and true again in Finish, which tells other code
 * when the sequence is over.
 */
using Korvessa.Monetisation.Wheel;

namespace Korvessa.Lobby.LevelUp;

/// <summary>Presents a level just reached. The backend has granted its reward already; collecting only moves the shown balance.</summary>
public sealed partial class NewLevelUpViewController : Singleton<NewLevelUpViewController>
{
    private const float CountUpSeconds = 0.6f;
    private const float CountDownSeconds = 0.3f;
    /// <summary>
    /// How long to wait for the wheel's scene to appear before going on without it.
    /// </summary>
    private const float WheelPatienceSeconds = 5;

    public Shade MainLevelUpPanel = null!;
    public Label LevelPlate = null!;
    public Tag coinPlate = null!;
    public Tag gemPlate = null!;
    public Node CollectButton = null!;

    private (long Coins, long Gems) _reward;
    /// <summary>
    /// Kept so that collecting can stop the count while it is still running.
    /// </summary>
    private Tween? _countUp;

    public int currentShowingLevel { get; private set; }
    public bool isLevelUpViewFinished { get; set; }

    /// <summary>The shown balance holds the reward already, so collecting it is only for the eye.</summary>
    public bool IsRewardShown { get; set; }

    public void ShowNewLevel(int level, long _coin, long _gem)
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.PlayerLevelUp, "Level", level);
        UiSounds.Play(SoundEnum.NewLevelUnlocked);
        (isLevelUpViewFinished, currentShowingLevel, _reward) = (false, level, (_coin, _gem));
        (LevelPlate.Text, coinPlate.Text, gemPlate.Text) = ($"{level}", "0", "0");
        (CollectButton.Active, gemPlate.Active) = (true, _gem > 0);
        var entrance = PopUpAnimationManager.ShowPanel(MainLevelUpPanel, backGroundPanelOpacity: 0.2f);
        // The count waits until the panel's entrance is over, so the numbers do not run while it
        // is still coming in.
        _countUp = Animate().Wait(entrance.Duration)
            .Count(0, _coin, CountUpSeconds, coinPlate.Label.ShowNumber)
            .Count(0, _gem, CountUpSeconds, gemPlate.Label.ShowNumber);
    }

    public void OnCollectClick()
    {
        UiSounds.Play(SoundEnum.CollectButton);
        // Hidden at once, so that one reward is not collected twice.
        CollectButton.Active = false;
        // A count still running would go on writing to the plates while Pay counts them down.
        _countUp?.Kill();
        Pay(coinPlate, GameCurrency.coin, _reward.Coins);
        if (_reward.Gems > 0)
            Pay(gemPlate, GameCurrency.diamond, _reward.Gems);

        // With no machine to show, the sequence ends here. The one-second delay leaves time to see
        // the 0.3 s count-down before the panel hides. Otherwise the machine's panel is
        // responsible for finishing.
        if (NewlyUnlockedTheme(currentShowingLevel) == "")
        {
            After(1, () => PopUpAnimationManager.HidePanel(MainLevelUpPanel, onComplete: Finish));
        }
        else
        {
            PopUpAnimationManager.HidePanel(MainLevelUpPanel);
            StartRoutine(ShowOtherPanels(expectsWheel: SpinWheelRewardManager.instance.IsLevelAwailable(currentShowingLevel)));
        }

        if (SpinWheelRewardManager.instance.IsLevelAwailable(currentShowingLevel))
            AnnounceWheel();
        GameEvents.onUserLevelUp.Raise(currentShowingLevel);
    }

    /// <summary>
    /// isThemed is true when a GameplayScript exists, and false otherwise.
    /// </summary>
    public static void BackToLobby()
    {
        UiSounds.Play(SoundEnum.Click);
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu, isThemed: GameplayScript.instanceOrNull != null);
    }

    /// <param name="expectsWheel">The wheel unlocks at this level too and goes first, if it opens at all.</param>
    internal IEnumerator<Wait> ShowOtherPanels(bool expectsWheel)
    {
        // The first loop gives an expected wheel up to five seconds to open. The second has no
        // limit and holds the machine's panel back for as long as the wheel is open, even one that
        // was not expected.
        var giveUpAt = Clock.Time + WheelPatienceSeconds;
        while (expectsWheel && !IsWheelOpen() && Clock.Time < giveUpAt)
            yield return Wait.Frame;
        while (IsWheelOpen())
            yield return Wait.Frame;

        if (IsMysteryTheme(currentShowingLevel))
            ShowMysteryPanel();
        else
            ShowNewThemeUnlockedPanel();

        static bool IsWheelOpen() => SceneLoadManager.instance.HasScene(SceneNames.LuckyWheel);
    }

    protected override void OnCreate()
    {
        // Opening a machine does not call Finish itself, so the loaded theme scene ends the
        // sequence.
        GameEvents.after_ThemeScene_Loaded.Listen(this, Finish);
        GameEvents.onShownBalanceReplaced.Listen(this, () => IsRewardShown = true);
    }

    /// <summary>
    /// Code that waits for isLevelUpViewFinished would otherwise hang if the scene went away
    /// midway.
    /// </summary>
    protected override void OnDestroy() => Finish();

    private void AnnounceWheel()
    {
        PlayerStatsHandler.instance.UploadStat(PlayerStatKeys.LuckyWheelUnlocked, currentShowingLevel, setValue: false, _increment: false);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.WHEEL_UNLOCKED, "Lucky wheel unlocked", currentShowingLevel);
        SpinWheelRewardManager.instance.FetchNeededLevel();
    }

    private void Finish() => isLevelUpViewFinished = true;

    /// <summary>
    /// When the shown balance already includes the reward, the particles carry 0 so that it is not
    /// added twice. For 500 coins the plate still counts from 500 down to 0.
    /// </summary>
    private void Pay(Tag plate, GameCurrency currency, long amount)
    {
        GeneralCurrencyParticles.instance.GiveCurrency(plate.WorldPosition, currency, IsRewardShown ? 0 : amount);
        Animate().Count(amount, 0, CountDownSeconds, plate.Label.ShowNumber);
    }
}
