/*
 * Runs the card gamble. OnEnable shows the dealer's card from the spin's data, opens the panel and
 * lets the other cards beckon until one is pressed. The press sends the pick and locks the cards;
 * the reply comes back through an event to OnReceiving_CardClickResponse, which turns the picked
 * card and then the rest. A loss brings up the back button, while a win waits for the remaining
 * cards and then opens the win panel, where WonAmount is counted up and collected.
 */
using System.Globalization;

namespace Korvessa.MiniGames;

/// <summary>The gamble: one pick from four cards, against the open one.</summary>
public sealed class Mini_Game_4_Controller(General_MiniGame_Supervisor MySupervisor) : Component
{
    /// <summary>The open card, then the four that lie face down.</summary>
    public readonly List<CardItems> CardImages = [];

    public Node MainPanel = null!;
    public Tag Hint = null!;
    public Node BackButton = null!;
    public BonusWinPanel GameOverPanel = null!;

    private static readonly BonusPick<PFCloud_MiniGame_GambleCardClick> Pick = new("gambleOnCardClick", ErrorCodes.InternetError_MiniGame4);

    private readonly Mini_Game_4_CardImages_SO cardSprites = new();
    private Routine? CardsAnimator;
    private int currentClickedCardIndex;
    private bool canShowGameOver;

    public long WonAmount { get; private set; }

    private IEnumerable<CardItems> FaceDown => CardImages.Skip(1);

    public void OnAnyCardButtonClick(int cardButtonId)
    {
        // A press can come before the panel has finished opening, when there is no routine to stop
        // yet. Beckon then starts later, finds currentClickedCardIndex set and ends at once.
        CardsAnimator?.Stop();
        UiSounds.Play(SoundEnum.Click);
        currentClickedCardIndex = cardButtonId;
        Pick.Send(new CardPickRequest(cardButtonId, BonusSpin.ThemeId, BonusSpin.Bet), PlayfabCloud_MiniGame_Events.gamble_MiniGame_ClickResponse.Raise);
        foreach (var slot in FaceDown)
            slot.CardImage.Interactable = false;
        CardImages[cardButtonId].LoadingObject.Active = true;
    }

    public void OnCollectButtonClick()
    {
        PopUpAnimationManager.HidePanel(GameOverPanel);
        PopUpAnimationManager.HidePanel(MainPanel, onComplete: () => MySupervisor.Collect(WonAmount));
    }

    protected override void OnEnable()
    {
        Json.TryRead<PFCloud_MiniGame_GambleStart>(GameplayScript.instanceOrNull?.ThisSpinData?.MiniGameData, out var start);
        CardImages[0].CardImage.Sprite = cardSprites.GetCardSprite(start?.OpenCard);
        PopUpAnimationManager.ShowPanel(MainPanel).OnComplete(() => CardsAnimator = StartRoutine(Beckon()));
        PlayfabCloud_MiniGame_Events.gamble_MiniGame_ClickResponse.Listen(this, OnReceiving_CardClickResponse);
    }

    private IEnumerator<Wait> Beckon()
    {
        while (currentClickedCardIndex == 0)
        {
            foreach (var slot in FaceDown)
            {
                slot.CardImage.MoveY(26, 0.2f).Then().MoveY(0, 0.2f, Ease.InQuad);
                yield return Wait.Seconds(0.14f);
            }

            yield return Wait.Seconds(1.6f);
        }
    }

    private void OnReceiving_CardClickResponse(PFCloud_MiniGame_GambleCardClick? result)
    {
        // A null reply becomes a blank result for the pressed card, so the steps below need no
        // null case.
        result ??= new() { CardIndex = currentClickedCardIndex };
        // Keeps the index among the face-down cards: with five slots, 0 becomes 1 and 9 becomes 4,
        // so the dealer's card cannot be taken as the pick.
        var picked = CardImages[Math.Clamp(result.CardIndex, 1, CardImages.Count - 1)];
        StartRoutine(OpenRestCards(result.CardList, picked));
        (CardImages[currentClickedCardIndex].LoadingObject.Active, picked.Frame.Active) = (false, true);
        RevealCard(picked, result.Card).OnComplete(() => Compare(picked));
        // Added before the flip has ended, because Compare then reads WonAmount to choose its text
        // and sound.
        WonAmount += result.CoinsEarned;
        if (result.CoinsEarned <= 0)
            BackButton.Appear();
        else
            StartRoutine(ShowGameOver());
    }

    private void Compare(CardItems picked)
    {
        picked.CardImage.ScaleTo(1.1f, 0.3f, Ease.OutBack).On(CardImages[0].CardImage).ScaleTo(1.1f, 0.3f, Ease.OutBack);
        Hint.Text = WonAmount > 0 ? "YOUR CARD IS HIGHER!" : "NOT HIGHER. BETTER LUCK NEXT TIME!";
        AudioManager.instance.PlaySound(WonAmount > 0 ? BonusSounds.Found : BonusSounds.Wrong);
    }

    private IEnumerator<Wait> OpenRestCards(List<Card> cards, CardItems picked)
    {
        yield return Wait.Seconds(0.5f);
        // Cards pair with slots by position, so the list must start with the dealer's card, which
        // is skipped along with the pick. Zip stops at the shorter side, and a slot without a card
        // stays face down.
        foreach (var (slot, card) in CardImages.Zip(cards).Skip(1).Where(pair => pair.First != picked))
        {
            RevealCard(slot, card).ColourTo(Palette.Silver.Main, 0.15f);
            yield return Wait.Seconds(0.3f);
        }

        // With five cards, three are turned here, so this comes about 0.5 + 3 * 0.3 = 1.4 seconds
        // after the reply.
        canShowGameOver = true;
    }

    private Tween RevealCard(CardItems slot, Card card)
    {
        AudioManager.instance.PlaySound(BonusSounds.CardTurn);
        return slot.CardImage.Flip(() => slot.CardImage.Sprite = cardSprites.GetCardSprite(card));
    }

    private IEnumerator<Wait> ShowGameOver()
    {
        yield return Wait.Until(() => canShowGameOver);
        GameOverPanel.Show().OnComplete(UpdateTextPlate);
    }

    private void UpdateTextPlate()
    {
        var plate = GameOverPanel.Amount;
        // Thousands separators are the one extra allowed: "1,000" gives 1000, while a sign or a
        // space fails.
        var isNumber = long.TryParse(plate.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var shown);
        if (!isNumber)
            Logger.Error($"UpdateTextPlate animation fail: \"{plate.Text}\" is not a number");
        // If the text could not be read, shown is 0 and the count takes no time, so the amount and
        // the collect button still appear.
        plate.Animate().Count(shown, WonAmount, isNumber ? 2 : 0, plate.ShowNumber).OnComplete(() => GameOverPanel.CollectButton.Appear());
    }

    public sealed record CardItems(Button CardImage, Node LoadingObject, Node Frame);
}
