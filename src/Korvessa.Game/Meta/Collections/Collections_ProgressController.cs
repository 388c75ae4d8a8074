/*
 * Holds a won card until the spin ends, then reveals it and animates the collection's bar.
 * ShowProgress only stores the card and raises a flag; OnSpinEnd consumes the flag and starts
 * Reveal, which sets the bar to the count before the win. UpdateFillAmount then moves it to the
 * present count and sends the panel back.
 */
using Korvessa.Meta.Collections;

namespace Korvessa.CollectionSystem;

/// <summary>Reveals a won card when its spin ends, and moves the collection's bar on by one.</summary>
public sealed class Collections_ProgressController : Singleton<Collections_ProgressController>
{
    public ClipPlayer ProgressAnimator = null!;
    public Bar FillBar = null!;
    public Label CollectionNameText = null!;

    private PFCloud_CardData currentCard = new();
    private PFCloud_CollectionData currentCollection = new();

    public bool canShowProgress { get; private set; }

    private Label ProgressText => FillBar.Label;
    private int Owned => currentCollection.Cards.Count;
    private int Total => CollectionsManager.instance.CountCards(currentCollection.CollectionId).Total;

    /// <param name="collection">The player's, with the won card already in it.</param>
    public void ShowProgress(PFCloud_CardData card, PFCloud_CollectionData collection) =>
        (currentCard, currentCollection, canShowProgress) = (card, collection, true);

    public void UpdateFillAmount()
    {
        // Total is 0 when the catalogue lacks the collection, and the division below needs a real
        // total.
        if (Total == 0)
            return;

        UiSounds.Play(SoundEnum.XPStarSound);
        ProgressText.Text = $"{Owned}/{Total}";
        // The cast keeps the fraction: 4 of 9 cards fills to about 0.44, where integer division
        // would give 0.
        FillBar.FillTo((float)Owned / Total, 0.5f).OnComplete(() => ProgressAnimator.Play("GoBack"));
    }

    protected override void OnCreate() => GameEvents.onSpin_EndEvent.Listen(this, OnSpinEnd);

    private void OnSpinEnd()
    {
        if (!canShowProgress)
            return;

        // Lowered before the routine starts, so a later spin without a won card doesn't reveal
        // this one again.
        canShowProgress = false;
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        // The card is looked up in the catalogue, so finding it also proves that Total is at least
        // 1 for the division in StartCardAnimation.
        if (CollectionsManager.instance.GetCardCloudData(currentCollection.CollectionId, currentCard.CardId) is not { } card)
            yield break;

        GeneralCanvasManager.instance.ShowCollectedCard(card);
        yield return Wait.Until(() => GeneralCanvasManager.instance.isCardShown);
        StartCardAnimation(card);
    }

    private void StartCardAnimation(PFCloud_CardData card)
    {
        CardAnimator.instance.Show(card.CardSprite);
        ProgressAnimator.Play("GoForward");
        CollectionNameText.Text = CollectionsManager.instance.GetCollection_SO_ById(currentCollection.CollectionId)?.Name ?? "";
        // Owned already counts the won card, so one is taken off: with 4 of 9 owned this reads
        // "3/9" until UpdateFillAmount writes "4/9".
        ProgressText.Text = $"{Math.Clamp(Owned - 1, 0, Total)}/{Total}";
        FillBar.Fill = (Owned - 1f) / Total;
    }
}
