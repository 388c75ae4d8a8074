/*
 * Shows the chest beside the reels and keeps its factor and amount up to date. SetUp either opens
 * the chest or, if it is already there, goes straight to ShowCoinAnimation, which sends coins to
 * it and then counts to the new amount. Once the player has collected, WinPanelScript calls
 * StopParticles to shrink the chest and hide the scene.
 */
namespace Korvessa.Gameplay.Multiplier;

/// <summary>The chest beside the reels, which collects wins and shows the factor that it will pay them by.</summary>
public sealed class MultiplierHandler : Singleton<MultiplierHandler>
{
    private const float Seconds = 0.5f;
    private const float Lag = 0.2f;

    public readonly WinPanelScript WinPanelScript = new();
    public Node Chest = null!;
    public Node Plate = null!;
    public Label WinAmountText = null!;
    public Tag Factor = null!;
    public Particles Glints = null!;

    /// <summary>
    /// The amount now on display. ShowAmount updates it at every step of a count, so the next count
    /// carries on from what the player sees.
    /// </summary>
    private long currentTextAmount;

    /// <summary>
    /// The amount is the new total and not an addition: with 500 on display, passing 800 counts
    /// from 500 to 800.
    /// </summary>
    public void SetUp(long winAmount, int multiplier)
    {
        UiSounds.Play(SoundEnum.MiniWin);
        Factor.Text = $"x{multiplier}";
        Factor.Scaled(1).Punch(0.5f, Seconds);
        if (Chest.Active)
        {
            ShowCoinAnimation(winAmount);
            return;
        }

        // Scaled to nothing before it is activated, so that it does not flash up at full size.
        Chest.Scaled(0).Active = true;
        Chest.ScaleTo(1, Seconds, Ease.OutBack);
        Plate.Scaled(0).ScaleTo(1, Seconds, Ease.OutBack).Delayed(Lag).OnComplete(() => ShowCoinAnimation(winAmount));
    }

    public void ShowCoinAnimation(long winAmount) =>
        GeneralCurrencyParticles.instance.GiveCurrencyToPosition(Vector2.Zero, GameCurrency.coin, 0, Chest.WorldPosition, () =>
            Animate().Count(currentTextAmount, winAmount, Seconds, ShowAmount, Ease.Linear));

    /// <summary>Takes the chest away, and then its scene.</summary>
    public void StopParticles()
    {
        Glints.IsEmitting = false;
        Animate().On(Factor).ScaleTo(0, Seconds).On(Plate).ScaleTo(0, Seconds, Ease.InBack);
        Chest.ScaleTo(0, Seconds, Ease.InBack).Delayed(Lag).OnComplete(() =>
        {
            // Runs about 0.7 seconds after the call, after the 0.2 delay and 0.5 of shrinking, so
            // that the scene does not vanish in mid-animation.
            GameplayScript.instance.WinAmountPlate.Active = true;
            MiniSceneLoader.HideMultiplierScene();
        });
    }

    private void ShowAmount(long amount) => WinAmountText.ShowNumber(currentTextAmount = amount);
}
