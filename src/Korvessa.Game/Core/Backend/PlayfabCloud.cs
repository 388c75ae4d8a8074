/*
 * Runs the login, profile, shop, display name and avatar calls, and keeps the themes, challenges
 * and machines that login brings. Replies in an envelope pass through CloudCall, which has stored
 * the latest profile before OnLogin or OnProfile runs; both then use ShowProfile to decide how
 * much of it the player sees. Theme and challenge updates replace the kept lists first and raise
 * their events afterwards, so listeners find the new state. The two account updates set flags that
 * together make CanLoadMainScene true.
 */
using Korvessa.Meta.Challenges;
using Korvessa.Monetisation.Jackpots;

namespace Korvessa.Core.Backend;

/// <summary>The calls that the game itself needs from login on, and what the login reply leaves with it.</summary>
public sealed class PlayfabCloud : Singleton<PlayfabCloud>
{
    /// <summary>Shows all of the fetched profile, balances included, once the first reward is claimed.</summary>
    public const string Apply = "apply";

    /// <summary>Leaves the shown balances as they are.</summary>
    public const string ApplyPartial = "apply_partial";

    /// <summary>Shows empty balances, for the first reward to fill.</summary>
    public const string ResetCurrent = "reset_current";

    public bool LogStatsUpdate { get; set; }
    public List<PFCloud_ThemeData> AllThemeData { get; private set; } = [];
    public List<Challenge> AllChallengeData { get; private set; } = [];
    public List<Machine> Machines { get; private set; } = [];
    public bool avatarUrlUpdated { get; private set; }
    public bool displayNameUpdated { get; private set; }
    /// <summary>
    /// True once both updates have been answered, whether they succeeded or failed.
    /// </summary>
    public bool CanLoadMainScene => avatarUrlUpdated && displayNameUpdated;

    private static ProfileViewHandler Profiles => ProfileViewHandler.instance;

    /// <summary>
    /// AfterLogin runs at the end of a successful login. A refused login or a failed call ends in
    /// an error for the player, and AfterLogin is not called.
    /// </summary>
    public void SendOnLogin(bool newlyCreated, Action? AfterLogin) => CloudCall.Enveloped<PFCloud_OnLoginData>(
        "onLogin", new OnLoginRequest(newlyCreated, LoginData.DeviceId, FirebaseRemoteConfigManager.RCData.GameSettings.SegmentId),
        login => OnLogin(login, AfterLogin), CloudFailure.Quit(ErrorCodes.InternetError_OnLogin));

    /// <param name="context"><see cref="Apply"/>, <see cref="ApplyPartial"/> or <see cref="ResetCurrent"/>.</param>
    public void SendFetchProfile(string context, bool isMainMenu = false) => CloudCall.Enveloped(
        "onGetProfile", new GetProfileRequest(isMainMenu),
        envelope => OnProfile(envelope, context), CloudFailure.Quit(ErrorCodes.InternetError_OnGetProfile));

    public void OnFetchInAppStore(Action<bool>? OnShopLoaded = null) => CloudCall.Enveloped<PFCloud_InAppPurchasesFetched>(
        "fetchInAppPurchases", new FetchInAppPurchasesRequest(KorvessaGame.Platform.AppVersion), store =>
        {
            // The store is initialised first, because the side panel below is given
            // IAPManager.LobbySideIAPs.
            IAPManager.Initialise(store);
            Logger.Log($"Applying In App Purchases {store.IAPs.Count} Banners : {store.Banners.Count} ShopItems : {store.ShopIAPs.Count} "
                + $"SideItems : {store.LobbySideIAPs.Count}", LogColor.Yellow, GameLogCategory.Shop);
            AllBaners.InitialiseAllBanners();
            MainMenu_LeftAdPanel_Loader.instance.Initialise(IAPManager.LobbySideIAPs);
            // Reports true after the banners and side panel are set up. On an error the caller
            // hears false before the error itself is reported.
            OnShopLoaded?.Invoke(true);
        }, CloudFailure.Quit(ErrorCodes.InternetError_FetchInAppPurchases, first: () => OnShopLoaded?.Invoke(false)));

    public void UpdateDisplayName(string displayName)
    {
        Logger.Log("Updating Display name to " + displayName, LogColor.Yellow, GameLogCategory.PlayerProfile);
        BackendClient.Send<NoData>(ServiceCalls.UpdateDisplayName, new DisplayNameRequest(displayName),
            _ => Answered("Successfully updated username to " + displayName, LogColor.Green),
            error => Answered("Failed display name update: " + error.GenerateErrorReport(), LogColor.Red));

        void Answered(string outcome, LogColor colour)
        {
            // Set on failure too, so a rejected name doesn't keep CanLoadMainScene false.
            displayNameUpdated = true;
            Logger.Log(outcome, colour, GameLogCategory.PlayerProfile);
        }
    }

    public void UpdateProfileImgUrl(string imageUrl)
    {
        BackendClient.Send<NoData>(ServiceCalls.UpdateAvatarUrl, new AvatarUrlRequest(imageUrl),
            _ => Answered("Successfully updated url to " + imageUrl, LogColor.Green),
            error => Answered(error.GenerateErrorReport(), LogColor.Red));

        void Answered(string outcome, LogColor colour)
        {
            // Set on failure too, for the same reason as the display name.
            avatarUrlUpdated = true;
            Logger.Log(outcome, colour, GameLogCategory.PlayerProfile);
        }
    }

