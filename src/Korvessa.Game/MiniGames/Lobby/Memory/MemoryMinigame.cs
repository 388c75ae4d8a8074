/*
 * Runs the pairs game from the deal to the prize. OnStart asks the backend for the deal, Deal lays
 * out the cards and unlocks them, and each second click goes through EndTurn, which scores a pair
 * or takes a turn. When IsOver becomes true, ShowReward sends all the clicks and ShowPrize shows
 * what the backend paid. IsLocked guards the clicks, and the hint routine starts afresh after each
 * accepted one.
 */
namespace Korvessa.MemoryMinigame;

/// <summary>Twelve cards in pairs. A miss costs a turn, and the backend replays the clicks to find the prize.</summary>
public sealed class MemoryMinigame(IReadOnlyList<Sprite> CardSprites) : LobbyGame<MemoryMinigame>
{
    public readonly List<CardScript> CardButtons = [];
    public readonly TurnsAnimation Turns = new();
    public readonly CurrentReward CurrentReward = new();
    public Label TurnsText = null!;
    public Label ScoreText = null!;
    public Node TipPanel = null!;
    public BonusWinPanel RewardPanel = null!;

    /// <summary>
    /// The cards of the current turn; EndTurn empties it at the second one.
    /// </summary>
    private readonly List<int> OpenedCards = [];
    /// <summary>
    /// Each accepted click in order, misses included. This is what the backend gets, so the order
    /// matters.
    /// </summary>
    private readonly List<int> AllOpenedCards = [];
    /// <summary>
    /// Maps a card's place in the grid to a place in CardSprites. Two cards are a pair when their
    /// values are equal.
    /// </summary>
    private int[] CardsIndexes = [];
    /// <summary>
    /// Starts true so that clicks are ignored until Deal has shown the last card.
    /// </summary>
    private bool _isCardMoving = true;
    private int currentMatch;
    private int turnsAmount;
    private long reward;
    private Routine? NoClickRoutine;

    protected override string ClosedStatistic => "MiniGame_Memory_Closed";

    /// <summary>
    /// Also true before the deal arrives, as turnsAmount is still 0.
    /// </summary>
    private bool IsOver => currentMatch == CardSprites.Count || turnsAmount <= 0;
    private bool IsLocked => _isCardMoving || TipPanel.Active || IsOver;

    public void OnCardClick(int card)
    {
        // Without the second check, a double click on one card would count as a pair with itself.
        if (IsLocked || OpenedCards.Contains(card))
            return;
        UiSounds.Play(SoundEnum.Click);
        // Locks the other cards until this one has turned; the callback below unlocks them.
        _isCardMoving = true;
        CardButtons[card].Click();
        CardButtons[card].RevealCard(CardSprites[CardsIndexes[card]], () => _isCardMoving = false);
        OpenedCards.Add(card);
        AllOpenedCards.Add(card);
        if (OpenedCards is [var first, var second])
            EndTurn(first, second);
        RestartHint();
    }

    public void OnShowTipPanel()
    {
        UiSounds.Play(SoundEnum.Click);
        TipPanel.Active = true;
        PopUpAnimationManager.ShowFade(TipPanel, show: true);
    }

    public void OnCloseTipPanel()
    {
        UiSounds.Play(SoundEnum.Click);
        PopUpAnimationManager.ShowFade(TipPanel, show: false, onComplete: () => TipPanel.Active = false);
    }

    /// <summary>
    /// Ignores the close button while a won prize is still counting up, until the collect button is
    /// active. With no prize, closing goes straight to the base rules.
    /// </summary>
    public override void OnGameClosed()
    {
        if (Prize <= 0 || RewardPanel.CollectButton.Active)
            base.OnGameClosed();
    }

