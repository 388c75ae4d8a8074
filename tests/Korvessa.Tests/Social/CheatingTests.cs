/*
 * Sends a wide mix of odd arguments to backend functions and services as one player, then checks
 * that nothing was paid out, nothing was taken from a second player and nothing faulted. Filled
 * builds each request with the arguments of all the calls at once, and Send passes it on without
 * the test looking at the reply. The other test covers the daily limit on support messages and how
 * many are kept. Both run on a TestBackend, whose clock they move by hand and whose stored state
 * they read through OnBackend.
 */
using System.Text.Json;
using Korvessa.Backend.Meta;
using Korvessa.Backend.Social;
using Korvessa.Contracts;

namespace Korvessa.Tests.Social;

public class CheatingTests
{
    /// <summary>
    /// Script functions, which travel by name inside an ExecuteScript request; the services below
    /// are called directly.
    /// </summary>
    private static readonly string[] Functions =
    [
        "collectionFetchAllCollections", "castleFetchMyCastle", "castleUpdateMyCastle", "castleClaimCollectionReward", "getChallengeList", "onCollectQuest",
        "onCollectRewardPuzzleEvent", "resetPuzzleEvent", "ClaimSpinathonReward", "flCollectFacebookReward", "unlinkFacebookDone", "onFetchPublicProfiles",
        "onSendGift", "onSendGiftButtonClick", "onCollectGift", "onRemoveGift", "giftsClaimGift", "canSendNotification", "onRateUsResultReceived",
        "erEmailReceived", "erGetEmailRewardData", "erClaimEmailReward", "onEmailUpdate", "onUpdateProfilePicture",
    ];

    private static readonly string[] Services =
    [
        ServiceCalls.AddFriend, ServiceCalls.GetPlayerIdsOfSocialIds, ServiceCalls.LinkSocialAccount, ServiceCalls.LinkDevice, ServiceCalls.SetContactEmail,
        ServiceCalls.SubmitSupportRequest, ServiceCalls.RegisterForPush, ServiceCalls.GetSocialProfile, ServiceCalls.UpdateAvatarUrl,
    ];

    [Fact]
    public void No_request_wins_what_was_not_earned_takes_another_players_or_breaks_a_rule()
    {
        using var host = new TestBackend();
        host.Clock.Advance(TimeSpan.FromDays(4));
        // The victim gets things worth taking: a challenge completed by 1000 spins and a waiting
        // gift from ANN.
        var (cheat, victim) = (host.Join(), host.Join(setUp: call =>
        {
            Backend.Meta.Challenges.Count(call, Deed.Spins, 1000);
            call.Player.State<FriendGifts>().Waiting.Add(new(500, "1", "Ann", "ANN"));
        }));
        // Both are read before the run: the number of payments to compare with afterwards, and the
        // id of the victim's completed challenge, which the cheat then tries as its own.
        var (payments, completed) = (cheat.Ledger.Count, victim.OnBackend(Backend.Meta.Challenges.Of)[0].Id);

        object?[] values = [null, "", " ", "T1", "../x", "ANN", victim.Id, completed, -1, long.MaxValue, new string('x', 1500)];
        // Each value goes out with the flags off and then on, so eleven values make 22 requests to
        // each function and service.
        foreach (var request in values.SelectMany(value => (object[])[Filled(value, isSet: false), Filled(value, isSet: true)]))
        {
            Array.ForEach(Functions, name => cheat.Send(ServiceCalls.ExecuteScript, Json.Write(new ScriptRequest(name, Json.ToElement(request)))));
            Array.ForEach(Services, name => cheat.Send(name, Json.Write(request)));
        }

        Assert.Empty(host.Faults);
        Assert.Equal(payments, cheat.Ledger.Count);
        Assert.Contains(victim.OnBackend(call => call.Player.State<FriendGifts>().Waiting), gift => gift.PlayfabId == "ANN");
        // The victim can still collect, so the cheat's tries with the same id did not use the
        // reward up.
        Assert.True(victim.Call<PFCloud_OnCollectQuestData_Challenge>("onCollectQuest", new CollectQuestRequest(false, completed)).Success);
        Assert.All(Functions, name => host.Connect().Refused(name, Filled("T1", isSet: false)));
    }

    [Fact]
    public void Support_takes_ten_messages_a_day_and_keeps_only_the_latest()
    {
        using var host = new TestBackend();
        var player = host.Join();
        for (var day = 0; day < 6; day++)
        {
            for (var message = 0; message < 10; message++)
                player.Service<SupportReceipt>(ServiceCalls.SubmitSupportRequest, new SupportRequest("BUG", "Help"));
            // The eleventh message of a day is refused; a day later on the clock, ten more are
            // taken.
            player.ServiceRefused(ServiceCalls.SubmitSupportRequest, new SupportRequest("BUG", "Help"));
            host.Clock.Advance(TimeSpan.FromDays(1));
        }

        // Six days of ten make 60 tickets, numbered 1001 to 1060. The first ten are gone and 1011
        // to 1060 remain, which also shows that refused messages use up no number.
        Assert.Equal(Enumerable.Range(1011, 50), player.OnBackend(call => call.Player.State<Feedback>().Tickets).Select(ticket => ticket.Number));
    }

    /// <summary>One request that has every argument of every call. Unknown keys are ignored, so each rule finds its own.</summary>
    private static JsonElement Filled(object? value, bool isSet)
    {
        var request = new Dictionary<string, object?> { ["IsThemeQuest"] = isSet, ["Force"] = isSet, ["SendConfirmation"] = isSet, ["LikedGame"] = false };
        request["Priority"] = int.MinValue;
        const string Texts = "Id ItemId ThemeId GiftFrom PlayfabId giftId Type ReasonForUnlike Email AvatarId FriendPlayfabId AccessToken "
            + "AndroidDeviceId DeviceKey Topic Message DeviceToken ConfirmationMessage ImageUrl";
        // Numbers and null go under these text keys as well, so wrong types are tried along with
        // wrong values.
        foreach (var key in Texts.Split(' '))
            request[key] = value;
        // Holding the value twice tries duplicates within a list too.
        foreach (var key in (string[])["IdsToUnEquip", "FriendList", "PlayfabIdList", "SocialIds"])
            request[key] = new[] { value, value };
        return Json.ToElement(request);
    }
}
