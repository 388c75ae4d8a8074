/*
 * Keeps the current bet and the win of the spin, and writes both to the bottom bar. A press on
 * plus, minus or max asks BetIncrementorHandler for a step, and ChangeBet then animates and stores
 * it. ShowBet works the other way and tells the ladder of a bet chosen elsewhere. The ladder moves
 * its index while it answers, so its answer has to end up in betAmount or the two drift apart.
 */
namespace Korvessa.Gameplay;

/// <summary>The bet of the next spin and the win of this one, and the bottom bar that shows them.</summary>
public sealed class GameplayUI : Component
{
    public const string NotEnoughCoins = "Not Enough Coins";

    private const float BetCountSeconds = 0.2f;
    private const float WinCountSeconds = 0.8f;

    public BetIncrementorHandler betIncrementor { get; } = new();
    public long betAmount { get; private set; }

    /// <summary>What the end of the spin credits, unless a win panel has paid it.</summary>
    public long thisWinAmount { get; set; }

    public static long maxBet => ProfileViewHandler.instance.LatestProfile.EconomyData.MaxBet;

    private static BottomPanelScript bottomPanel => BottomPanelScript.instance;
    private static long Balance => CreditManager.instance.GetBalance(GameCurrency.coin);
    private static bool AreBetsFree => GameplayScript.instance.AllowFreeBets;

    public static void OnMenuClick()
    {
        UiSounds.Play(SoundEnum.Click);
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
        MultiplayerManager.instance.LeaveRoom();
    }

    /// <summary>
    /// With steps 100, 250, 500 and 1000, a default of 500 and a balance of 300, the first call
    /// answers 500, which is too dear, and GetMaxBet then steps down to 250. This moves the ladder
    /// but not betAmount, which the caller still has to set.
    /// </summary>
    public long GetAffordableStartingBet() => betIncrementor.GetStartingBetAmount() is var bet && bet <= Balance ? bet : betIncrementor.GetMaxBet();

    /// <summary>Sets a bet that the player did not step to, and counts it up from nothing.</summary>
    public void ShowBet(long bet)
    {
        betIncrementor.SetCurrentBet(betAmount = bet);
        AnimateBetAmount(bet, 0);
    }

    public void OnPlusClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // GetNextBet moves the ladder itself, so it is called once for each press and its answer
        // is kept.
        var next = betIncrementor.GetNextBet();
        if (next == betAmount && betAmount == Balance)
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel(NotEnoughCoins);
        ChangeBet(next);
        if (betAmount > 0 || AreBetsFree)
            SetSpinButton(true);
    }

    public void OnMinusClick()
    {
        UiSounds.Play(SoundEnum.Click);
        ChangeBet(betIncrementor.GetPreviousBet());
        // A bet of 0 locks the spin button unless the machine allows free bets.
        if (betAmount <= 0 && !AreBetsFree)
            SetSpinButton(false);
    }

    public void OnMaxBetClick()
    {
        if (GameplayScript.instance.isSpinning)
            return;
        UiSounds.Play(SoundEnum.Max_bet);
        ChangeBet(betIncrementor.GetMaxBet());
        if ((betAmount > 0 && GameplayScript.instance.isSpinningComplete) || AreBetsFree)
            SetSpinButton(true);
    }

    public void UpdateMaxBetShower() => bottomPanel.MaxBetButton.Interactable = betAmount < maxBet;

    public void AnimateBetAmount(long newValue, long oldValue) =>
        Animate().Count(oldValue, newValue, BetCountSeconds, bottomPanel.betAmount_t.ShowNumber);

    public void UpdateWinText(long amount) => bottomPanel.ThisWin_Text_NewEco.ShowNumber(amount);

    public void AddToWinAmount(long amount)
    {
        // The co-play badge listens to this and refreshes the coins it shows.
        CoplayEvents.OnCoplayBonusShow.Raise();
        thisWinAmount += amount;
        bottomPanel.WinHeading.Text = "WIN";
        // The count starts from 0 and runs to the total, not to the part just added: 100 and then
        // 50 counts from 0 to 150.
        Animate().Count(0, thisWinAmount, WinCountSeconds, UpdateWinText).Then().On(bottomPanel.ThisWin_Text_NewEco.Scaled(1)).Punch(0.25f, 0.4f);
    }

    public void SetAllButtons(bool value)
    {
        SetBetButtons(value);
        SetSpinButton(value);
    }

    public void SetBetButtons(bool value) =>
        bottomPanel.PlusButton.Interactable = bottomPanel.MinusButton.Interactable = bottomPanel.MaxBetButton.Interactable = value;

    /// <summary>
    /// Without a duel manager the comparison is null != false, which is true, so only a duel that
    /// denies the spin holds the button back.
    /// </summary>
    public void SetSpinButton(bool value) => bottomPanel.SpinButton.Interactable = value && DuelModeManager.instanceOrNull?.CanSpin != false;

    protected override void OnCreate()
    {
        GameEvents.onUserLevelUp.Listen(this, UserLevelUp);
        GameEvents.OnSpinStateChange.Listen(this, state =>
        {
            // This needs the old win still in thisWinAmount when Starting is raised; at 0 the
            // heading stays as it was.
            if (state == SpinStates.Starting && thisWinAmount > 0)
                bottomPanel.WinHeading.Text = "LAST WIN";
        });
    }

    private void UserLevelUp(int level)
    {
        // The player's range may have changed, so the ladder is rebuilt around the bet, which
        // itself stays the same.
        betIncrementor.SetCurrentBet(betAmount);
        // The plus button stands for all three, which SetBetButtons switches together.
        // UpdateMaxBetShower looks only at the bet, so without this test it could enable the max
        // button while the others are locked.
        if (bottomPanel.PlusButton.Interactable)
            UpdateMaxBetShower();
    }

    private void ChangeBet(long bet)
    {
        // The animation needs the old betAmount as its start, and the max button needs the new
        // one, so the assignment stands between them.
        AnimateBetAmount(bet, betAmount);
        betAmount = bet;
        UpdateMaxBetShower();
    }
}
