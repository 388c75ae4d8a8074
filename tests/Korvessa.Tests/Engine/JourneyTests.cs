/*
 * Tries the driven player itself: what it saves across restarts, what it tells when a wait fails,
 * and how separate players and their folders are kept apart. Gallery gives a fresh, logged-in
 * player in the kit gallery, and the tests go on from there by chained steps. The test of two
 * players installs both in one world instead.
 */
namespace Korvessa.Tests.Engine;

public class JourneyTests
{
    [Fact]
    public void The_gallery_pays_a_double_tapped_gift_once_and_remembers_it()
    {
        using var player = Gallery();
        player.Type("Name", "Zoë").Snap().ScrollTo("ITEM 12").Tap("Gifts").Snap("dialog");
        player.DoubleTap("COLLECT").Snap("coins").WaitUntilGone("DAILY GIFT");

        // The amount must come back from what was saved; a gift paid twice would show another sum.
        player.Restart("KitGallery").WaitFor("22,500");
    }

    [Fact]
    public void A_wait_that_runs_out_tells_what_was_on_screen_and_leaves_a_picture()
    {
        using var player = Gallery();
        // The gift dialog is open and offers no SHOP, so the second tap waits in vain and the
        // message should name what the dialog shows.
        var message = Assert.Throws<JourneyException>(() => player.Tap("Gifts").Tap("SHOP")).Message;

        Assert.Contains("DAILY GIFT", message);
        var picture = message.Split('\n').Single(line => line.StartsWith("Picture: "))["Picture: ".Length..];
        Assert.True(File.Exists(picture));
        File.Delete(picture);
    }

    [Fact]
    public void Two_players_have_their_own_statics()
    {
        using var world = World.New();
        var (one, two) = (world.Install(), world.Install());
        var suffix = "/" + Path.GetFileName(two.Folder);

        // Both players are installed before either is asked, so a shared static would give the
        // second one's folder here.
        Assert.Equal(one.Folder, one.Inside(() => KorvessaGame.Platform.Data.Path));
        Assert.True(two.Inside(() => KorvessaGame.Platform.Data.Path.Replace('\\', '/').EndsWith(suffix)));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_a_second_copy_is_refused()
    {
        // The player has to quit first, so that the file is replaced between runs and read anew at
        // the launch.
        using var player = Gallery().Quit();
        var file = Path.Combine(player.Folder, "preferences.json");
        File.WriteAllText(file, "{ \"half");
        player.Launch();

        Assert.Equal("{ \"half", File.ReadAllText(file + ".damaged-1"));
        Assert.Contains(player.LogLines, line => line.Contains("damaged"));
        // The relaunched player still holds its folder, which is why opening it a second time is
        // refused.
        Assert.StartsWith("Another copy", Assert.Throws<IOException>(() => new DataFolder(player.Folder)).Message);
    }

    private static DrivenPlayer Gallery() => World.New().Install("KitGallery").LogIn();
}
