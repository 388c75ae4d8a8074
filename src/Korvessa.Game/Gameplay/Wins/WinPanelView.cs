/*
 * Presents one win at a time on a panel that is reused. PlayWinAnimationIenum opens it, counts the
 * amount up, then either offers the reward or fades out without one, and ends when
 * IsCollectedReward turns true. That happens only when FadeOut completes, which collecting leads
 * to as well. Since the tweens and the flag are shared between wins, Open must stop whatever the
 * last win left running before it sets anything up.
 */
namespace Korvessa.Gameplay.Wins;

/// <summary>The one full-screen win: counts an amount up, and throws it to the balance when it is collected.</summary>
public sealed class WinPanelView : Singleton<WinPanelView>
{
    private const float AutoCollectSeconds = 2;
    private const float FadeSeconds = 1;

    public readonly AudioSource aud = new() { Loop = true };
    public readonly AudioSource StartingSound = new();
    public Node MainPanel = null!;
    public Node Stage = null!;
    public Node AmountPlate = null!;
    public Image HeaderImage = null!;
    public Image CurrencyImage = null!;
    public Label WinAmountText = null!;
    public Button CollectButton = null!;
    public Button ShareButtonMiddle = null!;
    public Button ShareButtonSide = null!;

    /// <summary>
    /// The count-up; killing it is how a tap skips to the result.
    /// </summary>
    private Tween? currentAnimation;
    /// <summary>
    /// Holds the fade in and the fade out alike, so starting one stops the other.
    /// </summary>
    private Tween? _fade;

    /// <summary>False from the start of a win until the panel has faded out.</summary>
    public bool IsCollectedReward { get; private set; }

    /// <summary>
    /// For callers that need not wait for the end. It leaves out the sticky wild flag, so that look
    /// needs the routine itself.
    /// </summary>
    public void PlayWinAnimation(long amount, float time, WinType winType, GameCurrency gameCurrency, bool AutoFinish,
        bool ShouldRewardAmount = true, AudioClip? sound = null, bool UnPauseGameAfter = false) =>
        StartRoutine(PlayWinAnimationIenum(amount, time, winType, gameCurrency, AutoFinish, ShouldRewardAmount, sound, UnPauseGameAfter));

    public IEnumerator<Wait> PlayWinAnimationIenum(long amount, float time, WinType winType, GameCurrency gameCurrency, bool AutoFinish,
        bool ShouldRewardAmount = true, AudioClip? sound = null, bool UnPauseGameAfter = false, bool IsStickyWildWin = false)
    {
        Note("Playing Win Animation");
        Open(IsStickyWildWin ? WinLook.StickyWild : WinLook.Of(winType), gameCurrency);
        currentAnimation = Animate().Count(0, amount, time, ShowAmount, Ease.Linear).OnEnd(() => ShowAmount(amount));
        // Only whether the tween is alive is watched, so a skipped count leads on just as a
        // finished one does.
        while (currentAnimation.IsAlive)
            yield return Wait.Seconds(0.1f);
        Note("Initial Phase Done");
        AmountPlate.Scaled(1).Punch(0.2f, 0.5f);

        if (ShouldRewardAmount)
        {
            Note("Going to reward coins");
            Finale(sound);
            // Without AutoFinish this returns at once with the buttons showing, and the loop below
            // does the waiting for the player.
            yield return Wait.For(Offer(gameCurrency, amount, AutoFinish));
        }
        else
        {
            Note("Playing without reward");
            FadeOut().OnComplete(() => Finale(sound));
        }

        // Ends when the fade out has set the flag, or when the panel is destroyed, since nobody
        // could collect after that.
        while (!IsCollectedReward && !IsDestroyed)
            yield return Wait.Seconds(0.2f);
        if (UnPauseGameAfter)
            GameEvents.onUnpauseGame.Raise(PauseReason.ShowingAdBanner);
    }

    public void OnCollectButtonClick(GameCurrency gameCurrency, long amount)
    {
        UiSounds.Play(SoundEnum.CollectButton);
        // Hidden before anything is paid, so that a second tap cannot pay the amount again.
        CollectButton.Active = false;
        GeneralCurrencyParticles.instance.GiveCurrency(CollectButton.WorldPosition, gameCurrency, amount);
        FadeOut();
        // Silences the loop at once instead of a second later, when the fade ends.
        StopCoinRewardSound();
        if (RateUsManager.instance.IsRateUsReady())
            MiniSceneLoader.ShowRateUsPanel();
    }

