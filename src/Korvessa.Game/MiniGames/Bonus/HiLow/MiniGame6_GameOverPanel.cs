/*
 * Counts up the won coins, shows the multiplier, counts up the product, and then offers the
 * collect button. ShowReward fixes totalReward before anything moves, so skipping the count
 * changes only what is seen, and OnCollectCoins hands that same sum to the supervisor.
 */
namespace Korvessa.MiniGames.HiLowMiniGame;

/// <summary>Works out the hi-lo prize before the player's eyes: the reward, times the step that was reached.</summary>
public sealed class MiniGame6_GameOverPanel(General_MiniGame_Supervisor MiniGameSupervisor, IReadOnlyList<Sprite> ChestSprites) : Component
{
    private const int CountTweenId = 244;

    public BonusWinPanel GameOverPanel = null!;
    public Label CoinsWonText = null!;
    public Label MultiplierText = null!;
    public Node StopAnimationButton = null!;

    private Tween? tween;
    private long totalReward;

    /// <summary>
    /// A reward of 500 at multiplier 3 counts to 500, pops up x3 and counts the panel's amount to
    /// 1500. The chestIndex must be a valid index into ChestSprites.
    /// </summary>
    public void ShowReward(long reward, int multiplier, int chestIndex)
    {
        (GameOverPanel.Prize, totalReward) = (ChestSprites[chestIndex], reward * multiplier);
        GameOverPanel.Show().OnComplete(() =>
        {
            StopAnimationButton.Active = true;
            tween = CoinsWonText.CountTo(0, reward, 1, Ease.Linear).WithId(CountTweenId)
                .Call(() => MultiplierText.Scaled(2).Text = $"x{multiplier}").On(MultiplierText).ScaleTo(1, 0.1f).Wait(0.2f)
                .Join(GameOverPanel.Amount.CountTo(0, totalReward, 1, Ease.Linear))
                .OnComplete(OfferCollect);
        });
    }

    /// <summary>
    /// Completes the count instead of dropping it, because the collect button appears only through
    /// its OnComplete. Before the count has started there is no tween, and nothing happens.
    /// </summary>
    public void StopAnimation() => tween?.Kill(complete: true);

    public void OnCollectCoins() => MiniGameSupervisor.Collect(totalReward);

    private void OfferCollect()
    {
        StopAnimationButton.Active = false;
        GameOverPanel.CollectButton.Appear();
    }
}
