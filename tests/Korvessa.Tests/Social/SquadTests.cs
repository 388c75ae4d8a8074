/*
 * Plays the squad screens as a person would, by tapping and typing in a driven game that talks to
 * a backend in the same World. The driver's actions return the player, so a chain of calls is the
 * order of play, and its waits fail the test when an expected text does not appear.
 * AssertShownBalanceIsStored ties the screen to the backend after rewards: the shown coins and
 * diamonds must equal the stored ones, and those the ledger. Failures and answers set on
 * Connection apply to later requests, so they come before the tap that triggers them.
 */
using Korvessa.Backend;
using Korvessa.Backend.Social;
using Korvessa.Core.Scenes;
using Korvessa.ReferralSystem;

namespace Korvessa.Tests.Social;

public class SquadTests
{
    [Fact]
    public void A_friend_enters_the_code_and_wins_and_the_inviter_collects()
    {
        var world = World.New();
        using var ann = world.Join();
        using var bob = world.Join();
        OpenEmptySquad(bob).Snap("empty").Tap("ENTER CODE");
        Enter(ann.PlayerId[..14], "Please enter a valid code.");
        // A code that is one character short is turned down in the game itself, without a request.
        Assert.Equal(0, bob.Connection.CountOf("rsOnEnterReferralCode"));
        Enter(bob.PlayerId, "You cannot enter your own code.").Snap("code");
        Enter("0123456789ABCDE", "Please enter a valid code.");
        // The double tap tries to collect twice; a reward that is added twice on screen would no
        // longer match the stored balance.
        Enter(ann.PlayerId, "WELCOME TO THE SQUAD!").Snap("code-reward").DoubleTap("COLLECT").Wait(4).AssertShownBalanceIsStored().Tap("ENTER CODE");
        Enter(ann.PlayerId, "You have already claimed referral reward.");
        bob.Tap("Close").Tap("Back").WaitUntilClosed(SceneNames.Squad).OpenMachine().Force(Luck.Win).SpinToRest();
        // Bob has no squad, so his win holds no bonus to take off. A win of 1,999 would give ann
        // 99, rounded down.
        var share = bob.LastSpin.WinAmount * 5 / 100;

        ann.Restart().LogIn().WaitFor("1 of your friend joined");
        CollectRecruits(ann).OpenMachine().Force(Luck.Win).SpinToRest().Snap("coplay").AssertShownBalanceIsStored();
        var bonus = ann.LastSpin.BonusData;
        // Bob has just played, so ann's own win carries a bonus for him.
        Assert.True(ann.Sees($"{bonus.BonusPercent}%") && bonus.BonusPercent > 0 && bonus.BonusWin > 0);
        ann.GoHome().Tap("Squad").DoubleTap("COLLECT ALL").Wait(4).AssertShownBalanceIsStored();
        // Single also proves that the double tap on COLLECT ALL paid only once.
        Assert.Equal(share, Assert.Single(ann.Ledger, entry => entry.Reason == "squad share").Amount);
        ann.Tap("NUDGE").WaitFor("Notification Sent");
        bob.WaitFor("nudged you");
        Assert.False(ann.Sees("NUDGE"));

        DrivenPlayer Enter(string code, string answer) => bob.Type("Code", code).Tap("GO").WaitFor(answer);
    }

    [Fact]
    public void An_invite_link_brings_another_player_into_the_squad_once()
    {
        var world = World.New();
        using var ann = OpenEmptySquad(world.Join()).Tap("INVITE").Snap("invite").Tap("SHARE").Wait(2);
        using var bob = world.NewDevice().WithAccount();
        // Sharing leaves the invitation text on the clipboard. Single throws unless exactly one
        // word in it is a link.
        bob.Link = ann.Engine.Input.Clipboard.Text.Split([' ', '\r', '\n']).Single(word => word.StartsWith("http", StringComparison.Ordinal));

        bob.Launch().LogIn().WaitFor("Referral Successful!").Tap("Collect").SettleInLobby().AssertShownBalanceIsStored();
        // The link is still set on the device, so the restart follows it a second time and must be
        // refused.
        bob.Restart().WaitFor("Error LL001: You have already claimed referral reward.").Tap("Okay").SettleInLobby();
        Assert.Equal(bob.PlayerId, ann.OnBackend(call => call.Player.State<Squad>().Members.Single().Id));
    }

