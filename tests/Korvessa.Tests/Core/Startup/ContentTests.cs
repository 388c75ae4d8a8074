/*
 * Covers content that comes from outside the game: machine themes, pictures fetched by address and
 * links handed to the browser. The tests switch downloads off and on, or fill and empty a pretend
 * internet, and then ask the same question again to see what was kept. Local helpers wait for the
 * asynchronous answer, so the assertions run on finished work.
 */
using Korvessa.Core.Content;
using Korvessa.Core.Util;
using Korvessa.Platform.Web;
using Korvessa.Util.Image;

namespace Korvessa.Tests.Core.Startup;

public class ContentTests
{
    [Fact]
    public void A_machine_is_ready_once_its_download_has_succeeded_and_stays_so()
    {
        using var player = World.New().Join(scene: "NewUser");
        Assert.True(IsReady("T1"));
        Assert.False(IsReady("T4"));

        player.DownloadsFail = true;
        Download("T4");
        Assert.False(IsReady("T4"));

        player.DownloadsFail = false;
        Download("T4");
        Assert.True(IsReady("T4"));

        // A new run must remember the finished download, while T5, which was never fetched, stays
        // not ready.
        player.Restart("NewUser").LogIn();
        Assert.True(IsReady("T4"));
        Assert.False(IsReady("T5"));

        bool IsReady(string id) => player.Inside(() => ThemeDownloadHandler.instance.IsReady(id));

        // Waits for the download to end, not to succeed, so the failing case returns as well and
        // the caller checks the outcome.
        void Download(string id) => player.Inside(() => ThemeDownloadHandler.instance.CheckAndDownloadTheme(id))
            .WaitUntil(() => player.Inside(() => ThemeDownloadHandler.instance.GetAddressable(id) is { IsDownloading: false, DownloadHanlde.IsDone: true }));
    }

    [Fact]
    public void Pictures_by_address_are_kept_and_failures_are_not()
    {
        using var player = World.New().Install().WaitForScene("_ManagerScene");
        var picture = File.ReadAllBytes(Pictures.Coin.FilePath);
        player.Internet["https://example.com/text"] = "hello"u8.ToArray();
        // Starts with a real picture and is longer than the limit by that picture's length, so its
        // size is what must get it refused.
        player.Internet["https://example.com/huge"] = [.. picture, .. new byte[WebPictures.MaxBytes]];

        Assert.Contains("404", Fetch("https://example.com/coin"));
        Assert.Equal("Null Texture", Fetch("https://example.com/text"));
        Assert.NotEqual("picture", Fetch("https://example.com/huge"));
        Assert.NotEqual("picture", Fetch("file://" + Pictures.Coin.FilePath));

        // This address failed with 404 above; success now shows that the failure was not
        // remembered. After the internet is emptied, the picture can come only from the kept copy.
        player.Internet["https://example.com/coin"] = picture;
        Assert.Equal("picture", Fetch("https://example.com/coin"));
        player.Internet.Clear();
        Assert.Equal("picture", Fetch("https://example.com/coin"));

        string Fetch(string address)
        {
            var answers = new List<string>();
            player.Inside(() => ImageDownloader.instance.AddLoadingRequest(new("test", address, _ => answers.Add("picture"), answers.Add)));
            player.WaitUntil(() => answers.Count > 0);
            // A request must be answered once, by either the picture or the error callback.
            return Assert.Single(answers);
        }
    }

    [Fact]
    public void Only_web_and_mail_addresses_reach_the_browser()
    {
        using var player = World.New().Install();
        string[] allowed = ["https://example.com/a?b=c", "http://example.com", "mailto:help@example.com"];
        string?[] refused = [null, "", "/bin/sh", "file:///etc/passwd", @"C:\Windows\notepad.exe", "javascript:alert(1)", "--help"];

        player.Inside(() => allowed.Concat(refused).ToList().ForEach(AppLinks.Open));

        Assert.Equal(allowed, player.OpenedAddresses);
    }
}
