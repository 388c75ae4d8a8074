/*
 * Starts, counts and ends a sticky-wild run, following what each spin's reply says.
 * FollowStickyWilds runs on each accepted reply; BeginStickyWilds is also called when a stored run
 * is resumed.
 */
namespace Korvessa.Gameplay;

// A sticky-wild sequence is a run of automatic spins that cost nothing.
public sealed partial class GameplayScript
{
    private int totalStickyWildSpins;

    private void FollowStickyWilds(PFCloud_StickyWildData reply)
    {
        if (Sticky.IsStickyWildActivated)
        {
            Sticky.StartRoutine(Sticky.ActivateRealItems(0.2f));
            // Counted before the end is checked, so the closing spin is in the reported total.
            totalStickyWildSpins++;
            if (!reply.IsStickyWildActive)
                EndStickyWilds();
        }
        else if (reply.IsStickyWildActive)
        {
            // One more, since the spin that won them is about to be counted too.
            BeginStickyWilds(reply.StickyWildAmount + 1);
        }

        // Shows the reply's own count: for 5 spins won, the label says 5 while AutoSlotsPlay is
        // given 6.
        Sticky.ShowSpinsLeft(reply.StickyWildAmount);
    }

    private void BeginStickyWilds(int spins)
    {
        Sticky.IsStickyWildActivated = AllowFreeBets = BottomPanel.SpinButton.Grey = true;
        AutoSlotsPlay.instance.autofor = spins;
        Sticky.StartRoutine(Sticky.ActivateStickyWild());
    }

    private void EndStickyWilds()
    {
        PlayerStatsHandler.instance.UploadStat("StickyWildSpin", totalStickyWildSpins);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.STICKY_WILD_SPIN, "Sticky wild spin amount", totalStickyWildSpins);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.STICKY_WILD_COMPLETED);
        // Reset only after the stat and the event above have read it.
        totalStickyWildSpins = 0;
        Sticky.IsStickyWildActivated = BottomPanel.SpinButton.Grey = false;
        // A duel keeps its free bets when the run ends.
        AllowFreeBets = IsDuelActive;
        Sticky.StartRoutine(Sticky.DeactivateStickyWild());
    }
}
