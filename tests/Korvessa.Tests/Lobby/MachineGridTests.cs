/*
 * Checks the lobby's machine tiles and the drum, a second way of browsing the same machines.
 * MainMenu.ShowAllMachines sorts the machines into rows and grids from their level, release dates
 * and icon length; the tests change those data or move the clock, rebuild, and read the resulting
 * nodes. Rebuild is needed because a tile already on screen may change its look while staying in
 * its old row. One test compares rendered pixels, as drawing order cannot be read from the nodes
 * alone. The drum tests drag the sphere round and compare its tiles with the machine list.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Machines;
using Korvessa.Lobby;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tests.Lobby;

public class MachineGridTests
{
    [Fact]
    public void Every_entry_of_the_lobby_is_within_reach_in_any_window()
    {
        using var player = World.New().Join(level: 7);

        // The fullest that the rail gets.
        player.Inside(() => { MainMenu.instance.Node.Find("Spinathon")?.Active = true; });
        player.Inside(() => { LobbyMinigamesButtonScript.instance.MyButton.Interactable = true; });
        Rebuild(player);
        string[] entries =
        [
            "Profile", "SHOP", "Piggy", "Settings", "Quick buy", "Spinathon", "Lobby game", "Video", "Coral Cove", "Fruit Rush",
            "Inbox", "Cards", "Challenges", "Wheel", "Gifts", "Squad", "Duel", "Menu",
        ];
        // The usual 16x9 window comes last, so the scrolling and the side menu afterwards run in
        // it.
        foreach (var (shape, width, height) in new[] { ("4x3", 1024, 768), ("21x9", 1680, 720), ("16x9", 1280, 720) })
        {
            player.Resize(width, height).Snap(shape);
            Assert.All(entries, entry => Assert.True(player.CanTap(entry), $"{entry} at {shape}"));
        }

        player.WaitFor("JACKPOT").ScrollTo("COMING SOON").Snap("far-end");
        player.Tap("Menu").Snap("side-menu").Tap("Close").WaitUntilGone("DAILY GIFT");
    }

    /// <summary>
    /// Short tiles all go into one grid, placed where the first of them stood, while a run of long
    /// ones shares a row. In SLSL the second short tile joins the grid but still ends the run,
    /// giving two rows of one. In LDNLS the disabled and the unlaunched machine drop out before
    /// grouping, so the two long ones meet in a row of 2.
    /// </summary>
    [Fact]
    public void Long_tiles_form_rows_and_all_short_tiles_share_one_grid()
    {
        using var player = World.New().Join();

        // One letter for each machine: short, long, disabled, and not launched yet.
        foreach (var (kinds, expected) in new[]
        {
            ("SLSL", "grid 2, horizontal 1, horizontal 1"),
            ("LDNLS", "horizontal 2, grid 1"),
            ("", ""),
        })
        {
            var containers = player.Inside(() =>
            {
                var machines = Manager.instance.machineInfo.Machines;
                machines.Clear();
                // A launch text that is no date must not hold a machine back; only the N kind,
                // dated far ahead, is left out.
                machines.AddRange(kinds.Select((kind, place) => new Machine
                {
                    Id = $"T{place + 1}",
                    isEnabled = kind != 'D',
                    IsLongIcon = kind == 'L',
                    PreLaunchStart = kind == 'N' ? "2099-01-01T00:00:00Z" : "no date",
                }));
                // The containers are read in the same step, without waiting, so ShowAllMachines
                // has to put them and their tiles in place before it first yields.
                MainMenu.instance.ShowAllMachines().Forget();
                return MainMenu.instance.MachineParent.Children.Select(child => $"{child.Name} {child.Children.Count}").ToArray();
            });
            Assert.Equal("first item horizontal 0", containers[0]);
            // The slice cuts off the fixed first row and the two fixed containers at the end. With
            // no machines nothing remains between them and the joined text is empty.
            Assert.Equal(expected, string.Join(", ", containers[1..^2]));
            Assert.Equal("last item horizontal 0", containers[^2]);
            Assert.StartsWith("grid coming soon", containers[^1]);
        }
    }

    [Fact]
    public void A_locked_tile_says_its_level_and_a_mystery_keeps_its_face_hidden()
    {
        using var player = World.New().Join(level: 3);
        Assert.Equal("Level 4", player.TextOf("Sugar Pop"));
        // A locked tile answers with its level and a sound, and must not open the level start
        // panel.
        player.Tap("Sugar Pop").WaitFor("Unlocks at level 4").Wait(1);
        Assert.False(player.Sees("Level start"));
        Assert.Contains("LockedTheme", player.Sounds);
        // The node keeps the machine's name for lookup, so the secrecy has to be checked on the
        // face that is drawn.
        Assert.Equal("MYSTERY", Assert.IsType<TileFace>(((Button)player.ScrollTo("Moon Manor").Find("Moon Manor")).Sprite).Title);
    }

    /// <summary>
    /// An hour after the reveal the badge is there; after 100 hours it has gone.
    /// </summary>
    [Theory]
    [InlineData(1, "NEW")]
    [InlineData(100, null)]
    public void A_revealed_mystery_shows_its_own_face_and_is_new_for_a_while(int hoursAgo, string? badge)
    {
        using var player = World.New().Join(level: 12,
            setUp: call => MachineStates.Of(call.Player, "T7").TimeWhenRevealed = DateText.From(call.Now.AddHours(-hoursAgo)));
        var tile = Assert.IsType<Button>(player.ScrollTo("Moon Manor").Find("Moon Manor"));
        Assert.Equal(player.Inside(() => Manager.instance.GetMachineSO("T7")?.SquareLobbyImage), tile.Sprite);
        // Without an active image on the tile the chain yields null, which is just what the second
        // case expects.
        Assert.Equal(badge, tile.Children.OfType<Image>().FirstOrDefault(image => image.Active)?.Sprite?.Name);
    }

    [Fact]
    public void A_release_counts_down_opens_at_any_level_and_locks_again_afterwards()
    {
        using var player = World.New().Join(level: 1);
        player.Inside(() =>
        {
            var machine = Manager.instance.machineInfo.Machines.Single(machine => machine.Id == "T12");
            // The release opens in one hour and ends in three, so skipping one hour and then two
            // more lands on both edges.
            machine.PreLaunchStart = "";
            (machine.ReleaseStart, machine.ReleaseFinish) = (DateText.From(Clock.UtcNow.AddHours(1)), DateText.From(Clock.UtcNow.AddHours(3)));
        });
        Rebuild(player).ScrollTo("Neon Nights").WaitFor("OPENS IN").SnapShapes("pre-launch");
        // Only labels that are really visible count, since the tile may keep its level label
        // hidden while the countdown runs.
        var shown = player.Find("Neon Nights").Tree().OfType<Label>().Where(label => label.IsActiveInScene).Select(label => label.PlainText);
        Assert.DoesNotContain("Level 30", shown);
        player.Tap("Neon Nights").WaitFor("Unlocks soon");

        player.Skip(TimeSpan.FromHours(1)).WaitFor("FREE TO TRY");
        // The countdown ends on the tile as it stands, so it is open but still in the last row.
        // Only the rebuild below moves it to the first.
        Assert.Equal(MainMenu.LastRow, player.Find("Neon Nights").Parent?.Name);
        player.Tap("Neon Nights").WaitFor("Level start").Tap("Close");
        Assert.Equal(MainMenu.FirstRow, Rebuild(player).ScrollTo("Neon Nights").Snap("release").Find("Neon Nights").Parent?.Name);

        // The clock moves before the rebuild, so the tile is built after the release has ended and
        // asks for level 30 again.
        Rebuild(player.Skip(TimeSpan.FromHours(2))).ScrollTo("Neon Nights").Tap("Neon Nights").WaitFor("Unlocks at level 30");
    }

    /// <summary>With the backend's own dates, one week of ordinary play shows every state of the tile.</summary>
    [Fact]
    public void The_rolling_release_waits_opens_and_locks_by_level_again_within_each_week()
    {
        // Monday morning falls in the waiting time. Two days on, on Wednesday, the machine is
        // open; three more, on Saturday, it is locked by level; another two lead to the next
        // Monday, where it waits again.
        var monday = new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);
        using var player = World.New(start: monday).Join(level: 1);
        player.ScrollTo("Neon Nights").WaitFor("OPENS IN").Snap("rolling-waiting").Tap("Neon Nights").WaitFor("Unlocks soon");

        player.Skip(TimeSpan.FromDays(2)).WaitFor("FREE TO TRY");
        player.Restart().SettleInLobby().ScrollTo("Neon Nights").WaitFor("FREE TO TRY").Snap("rolling-open");
        player.Tap("Neon Nights").WaitFor("Level start").Tap("Close");

        // The tile on screen must change by itself when the time is up. The restart afterwards
        // checks that a fresh login comes to the same state.
        player.Skip(TimeSpan.FromDays(3)).WaitUntilGone("FREE TO TRY");
        player.Restart().SettleInLobby().ScrollTo("Neon Nights").Snap("rolling-locked");
        Assert.Equal("Level 30", player.TextOf("Neon Nights"));
        Assert.False(player.Sees("OPENS IN"));
        player.Tap("Neon Nights").WaitFor("Unlocks at level 30");

        player.Skip(TimeSpan.FromDays(2)).Restart().SettleInLobby().ScrollTo("Neon Nights").WaitFor("OPENS IN");
    }

    /// <summary>The day after the first, the jackpot sits on Sugar Pop, in the lower row under Fruit Rush.</summary>
    [Fact]
    public void The_upper_row_is_drawn_over_the_lower_and_a_lower_jackpot_ribbon_over_both()
    {
        using var player = World.New(start: World.DefaultStart.AddDays(1)).Join(level: 4);
        var (tile, above) = (player.WaitFor("JACKPOT").Find("Sugar Pop"), player.Find("Fruit Rush"));
        var ribbon = player.Inside(() => tile.Get<MachineButton>()!.JackpotPanel.Node);
        player.Snap("jackpot-below");

        // Later siblings are drawn over earlier ones. Heights such as -100, -100, 100, 100 pass,
        // while -100, 100, -100 fails, as a lower tile would then cover an upper one.
        var grid = player.Inside(() => tile.Parent!.Children.Select(child => child.WorldPosition.Y).ToList());
        Assert.True(above.SiblingIndex > tile.SiblingIndex, "The upper tile comes after the lower one.");
        Assert.True(grid.SkipWhile(y => y <= 0).All(y => y > 0), "Every upper tile comes after every lower one.");

        // The ribbon stands out of the tile's top, drawn over all else there: a press on it reaches its tile, as the player sees it.
        var pressed = player.Inside(() =>
        {
            var (stands, top) = (ribbon.WorldBounds, tile.WorldBounds.Max.Y);
            Assert.True(stands.Max.Y > top + 8, "The ribbon stands out of its tile.");
            // The press is aimed halfway between the top of the tile and the top of the ribbon.
            // The hit may be a node deep inside a tile, so its parents are climbed until one of
            // the two tiles is met; meeting neither fails.
            for (var hit = SceneManager.Current.HitTest(new(stands.Centre.X, (stands.Max.Y + top) / 2)); hit != null; hit = hit.Parent)
            {
                if (hit == tile || hit == above)
                    return hit == tile;
            }

            return false;
        });
        Assert.True(pressed, "A press on the raised ribbon reaches its own tile.");

        // Where the tile paints solidly, as over two loud grounds alike, whatever lies above it must not show.
        var ground = player.Inside(() => tile.Parent!.Add(new Image(new Flat()).Inset(-2 * MachineGridLayout.Gap)).Set(added => added.SiblingIndex = 0));
        using var renderer = new Renderer(player.Engine);

        // Once its pictures are painted, each tile is placed as one, as in the window.
        renderer.Render();
        // Has to be taken before the upper tile is switched off, as it is the picture that the
        // others are held against.
        var withAbove = Area(SKColors.Transparent);
        player.Inside(() => above.Active = false);
        var (alone, onRed, onGreen) = (Area(SKColors.Transparent), Area(SKColors.Red), Area(SKColors.Lime));
        // A pixel that is the same over red and over green lets nothing of the ground through. A
        // half-transparent one takes on some of either colour and drops out.
        var solid = Enumerable.Range(0, alone.Length).Where(at => onRed[at] == onGreen[at]).ToList();

        // Without any difference between the two pictures the upper tile would not touch this
        // area, and the last check would prove nothing.
        Assert.False(withAbove.SequenceEqual(alone), "The tile above reaches the ribbon.");
        // Guards against the same emptiness: at least a third of the area has to be solid.
        Assert.InRange(solid.Count, alone.Length / 3, alone.Length);
        Assert.DoesNotContain(solid, at => withAbove[at] != alone[at]);

        // Paints the ground, renders the scene and returns the pixels round the ribbon row by row.
        // The ribbon stays where it is between calls, so the same index means the same place in
        // all the pictures.
        SKColor[] Area(SKColor colour)
        {
            player.Inside(() => ground.Colour = colour);
            using var picture = SKBitmap.Decode(renderer.RenderPng());
            var area = ribbon.WorldBounds.Grown(MachineGridLayout.Gap).Transformed(player.Engine.Viewport.ToPixels);
            var (left, top, right, bottom) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);
            return [.. Enumerable.Range(top, bottom - top).SelectMany(y => Enumerable.Range(left, right - left).Select(x => picture.GetPixel(x, y)))];
        }
    }

    [Fact]
    public void A_failed_download_is_reported_and_the_next_tap_reaches_the_level_start_panel()
    {
        using var player = World.New().Join(level: 4);
        player.DownloadsFail = true;
        player.Tap("Sugar Pop").WaitFor("Could not download the new theme. Please try again later.").Tap("Okay");

        // The failure must leave nothing behind: the next tap downloads T3 and opens its panel
        // with no download sign left on the tile.
        player.DownloadsFail = false;
        player.Tap("Sugar Pop").WaitFor("Level start").Snap("level-start");
        Assert.Contains("SUGAR POP", player.Texts);
        Assert.False(player.Sees("Download"));
        Assert.Contains("ShowingLevelStartPanel_T3", player.AnalyticsEvents);
        player.Tap("DUEL").WaitFor("Coming soon").Tap("Close").WaitUntilGone("Level start");
    }

    [Fact]
    public void A_player_short_of_the_smallest_bet_is_told_so_without_hiding_the_panel_s_level()
    {
        // With 500 coins even the smallest bet is out of reach, so PLAY answers with a toast.
        using var player = World.New().Join(coins: 500);
        player.Tap("Coral Cove").WaitFor("Level start");
        foreach (var (shape, width, height) in new[] { ("4x3", 1024, 768), ("21x9", 1680, 720), ("16x9", 1280, 720) })
        {
            player.Resize(width, height).Tap("PLAY").WaitFor("Not Enough Coins").Snap($"not-enough-coins-{shape}", after: 0.4f);
            Assert.False(player.Find("Toast").WorldBounds.Overlaps(player.Find("Level 1").WorldBounds), shape);
            // The toast has to go before the next window shape, or the next WaitFor could find the
            // old one.
            player.WaitUntilGone("Not Enough Coins");
        }
    }

    [Fact]
    public void The_drum_brings_every_machine_round_in_order_in_both_directions()
    {
        using var player = World.New().Join(level: 9, scene: SphereScene.Name).Snap();
        var names = player.Inside(() => Manager.instance.machineInfo.Machines.ConvertAll(machine => machine.MachineName));
        var seen = new HashSet<string>();
        // A press without movement marks the drum as pressed but must not count as a started
        // rotation.
        player.MoveTo(new(-900, -500)).Press().Wait(0.2);
        Assert.Equal((true, false), DrumState(player));
        player.Release().Wait(0.2);

        // The sign gives the direction: -1 drags from 500 to -500, 1 the other way. Four turns one
        // way and a mix afterwards carry the tiles past both walls.
        foreach (var way in new[] { -1, -1, -1, -1, 1, 1, -1, 1, 1, 1, 1 })
        {
            player.Drag(new Vector2(-500 * way, 0), new Vector2(500 * way, 0), seconds: 0.6).Wait(1.5);
            var shown = Tiles(player).Where(tile => !tile.IgnoresPointer).OrderBy(tile => tile.X).ToList();
            // From left to right the tiles must follow the machine list and wrap at its end. With
            // nine names and index 7 leftmost, the next ones are 8, 0 and 1.
            Assert.Equal(shown.Select((_, step) => names[(names.IndexOf(shown[0].Name) + step) % names.Count]), shown.Select(tile => tile.Name));
            seen.UnionWith(shown.Select(tile => tile.Name));
        }

        // All machines have come by, and the drum is released while its rotation flag stays set.
        Assert.Equal((names.Count, (false, true)), (seen.Count, DrumState(player)));
    }

    [Fact]
    public void A_tile_without_the_menu_button_tag_passes_the_walls_and_keeps_its_machine()
    {
        using var player = World.New().Join(level: 9, scene: SphereScene.Name);
        var stray = player.Find("Slot 0").Children[0];
        var before = Tiles(player).Select(tile => tile.Name).ToList();
        // Taking the tag away after the scene is built leaves the tile on the drum but stops the
        // walls from giving it another machine.
        player.Inside(() => stray.Tag = "");

        var wentRound = false;
        // The tile counts as having gone round once it has ignored the pointer after any of the
        // turns. The drag runs in all eight, even after that.
        for (var turn = 0; turn < 8; turn++)
            wentRound |= player.Drag(new Vector2(500, 0), new Vector2(-500, 0), seconds: 0.6).Wait(1.5).Inside(() => stray.IgnoresPointer);

        var after = Tiles(player).Select(tile => tile.Name).ToList();
        // At least one slot must show another machine now; otherwise the walls would have changed
        // nothing and the unchanged stray would mean little.
        Assert.True(wentRound && after.Where((name, slot) => name != before[slot]).Any());
        Assert.Equal("Coral Cove", stray.Name);
    }

    [Fact]
    public void A_slot_of_the_drum_can_hold_something_else_and_a_wall_logs_only_when_asked()
    {
        using var player = World.New().Join(scene: SphereScene.Name);
        var scene = player.Find("Drum").Parent;
        player.Inside(() =>
        {
            var drum = Assert.IsType<SphereScript>(scene?.Get<SphereScript>());
            // The guest is placed inside the tile already in slot 0, which keeps its name but
            // loses its picture.
            drum.ShowMachineButton(Kit.Pill("", 200).Named("Guest"), 0);
            drum.LeftWall.ShouldLog = true;
            drum.LeftWall.Log("passing");
            drum.RightWall.Log("passing");
        });

        var slot = Assert.IsType<Button>(player.Find("Guest").Parent);
        Assert.Equal(("Coral Cove", false), (slot.Name, slot.Sprite != null));
        // Both walls were given the same text, so the single line proves that the right one, whose
        // ShouldLog was not set, kept quiet.
        Assert.Contains("Left : passing", Assert.Single(player.LogLines, line => line.Contains("passing")));
    }

    [Fact]
    public void A_creeping_download_bar_hurries_to_its_end_once()
    {
        using var player = World.New().Join();
        var bar = player.Inside(() => MainMenu.instance.Node.Add(Kit.Bar(300, 50)).Set(added => FakeNewThemeLoading.On(added).ShowLoading()));
        var ends = new List<string>();

        // The first request hurries the bar to its end and calls back with the label at 95%. The
        // second comes when the bar is already done, and its callback must not run.
        for (var request = 0; request < 2; request++)
            player.Wait(3).Inside(() => bar.Get<FakeNewThemeLoading>()?.StopTween(() => ends.Add(bar.Label.Text))).Wait(0.6);

        Assert.Equal(["95%"], ends);
    }

    /// <summary>
    /// Without a drum this gives false for both flags, which matches neither of the states the
    /// tests expect.
    /// </summary>
    private static (bool IsPressedDown, bool HasStarted) DrumState(DrivenPlayer player) =>
        player.Inside(() => player.Find("Drum").Parent?.Get<SphereScript>() is { } drum ? (drum.isPressedDown, drum.rotationStarted) : default);

    /// <summary>
    /// The order is that of the slots, not of the screen: sort by X to read from left to right, or
    /// use the index to follow one slot.
    /// </summary>
    private static List<Node> Tiles(DrivenPlayer player) => [.. player.Find("Drum").Children.SelectMany(slot => slot.Children).Where(node => node is Button)];

    /// <summary>
    /// ShowAllMachines is not awaited, so the wait gives it time to finish before a test looks at
    /// the tiles.
    /// </summary>
    private static DrivenPlayer Rebuild(DrivenPlayer player) => player.Inside(() => MainMenu.instance.ShowAllMachines().Forget()).Wait(2);
}
