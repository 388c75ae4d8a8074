/*
 * Plays the multiplier's payout as a routine that the two buttons steer from outside. ShowReward
 * opens the panel, runs the counts as one tween and then waits for the player. StopAnimation
 * completes that tween early, while OnCollectCoins closes the panel and sets the flag that the
 * routine waits for. Only then is the chest removed and the total given.
 */
namespace Korvessa.Gameplay.Multiplier;

/// <summary>Opens the chest: counts what it held, stamps the factor on, counts the product and pays it.</summary>
public sealed class WinPanelScript : Component
{
    private const float CountSeconds = 1;

    public readonly AudioSource fireworksSound = new();
    public Node GameOverPanel = null!;
    public Label CoinsWonText = null!;
    public Label MultiplierText = null!;
    public Label TotalWonText = null!;
    public Button CollectButton = null!;
    public Node StopAnimationButton = null!;

    private Tween? tween;
    private bool isWinCollected;

    /// <summary>Ends once the player has collected.</summary>
    public IEnumerator<Wait> ShowReward(long reward, int multiplier)
    {
        // For a reward of 500 and a factor of 3, the first count runs to 500, x3 is stamped on,
        // and the second count runs to 1500.
        var total = reward * multiplier;
        UiSounds.Play(SoundEnum.MajorWin);
        fireworksSound.PlayEffect(SoundEnum.Fireworks);
        yield return Wait.For(PopUpAnimationManager.ShowPanel(GameOverPanel));

        StopAnimationButton.Active = true;
        tween = Animate().Count(0, reward, CountSeconds, CoinsWonText.ShowNumber, Ease.Linear)
            .Call(() => MultiplierText.Scaled(2).Text = $"x{multiplier}")
            .On(MultiplierText).ScaleTo(1, 0.1f).Wait(0.2f)
            .Count(0, total, CountSeconds, TotalWonText.ShowNumber, Ease.Linear);
        yield return Wait.For(tween);

        // The skip area covers the count only, and goes before the collect button appears.
        StopAnimationButton.Active = false;
        PopUpAnimationManager.ShowPanel(CollectButton);
        yield return Wait.Until(() => isWinCollected);
        MultiplierHandler.instance.StopParticles();
        // Gives the multiplied total, not the reward alone, with the coins starting from the
        // collect button's position.
        GeneralCurrencyParticles.instance.GiveCurrency(CollectButton.WorldPosition, GameCurrency.coin, total);
    }

    /// <summary>Skips to the final amounts.</summary>
    public void StopAnimation() => tween?.Kill(complete: true);

    public void OnCollectCoins()
    {
        isWinCollected = true;
        fireworksSound.Stop();
        PopUpAnimationManager.HidePanel(GameOverPanel);
    }
}
