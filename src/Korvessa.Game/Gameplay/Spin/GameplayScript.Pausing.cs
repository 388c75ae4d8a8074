/*
 * Keeps the set of reasons for which the machine is paused, and stops or resumes the reel tweens
 * and two audio sources to match.
 */
using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay;

// The machine stands still for as long as any pop-up asks it to.
public sealed partial class GameplayScript
{
    private readonly HashSet<PauseReason> activePauses = [];

    public IReadOnlySet<PauseReason> Pauses => activePauses;
    public bool isPaused => activePauses.Count > 0;

    private void OnPause(PauseReason reason)
    {
        // Being a set, it holds a repeated reason once, so a single resume lifts it.
        activePauses.Add(reason);
        Logger.Log("Spins Paused", LogColor.Red, GameLogCategory.Gameplay);
        Tween.PauseAll(ColumnScript.TweenId);
        spinAudio.IsPaused = dramaticAudio.IsPaused = true;
    }

    private void OnResume(PauseReason reason)
    {
        activePauses.Remove(reason);
        // With two reasons active, lifting one leaves everything still; only the last sets it
        // moving.
        if (isPaused)
            return;
        Logger.Log("Spins Resumed", LogColor.Cyan, GameLogCategory.Gameplay);
        Tween.ResumeAll(ColumnScript.TweenId);
        spinAudio.IsPaused = dramaticAudio.IsPaused = false;
    }
}