    [Fact]
    public void Members_unfold_show_their_profile_and_are_collected_one_at_a_time()
    {
        using var player = World.New().Join();
        player.OnBackend(call => call.Player.State<Squad>().FirstLook = call.Now.AddDays(-3));
        player.Tap("Squad").WaitFor("COLLECT ALL").Tap("Expand").WaitFor("Their wins add").Snap("members", after: 1.2f);
        // Read before anything is collected, so that it can be compared with all the payments
        // together.
        var total = player.TextOf("Total share");
        // Picks a member with a share from their own recruits; First throws if there is none.
        var name = player.Inside(() => ReferralData.CurrentTorvansSquadData.TorvansSquad.Children.Values.First(each => each.GrandChildrenShareNew > 0).DisplayName);

        player.Tap(name).WaitFor("Name : " + name).Snap("member").DoubleTap("COLLECT").WaitFor("Total Share : 0").Tap("Close").Wait(3);
        // Only the next collect fails. The button has to survive that, so that the tap after it
        // can still pay.
        player.Connection.Fail("rsCollectOneChildrenShare", times: 1);
        player.AssertShownBalanceIsStored().Tap("COLLECT").WaitFor("Error ZT001").Tap("Okay");
        player.Tap("COLLECT").Wait(3).AssertShownBalanceIsStored().Tap("COLLECT ALL").Wait(4).AssertShownBalanceIsStored();
        // The single collects, the retry and COLLECT ALL must add up to the total first shown, so
        // the failed request neither lost a share nor paid it twice.
        Assert.Equal(total, $"{player.Ledger.AmountsFor("squad share").Sum():N0}");

        // Two hours are only half of the four-hour wait, so nothing can be collected yet; the
        // second skip below completes it.
        player.Resize(1024, 768).Snap("collected").Skip(TimeSpan.FromHours(2)).Tap("Refresh").Wait(1);
        Assert.False(player.Sees("COLLECT ALL") || player.CanTap("COLLECT") || player.CanTap("Refresh"));
        Assert.Contains(player.Connection.Sent, request => request.Name == "canSendNotification" && request.Json.Contains("TorvansSquadReward"));
        player.Skip(TimeSpan.FromHours(2)).WaitFor("COLLECT ALL");
        player.Inside(() => ReferralController.instance.RewardForInvitesPanel.Show(1000)).WaitFor("1,000").Tap("Close");
        player.Connection.Fail("rsFetchTorvanSquadData");
        player.Tap("Refresh").WaitFor("Error ZT003").Tap("Okay").WaitUntilClosed(SceneNames.Squad);
    }

    [Fact]
    public void The_board_pauses_between_rounds_and_a_prize_outlasts_a_failed_request()
    {
        using var player = OpenEmptySquad(World.New().Join(setUp: InviteNine)).Tap("LEADERBOARD").WaitFor("$5,000,000").Snap("leaderboard", after: 1.5f);
        Assert.Equal("1", player.TextOf("My place"));

        // Set before the round ends, so that the game's first request about the prize fails and
        // CLAIM stays hidden until the board is opened again.
        player.Connection.Fail("onFetchSquadReward", times: 1);
        player.Skip(TimeSpan.FromDays(6.5)).WaitFor("Competition starts in:").Wait(1);
        Assert.False(player.Sees("CLAIM"));

        player.Tap("Top squads").WaitForScene(SceneNames.SquadLeaderboard).WaitFor("CLAIM").Snap("paused");
        player.DoubleTap("CLAIM").Wait(4).AssertShownBalanceIsStored().Skip(TimeSpan.FromMinutes(15)).WaitFor("$2,500,000");
        // The double tap on CLAIM must leave one payment.
        Assert.Single(player.Ledger, entry => entry.Reason == "squad leaderboard");

        player.Tap("Close").Tap("PLAY").WaitUntilClosed(SceneNames.Squad);
    }

    [Fact]
    public void A_claim_that_the_backend_refuses_pays_nothing()
    {
        using var player = OpenEmptySquad(World.New().Join(setUp: InviteNine)).Tap("LEADERBOARD");
        player.WaitFor("$5,000,000").Skip(TimeSpan.FromDays(6.5)).WaitFor("CLAIM");
        // The answer names a prize but refuses it, so a game that went by Reward alone would show
        // 5,000,000 coins that are not stored.
        player.Connection.Answer("onFetchSquadReward", """{ "Success": false, "Reward": 5000000 }""", times: 1);

        player.Tap("CLAIM").Wait(3).AssertShownBalanceIsStored();
        Assert.False(player.Sees("CLAIM"));
        Assert.Empty(player.Ledger.AmountsFor("squad leaderboard"));
    }

    [Fact]
    public void Without_house_players_the_squad_the_board_and_the_friends_list_stay_empty()
    {
        // Three days would be enough for house members to fill the squad if there were any.
        using var player = World.New(hasHousePlayers: false).Join(setUp: call => call.Player.State<Squad>().FirstLook = call.Now.AddDays(-3));
        OpenEmptySquad(player).Tap("LEADERBOARD").Snap("nobody", after: 1.5f);
        Assert.False(player.Sees("$5,000,000"));

        player.Tap("PLAY").WaitUntilClosed(SceneNames.Squad).ConnectAs("Ann").Tap("Gifts").Tap("MY GIFTS").WaitFor("No new gifts");
        Assert.False(player.Tap("PLAY").Snap("nobody", after: 1).Sees("Amara"));
    }

    /// <summary>
    /// Counts nine invitations directly, which puts the player on top of the board without nine
    /// more accounts.
    /// </summary>
    private static void InviteNine(Call call) => Enumerable.Range(0, 9).ToList().ForEach(_ => SquadBoard.CountInvite(call, call.Player));

    /// <summary>
    /// Waiting for the last text makes this a check too: it fails for a squad that already has
    /// members.
    /// </summary>
    private static DrivenPlayer OpenEmptySquad(DrivenPlayer player) =>
        player.Tap("Squad").WaitFor("Video screen").Tap("Close").WaitUntilGone("Video screen").WaitFor("BUILD YOUR SQUAD");

    private static DrivenPlayer CollectRecruits(DrivenPlayer player)
    {
        // The lobby's other greetings open on top of it.
        for (var turn = 0; turn < 10 && player.Wait(2).CanTap("Close"); turn++)
            player.Tap("Close");
        // Reached when no Close button can be tapped any more, or after ten turns, so a greeting
        // that never closes cannot hang the test.
        return player.Snap("recruits").DoubleTap("COLLECT").SettleInLobby().Wait(3).AssertShownBalanceIsStored();
    }
}
