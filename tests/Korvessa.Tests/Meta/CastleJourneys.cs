/*
 * Plays through the card album and the castle as a player sees them: the last card of a set, the
 * claim of its reward, the decorating of each slot, the tutorials and the error messages. A setup
 * step gives the player cards or items on the backend first, so each journey can start close to
 * what it checks. Taps and waits then lead through the scenes, while the requests sent and the
 * sprites shown serve as evidence. The small helpers at the end hold the repeated steps.
 * EnterCastle expects to begin where the lobby can settle, and SkipTutorials needs the castle
 * manager to be loaded.
 */
using Korvessa.Backend;
using Korvessa.Backend.Meta;
using Korvessa.Castle;
using Korvessa.CollectionSystem;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay.Tutorial;

namespace Korvessa.Tests.Meta;

public class CastleJourneys
{
    [Fact]
    public void The_last_card_completes_a_set_whose_throne_is_claimed_equipped_and_still_there_after_a_restart()
    {
        using var player = World.New().JoinAtMachine(setUp: call =>
        {
            // The first set lacks just its tenth card; of the other sets the player has the rare
            // cards alone.
            GiveCards(call, card => card.CollectionId == "C1" ? card.CardId != "C1_10" : card.Rarity == CardRarity.Rare);
            // Makes the very next spin drop a card, and the tenth is the one still missing from
            // this machine's set.
            call.Player.State<Album>().SpinsToNextCard = 1;
        });
        SkipTutorials(player).Force(Luck.Loss).Spin().WaitFor("Legendary Mermaid").Snap("card").WaitFor("9/10").Snap("card-flight", after: 0.5f);
        // The counter first shows the old 9/10 and goes up to 10/10 when the card arrives, so both
        // have to be seen in turn.
        player.WaitFor("10/10").WaitUntilGone("CollectionProgress").GoHome();

        player.Tap("Cards").WaitFor("CLAIM!").Snap(after: 2).Tap("Reef Friends").WaitFor("Coral Throne").Snap("reward").DoubleTap("CLAIM");
        player.WaitFor("Your reward is in the castle").Snap("complete").Tap("Previous").WaitFor("After Dark").Snap("cards");
        // The neighbouring set holds the 3 rare cards given at the start, so 3 owned and 7 missing
        // make up its ten.
        Assert.Equal(("3/10", 3, 7), (player.TextOf("CardCount"), player.Screen.Matching("Owned").Count(), player.Screen.Matching("Missing").Count()));
        // Leafing back to the finished set must not celebrate it again, and the double tap on
        // CLAIM must have sent one request.
        Assert.False(player.Tap("Next").Wait(1).Sees("SET COMPLETE!"));
        Assert.Equal(1, player.Connection.CountOf("castleClaimCollectionReward"));

        EnterCastle(player.Tap("Close")).Tap("Throne").Tap("Equip Royal Throne").Tap("Equip Coral Throne").Snap("decorating").Tap("Equip Coral Throne");
        // Three taps, two requests: equipping what is already in place sends nothing. The first
        // request takes off T1_Throne, which shows that the claimed throne was in use before the
        // player chose any.
        Assert.Equal(
            ["""{"ItemId":"Royal_Throne","IdsToUnEquip":["T1_Throne"]}""", """{"ItemId":"T1_Throne","IdsToUnEquip":["Royal_Throne"]}"""],
            player.Connection.Sent.Where(request => request.Name == "castleUpdateMyCastle").Select(request => request.Json));
        // An item that is not owned can be seen but not equipped, and its hint names the set that
        // has to be collected.
        Assert.False(player.CanTap("Equip Dragon Throne"));
        Assert.True(player.Sees("Collect all Lantern Festival cards") && !player.Sees("Dragon Gold cards"));

        EnterCastle(player.Restart().LogIn());
        // The throne comes back in colour after the restart, while the shields slot is still grey.
        Assert.Equal(("Coral Throne", false, true), (Showing(player, "Throne"), player.Find("Throne").Grey, player.Find("Shields").Grey));
    }

