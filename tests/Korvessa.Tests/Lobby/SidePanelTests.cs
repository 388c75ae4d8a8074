/*
 * Exercises what surrounds the machines in the lobby: the carousel of side offers, the button of
 * the timed lobby game, and the actions that an offer can trigger by name. The carousel is checked
 * by geometry, from the bounds of its window and items at rest, half way and nearly settled, and
 * by what the renderer records. The lobby game is a small dialog registered as a scene, which
 * counts how often it has been loaded. Its availability is set through a helper that writes to the
 * loaded data and has the button set itself up again.
 */
using Korvessa.Contracts;
using Korvessa.Core.Backend;
using Korvessa.Core.Data;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;
using Korvessa.Lobby;

namespace Korvessa.Tests.Lobby;

public class SidePanelTests
{
    /// <summary>
    /// The ending matches the name that Offer puts into the general data, so the button leads to
    /// the scene registered here.
    /// </summary>
    private const string Game = "LobbyMiniGame_Test";

    [Fact]
    public void The_carousel_skips_offers_without_a_picture_and_keeps_its_pace_when_rebuilt()
    {
        using var player = World.New().Join();
        player.Inside(() =>
        {
            const string picture = Addresses.Pictures + "/Images/SideOffers/RateUs.png";
            var product = new IAP { Price = 1.99f, Bonus = 40, PurchaseReward = [new(GameCurrency.coin, 250_000)] };
            MainMenu_LeftAdPanel_Loader.instance.Initialise(
            [
                new() { ImageLink = picture, Function = "rate", FunctionButtonText = "NO PRODUCT", ShowRewardsSeparately = true },
                new() { ImageLink = "https://nowhere.example/gone.png", FunctionButtonText = "NO PICTURE" },
                new() { ImageLink = picture, Function = "inapp", FunctionButtonText = "BUY", ShowRewardsSeparately = true, IAP = product },
            ]);
        });
        player.WaitFor("NO PRODUCT").Tap("NO PRODUCT");
        // One tap opens one address, even though the offer carries no product.
        Assert.Single(player.OpenedAddresses);
        // Three offers went in and two dots come out: the one whose picture cannot be fetched
        // takes no place in the carousel.
        Assert.Equal(2, player.Screen.Matching("Dot").Count());

        player.WaitFor("40%").Snap("offer", after: 1.2f);
        // Price, bonus and coins come from the product given above: 1.99, 40 per cent and 250,000.
        Assert.True(player.Sees("FOR ONLY $1.99") && player.Sees("250,000"));
        // The tag shows once its offer has slid into place, and goes as the next slides in.
        Assert.True(player.Wait(1.5).Sees("Bonus"));
        Assert.False(player.Wait(0.6).Sees("Bonus"));
    }

    [Fact]
    public void The_side_offers_slide_by_edge_to_edge_and_are_cut_only_at_the_carousel_s_window()
    {
        using var player = World.New().Join();
        var offers = player.WaitFor("Offers").Find("Offers");
        // The first clipping node is the opening through which the offers are seen; the items are
        // found by the script they carry.
        var (window, items) = player.Inside(() => (offers.Tree().First(node => node.ClipsChildren),
            offers.Tree().Where(node => node.Get<SidePanelAdPrafabScript>() != null).ToList()));
        Assert.True(items.Count > 1, $"{items.Count} offers");
        const float step = SidePanelAnimator.PositionGapBwItems;
        var body = items[0].Parent!;
        // Distance of the row from its nearest resting place, whichever way it slides. With a step
        // of 100 and X at -130 the nearest place is -100 and the result 30. It is 0 at rest and
        // peaks at half a step.
        float Away() => player.Inside(() => Math.Abs(body.X - MathF.Round(body.X / step) * step));

        // At rest the shown offer fills the window exactly, and its words fit their boxes.
        player.WaitUntil(() => Away() == 0, "an offer at rest");
        player.Inside(() =>
        {
            var frame = window.WorldBounds;
            var shown = Assert.Single(items, item => item.WorldBounds.Overlaps(frame));
            // Together with the equal size on the next line this means an exact fit: the item
            // covers the whole window and reaches beyond it nowhere.
            Assert.Equal(frame, shown.WorldBounds.Intersect(frame));
            Assert.Equal(frame.Size, shown.WorldBounds.Size);
            Assert.All(shown.Tree().OfType<Label>().Where(label => label.IsActiveInScene && label.Text.Length > 0),
                label => Assert.True(label.TextSize.X <= label.Size.X + 0.01f, $"{label.Text}: {label.TextSize} in {label.Size}"));
        });

        // Half way between two places, the leaving offer and the arriving one share the window.
        player.WaitUntil(() => Away() is > step / 4 and < step * 3 / 4, "a slide half way");
        var (boxes, frame) = player.Inside(() => (items.Select(item => item.WorldBounds).ToList(), window.WorldBounds));
        // Sorted from left to right, so the first box's right edge can be compared with the second
        // one's left edge. A gap or an overlap of more than the tolerance of 0.5 fails.
        var shown = boxes.Where(box => box.Overlaps(frame)).OrderBy(box => box.Min.X).ToList();
        Assert.Equal(2, shown.Count);
        Assert.Equal(shown[0].Max.X, shown[1].Min.X, 0.5f);
        Assert.All(shown, box => Assert.Equal(frame.Size.X, box.Size.X, 0.5f));
        // Both offers reach past the window, one on each side, so it is the window that cuts them
        // and not an edge of their own.
        Assert.True(shown[0].Min.X < frame.Min.X && shown[1].Max.X > frame.Max.X, $"{shown[0]} and {shown[1]} in {frame}");

        // As the arriving offer settles, a few units short of its place, nothing dims its edge words.
        player.WaitUntil(() => Away() is > 2 and < 12, "an offer settling");
        var engine = player.Engine;
        // Fade windows are recorded in pixels, so the carousel's bounds are converted before they
        // are compared. Not one drawing command that touches the carousel may carry a fade.
        Assert.Equal(0, player.Inside(() =>
        {
            using var renderer = new Renderer(engine);
            renderer.Render();
            var pixels = window.WorldBounds.Transformed(engine.Viewport.ToPixels);
            return renderer.Recorded.Count(command => command.Fade.IsSet && command.Fade.Window.Overlaps(pixels));
        }));
    }

