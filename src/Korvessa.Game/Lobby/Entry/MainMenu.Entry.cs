/*
 * Takes the player from a fetched profile to a usable lobby. Enter starts HideLoading, which waits
 * for ShowGrid and then has Run work through EveryEntry. The step methods are iterators, so the
 * code between two yields runs only when Run asks for the next task, after the last step has ended
 * and its coins have landed. Guarded confines a failure to its own group of steps, whereas an
 * unguarded one ends the queue; HideLoading's finally block makes the tiles answer taps in both
 * cases.
 */
using Korvessa.Challenges;
using Korvessa.CollectionSystem;
using Korvessa.Meta.Events;
using Korvessa.Meta.LocalCastle;
using Korvessa.Monetisation.Rewards;

namespace Korvessa.Scenes.MainMenu;

// The entry queue. Each step is one line: the task it yields is waited for, and the queue goes no further once the lobby is gone.
public sealed partial class MainMenu
{
    /// <summary>
    /// Counted from the end of ShowGrid, not from the start of the entry, so the queue is already
    /// running meanwhile.
    /// </summary>
    private const float LoadingScreenSeconds = 3;

    // Longer than any burst takes, should one be kept in the air.
    private const float MostLandingSeconds = 4;

    /// <summary>
    /// OnProfileDataFetch can call Enter again when another profile arrives; this keeps one lobby
    /// from building its grid and running its queue twice.
    /// </summary>
    private bool _hasEntered;
    private bool _isQueueOver;
    private bool _isLoadingScreenGone;

    /// <summary>The loading screen has gone and the queue has nothing more to show.</summary>
    public bool IsAtRest => _isQueueOver && _isLoadingScreenGone;

    private void Enter()
    {
        if (_hasEntered)
            return;
        _hasEntered = true;
        HideLoading().Forget();
    }

    // Whatever goes wrong on the way, the player ends up in a lobby that can be seen and used.
    private async Task HideLoading()
    {
        Log.Info("Calling Hide Loading");
        try
        {
            await ShowGrid();
            await Run(EveryEntry());
        }
        finally
        {
            // AllowThemeClicks is static and outlasts this lobby, while _isQueueOver belongs to
            // the instance and starts as false in the next one.
            AllowThemeClicks = _isQueueOver = true;
        }
    }

    private async Task ShowGrid()
    {
        try
        {
            await ShowAllMachines();
        }
        finally
        {
            // Scheduled in the finally block, so the loading screen also goes when building the
            // grid throws. The exception still travels on to HideLoading and skips the queue.
            After(LoadingScreenSeconds, HideLoadingPanel);
        }
    }

    private void HideLoadingPanel()
    {
        GeneralCanvasManager.instance.HideLoading();
        _isLoadingScreenGone = true;
        GameEvents.after_MainMenu_Loaded.Raise();
    }

    private IEnumerable<Task> EveryEntry()
    {
        // Read before the steps run, because FirstVisit clears the flag in the manager.
        var isFirstVisit = Manager.instance.isFirstMenu;
        if (!isFirstVisit)
            FetchActualJackpot();

        if (!Shown.IsFirstRewardClaimed)
            yield return ShowWelcomeBonus();

        yield return StartContextAction.PerformContextualAction(StartContextKeys.Offer);
        yield return StartContextAction.PerformContextualAction(StartContextKeys.InvitingFriend);

        // DailyRewards runs lazily inside Guarded's try block, so an exception from its own code
        // is caught as well as one from a task it yields.
        yield return Guarded(DailyRewards());

        if (Shown.HasSeenTutorial || tutorial == null)
            yield return LobbyMinigamesButtonScript.instance.TryToShowPopup();

        if (isFirstVisit)
            yield return Run(FirstVisit());
        else
            ReEnter();

        if (FacebookManager.instance.OnLoginClicked)
            UI_Butten_Events.instance.OnSocialClick();
        FacebookManager.instance.OnLoginClicked = false;

        if (CollectionsManager.IfShowing is { } collections)
            StartRoutine(collections.GetCurrentCollectionsData());

        // Comes after the last yield, so the tutorial starts only when the pop-ups before it have
        // ended.
        if (!Shown.HasSeenTutorial)
            tutorial?.StartShowingTutorial();

        PhotonChatManager.instance.SetUserOnlineStatus(ChatStatus.Online);
    }

