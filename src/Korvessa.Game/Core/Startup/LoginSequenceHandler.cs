/*
 * Runs the loading after a login as one coroutine: InitialiseGameData walks through Steps, which
 * waits for the start-up gates, fetches the title, login, account and store data, loads the data
 * scenes and, if asked, opens the lobby. Answer and DataScene turn a callback or a static flag
 * into something the coroutine can wait for. Failure travels through Canvas.IsFinalErrorShowing:
 * those waits give up on it, and InitialiseGameData then drops the remaining steps. The order
 * matters, because later steps read LoginData.LoginResult, which the "onLogin" step fills.
 */
using Korvessa.Core.Legal;
using Korvessa.Core.LogViewing;
using Korvessa.Meta.Events;
using Korvessa.Monetisation.Jackpots;
using Korvessa.PlayFab.FacebookLink;
using Korvessa.Video;

namespace Korvessa.Core.Startup;

/// <summary>Takes a player from logged in to ready to play. Nothing is retried: a step that fails ends in a final error.</summary>
public sealed class LoginSequenceHandler : Singleton<LoginSequenceHandler>
{
    /// <summary>How long the start-up gates may take, in seconds.</summary>
    public float WaitFetchingTime = 15;

    private static GeneralCanvasManager Canvas => GeneralCanvasManager.instance;

    public IEnumerator<Wait> InitialiseGameData(bool IsNewlyCrated, bool LeadToMenu, Action? OnComplete)
    {
        // The error is looked at after a wait has ended and before Steps is resumed, so a step
        // that ended without its answer does not let the next one start. If the account request
        // fails, for example, neither the store nor the lobby is reached.
        foreach (var step in Steps(IsNewlyCrated, LeadToMenu, OnComplete))
        {
            yield return step;
            if (Canvas.IsFinalErrorShowing)
                yield break;
        }
    }

