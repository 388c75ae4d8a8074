/*
 * Covers what a desktop player expects around the game: the Escape key, links, the window's place
 * and the log files. The first two tests play through a joined player and look at the scenes
 * present and the clipboard. The window tests need no game, and pass a stored text through Read,
 * FitTo and Write against two made-up displays. The log test works in a temporary folder that it
 * deletes afterwards.
 */
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;
using Korvessa.Core.Util;
using Korvessa.Desktop;
using Korvessa.Engine.Storage;

namespace Korvessa.Tests.Core;

public class DesktopHabitsTests
{
    [Fact]
    public void Escape_closes_the_pop_up_on_top_where_it_has_a_close_button_and_does_nothing_elsewhere()
    {
        using var player = World.New().Join();
        // The scenes before anything is opened, against which the presses that should do nothing
        // are compared.
        var scenes = player.Engine.Scenes.Present.Select(scene => scene.Name).ToList();
        player.Hit(Key.Escape).Wait(1);
        Assert.Equal(scenes, player.Engine.Scenes.Present.Select(scene => scene.Name));

        player.Tap("Menu").WaitFor("DAILY GIFT").Hit(Key.Escape).WaitUntilGone("DAILY GIFT");

        player.Tap("Settings").WaitForScene(SceneNames.Settings);
        // This pop-up lies over Settings and has no close button. Escape must not pass through it
        // and close Settings underneath.
        player.Inside(() => GeneralCanvasManager.instance.ShowPopUp("Only Okay closes this.", isError: false));
        player.WaitFor("Only Okay closes this.").Hit(Key.Escape).Wait(1);
        Assert.True(player.Sees("Only Okay closes this.") && player.Engine.Scenes.Has(SceneNames.Settings));

        player.Tap("Okay").WaitUntilGone("Only Okay closes this.").Wait(1).Hit(Key.Escape).WaitUntilClosed(SceneNames.Settings);
        player.Hit(Key.Escape).Wait(1);
        Assert.Equal(scenes, player.Engine.Scenes.Present.Select(scene => scene.Name));
    }

    [Fact]
    public void A_link_that_nothing_opens_says_so_and_leaves_its_address_on_the_clipboard()
    {
        using var player = World.New().Join();
        player.HasBrowser = false;
        player.Tap("Settings").Tap("RATE US").WaitFor(AppLinks.UnopenedNote).Snap("unopened-link");
        Assert.Equal(AppLinks.AndroidStoreLink, player.Engine.Input.Clipboard.Text);

        // Emptied first, so that the link copied above cannot be mistaken for the result. An
        // address of this kind is neither opened nor copied.
        player.Engine.Input.Clipboard.Text = "";
        player.Inside(() => AppLinks.Open("file:///etc/passwd"));
        Assert.Equal("", player.Wait(1).Engine.Input.Clipboard.Text);
    }

    private static readonly ScreenArea Wide = new(0, 0, 1920, 1080);
    /// <summary>
    /// Stands directly to the right of Wide and is smaller, so its x runs from 1920 to 3200.
    /// </summary>
    private static readonly ScreenArea Beside = new(1920, 0, 1280, 1024);

    /// <summary>
    /// A window that sticks out is pushed back: 1000 + 1000 passes 1920, so x becomes 920, and y
    /// becomes 1080 - 600 = 480. One larger than its display shrinks to it. Null means the stored
    /// place is not used, as with malformed text, a tiny size, or a top edge 500 above the display
    /// although the lowest 100 rows would still show.
    /// </summary>
    [Theory]
    [InlineData("100 80 1000 600 Windowed", "100 80 1000 600 Windowed")]
    [InlineData("2000 100 1000 600 Maximised", "2000 100 1000 600 Maximised")]
    [InlineData("100 80 1000 600 Fullscreen", "100 80 1000 600 Fullscreen")]
    [InlineData("1000 900 1000 600 Windowed", "920 480 1000 600 Windowed")]
    [InlineData("2200 50 1600 1200 Windowed", "1920 0 1280 1024 Windowed")]
    [InlineData("5000 3000 1000 600 Windowed", null)]
    [InlineData("100 -500 1000 600 Windowed", null)]
    [InlineData("100 80 10 10 Windowed", null)]
    [InlineData("100 80 1000 600 Sideways", null)]
    [InlineData("100 80 1000 Windowed", null)]
    [InlineData("1e3 80 1000 600 Windowed", null)]
    [InlineData("", null)]
    public void The_window_comes_back_as_it_was_left_where_a_display_still_shows_it(string stored, string? expected)
    {
        var preferences = new Preferences(null, new EngineLog());
        preferences.Set(WindowPlacement.Key, stored);

        var placement = WindowPlacement.Read(preferences)?.FitTo([Wide, Beside]);

        // Written to fresh preferences, so that the text compared comes from Write and not from
        // what was stored above.
        var written = new Preferences(null, new EngineLog());
        placement?.Write(written);
        Assert.Equal(expected, placement == null ? null : written.GetString(WindowPlacement.Key));
    }

    [Fact]
    public void Without_the_display_it_was_on_the_window_is_left_to_the_system()
    {
        var placement = new WindowPlacement(new(2200, 50, 1000, 600), WindowMode.Maximised);
        Assert.NotNull(placement.FitTo([Wide, Beside]));
        // The window starts at x 2200, beyond the right edge of Wide, so no part of it would show.
        Assert.Null(placement.FitTo([Wide]));
        Assert.Null(placement.FitTo([]));
    }

    [Fact]
    public void A_start_keeps_the_last_runs_log_beside_its_own()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, "game.log");
            // Each pass is one run. The using closes the file at the end of the pass, before the
            // next LogFile opens the same path and sets the old log aside.
            foreach (var run in (string[])["first run", "second run", "third run"])
            {
                var log = new EngineLog();
                using var file = new LogFile(path, TextWriter.Null);
                log.Written += file.Write;
                log.Info(run);
            }

            Assert.EndsWith("Info third run", File.ReadAllText(path).Trim());
            Assert.EndsWith("Info second run", File.ReadAllText(LogFile.PreviousOf(path)).Trim());
            // Only one earlier log is kept, so the first run's is gone by the third.
            Assert.Equal(["game.log", "game.previous.log"], folder.EnumerateFiles().Select(file => file.Name).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