    protected override void OnStart()
    {
        Veil.Show();
        var fail = Failure("Memory game load failed", ErrorCodes.InternetError_MemoryGameLoad);
        AskDeal<PFCloud_MiniGame_Memory>("startMemoryMinigame", null, deal =>
        {
            // Checks the deal before it is used: with six sprites a picture must be 0 to 5, or the
            // lookup in OnCardClick would fail. A deal without turns would be over before the
            // first click.
            if (deal.Turns > 0 && Array.TrueForAll(deal.Pictures(), picture => picture >= 0 && picture < CardSprites.Count))
                StartRoutine(Deal(deal));
            else
                fail(BackendError.Unreadable);
        }, fail);
    }

    private IEnumerator<Wait> Deal(PFCloud_MiniGame_Memory deal)
    {
        (reward, turnsAmount, CardsIndexes, TurnsText.Text) = (deal.Reward, deal.Turns, deal.Pictures(), $"{deal.Turns}");
        Log.Info("Memory game loaded successfully");
        Veil.Hide();
        ShowMainPanel();
        foreach (var card in CardButtons)
        {
            card.Button.Appear();
            yield return Wait.Seconds(0.1f);
        }

        _isCardMoving = false;
        RestartHint();
    }

    /// <summary>
    /// Compares the two open cards and settles the turn. Only a miss costs a turn, so a deal of 5
    /// turns ends at the fifth miss, or earlier with the last pair.
    /// </summary>
    private void EndTurn(int first, int second)
    {
        var isMatch = CardsIndexes[first] == CardsIndexes[second];
        CardButtons[first].ShowMatch(isMatch);
        CardButtons[second].ShowMatch(isMatch);
        OpenedCards.Clear();
        if (isMatch)
        {
            currentMatch++;
            if (AudioManager.instance.isSfxOn())
                AudioManager.instance.sfxAud.PlayOneShot(BonusSounds.Found, volume: 0.4f);
            // This total is only for display; the amount paid comes from the reply to ShowReward.
            CurrentReward.AddFrom(CardButtons[second].Node, reward);
        }
        else
        {
            AudioManager.instance.PlaySound(LobbyGameSounds.Miss);
            TurnsText.Text = $"{--turnsAmount}";
            TurnsText.Punch(0.7f, 0.5f);
            Turns.ShowAnim();
        }

        // Comes after both branches, since the last pair and the last turn can each end the game.
        if (IsOver)
            ShowReward();
    }

    private void RestartHint()
    {
        NoClickRoutine?.Stop();
        NoClickRoutine = StartRoutine(NoClickCheck());
    }

    /// <summary>
    /// Wiggles a random card after 2 idle seconds and then every 3. The loop ends when it finds the
    /// game locked, and the next accepted click starts a new one.
    /// </summary>
    private IEnumerator<Wait> NoClickCheck()
    {
        yield return Wait.Seconds(2);
        while (!IsLocked)
        {
            Rng.Pick(CardButtons).Wiggle();
            yield return Wait.Seconds(3);
        }
    }

    private void ShowReward()
    {
        // AskResult hides the veil again when the reply or an error arrives.
        Veil.Show();
        AskResult<PFCloud_MiniGame_Memory>(
            (onReply, onError) => CloudCall.Flattened("onLastCardClickMemorygame", new MemoryResultRequest(AllOpenedCards), onReply, onError),
            reply => reply.Reward, _ => ShowPrize(), Failure("Memory game reward show failed", ErrorCodes.InternetError_MemoryGameRewardLoad));
    }

    private void ShowPrize()
    {
        // Shows the pairs counted here, while the amount below is the backend's.
        ScoreText.Text = $"{currentMatch}";
        RewardPanel.Show(hasWon: Prize > 0);
        RewardPanel.CountThenOffer(Prize, 2, Ease.Linear);
    }

    /// <summary>
    /// Builds the error handler for both backend calls: it logs the message and unloads the scene.
    /// </summary>
    private Action<BackendError> Failure(string message, string code) => CloudFailure.Silent(code, first: () =>
    {
        Log.Error(message);
        UnloadScene();
    });
}
