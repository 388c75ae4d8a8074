/*
 * Plays the result as a routine: the panel pops in, the coins count up, the spare hearts raise the
 * multiplier, and the final amount counts up. With 500 coins and a multiplier of 3 it counts to
 * 500, flies two hearts, then counts to 1500.
 */
namespace Korvessa.KZ_Patrick;

/// <summary>Counts the prize, and multiplies it by the lives that are left.</summary>
public sealed class GameOverPanel(LivesManager lives)
{
    public BonusWinPanel MainPanel = null!;
    public Node MultiplierPanel = null!;
    public Label CoinsWonText = null!;

    public IEnumerator<Wait> ShowReward(long reward, int multiplier)
    {
        MultiplierPanel.Active = multiplier > 1;
        var popping = MainPanel.Show(hasWon: reward > 0);
        if (multiplier > 1)
        {
            yield return Wait.For(popping);
            yield return Wait.For(CoinsWonText.CountTo(0, reward, 1, Ease.Linear));
            yield return Wait.For(lives.ShowLivesAnimation(multiplier - 1));
        }

        yield return Wait.For(MainPanel.Amount.CountTo(0, reward * multiplier, 1, Ease.Linear));
        // Comes last, so the prize cannot be collected from this button before the count is done.
        MainPanel.CollectButton.Appear();
    }
}
