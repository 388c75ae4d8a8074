namespace Korvessa.Core.Data;

/// <summary>
/// The player's profile twice over: as the backend last sent it, and as it is shown. Balances and experience move to the shown copy
/// only when the presentation that explains them gets there.
/// </summary>
public sealed class ProfileViewHandler : Singleton<ProfileViewHandler>
{
    // The numbers of the requests whose replies brought the latest profile and the shown balances.
    private long _latestFrom, _shownFrom;

    public Profile CurrentlyShowing { get; set; } = new();
    public Profile LatestProfile { get; set; } = new();
    public bool HasSeenSquadVideo { get; set; }
    public LevelRewards LevelRewards { get; } = new();

    /// <summary>Whether the shown balances already hold what the reply to request <paramref name="grantedBy"/> granted.</summary>
    public bool Shows(long? grantedBy) => grantedBy < _shownFrom;

    /// <summary>Adds to the latest profile a grant that the reply being answered tells of without bringing a profile.</summary>
    public void MirrorGrant(GameCurrency currency, long amount)
    {
        var from = BackendClient.Answering ?? BackendClient.Sent;
        if (from < _latestFrom)
            return;
        _latestFrom = from;
        if (currency == GameCurrency.coin)
            LatestProfile.Coin += amount;
        else
            LatestProfile.Diamond += amount;
    }

    public bool HasLevelToPresent => LatestProfile.Level > Math.Max(CurrentlyShowing.Level, 1);

    /// <summary>Shows all of the latest profile that needs no presentation.</summary>
    public void ApplyOtherData()
    {
        var (shown, latest) = (CurrentlyShowing, LatestProfile);
        shown.PlayfabId = latest.PlayfabId;
        shown.AvatarId = latest.AvatarId;
        shown.DisplayName = latest.DisplayName;
        shown.Email = latest.Email;
        shown.PiggyBankAmount = latest.PiggyBankAmount;
        shown.Inventory.Copy(latest.Inventory);
        shown.Timers.Copy(latest.Timers);
        shown.VideoInfo.Copy(latest.VideoInfo);
        shown.EconomyData.Copy(latest.EconomyData);
        shown.IsFirstRewardClaimed = latest.IsFirstRewardClaimed;
        shown.HasSeenTutorial = latest.HasSeenTutorial;
        shown.HasSeenTutorial_Castle = latest.HasSeenTutorial_Castle;
        shown.HasSeenRateUs = latest.HasSeenRateUs;
        shown.HasSeenSquadVideo = latest.HasSeenSquadVideo;
        shown.IsNudgeEnabled = latest.IsNudgeEnabled;
        shown.HasCollectedFacebookReward = latest.HasCollectedFacebookReward;
        shown.TotalSpins = latest.TotalSpins;
        shown.HasPaidWheel = latest.HasPaidWheel;
        shown.LastLuckyWheelPlayedLevel = latest.LastLuckyWheelPlayedLevel;
    }

    public void ApplyXp()
    {
        (CurrentlyShowing.Xp, CurrentlyShowing.Level) = (LatestProfile.Xp, LatestProfile.Level);
        CurrentlyShowing.LevelXpBracket.Copy(LatestProfile.LevelXpBracket);
        CurrentlyShowing.ThemeXpBracket.Copy(LatestProfile.ThemeXpBracket);
    }

    public void ApplyAll()
    {
        _shownFrom = _latestFrom;
        CurrentlyShowing.Copy(LatestProfile);
        LevelRewards.Reset(LatestProfile.Level);
        GameEvents.onShownBalanceReplaced.Raise();
        CreditManager.instance.UpdateCurrencyPlates();
    }

    /// <summary>Brings the shown experience up to date, and presents the level if one was gained.</summary>
    public void ShowXp()
    {
        Log.Info($"<color=green>{Json.Write(LatestProfile)} {Json.Write(CurrentlyShowing)}</color>");
        StartRoutine(PresentXp(afterWinPanel: GameplayScript.instanceOrNull?.IsSpecialWin == true));
    }

    /// <summary>Keeps <paramref name="profile"/> as the latest, unless a reply to a later request has brought a newer one.</summary>
    public void OnProfileDataReceived(Profile profile)
    {
        var from = BackendClient.Answering ?? BackendClient.Sent;
        if (from < _latestFrom)
        {
            Logger.Log($"Kept the profile of request {_latestFrom} over the older one of request {from}", LogColor.Grey, GameLogCategory.General);
            return;
        }

        _latestFrom = from;
        LatestProfile = new Profile { PlayfabId = profile.PlayfabId };
        LatestProfile.Copy(profile);
        LevelRewards.Note(profile);
    }

    public void ShowCoins() => CatchUp(GameCurrency.coin, LatestProfile.Coin - CurrentlyShowing.Coin);

    public void ShowDiamonds() => CatchUp(GameCurrency.diamond, LatestProfile.Diamond - CurrentlyShowing.Diamond);

    private static void CatchUp(GameCurrency currency, long missing)
    {
        if (missing > 0)
            CreditManager.instance.AddBalance(currency, missing);
    }

    private IEnumerator<Wait> PresentXp(bool afterWinPanel)
    {
        if (afterWinPanel)
        {
            yield return Wait.Seconds(1);
            while (WinPanelView.instanceOrNull?.MainPanel.Active == true)
                yield return Wait.Frame;
        }

        CreditManager.instance.AddXp(LatestProfile.Xp - CurrentlyShowing.Xp);
        while (HasLevelToPresent && GameplayScript.instanceOrNull is { isSpinningComplete: false })
            yield return Wait.Frame;

        // Asked only now, since another run of this routine may have presented the level meanwhile.
        if (HasLevelToPresent)
        {
            GeneralCanvasManager.instance.LevelUp(LatestProfile.Level);
            ApplyXp();
        }

        GameEvents.onPlayerEarnXP.Raise(0, CurrentlyShowing.LevelXpBracket);
        GameEvents.onPlayerEarnThemeXP.Raise(0, CurrentlyShowing.ThemeXpBracket);
    }
}