    public IEnumerator<Wait> WaitForAllChecks()
    {
        // The deadline is fixed once, on entry: a wait begun at time 20 with the default 15
        // seconds fails in the first frame later than 35 that finds a gate still closed. The gates
        // are tested before the deadline, so opening in that very frame still counts as success.
        var deadline = Clock.Time + WaitFetchingTime;
        while (!LoginData.CanStartLogin())
        {
            if (Clock.Time > deadline)
            {
                ErrorReporter.EndRun(ErrorCodes.TooLongToLoginError, ErrorMessages.TooLongToLoginError);
                if (!TestAccountHandler.IsTestBuild)
                    LogViewer.instanceOrNull?.Remove();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    public Sprite? LoadInAppImage(string inAppId) => ImageGetter.LoadPNG($"InApp_Images/{inAppId}.png");

    private IEnumerable<Wait> Steps(bool isNew, bool leadToMenu, Action? onComplete)
    {
        Canvas.ShowLoading(5, "Waking up...");
        // Cleared here so that an error left from before this login cannot hold the wait further
        // down that watches IsErrored.
        Canvas.IsErrored = false;
        yield return Wait.Frame;
        yield return Wait.For(WaitForAllChecks());

        Canvas.ShowLoading(10, "Getting Title Data...");
        yield return Answer(done => PlayfabManager.instance.titleData.GetTitleDatas(_ => done()));

        Canvas.ShowLoading(5, "Loading Machine Data...");
        yield return DataScene(SceneNames.MachineData, () => MachineDataManager.HasInitialised);

        Canvas.ShowLoading(6, "Logging In...");
        // AfterLoginDataReceived stands in front of done, so its work is finished and
        // HasCompleteOnLoginData is set before the sequence is let go on.
        yield return Answer(done => PlayfabCloud.instance.SendOnLogin(isNew, AfterLoginDataReceived + done));

        Canvas.ShowLoading(10, "Getting Account Data...");
        yield return Answer(FetchAccountInfo);

        // The picture is fetched in a routine of its own that nobody waits for, so a slow download
        // does not hold up the login.
        if (FBData.IsLoggedIn && !FBData.LoadCurrentPlayerProfilePictureInGame())
            StartRoutine(FBData.GetFacebookImage(FBData.Playfab_FbPlayerId, null));
        SpinathonController.Initialise(LoginData.LoginResult.Spinathon.ParseDates());
        PuzzleEventController.Initialise(LoginData.LoginResult.PuzzleEvent.ParseDates());
        Canvas.ShowLoading(5, "Getting Game Data...");
        yield return Answer(done => PlayfabCloud.instance.OnFetchInAppStore(_ => done()));

        Canvas.ShowLoading(10, "Getting Store Data...");
        yield return Answer(done => Purchaser.instance.InitializePurchasing(
            done, reason => ErrorReporter.EndRun(ErrorCodes.PurchaseInitialisationFailed, ErrorMessages.PurchaseInitialisationFailed, reason)));
        yield return Wait.Frame;

        // An error that is not final holds the loading only until it has been read.
        yield return Wait.While(() => Canvas.IsErrored && Canvas.popUpPanel.Active && !Canvas.IsFinalErrorShowing);

        Canvas.ShowLoading(10, "Loading Audio Data...");
        yield return DataScene(SceneNames.SoundsData, () => AudioManager.HasInitialised);

        Canvas.ShowLoading(20, "Loading Video Data...");
        yield return DataScene(SceneNames.VideosData, () => VideoPlayerHandler.HasInitialised);

        Canvas.ShowLoading(30, "Initialising...");
        TestAccountHandler.CheckForTestAccount();
        ThemeDownloadHandler.instance.Initialise();
        if (ABTestManager.welcomeFunnelTest.IsActive && !LoginData.LoginResult.WelcomeFunnelData.HasAcceptedTermsAndConditions)
            yield return Wait.For(SceneLoadManager.instance.LoadAddresableSceneOnTop(LegalScenes.Terms));
        yield return Answer(JackpotHandler.instance.Fetch);

        if (ProfileViewHandler.instance.LatestProfile.UnlinkFacebook)
            FacebookLinkCheck.instance.TryToUnlink();
        // By now every fetch above has been answered, so the caller's action can rely on the
        // loaded account. It also runs ahead of the listeners of onPlayerDataLoaded.
        onComplete?.Invoke();
        GameEvents.onPlayerDataLoaded.Raise();
        // A caller that does not want the menu gets its callback and the event, but no change of
        // scene and no report of a finished first loading.
        if (!leadToMenu)
            yield break;

        Canvas.ShowLoading(10, "Loading Lobby...");
        yield return Wait.Frame;
        if (Manager.instance.isFirstMenu)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.GameFirstLoading_Finished);
        FirstScreen.Open();
    }

    /// <summary>
    /// The flag is raised before asking, so an answer that comes at once, while ask is still
    /// running, is not lost: the wait finds the flag already down. The test for a final error ends
    /// waits whose answer will never come, as when FetchAccountInfo fails and done is not called.
    /// </summary>
    private static Wait Answer(Action<Action> ask)
    {
        var isWaiting = true;
        ask(() => isWaiting = false);
        return Wait.While(() => isWaiting && !Canvas.IsFinalErrorShowing);
    }

    /// <summary>
    /// A scene that is already there costs one frame, and its flag is not looked at. Otherwise the
    /// load is started without being awaited, and hasInitialised tells when the scene's data can be
    /// used, which may be later than the end of the load itself.
    /// </summary>
    private static Wait DataScene(string name, Func<bool> hasInitialised)
    {
        if (SceneLoadManager.instance.HasScene(name))
            return Wait.Frame;
        SceneLoadManager.instance.LoadAddresableSceneOnTop(name).Forget();
        return Wait.Until(() => hasInitialised() || Canvas.IsFinalErrorShowing);
    }

    private static void AfterLoginDataReceived()
    {
        PlayfabCloud.instance.UpdateDisplayName(GameData.DisplayName);
        PlayfabCloud.instance.UpdateProfileImgUrl(ProfilePicManager.GetProfilePicUrl(ProfileViewHandler.instance.LatestProfile.AvatarId));
        Logger.Log("EmailRewards OnLogin:" + Json.Write(LoginData.LoginResult.EmailRewards), LogColor.White, GameLogCategory.EmailRewards);
        LoginData.HasCompleteOnLoginData = true;
    }

    private static void FetchAccountInfo(Action done) => BackendClient.Send<AccountInfo>(
        ServiceCalls.GetAccountInfo, new AccountInfoRequest(LoginData.CurrentPlayfabId), account => OnAccountInfoReceived(account, done),
        OnAccountInfoRetrivalFailed);

    /// <summary>
    /// The account is stored before done is called, because done releases the sequence to the steps
    /// that follow.
    /// </summary>
    private static void OnAccountInfoReceived(AccountInfo account, Action done)
    {
        PlayfabManager.instance.playerAccountInfo = account;
        Log.Info(Json.Write(account));
        done();
    }

    // The loading stays where it is, behind a final error.
    private static void OnAccountInfoRetrivalFailed(BackendError error) =>
        ErrorReporter.EndRun(ErrorCodes.AccountInfoReceivingError, ErrorMessages.AccountInfoReceivingError, error.ErrorMessage);
}
