/*
 * Checks the castle: its shop, the placing of its items, and the inventory data behind them. The
 * first two tests act through the screen, starting directly in the castle scene, and read a card's
 * state from its button text. The last one calls `CastleInventory_Controller` inside the client,
 * to reach data that tapping would not produce.
 */
using Korvessa.Meta.LocalCastle;

namespace Korvessa.Tests.Meta;

public class LocalCastleTests
{
    [Fact]
    public void Items_are_bought_from_the_shown_balance_equipped_dragged_and_found_again()
    {
        using var player = World.New().Join(coins: 30_000, scene: LocalCastleScene.Name);
        player.Tap("SHOP").Tap("Get Cosmic Carpet").Tap("Get Dragon Carpet");
        // From 30,000 coins the Cosmic Carpet stays unbought and the Dragon Carpet leaves 10,000,
        // so it cost 20,000 and the refused purchase took nothing.
        Assert.Equal((10_000, "Buy Now", "Equip Now"), (player.Shown.Coin, player.TextOf("Get Cosmic Carpet"), player.TextOf("Get Dragon Carpet")));

        player.Tap("Get Dragon Carpet").Snap("shop");
        // A slot holds one carpet: equipping the Dragon Carpet turns the Royal one back to "Equip
        // Now".
        Assert.Equal(("Equip Now", "Equipped"), (player.TextOf("Get Royal Carpet"), player.TextOf("Get Dragon Carpet")));

        player.Tap("ITEMS").Snap("decorations").Tap("Get Palm").WaitUntilGone("CASTLE SHOP").Wait(0.5);
        var fifthOfTheHeight = new Vector2(-560, -324);
        // The restart makes the client load everything again, so place, size and carpet below come
        // from what was stored.
        player.Drag(player.Find("M2").WorldPosition, fifthOfTheHeight).Restart(LocalCastleScene.Name).LogIn().Snap();
        Assert.Equal(0, Vector2.Distance(fifthOfTheHeight, player.Find("M2").WorldPosition), 1f);
        Assert.Equal(0.714, player.Find("M2").Scale.X, 0.005);
        Assert.Equal("Dragon Carpet", ((Image)player.Find("Item_1_Carpet")).Sprite?.Name);

        player.Tap("Home").SettleInLobby().Tap("Coral Cove").Snap("castle-item").Tap("Coral Carpet").WaitFor("Unlock this item at Theme Level 5");
    }

    [Fact]
    public void The_shops_tabs_filter_its_cards_and_an_item_to_unlock_leads_to_its_machine()
    {
        using var player = World.New().Join(scene: LocalCastleScene.Name);
        player.Tap("SHOP").Tap("RARE ITEMS").WaitFor("Get Genie");
        Assert.False(player.Sees("Get Palm") || player.Sees("Get Royal Carpet"));
        player.Tap("DESIGN").Tap("Walls").WaitFor("Get Royal Walls");
        Assert.False(player.Sees("Get Genie") || player.Sees("Get Royal Carpet"));
        // This carpet has to be unlocked by playing, so its button leads to the machine instead of
        // selling it.
        player.Tap("DESIGN").Tap("Carpet").Tap("Get Coral Carpet").WaitForMachine();
    }

    [Fact]
    public void An_inventory_skips_unknown_items_and_marks_a_slot_without_a_default()
    {
        using var player = World.New().Join(scene: LocalCastleScene.Name);
        Assert.Equal("F11", player.Inside(() =>
        {
            // `gone` is in no catalogue. `Single` below throws unless exactly one item, F11, is
            // left.
            CastleInventory_Controller.instance.InitialiseData("""{ "Items": [{ "Id": "gone", "Amount": 1 }, { "Id": "F11", "Amount": 1 }] }""");
            return CastleInventory_Controller.instance.CastleItems.Single().data.Id;
        }));
        Assert.Contains("""{"Id":"S1","CurrentItemId":"F10"},{"Id":"S2","CurrentItemId":"0"}""", player.Inside(() =>
        {
            // With a catalogue cut down to one item, slot S1 finds its default F10, while S2 has
            // none and is marked "0".
            CastleInventory_Controller.instance.CastleItemData = new([LocalCatalogue.Fixed.item_SOs[0]]);
            return CastleInventory_Controller.instance.SetDefaultInventory(1);
        }));
    }
}
