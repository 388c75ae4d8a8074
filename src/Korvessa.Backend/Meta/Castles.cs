namespace Korvessa.Backend.Meta;

/// <param name="CardsNeeded">The item comes by itself with so many cards of its collection: none for the starter set. A reward has no number.</param>
public sealed record CastleItemTuning(Castle_Item_Type Slot, int? CardsNeeded = null, bool ComesEquipped = false);

public sealed record CastleTuning(Dictionary<string, CastleItemTuning> Items);

public sealed class CastleState
{
    public HashSet<string> Owned = [];
    public Dictionary<Castle_Item_Type, string> Equipped = [];
    public bool HasSeenTutorial;
}

/// <summary>What each player's castle owns and shows.</summary>
public static class Castles
{
    public static void Register(Functions functions)
    {
        functions.Bare("castleFetchMyCastle", Fetch);
        functions.Bare<EquipCastleItemRequest>("castleUpdateMyCastle", Equip);
        functions.Bare<ClaimCollectionRequest>("castleClaimCollectionReward", Claim);
        functions.Enveloped("onTutorialFinish_Castle", FinishTutorial);
    }

    private static Castle_Items_Data Fetch(Call call)
    {
        var castle = GrantEarnedItems(call);
        var items = castle.Owned.Select(id => new CastleItems.Item { Id = id, IsEquipped = castle.Equipped.ContainsValue(id) });
        return new() { CastleItems = new() { Items = [.. items] } };
    }

    // The item takes its slot from whatever was there, so the request's own list of items to take off is not needed.
    private static void Equip(Call call, EquipCastleItemRequest request)
    {
        var castle = GrantEarnedItems(call);
        Refusal.Unless(castle.Owned.Contains(request.ItemId), "That item is not yours.");
        castle.Equipped[call.Tuning.Get<CastleTuning>().Items[request.ItemId].Slot] = request.ItemId;
    }

    // Asking again changes nothing and is no error: the first reply may still be on its way.
    private static void Claim(Call call, ClaimCollectionRequest request)
    {
        var collection = Cards.OfMachine(call, request.ThemeId);
        Refusal.Unless(collection != null && Cards.Owned(call.Player, collection).Count == collection.Cards.Count, "The collection is not complete.");
        call.Player.State<CastleState>().Owned.Add(collection.RewardCastleItem);
    }

    private static void FinishTutorial(Call call) => call.Player.State<CastleState>().HasSeenTutorial = true;

    /// <summary>Hands over the starter set, and whatever the cards in the album have earned since.</summary>
    public static CastleState GrantEarnedItems(Call call)
    {
        var (castle, tuning) = (call.Player.State<CastleState>(), call.Tuning.Get<CastleTuning>());
        foreach (var collection in Cards.Catalogue(call))
        {
            var cards = Cards.Owned(call.Player, collection).Count;
            foreach (var (id, item) in collection.CastleItems.Select(entry => (entry.Id, tuning.Items[entry.Id])))
            {
                if (cards >= item.CardsNeeded && castle.Owned.Add(id) && item.ComesEquipped)
                    castle.Equipped.TryAdd(item.Slot, id);
            }
        }

        return castle;
    }
}
