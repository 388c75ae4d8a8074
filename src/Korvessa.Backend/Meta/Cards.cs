using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <param name="RarityWeights">How likely one card of each rarity is, from common to legendary.</param>
public sealed record CardTuning(int FirstCardAtSpin, int LeastSpinsBetween, int MostSpinsBetween, int[] RarityWeights);

public sealed class Album
{
    public HashSet<string> Cards = [];

    /// <summary>Null until the first spin.</summary>
    public int? SpinsToNextCard;
}

/// <summary>Each machine drops the cards of its own collection, and never one that the player has.</summary>
public static class Cards
{
    public static void Register(Functions functions) => functions.Bare("collectionFetchAllCollections", FetchAll);

    public static List<PFCloud_CollectionData> Catalogue(Call call) =>
        call.Tuning.Get<PFCloud_AllCollections_Data>(TitleDataKeys.Collections).CollectionList;

    public static PFCloud_CollectionData? OfMachine(Call call, string themeId) => Catalogue(call).Find(collection => collection.ThemeId == themeId);

    public static List<PFCloud_CardData> Owned(Player player, PFCloud_CollectionData collection) =>
        collection.Cards.FindAll(card => player.State<Album>().Cards.Contains(card.CardId));

    // A drawn gap instead of a chance on every spin: no long droughts, and no two cards in a row.
    public static void Drop(Spin spin)
    {
        var (call, album) = (spin.Call, spin.Player.State<Album>());
        if (OfMachine(call, spin.Machine.Id) is not { } collection || collection.Cards.TrueForAll(card => album.Cards.Contains(card.CardId)))
            return;

        var tuning = call.Tuning.Get<CardTuning>();
        album.SpinsToNextCard = (album.SpinsToNextCard ?? tuning.FirstCardAtSpin) - 1;
        if (album.SpinsToNextCard > 0)
            return;

        var lots = collection.Cards.Where(card => !album.Cards.Contains(card.CardId))
            .SelectMany(card => Enumerable.Repeat(card, tuning.RarityWeights[(int)card.Rarity])).ToList();
        var won = call.Random.Pick(lots);
        album.Cards.Add(won.CardId);
        album.SpinsToNextCard = call.Random.Next(tuning.LeastSpinsBetween, tuning.MostSpinsBetween + 1);
        (spin.Reply.CardReward, spin.Reply.Collection) = (won, ProgressIn(collection, spin.Player));
    }

    private static PFCloud_CurrentCollections_Data FetchAll(Call call) =>
        new() { Collections = new() { CollectionList = Catalogue(call).ConvertAll(collection => ProgressIn(collection, call.Player)) } };

    private static PFCloud_CollectionData ProgressIn(PFCloud_CollectionData collection, Player player) => collection with
    {
        Cards = Owned(player, collection),
        RewardCastleItem = player.State<CastleState>().Owned.Contains(collection.RewardCastleItem)
            ? PFCloud_CollectionData.Complete
            : collection.RewardCastleItem,
    };
}
