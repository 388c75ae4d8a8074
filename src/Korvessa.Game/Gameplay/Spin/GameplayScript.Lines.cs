/*
 * Turns the win lines of a spin's reply into WinningLine entries and shows them in turn.
 * RewardForLines calls FindWinningLines first and then starts ShowWinningLines, keeping its
 * routine so that StopShowinLines can end it.
 */
using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay;

// The winning lines are shown one after another; the last stays until the next spin.
public sealed partial class GameplayScript
{
    private const float LineSeconds = 2;

    public readonly SpineAnimationController FrontObjectAnimation = new();
    public PaylineView lineRenderer = null!;

    private Routine? LineShowingRoutine;

    public List<WinningLine> WinningLines { get; } = [];

    public void StopShowinLines()
    {
        LineShowingRoutine?.Stop();
        lineRenderer.Hide();
    }

    private void FindWinningLines()
    {
        // A bet of 100 on 20 lines gives 5 a line, so a multiplier of 10 makes a win of 50. A
        // machine without lines gets 0 instead of a division by zero.
        var betPerLine = machine.LineCount > 0 ? uiHandler.betAmount / machine.LineCount : 0;
        foreach (var win in GameSpinHandler.instance.CurrentSpinWinLines)
        {
            // A line id that this machine does not have is skipped. Entries are only added here;
            // the list is not emptied first.
            if (gameLines.Lines.Find(line => line.lineId == win.LineId) is not { } line)
                continue;
            var winners = line.checkers.FindAll(checker => win.LineCordinates.Contains(checker.Code));
            WinningLines.Add(new WinningLine(line, winners, betPerLine * win.WinMultiplier));
            Log.Info($"Adding win amount {WinningLines[^1].WinAmount} For multiplier {win.WinMultiplier} with line id {win.LineId}");
        }
    }

    private IEnumerator<Wait> ShowWinningLines()
    {
        if (!IsMiniGame)
            lineRenderer.Hide();
        foreach (var line in WinningLines)
        {
            // While a bonus game is open the lines keep changing, but silently.
            if (!isMiniGameActive)
                UiSounds.Play(SoundEnum.LineHighlightSound);
            lineRenderer.Show(line, WinningLines);
            FrontObjectAnimation.PlayAnimation(FrontDecoration.Cheer);
            yield return Wait.Seconds(LineSeconds);
        }
    }
}