    private IEnumerable<Task> DailyRewards()
    {
        yield return MiniSceneLoader.ShowDailyRewardsScene(_ =>
        {
            DailyGiftPanel.instanceOrNull?.TryShowNotAsync();
            DailyGiftPanel.HasShownDailyGiftInThisRound = true;
        });

        yield return FacebookLoginGiftPanel.TryShowFacebookLoginRewardPanel();
    }

    private IEnumerable<Task> FirstVisit()
    {
        // Guarded on its own, so a login panel that fails costs neither the castle items nor the
        // offers that follow.
        if (ABTestManager.welcomeFunnelTest.IsActive)
            yield return Guarded([FacebookLoginGiftPanel.TryShowFacebookAskToLoginPanel()]);

        if (Shown.HasSeenTutorial)
            ReferralRewardPanel.CheckForReferralReward();

        foreach (var machine in Manager.instance.machineInfo.Machines)
            machine.InitialiseCastleItems();

        // Cleared before the offers: a lobby left during one of the pop-ups below counts as a
        // return next time, while one left earlier leaves the flag set.
        Manager.instance.isFirstMenu = false;
        // Taken once, so the banner check and the event at the end use the same answer even if a
        // pop-up in between changes the profile.
        var hasCompletedWelcome = Shown.IsFirstRewardClaimed && Shown.HasSeenTutorial;

        if (PlayfabManager.instance.generalGameData.ShowSpecialOfferAutomatically && hasCompletedWelcome)
            yield return BannerManager.instance.ShowAllBannersForThisUser(true);

        if (Shown.HasPaidWheel)
            yield return ShowSpinWheelPaid();

        yield return SpinathonController.CheckandShowRightSpinathonPanel();

        if (IAPManager.CanShowMultiOfferBanner())
            yield return MiniSceneLoader.ShowAndWaitForMultiOfferBannerScene();

        yield return Run(EmailReward());

        yield return PuzzleEventController.CheckandShowRightPuzzleEventPanel();

        GameEvents.OnLobbyEnterFirstTime.Raise(hasCompletedWelcome);

        ChallengeNotificationManager.instance.CheckChallenge();
    }

    private IEnumerable<Task> EmailReward()
    {
        if (!EmailPopupManager.EmailRewardsData.IsActive)
        {
            Log.Info("MainMenu: EmailRewards is disabled");
            yield break;
        }

        // The pop-up scene and CanStart are alternatives; the check for the reward follows both.
        if (ShowEmailPopup)
            yield return MiniSceneLoader.ShowEmailPopupScene();
        else
            EmailPopupManager.instance.CanStart = true;
        yield return EmailPopupController.CheckForEmailReward(RefreshData: false);
    }

    private static void ReEnter()
    {
        CoplayManager.instance.UpdateStopCoplay();
        GameEvents.OnLobbyReEnter.Raise();
    }

    private async Task ShowWelcomeBonus()
    {
        await Delay(0.5f);
        await MiniSceneLoader.ShowWelcomeBonusScene(null);
    }

    private async Task Run(IEnumerable<Task> steps)
    {
        foreach (var step in steps)
        {
            await step.EndingWith(this);
            await Landed();
        }
    }

    // The next pop-up waits for what the last one gave to land: its coins would fly across the new one.
    private async Task Landed()
    {
        // Whichever ends first lets the queue go on: a burst that lands after 1.5 seconds holds it
        // for 1.5, and one that never lands holds it for 4.
        if (GeneralCurrencyParticles.instanceOrNull is { IsFlying: true } flights)
            await Task.WhenAny(Until(() => !flights.IsFlying), Delay(MostLandingSeconds));
    }

    /// <summary>A failure skips the rest of these steps, but not the rest of the queue.</summary>
    private async Task Guarded(IEnumerable<Task> steps)
    {
        try
        {
            await Run(steps);
        }
        catch (Exception exception)
        {
            Logger.Error(exception.ToString(), LogColor.Red, GameLogCategory.MainMenu);
        }
    }
}
