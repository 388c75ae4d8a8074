/*
 * Presents and counts what a spin has won. RewardForLines takes the steps in order: jackpot, line
 * wins, special-win panel, multiplier chest, then CountWin and the display of the lines. The steps
 * share uiHandler.thisWinAmount and hasAlreadyGivenCoins, from which StopSpinning works out what
 * is still to be credited. Each panel lives in a scene that may fail to load, and its method then
 * leaves the amount to be paid at the end.
 */
using Korvessa.Gameplay.Multiplier;

namespace Korvessa.Gameplay;

// The panels of a win. A panel that shows pays what it shows; whatever none has paid is credited when the spin ends.
public sealed partial class GameplayScript
{
    private const float BigWinSeconds = 2;
    private const float JackpotSeconds = 4;

    public Particles SimpleWinCoinParticle = null!;

    /// <summary>
    /// Cleared when a spin's reply arrives and set once a special-win or multiplier panel has
    /// finished; StopSpinning credits the win only while it is false.
    /// </summary>
    private bool hasAlreadyGivenCoins;

    /// <summary>Gives up its place to the multiplier's chest.</summary>
    public Node WinAmountPlate => Places.Quest;

    public bool DoesJackpotWin() => ThisSpinData?.Jackpot is { HasWon: true };

    /// <summary>
    /// An unknown or missing name gets the mini header and no sound, so the panel can still be
    /// shown.
    /// </summary>
    private static (WinType Header, SoundEnum? Sound) LookOf(string? specialWin) => specialWin switch
    {
        BigWin.Mini => (WinType.mini, SoundEnum.MiniWin),
        BigWin.Minor => (WinType.minor, SoundEnum.MinorWin),
        BigWin.Major => (WinType.major, SoundEnum.MajorWin),
        BigWin.Grand => (WinType.grand, SoundEnum.GrandWin),
        _ => (WinType.mini, null),
    };

    private IEnumerator<Wait> RewardForLines(PFCloud_OnSpinData spin)
    {
        var (total, chest) = (spin.WinAmount, myThemeData.MultiplierFeature);
        if (!IsDuelActive && chest is { MultiplierWorking: true, ShowMultiplierReward: false })
            StartRoutine(ShowMultiplierPanel());
        if (DoesJackpotWin() && spin.Jackpot is { } jackpot)
            yield return Wait.For(DoJackpotWin(jackpot.Amount));
        FindWinningLines();

        // In a duel the special-win panel and its event are skipped, but CountWin still adds the
        // total.
        var hasWon = total > 0 && !IsDuelActive;
        if (hasWon)
        {
            // The count is below zero by a jackpot that has just been paid.
            yield return Wait.For(DoSpecialWin(total + uiHandler.thisWinAmount));
        }

        // The reward replaces the spin's total and is not added to it: 500 with a multiplier of 3
        // makes the total 1500.
        if (chest.ShowMultiplierReward)
        {
            total = chest.MultiplierWinAmount * chest.Multiplier;
            yield return Wait.For(DoMultiplierWin(chest));
            hasWon = true;
        }

        // Once a spin: the closing spin's own total is already the chest's reward.
        if (hasWon)
            GameEvents.onAnyWin.Raise(total);

        CountWin(total);
        // Started but not waited for, so the lines keep changing while the spin goes on to its
        // end. The routine is kept for StopShowinLines.
        LineShowingRoutine = StartRoutine(ShowWinningLines());
        yield return Wait.Frame;
    }

    private void CountWin(long total)
    {
        Log.Info($"<color=green> Total Win {total}</color>");
        if (total > 0)
        {
            otherSounds.PlayEffect(SoundEnum.AfterSlotWinSound);
            // Eight coins for each bet's worth won, held between 5 and 30: at a bet of 100, a win
            // of 200 bursts 16, 50 bursts 5 and 1000 bursts 30. The lower bound of 1 on the bet
            // avoids a division by zero.
            SimpleWinCoinParticle.Burst((int)Math.Clamp(8 * total / Math.Max(1, uiHandler.betAmount), 5, 30));
            uiHandler.AddToWinAmount(total);
        }

        if (!Sticky.isStickyWin)
            return;
        Sticky.AddTotalWin(total, Sticky.IsStickyWildActivated);
        // On a run's last spin the reply has already cleared IsStickyWildActivated, so that win is
        // still added, with false, and only then does the flag drop.
        Sticky.isStickyWin = Sticky.IsStickyWildActivated;
    }

    private IEnumerator<Wait> DoSpecialWin(long amount)
    {
        // Nothing is left to show when a paid jackpot was the whole win.
        if (!IsSpecialWin || amount <= 0)
            yield break;
        yield return Wait.For(Loaded(SceneNames.Winning, () => MiniSceneLoader.ShowWinnindScene()));
        if (WinPanelView.instanceOrNull is not { } panel)
            yield break;

        var (header, sound) = LookOf(ThisSpinData?.SpecialWin);
        var fanfare = sound is { } id ? AudioManager.instance.GetSound(id) : null;
        yield return Wait.For(panel.PlayWinAnimationIenum(
            amount, BigWinSeconds, header, GameCurrency.coin, AutoFinish: true, sound: fanfare, IsStickyWildWin: Sticky.isStickyWin));
        GameEvents.onAnyBig.Raise(amount);
        MiniSceneLoader.HideWinnindScene();
        // Reached only after the panel has played; leaving early above keeps this false, and
        // StopSpinning pays instead.
        hasAlreadyGivenCoins = true;
    }

    private IEnumerator<Wait> DoJackpotWin(long amount)
    {
        Log.Info("<color=yellow> Going for jackpot </color>");
        yield return Wait.For(Loaded(SceneNames.Winning, () => MiniSceneLoader.ShowWinnindScene()));
        if (WinPanelView.instanceOrNull is { } panel)
        {
            yield return Wait.For(panel.PlayWinAnimationIenum(amount, JackpotSeconds, WinType.Jackpot, GameCurrency.coin, AutoFinish: false));
            MiniSceneLoader.HideWinnindScene();
            // Takes the paid jackpot out of the count. With a jackpot of 1000 in a total of 1200,
            // the count goes to -1000, the special win gets 200, and CountWin brings the count to
            // 200. If the panel is missing, nothing is subtracted and the jackpot is credited with
            // the rest.
            uiHandler.thisWinAmount -= amount;
        }

        GameEvents.onJackpotWin.Raise();
    }

    private IEnumerator<Wait> DoMultiplierWin(Multiplier_Feature chest)
    {
        yield return Wait.For(Loaded(SceneNames.Multiplier, MiniSceneLoader.ShowMultiplierScene));
        if (MultiplierHandler.instanceOrNull is not { } handler)
            yield break;
        yield return Wait.For(handler.WinPanelScript.ShowReward(chest.MultiplierWinAmount, chest.Multiplier));
        hasAlreadyGivenCoins = true;
    }

    private IEnumerator<Wait> ShowMultiplierPanel()
    {
        // If the scene is already open it is neither reported nor loaded again; only its figures
        // are refreshed below.
        if (MultiplierHandler.instanceOrNull == null)
        {
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.MULTIPLIERS_SHOWN);
            yield return Wait.For(Loaded(SceneNames.Multiplier, MiniSceneLoader.ShowMultiplierScene));
        }

        if (MultiplierHandler.instanceOrNull is not { } handler)
            yield break;
        // Hidden only once the handler exists, so a failed load leaves the plate in place.
        WinAmountPlate.Active = false;
        handler.SetUp(myThemeData.MultiplierFeature.MultiplierWinAmount, myThemeData.MultiplierFeature.Multiplier);
    }
}
