/*
 * Fills one album tile from a catalogue record. SetUpCardImage sets the picture and texts, then
 * looks for the card's id among the player's cards; SetUp takes a null result as not owned.
 */
namespace Korvessa.CollectionSystem;

/// <summary>One card of the album: glowing when owned, covered when not.</summary>
public sealed class Card_PrefabScript : Component
{
    public Label CardAmountText = null!;
    public Label CardNameText = null!;
    public Node NotAvailableCard = null!;
    public Node GlowObject = null!;
    public Image cardImage = null!;
    public Image RarityImage = null!;

    public void SetUpCardImage(PFCloud_CardData card)
    {
        var collections = CollectionsManager.instance;
        cardImage.Sprite = card.CardSprite;
        if (collections.GetCard_SO(card.CardId) is { } art)
            (CardNameText.Text, CardAmountText.Text) = ($"{card.Rarity} {art.Name}", art.Description);
        // For an unknown collection the glow, the cover and the gem stay as they were.
        if (collections.GetCollectionCloudData(card.CollectionId) is not { } collection)
            return;

        SetUp(collections.GetPlayerCollection(card.CollectionId)?.Cards.Find(owned => owned.CardId == card.CardId));
        // The gem shows the collection's rarity, while the name above carries the card's own.
        RarityImage.Sprite = CollectionArt.RaritySprites[(int)collection.Rarity];
    }

    public void SetUp(PFCloud_CardData? cardData) => (NotAvailableCard.Active, GlowObject.Active) = (cardData == null, cardData != null);
}
