namespace Korvessa.MiniGames;

/// <summary>The deck's pictures, each suit from the two to the ace.</summary>
public sealed class Mini_Game_4_CardImages_SO
{
    public IReadOnlyList<Sprite> ClubCards { get; } = PlayingCard.AllOf(0);
    public IReadOnlyList<Sprite> DiamondCards { get; } = PlayingCard.AllOf(1);
    public IReadOnlyList<Sprite> HeartCards { get; } = PlayingCard.AllOf(2);
    public IReadOnlyList<Sprite> SpadesCards { get; } = PlayingCard.AllOf(3);

    /// <returns>Null for a card that is not in the deck.</returns>
    public Sprite? GetCardSprite(Card? card) =>
        (card?.color switch { 0 => ClubCards, 1 => DiamondCards, 2 => HeartCards, 3 => SpadesCards, _ => [] }).ElementAtOrDefault(card?.number ?? 0);
}