    [Fact]
    public void All_nine_slots_change_and_the_room_fills_any_window()
    {
        using var player = World.New().Join(scene: SceneNames.Castle, setUp: call =>
        {
            GiveCards(call, _ => true);
            // The cards alone do not give the sets' rewards, which have to be claimed, so they are
            // added to the owned items here.
            call.Player.State<CastleState>().Owned.UnionWith(Cards.Catalogue(call).Select(collection => collection.RewardCastleItem));
        });
        player.Snap("tutorial").Tap("NEXT").WaitFor("WIN FURNISHINGS").Tap("NEXT").Tap("LET'S GO!").Snap().Tap("DECORATE");
        Assert.True(player.Stored.HasSeenTutorial_Castle);

        // One item for each slot, in the order of CastleArt.Slots. Zip pairs them by position, so
        // a changed order there needs the same change here.
        string[] items =
            ["Candy Carpet", "Safari Chandelier", "Dragon Flags", "Pirate Floor", "Cosmic Podium", "Fairy Shields", "Dragon Throne", "Coral Walls", "Neon Windows"];
        foreach (var (slot, item) in CastleArt.Slots.Zip(items))
            Assert.Equal(item, Showing(player.Tap(slot.ToString()).Tap($"Equip {item}"), slot.Word()));

        player.Tap("Close").Resize(1680, 720).Snap("21x9", after: 1.5f).Resize(1024, 768).Snap("4x3");
        player.Resize(1280, 720).Tap("ALL ITEMS").Snap("all-items");
        AssertButtonsInViewAreClear(player);
        // The walls were equipped in the loop above, so their button has to say so in both its
        // words and its colour.
        var inUse = (Button)player.Find("Equip Coral Walls");
        Assert.Equal(("IN USE", Palette.Sun), player.Inside(() => (inUse.Text, ((Plate)inUse.Sprite!).Tone)));
        player.Tap("Close").Tap("MY ITEMS").Snap("my-items");
        AssertButtonsInViewAreClear(player);
    }

    // A list's faded end must not lie over most of a button that is wholly in view: it would look disabled.
    private static void AssertButtonsInViewAreClear(DrivenPlayer player)
    {
        var (engine, tile) = (player.Engine, player.Find("Equip Royal Carpet"));
        player.Inside(() =>
        {
            // Climbs from the tile to the list around it: each round moves to the parent until a
            // scroll view is reached, and the remaining rounds leave that unchanged.
            var list = Enumerable.Range(0, 99).Aggregate(tile, (node, _) => node is ScrollView ? node : node.Parent!);
            using var renderer = new Renderer(engine);
            renderer.Render();
            var window = list.WorldBounds.Transformed(engine.Viewport.ToPixels);
            var fades = renderer.Recorded.Where(command => command.Fade.IsSet).Select(command => command.Fade).Distinct().ToList();
            var ends = fades.Where(fade => fade.Window.Overlaps(window)).Select(fade => fade.Ends.End).FirstOrDefault();
            // A fade must have been found, or the comparison below would measure against an empty
            // box.
            Assert.True(ends != default, $"{window}: {string.Join(", ", fades)}");
            // Buttons that the list's own edge cuts off are left out; just those wholly in view
            // must look enabled.
            var buttons = list.Tree().OfType<Button>().Where(button => button.IsActiveInScene && button.Text is "EQUIP" or "IN USE")
                .Select(button => button.WorldBounds.Transformed(engine.Viewport.ToPixels)).Where(box => window.Intersect(box) == box).ToList();
            Assert.NotEmpty(buttons);
            // At most a quarter of a button's height may lie below the top of the fade. A button
            // 40 pixels high may reach 10 into it, but not 12.
            Assert.All(buttons, box => Assert.True(Math.Max(0, box.Max.Y - ends.Top) <= box.Size.Y / 4, $"{box} under the fade from {ends.Top}"));
        });
    }

