/*
 * Checks the rules for cards and castle items on the backend itself, with a test client and no
 * game window. Spins drop cards, cards unlock items, a full set lets its reward be claimed, and
 * equipping changes what a slot holds. The last test compares the backend's catalogue and tuning
 * with the game's art, which have to list the same things in the same order.
 */
using Korvessa.Backend.Meta;
using Korvessa.Castle;
using Korvessa.CollectionSystem;
using Korvessa.Contracts;

namespace Korvessa.Tests.Meta;

public class CardAndCastleRulesTests
{
    private const string Claim = "castleClaimCollectionReward";
    private const string Equip = "castleUpdateMyCastle";

    [Fact]
    public void A_machine_drops_each_of_its_cards_once_and_the_full_set_pays_its_item_once()
    {
        using var backend = new TestBackend();
        var player = backend.Join();
        var bet = player.Stored.EconomyData.MinBet;
        // Refused while the set is incomplete, and refused for a machine that does not exist.
        player.Refused(Claim, new ClaimCollectionRequest("T1"));
        player.Refused(Claim, new ClaimCollectionRequest("T99"));

        // ToList is needed: the query is lazy and each pass over it would spin another 400 times.
        var wins = Enumerable.Range(0, 400).Select(_ => player.Call<PFCloud_OnSpinData>("onSpin", new SpinRequest(bet, "T1", false)))
            .Where(spin => spin.CardReward.CardId != "").ToList();

        // Counts of 1 to 10 without a repeat mean that each drop was a new card and that the drops
        // stopped once the set was full.
        Assert.Equal(Enumerable.Range(1, 10), wins.Select(spin => spin.Collection.Cards.Count));
        Assert.Equivalent(wins[^1].Collection.Cards, wins.Select(spin => spin.CardReward), strict: true);
        // Flags and walls come with the cards alone; the throne is missing until it is claimed.
        Assert.Equal(["T1_Flags", "T1_Walls"], Won(player));

        player.Text(Claim, new ClaimCollectionRequest("T1"));
        // The repeated claim is answered rather than refused, but the throne must still be listed
        // once.
        player.Text(Claim, new ClaimCollectionRequest("T1"));
        Assert.Equal(["T1_Flags", "T1_Throne", "T1_Walls"], Won(player));
        var rewards = player.Bare<PFCloud_CurrentCollections_Data>("collectionFetchAllCollections").Collections.CollectionList;
        Assert.Equal(["Complete", "T2_Chandelier"], rewards.Take(2).Select(collection => collection.RewardCastleItem));
    }

    [Fact]
    public void A_slot_holds_one_owned_item_whatever_the_request_says()
    {
        using var backend = new TestBackend();
        // Three cards are enough for the flags but not for the walls, so the first request below
        // fails for want of ownership.
        var player = backend.Join(setUp: call => call.Player.State<Album>().Cards = ["C1_1", "C1_2", "C1_3"]);

        player.Refused(Equip, new EquipCastleItemRequest("T1_Walls", []));
        player.Refused(Equip, new EquipCastleItemRequest("nothing", []));
        // The request also asks to take off the floor, which belongs to another slot. The backend
        // has to decide for itself what the flags replace, and the floor stays.
        player.Text(Equip, new EquipCastleItemRequest("T1_Flags", ["Royal_Floor"]));
        // Reopened before reading, so that the answer comes from what was stored.
        backend.Reopen();

        var equipped = Items(player).Where(item => item.IsEquipped).Select(item => item.Id).ToList();
        Assert.Equal("T1_Flags", Assert.Single(equipped, id => id.EndsWith("Flags", StringComparison.Ordinal)));
        Assert.Contains("Royal_Floor", equipped);
    }

    [Fact]
    public void The_game_has_art_for_all_that_the_backend_gives_and_agrees_on_rarities_and_slots()
    {
        using var backend = new TestBackend();
        var (catalogue, tuning) = backend.Join().OnBackend(call => (Cards.Catalogue(call), call.Tuning.Get<CastleTuning>()));

        // Rarity counts from 0 and the stars on a card from 1, hence the added one. The sequences
        // are compared in order, so a card in the wrong place fails as well.
        Assert.Equal(
            catalogue.SelectMany(set => set.Cards.Select(card => (set.ThemeId, card.CardId, (int)card.Rarity + 1))),
            CollectionArt.All.SelectMany(set => set.Cards).Select(art => (Face(art).Theme.Id, art.CardId, Face(art).Stars)));
        Assert.Equal(
            catalogue.SelectMany(set => set.CastleItems).Select(item => (item.Id, tuning.Items[item.Id].Slot)),
            CastleArt.All.Select(art => (art.Id, art.ItemType)));
        // Items without a number of cards needed are those that a full set rewards, in the order
        // of the sets.
        Assert.Equal(catalogue.Select(set => set.RewardCastleItem), tuning.Items.Where(item => item.Value.CardsNeeded == null).Select(item => item.Key));

        static CardFace Face(CardData_SO art) => (CardFace)art.CardImage;
    }

    private static List<CastleItems.Item> Items(TestClient player) => player.Bare<Castle_Items_Data>("castleFetchMyCastle").CastleItems.Items;

    /// <summary>
    /// Leaves out the items whose id does not begin with T, such as Royal_Floor, and sorts the rest
    /// so that the lists can be compared directly.
    /// </summary>
    private static IEnumerable<string> Won(TestClient player) => Items(player).Select(item => item.Id).Where(id => id[0] == 'T').Order();
}
