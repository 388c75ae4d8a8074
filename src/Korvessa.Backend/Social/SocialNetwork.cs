using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Social;

/// <summary>A small social network of the backend's own, in which all members are friends. Membership is apart from any game account.</summary>
public static class SocialNetwork
{
    private const int MostFriends = 400;
    private const long FirstId = 100_000_000_000_000;

    public static void Register(Functions functions)
    {
        functions.Prepared<SocialSignUp>(ServiceCalls.SocialSignUp, SignUp);
        functions.Prepared<EmailLoginRequest>(ServiceCalls.SocialSignIn, SignIn);
        functions.Anonymous<SocialRequest>(ServiceCalls.SocialSignOut, SignOut);
        functions.Anonymous<SocialRequest>(ServiceCalls.GetSocialProfile, Profile);
        functions.Anonymous<SocialRequest>(ServiceCalls.GetSocialFriends,
            (call, request) => new SocialFriends([.. FriendsOf(call, SocialToken.Verify(call, request.AccessToken).SocialId)
                .Select(member => member with { FullName = NameRule.Shown(member.FullName) })]));
    }

    /// <summary>The newest other members, then the house players. It reads two pages of members, however many there are.</summary>
    public static List<SocialAccountInfo> FriendsOf(Call call, string socialId)
    {
        var last = Roll(call).Count / MostFriends;
        return
        [
            .. Page(call, last - 1).Concat(Page(call, last)).Where(member => member.SocialId != socialId).TakeLast(MostFriends),
            .. call.Players.House.Select(house => house.State<Identity>().Social).OfType<SocialAccountInfo>(),
        ];
    }

    /// <summary>A new member, who has no password yet.</summary>
    public static SocialAccountInfo Admit(Call call, string name)
    {
        string id;
        do
            id = $"{call.Random.NextInt64(FirstId, 10 * FirstId)}";
        while (call.Shared<SocialAddress>(id).FullName != "");
        var member = new SocialAccountInfo(id, name);
        Enrol(call, Roll(call), member);
        return member;
    }

    /// <summary>The members, in the order they joined, in pages: a page for each <see cref="MostFriends"/>.</summary>
    private static MemberRoll Roll(Call call)
    {
        var (roll, unpaged) = (call.Shared<MemberRoll>(), call.Shared<SocialMembers>().All);
        foreach (var member in unpaged)
            Enrol(call, roll, member);
        unpaged.Clear();
        return roll;
    }

    private static void Enrol(Call call, MemberRoll roll, SocialAccountInfo member)
    {
        Page(call, roll.Count++ / MostFriends).Add(member);
        call.Shared<SocialAddress>(member.SocialId).FullName = member.FullName;
    }

    private static List<SocialAccountInfo> Page(Call call, int page) => page < 0 ? [] : call.Shared<SocialMembers>($"members:{page}").All;

    private static Func<Call, object> SignUp(Beforehand beforehand, SocialSignUp request)
    {
        var name = AccountDetails.CheckedName(request.Name.Trim());
        var hash = Passwords.HashForNew(request.Email, request.Password);
        return call =>
        {
            var login = LoginOf(call, request.Email);
            Refusal.Unless(login.SecretHash == "", "This e-mail address already has an account.", BackendError.EmailTaken);

            // A member is kept for good, and is every other member's friend, so a household makes only a few, as of game accounts.
            AccountsMade.Count(call);
            var member = Admit(call, name);
            (login.SecretHash, login.SocialId) = (hash, member.SocialId);
            call.Shared<SocialAddress>(member.SocialId).Email = request.Email.Trim();
            return TokenFor(call, member);
        };
    }

    private static Func<Call, object> SignIn(Beforehand beforehand, EmailLoginRequest request)
    {
        Passwords.Check(beforehand, request.Email, call => LoginOf(call, request.Email), request.Password);
        return call =>
        {
            var id = LoginOf(call, request.Email).SocialId ?? "";
            Roll(call);
            return TokenFor(call, new(id, call.Shared<SocialAddress>(id).FullName));
        };
    }

    private static NoData SignOut(Call call, SocialRequest request)
    {
        SocialToken.Revoke(call, request.AccessToken);
        return new();
    }

    private static SocialProfile Profile(Call call, SocialRequest request)
    {
        var member = SocialToken.Verify(call, request.AccessToken);
        return new(member.SocialId, member.FullName, call.Shared<SocialAddress>(member.SocialId).Email);
    }

    private static AccessToken TokenFor(Call call, SocialAccountInfo member) => new(member.SocialId, SocialToken.Issue(call, member));

    private static Credential LoginOf(Call call, string email) => call.Shared<Credential>("member:" + email.Trim().ToLowerInvariant());

    /// <summary>A page of members; without a key, those who joined before there were pages.</summary>
    private sealed class SocialMembers
    {
        public List<SocialAccountInfo> All = [];
    }

    private sealed class MemberRoll
    {
        public int Count;
    }

    /// <summary>What is kept of one member.</summary>
    private sealed class SocialAddress
    {
        public string Email = "";
        public string FullName = "";
    }
}
