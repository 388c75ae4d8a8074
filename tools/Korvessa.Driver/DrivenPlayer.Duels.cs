using Korvessa.Core.Scenes;
using Korvessa.Multiplayer;

namespace Korvessa.Driver;

// Playing a duel.
public sealed partial class DrivenPlayer
{
    public (long Mine, long Theirs) DuelTotals => Inside(() => (DuelModeManager.instance.MyWinAmount, DuelModeManager.instance.OtherWinAmount));

    public bool IsDuelOver => Inside(() => DuelModeManager.instance.IsOver);

    /// <summary>Waits through the search, the loading and the intro.</summary>
    public DrivenPlayer WaitForDuel() => WaitForScene(SceneNames.Duel).WaitFor("Duel intro").WaitUntilGone("Duel intro");

    /// <summary>Taps five times a second until the attack is decided.</summary>
    public DrivenPlayer PullRope() => WaitFor("TAP! TAP! TAP!").WaitUntil(() => TapAt(Vector2.Zero).Wait(0.1).Sees("OK"), "the rope to be won", seconds: 5);

    public DrivenPlayer TapChests(params int[] numbers) => numbers.Aggregate(this, (player, number) => player.Tap($"Chest {number}"));

    /// <summary>Presses whatever a duel offers now: the spin button, the rope, a chest or a result's button.</summary>
    public DrivenPlayer MakeDuelMove(int chest)
    {
        if (!Inside(() => DuelModeManager.instance.IsMiniGameShowing))
            return IsSpinComplete && Reachable("SPIN") is { } spin ? TapAt(spin.Point) : this;
        return TapAt((Reachable("OK") ?? Reachable($"Chest {chest}"))?.Point ?? Vector2.Zero);
    }
}
