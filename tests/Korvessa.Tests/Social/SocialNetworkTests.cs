/*
 * Checks that a member whose login and record are written straight into the backend can sign in by
 * e-mail, and that the friends list is cut to the newest members. Both records carry the same
 * SocialId, which ties the password to the name that the profile must show.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Social;
using Korvessa.Contracts;

namespace Korvessa.Tests.Social;

public sealed class SocialNetworkTests
{
    private const string OldEmail = "old@example.com";
    private const string Password = "open-sesame-42";

    [Fact]
    public void Friends_are_the_newest_members_however_many_there_are_and_one_who_joined_long_ago_still_signs_in()
    {
        using var host = new TestBackend();
        const string OldId = "100000000000001";
        host.Backend.Run(null, call =>
        {
            var login = call.Shared<Credential>("member:" + OldEmail);
            return (login.SecretHash, login.SocialId) = (Passwords.HashForNew(OldEmail, Password), OldId);
        });
        host.Backend.Database.WriteState("shared:", "SocialMembers", $$"""{"All":[{"SocialId":"{{OldId}}","FullName":"Old Timer"}]}""");

        var player = host.Join();
        var members = host.Backend.Run(player.Id, call =>
        {
            List<string> joined = [.. Enumerable.Range(0, 450).Select(number => SocialNetwork.Admit(call, $"Member {number}").SocialId)];
            AccountLinks.Link(call, call.Player, SocialNetwork.Admit(call, "Me"));
            return joined;
        });

        var token = host.Connect().Service<AccessToken>(ServiceCalls.SocialSignIn, new EmailLoginRequest(OldEmail, Password));
        Assert.Equal("Old Timer", host.Connect().Service<SocialProfile>(ServiceCalls.GetSocialProfile, new SocialRequest(token.Text)).Name);
        var friends = host.Connect().Service<SocialFriends>(ServiceCalls.GetSocialFriends, new SocialRequest(token.Text)).Data;
        // "Me" is admitted after the 450 numbered members, so the newest 400 are "Me" and the last
        // 399 of them, Member 51 to Member 449. The comparison also fixes their order, oldest
        // first.
        Assert.Equal(members[^399..], friends.Select(friend => friend.SocialId).Where(members.Contains));
        // House players come on top of the 400 and do not use up places.
        Assert.Equal(400 + host.Backend.Run(null, call => call.Players.House.Count), friends.Count);
    }
}
