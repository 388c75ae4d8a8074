/*
 * Compares both totals with the target whenever UpdateProgress is called, ends the duel when
 * either has reached it, and runs the shown number and bar towards this player's total.
 */
namespace Korvessa.Multiplayer;

/// <summary>The first to reach the target wins.</summary>
public sealed class FixTarget_DuelManager : Component
{
    private const float CountSeconds = 0.5f;

    public Node Display = null!;
    public Bar TargetFillImage = null!;
    public Label CurrentText = null!;

    private double currentShowing;

    private static DuelModeManager Duel => DuelModeManager.instance;

    public void UpdateProgress()
    {
        var target = Duel.mode.Target;
        UpdateUI(Duel.MyWinAmount, target);
        if (Duel.MyWinAmount >= target || Duel.OtherWinAmount >= target)
            Duel.OnGameover(didIWin: Duel.MyWinAmount >= target);
    }

    protected override void OnEnable()
    {
        Display.Active = true;
        UpdateProgress();
    }

    private void UpdateUI(long total, long target)
    {
        // Starts from the number on show, so an interrupted count goes on without a jump: from 200
        // to 600, halfway shows 400.
        var from = currentShowing;
        Tween.KillAll(this);
        Animate().Value(0, 1, CountSeconds, progress =>
        {
            currentShowing = double.Lerp(from, total, progress);
            CurrentText.Text = $"{NumberToString.GetString(currentShowing)}/{NumberToString.GetString(target)}";
            // At least 1, so a zero target does not divide by zero.
            TargetFillImage.Fill = (float)(currentShowing / Math.Max(target, 1));
        });
    }
}
