/*
 * Counts this player's spins down from the duel's target and sends each new count to the opponent.
 * At zero the turn ends, and the totals are compared once the opponent's count is down to zero as
 * well.
 */
namespace Korvessa.Multiplayer;

/// <summary>The higher total wins once both players have used their spins.</summary>
public sealed class FixSpins_DuelManager : Component
{
    public Node Display = null!;
    public Label SpinPlate = null!;

    private int currentSpinCount;

    private static DuelModeManager Duel => DuelModeManager.instance;

    protected override void OnCreate() => GameEvents.onSpin_EndEvent.Listen(this, UpdateSpinCount);

    protected override void OnEnable() => Initialse();

    private void Initialse()
    {
        Display.Active = true;
        SetSpins((int)Duel.mode.Target);
    }

    private void UpdateSpinCount()
    {
        // Spins that end after zero are ignored, which also keeps CheckWin from starting again.
        if (currentSpinCount > 0)
            SetSpins(currentSpinCount - 1);
    }

    private void SetSpins(int count)
    {
        currentSpinCount = count;
        MultiplayerGameplayHandler.instance.SendMySpins(count);
        UpdateSpinUI();
        // A target of zero gets here straight from OnEnable.
        if (count <= 0)
            StartRoutine(CheckWin());
    }

    private void UpdateSpinUI()
    {
        SpinPlate.Text = "Spins\n" + currentSpinCount;
        Duel.MyPlayer.UpdatePlayerSpins(currentSpinCount);
    }

    private static IEnumerator<Wait> CheckWin()
    {
        Duel.EndMyTurn();
        yield return Wait.While(() => Duel.OtherPlayer.SpinsLeft > 0);
        Duel.DecideByTotals();
    }
}