    [Fact]
    public void The_lobby_game_waits_for_its_time_opens_once_and_gives_way_when_there_is_none()
    {
        using var player = World.New().Join();
        var loads = 0;
        // The counter goes up each time the scene is built, so the title tells how many loads
        // there have been. "GAME 2" further down can only appear if the double tap loaded the game
        // once.
        player.Engine.Scenes.Catalog.Add(Game, () => Kit.Dialog($"GAME {++loads}", () => SceneManager.Current.Unload(Game), []), SceneOrder.PopUp);

        // Ten seconds ahead on the world's own clock, which the countdown on the button is
        // measured against.
        Offer(player, DateText.From(player.World.Clock.GetUtcNow().AddSeconds(10)));
        Assert.False(player.CanTap("Lobby game"));
        // Asking through an offer's action must not get round the wait: it answers with a message
        // while the button is still locked.
        player.Inside(() => GameActions.DoItsFunction("openlobbygame", ""));
        player.WaitFor("Please come back later!").WaitFor("00:05").DoubleTap("Lobby game").WaitFor("GAME 1");
        // Opening the game uses up its availability until a new time is given.
        Assert.False(player.Inside(() => LobbyMinigamesButtonScript.IsGameAvailable()));

        // This game never unlocks the button, just like one that fails to load.
        player.Tap("Close").Wait(0.5).Tap("Lobby game").WaitFor("GAME 2").Tap("Close");

        // Without a time there is neither a button nor a popup, even when the popup is asked for
        // directly.
        Offer(player, "NA").Inside(() => LobbyMinigamesButtonScript.instance.TryToShowPopup().Forget()).Wait(0.5);
        Assert.False(player.Sees("Lobby game") || player.HasScene(Game));
    }

    [Fact]
    public void An_offer_opens_the_wheel_once_however_often_it_is_asked_and_the_daily_gift_at_any_time()
    {
        using var player = World.New().Join(level: 12);
        // Each visit asks for the wheel twice before it has loaded. The sound has to have played
        // once after the first visit and twice after the second, so a doubled request shows in the
        // count and a wheel that opens only once per session fails too.
        for (var visit = 1; visit <= 2; visit++)
        {
            player.Inside(() => GameActions.DoItsFunction("wheel", ""));
            player.Inside(() => GameActions.DoItsFunction("wheel", ""));
            player.WaitForScene(SceneNames.LuckyWheel).Tap("Close").WaitUntilClosed(SceneNames.LuckyWheel);
            Assert.Equal(visit, player.Sounds.Count(sound => sound == "ShowWheel"));
        }

        player.Inside(() => GameActions.DoItsFunction("daily", ""));
        player.PassDailyGift().Tap("Menu").Tap("DAILY GIFT").WaitFor("DAY 7");
    }

    /// <summary>
    /// Puts the time straight into the loaded profile, so a later refresh from the backend could
    /// replace it. The button is switched on before it is set up, so if it is missing afterwards,
    /// the code under test has hidden it.
    /// </summary>
    private static DrivenPlayer Offer(DrivenPlayer player, string when) => player.Inside(() =>
    {
        PlayfabManager.instance.generalGameData.CurrentLobbyGameName = "Test";
        ProfileViewHandler.instance.LatestProfile.Timers.LobbyGames.TimeWhenAvailable = when;
        LobbyMinigamesButtonScript.instance.Node.Active = true;
        LobbyMinigamesButtonScript.instance.SetUp();
    }).Wait(0.1);
}