    public void UpdateChallenges(List<Challenge> challenges)
    {
        // The old list is held for comparison. A challenge counts as newly complete if the old
        // list had it unfinished; one that is new to the list and already complete raises no
        // completion event.
        var before = AllChallengeData;
        AllChallengeData = [.. challenges];
        foreach (var challenge in challenges)
        {
            // Auto-spin can be told to stop at this.
            if (challenge.IsComplete() && before.Exists(old => old.Id == challenge.Id && !old.IsComplete()))
                GameEvents.onAnyChallengeComplete.Raise();
            ChallengeEvents.onChallengeUpdateReceived.Raise(challenge);
        }
    }

    public void UpdateThemes(List<PFCloud_ThemeData> themes)
    {
        AllThemeData = [.. themes];
        themes.ForEach(theme => ChallengeEvents.onQuestStartReceived.Raise(theme.Id));
    }

    public void UpdateQuest(PFCloud_ThemeData themeData)
    {
        // The state is filed under the machine being played, or under the theme's own id when
        // there is no current machine.
        KeepThemeState(Manager.instance.currentMachine?.Id ?? themeData.Id, themeData);
        ChallengeEvents.onShowQuestUpdate.Raise();
    }

    /// <summary>Replaces the machine's state, or adds it when the list has none, so that a reply is never lost.</summary>
    public void KeepThemeState(string machineId, PFCloud_ThemeData state)
    {
        // FindIndex gives -1 when no theme matches, which fails the pattern and leads to the add.
        if (AllThemeData.FindIndex(theme => theme.Id == machineId) is >= 0 and var current)
            AllThemeData[current] = state;
        else
            AllThemeData.Add(state);
    }

    public void FetchActualJackpot() => MainMenu.instanceOrNull?.FetchActualJackpot();

    private void OnLogin(PFCloud_OnLoginData login, Action? afterLogin)
    {
        // Kept before the success check, so LoginData holds the reply of a refused login as well.
        LoginData.LoginResult = login;
        if (!login.Success)
        {
            Logger.Log("Could not login because already logged in", LogColor.Red, GameLogCategory.Login);
            ErrorReporter.EndRun(ErrorCodes.AlreadyLoginError, ErrorMessages.AlreadyLoggedInError);
            return;
        }

        Logger.Log("Login Success", LogColor.Cyan, GameLogCategory.Login);
        // Starts from empty shown values. ShowProfile then fills in the balances if the first
        // reward is claimed; otherwise they stay empty.
        Profiles.CurrentlyShowing = new();
        ShowProfile(withBalances: Profiles.LatestProfile.IsFirstRewardClaimed);

        UpdateThemes(login.ThemesData);
        // Emptied first so that UpdateChallenges has nothing to compare with. Challenges that were
        // complete before this login then raise no completion event, though each still raises its
        // update event.
        AllChallengeData = [];
        UpdateChallenges(login.ChallengeData);
        Machines = [.. login.Machines];
        Logger.Log($"Received {Machines.Count} machines with login call", LogColor.White, GameLogCategory.Login);
        // Manager gets just the machines for which GetMachineSO finds an entry, while Machines
        // keeps the full list from the backend.
        Manager.instance.machineInfo.Machines = Machines.FindAll(machine => Manager.instance.GetMachineSO(machine.Id) != null);
        afterLogin?.Invoke();
    }

    private void OnProfile(PFCloud_RequestResult envelope, string context)
    {
        NotificationManager.instance.CheckActualNotifications(envelope.NotificationJson);
        Logger.Log("Applying profile data with context : " + context);
        if (context == ResetCurrent)
        {
            // The shown values are replaced before the plates are redrawn, or the plates would
            // still draw the old balances.
            Profiles.CurrentlyShowing = new();
            CreditManager.instance.UpdateCurrencyPlates();
        }

        // Apply alone is not enough: until the first reward is claimed, the balances are left out
        // even in that context.
        ShowProfile(withBalances: context == Apply && envelope.Profile.IsFirstRewardClaimed);
        PlayfabCloudEvents.onProfileFetch.Raise(envelope.Profile);

        JackpotHandler.instance.Initialise(envelope.JackpotJson);
        if (JackpotHandler.instance.CurrentJackpotMachine == null)
            return;
        // The earlier repeat is cancelled before a new one is set up, or each profile fetch would
        // add another. A rate of zero or less leaves the jackpot without a repeat.
        CancelCalls(FetchActualJackpot);
        if (PlayfabManager.instance.generalGameData.JackpotFetchDataRepeatRate is > 0 and var period)
            Every(period, FetchActualJackpot, firstAfter: period);
    }

    /// <summary>
    /// With balances, everything is applied. Without them, experience alone is added, and even that
    /// is held back while a GameplayScript exists and there is a level to present.
    /// </summary>
    private static void ShowProfile(bool withBalances)
    {
        Profiles.ApplyOtherData();

        // A level that a spin has gained is left to the machine, which presents it with its reward.
        if (withBalances)
            Profiles.ApplyAll();
        else if (GameplayScript.instanceOrNull == null || !Profiles.HasLevelToPresent)
            Profiles.ApplyXp();
    }
}