    public void OnShareButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // Hidden before the screenshot is asked for; Open switches them off for the next win too,
        // and Offer brings back the one that fits.
        ShareButtonMiddle.Active = ShareButtonSide.Active = false;
        ShareUtil.ShareScreenShotUsingShareSheet($"I've just won {WinAmountText.Text} playing Korvessa! {AppLinks.AndroidStoreLink}");
        // The panel can also open where no machine is, or before any spin has been played; the win
        // is shared all the same and only the report is left out.
        if (GameplayScript.instanceOrNull?.ThisSpinData is { } spin)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.SHARE_BigWinShared, "Big Win Type", spin.SpecialWin ?? "");
        else
            Log.Info("Exception while sending event from Big Win panel: no spin has been played");
    }

    public void OnSkipAnimationClick()
    {
        Log.Info("Killing current animation Click");
        currentAnimation?.Kill();
    }

    public void StopShowingWin()
    {
        currentAnimation?.Kill();
        MainPanel.Active = false;
    }

    public void PlayCoinRewardSound() =>
        Play(aud, SoundEnum.Fireworks, "'sound for the coins when a win (loop)' to 'firework long'");

    public void StopCoinRewardSound() => aud.Stop();

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.BigWinAnimation);

    private static void Play(AudioSource source, SoundEnum sound, string change)
    {
        // Comes before the test of the setting, so that a sound already playing stops even when
        // effects are off.
        source.Stop();
        if (!AudioManager.instance.isSfxOn())
            return;
        Logger.Log("Sound changed inside the inspector from " + change, LogColor.Black, GameLogCategory.Sound);
        (source.Clip, source.Volume) = (AudioManager.instance.GetSound(sound), AudioManager.instance.GetSfxVolume() * 0.7f);
        source.Play();
    }

    private void Open(WinLook look, GameCurrency currency)
    {
        // An old fade out left running would complete during the new win, mark it as collected and
        // hide the panel.
        _fade?.Kill();
        currentAnimation?.Kill();
        IsCollectedReward = CollectButton.Active = ShareButtonMiddle.Active = ShareButtonSide.Active = false;
        (CurrencyImage.Sprite, HeaderImage.Sprite, HeaderImage.Name) = (ImageGetter.GetCurrencyImage(currency), look.Header, look.Title);
        Stage.DestroyChildren();
        Stage.Add(WinPanelScene.Stage(look, currency));
        // Slams down from 2.4 times its size and then shakes, by 6 for grandeur 1 and 30 for
        // grandeur 5.
        HeaderImage.Scaled(2.4f).ScaleTo(1, 0.3f, Ease.InBack).Then().Shake(new Vector2(0, 6 * look.Grandeur), 0.4f);
        AmountPlate.Scaled(0).ScaleTo(1, 0.4f, Ease.OutBack);
        ShowAmount(0);
        // Made transparent before it is switched on, so that it does not flash up at full
        // strength.
        MainPanel.Faded(0).Active = true;
        _fade = MainPanel.FadeTo(1, 0.2f);
        Play(StartingSound, SoundEnum.CoinsSound, "'coins with fx' to 'Coin Earn Sound'");
        PlayCoinRewardSound();
    }

    private IEnumerator<Wait> Offer(GameCurrency currency, long amount, bool autoFinish)
    {
        Note(autoFinish ? "Auto Finishing" : "Not Autofinishing");
        if (!autoFinish)
        {
            // Assigned anew for every win, so the button pays this win's currency and amount and
            // not those of the one before.
            CollectButton.OnClick = () => OnCollectButtonClick(currency, amount);
            CollectButton.Active = ShareButtonSide.Active = true;
            yield break;
        }

        ShareButtonMiddle.Active = true;
        // Leaves time to share. With the fade, the panel is gone about 3 s after the offer.
        yield return Wait.Seconds(AutoCollectSeconds);
        OnCollectButtonClick(currency, amount);
    }

    private void Finale(AudioClip? sound)
    {
        StartingSound.Stop();
        AudioManager.instance.PlaySound(sound);
    }

    /// <summary>
    /// The flag is set and the panel switched off together, only at the end of the fade. The tween
    /// is returned so that a caller can add a step of its own to its end.
    /// </summary>
    private Tween FadeOut()
    {
        _fade?.Kill();
        return _fade = MainPanel.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            (IsCollectedReward, MainPanel.Active) = (true, false);
            StopCoinRewardSound();
        });
    }

    private void ShowAmount(long amount) => WinAmountText.ShowNumber(amount);
}
