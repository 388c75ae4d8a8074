/*
 * Starts the game from links and checks where they lead, what they pay and what they report, along
 * with the sharing of invites and wins. A link is set on the player before Launch or Restart,
 * because that start is when it is followed; Following does this for a fresh device. Restarting
 * with the same link is how the tests try to collect twice. Rewards are read from the ledger, and
 * outcomes that leave no trace on screen from the analytics events.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using Korvessa.Core.Backend;
using Korvessa.Core.Scenes;
using Korvessa.Core.Startup;
using Korvessa.Core.Ui;
using Korvessa.Core.Util;
using Korvessa.DeepLinks;
using Korvessa.Gameplay.Wins;
using Korvessa.Platform.Links;

namespace Korvessa.Tests.Social;

public class LinkTests
{
    [Fact]
    public void A_gift_link_pays_once()
    {
        using var player = Following(World.New(), Addresses.Site + "/get?Id=spring&offerdata=welcome");
        player.WaitFor("Have a few spins on us!").Snap("link").DoubleTap("Collect").SettleInLobby().AssertShownBalanceIsStored();
        // The link is still set, so this start follows it again. It must end in the lobby with an
        // AlreadyCollected event and no new payment.
        player.Restart().LogIn().SettleInLobby().AssertShownBalanceIsStored();

        // One gift makes two ledger entries, 300,000 and 10, and a second payment would show as
        // further ones.
        Assert.Equal([300_000, 10], player.Ledger.AmountsFor("gift link"));
        // Equivalent ignores the order of the events. Take(4) stops at the first four, before
        // those that later starts add.
        Assert.Equivalent(
            (string[])["spring", "DynLink_Open Id=spring", "DynLink_offerdata_welcome", "DynLink_Agg offerdata=welcome"],
            player.AnalyticsEvents.Where(name => name == "spring" || name.StartsWith("DynLink_", StringComparison.Ordinal)).Take(4));
        Assert.Contains("DynLinkReward_AlreadyCollected_welcome", player.AnalyticsEvents);
    }

    [Fact]
    public void A_machine_link_opens_an_unlocked_machine_and_bad_links_end_in_the_lobby()
    {
        using var player = Following(World.New(), Addresses.Site + "?scenedata=T1").WaitForMachine().GoHome();

        // Mixes an unknown machine with broken escapes, a repeated key, the same key in capitals
        // and empty pairs. Reading it must not fail, and the parts that are usable must still be
        // reported.
        player.Link = Addresses.Site + "?scenedata=T9&offerdata=%00%zz&OFFERDATA=3&offerdata=2&=&x";
        player.Connection.Empty("giftsClaimGift");
        player.Restart().WaitFor("Error INT010").Tap("Okay").SettleInLobby();
        Assert.Contains("DynLinkOpenThemeFailed_T9", player.AnalyticsEvents);
        Assert.Contains("DynLink_OFFERDATA_3", player.AnalyticsEvents);
        // Repeated values of offerdata are joined with commas into one code, so the 2 given last
        // ends the text. They make a single request, not one for each value.
        Assert.EndsWith(",2\"}", Assert.Single(player.Connection.Sent, request => request.Name == "giftsClaimGift").Json);

        // Covers empty text, text that is no link, bad encodings, and one of about 9,000
        // characters. None may throw or call the listener.
        string[] malformed = ["", "no link", Addresses.Links + "/%%%", Addresses.Links + "/AAAA", Addresses.Links + "/?link=%", "a:" + new string('a', 9000)];
        foreach (var link in malformed)
            player.Inside(() => new DesktopLinks(link).Listen(target => Assert.Fail($"{link} led to {target}")));
    }

    [Fact]
    public void An_invite_link_carries_the_code_to_another_copy_which_shows_the_outcome()
    {
        var world = World.New();
        using var ann = world.Join().Tap("Gifts").Tap("INVITE").Tap("SHARE MY LINK").WaitFor("Message copied");
        // The copied message ends with the short link, so the part after its last space is the
        // link. The invite code is simply the player's id.
        var (code, shortLink) = (ann.PlayerId, ann.Engine.Input.Clipboard.Text.Split(' ')[^1]);
        var longLink = ann.Inside(() => DeepLinkInvites.getLongInviteLink().LongLink);
        ann.Quit();

        using var bob = world.NewDevice().WithAccount();
        // An unknown code must give an error and still leave the account free to accept a real
        // invitation at the next start.
        bob.Link = Addresses.Site + "?invitation=nobody";
        bob.Launch().WaitFor("Error LL002").Link = shortLink;
        bob.Restart().WaitFor("Referral Successful!").Snap("invitation").DoubleTap("Collect").SettleInLobby().AssertShownBalanceIsStored();
        var balance = bob.Stored.Coin;
        Assert.True(balance > HeadStart.Coins);
        Assert.Equal(code, bob.OnBackend(call => call.Player.State<Squad>().LeaderId));

        // The long link carries the same invitation. A player who already has a leader gets an
        // error, and the balance stays as it was.
        bob.Link = longLink;
        Assert.Equal(balance, bob.Restart().WaitFor("Error LL001").Stored.Coin);
    }

    [Fact]
    public void Sharing_a_win_copies_the_text_and_saves_the_picture()
    {
        using var player = World.New().JoinAtMachine().Inside(() => MiniSceneLoader.ShowWinnindScene()).WaitForScene(SceneNames.Winning);
        player.Inside(() => WinPanelView.instance.PlayWinAnimation(2_500_000, 1, WinType.major, GameCurrency.coin, AutoFinish: false));
        player.Tap("SHARE").WaitFor("picture saved").Snap("shared");

        Assert.Equal("I've just won 2,500,000 playing Korvessa! " + AppLinks.AndroidStoreLink, player.Engine.Input.Clipboard.Text);
        Assert.True(new FileInfo(Assert.Single(Directory.GetFiles(player.Platform.Data["Shared"]))).Length > 50_000);

        // The promo address is stored under SE. An empty code finds nothing, and since only one
        // opening is allowed over the three rounds, just one of se and SE can match.
        foreach (var country in (string[])["", "se", "SE"])
        {
            player.Inside(() =>
            {
                PlayfabManager.instance.generalGameData.CountryPromoUrls["SE"] = "https://promo.example/se";
                LoginData.LoginResult.Location.CountryCode = country;
                GameActions.DoItsFunction("opencountryurl", "");
            });
        }

        Assert.Equal(["https://promo.example/se"], player.OpenedAddresses);
    }

    [Fact]
    public void The_login_tells_the_country_that_the_host_knows()
    {
        using var host = new TestBackend(country: "SE");
        Assert.Equal("SE", host.NewPlayer().Call<PFCloud_OnLoginData>("onLogin", new OnLoginRequest(false, "device-1")).Location.CountryCode);
    }

    /// <summary>
    /// Sets the link between creating the account and launching, so that the first start already
    /// follows it.
    /// </summary>
    private static DrivenPlayer Following(World world, string link)
    {
        var player = world.NewDevice().WithAccount();
        player.Link = link;
        return player.Launch().LogIn();
    }
}