    [Fact]
    public void The_tutorials_are_offered_until_the_castles_has_been_seen_to_its_end()
    {
        using var player = World.New().Join(scene: SceneNames.Collections);
        player.Snap("tutorial").Tap("SHOW ME").WaitFor("Common Conch").Tap("NEXT").Tap("LOBBY").SettleInLobby().OpenMachine();

        player.Inside(() => ThemePrefabSpawner.instance.ShowTutorial_Castle()).Tap("NEXT").WaitFor("WIN FURNISHINGS").Tap("NEXT").Tap("LET'S GO!");
        // The castle's tutorial was followed to its last button, so after a restart the album must
        // open without offering its own.
        player.Force(Luck.Loss).Wait(0.5).SpinToRest().Restart(SceneNames.Collections).LogIn().WaitFor("CARD ALBUM");
        Assert.False(player.Sees("SHOW ME"));

        // Putting the tutorial off with LATER must still leave the castle free to be entered.
        player.Tap("Close").OpenMachine().Inside(() => ThemePrefabSpawner.instance.ShowTutorial_Castle()).Tap("LATER");
        EnterCastle(player).WaitFor("YOUR CASTLE");
    }

    [Fact]
    public void Another_login_takes_the_catalogue_afresh_and_empty_replies_end_in_their_errors()
    {
        using var player = World.New().Join();
        player.Wait(0.5).Inside(() => CollectionsManager.instance.GetCollectionInitialInfo());
        // The same number as the art after a second fetch: the new catalogue replaces the first
        // and is not added to it.
        Assert.Equal(CastleArt.All.Count, player.Inside(() => _CastleManager.instance.AllCastleItems.CastleItems.Count));
        Assert.True(player.Inside(() => CollectionsManager.instance.CurrentCollection == null));

        // Both replies are emptied in advance; the album's error is met first and the castle's on
        // entering it.
        player.Connection.Empty("collectionFetchAllCollections").Empty("castleFetchMyCastle");
        var fetch = player.Inside(() => CollectionsManager.instance.StartRoutine(CollectionsManager.instance.GetCurrentCollectionsData()));
        player.WaitFor("Error COL001").Tap("Okay");
        // The routine has to end after its error, or whatever waits for it would hang.
        Assert.False(fetch.IsRunning);
        EnterCastle(player).WaitFor("Error INT008");
    }

    [Fact]
    public void The_album_returns_to_its_shelf_and_the_stand_in_items_come_from_the_preferences()
    {
        using var player = World.New().Join();
        SkipTutorials(player).Tap("Cards").WaitFor("CARD ALBUM").Inside(() => CollectionPanel_Viewer.instance.OnOpenCollectionClick());
        player.WaitFor("Common Conch").Tap("BACK").WaitFor("CARD ALBUM");

        player.Inside(() =>
        {
            Preferences.Current.Set("FakeCurrentCastleItems", """{"CastleItemsList":{"CastleItems":[{"Id":"T1_Flags"}]}}""");
            _CastleManager.instance.StartRoutine(_CastleManager.instance.GetCurrentCastleItemsData());
        });
        Assert.Equal("T1_Flags", player.Inside(() => _CastleManager.instance.CurrentCastleItems?.CastleItemsList.CastleItems.Single().Id));
    }

    /// <summary>
    /// Replaces the whole album with the cards that pass the test, so any the player had before are
    /// gone.
    /// </summary>
    private static void GiveCards(Call call, Func<PFCloud_CardData, bool> which) =>
        call.Player.State<Album>().Cards = [.. Cards.Catalogue(call).SelectMany(collection => collection.Cards).Where(which).Select(card => card.CardId)];

    private static DrivenPlayer SkipTutorials(DrivenPlayer player) => player.Inside(() => { _CastleManager.instance.showCastleTutorial = false; });

    private static DrivenPlayer EnterCastle(DrivenPlayer player) =>
        player.SettleInLobby().Tap("Menu").Tap("MY CASTLE").WaitForScene(SceneNames.Castle).WaitUntilLoaded();

    /// <summary>
    /// More than one node can match a slot's name; the first image that bears exactly that name is
    /// read, and null means it shows no sprite.
    /// </summary>
    private static string? Showing(DrivenPlayer player, string slot) => player.Screen.Matching(slot).OfType<Image>().First(image => image.Name == slot).Sprite?.Name;
}
