using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Social;

/// <summary>
/// A player's friends, who are friends both ways: the house players, the other members of the social network, and those whom each
/// has added. Adding alone makes nobody a friend, so a stranger can't send gifts to a player who never chose them.
/// </summary>
public sealed class Friendships
{
    private const int MostAdded = 1000;

    public List<string> Added = [];

    public static void Register(Functions functions)
    {
        functions.Service<FriendsListRequest>(ServiceCalls.GetFriendsList, List);
        functions.Service<AddFriendRequest>(ServiceCalls.AddFriend, Add);
    }

    /// <summary>
    /// By name, with real people first. Of the network's members, those it names as friends, its newest, and those whose gifts
    /// are waiting: a member who joined before the newest also names this player, and their gift counts only while they are listed.
    /// </summary>
    public static List<Player> Of(Call call, bool withSocialFriends = true)
    {
        var added = call.Player.State<Friendships>().Added.Select(call.Players.Find).OfType<Player>();
        var members = withSocialFriends && call.Player.State<Identity>().Social is { } social
            ? SocialNetwork.FriendsOf(call, social.SocialId).Select(member => Credential.OfSocialId(call, member.SocialId).PlayerId).OfType<string>()
                .Concat(call.Player.State<FriendGifts>().Waiting.Select(gift => gift.PlayfabId)).Select(call.Players.Find).OfType<Player>()
            : [];
        var friends = added.Union(members).Union(call.Players.House).Where(friend => AreFriends(call.Player, friend));
        return [.. friends.OrderBy(friend => friend.IsHouse).ThenBy(friend => friend.State<Identity>().ShownName, StringComparer.OrdinalIgnoreCase)];
    }

    public static bool AreFriends(Player one, Player other) => one != other
        && (one.IsHouse || other.IsHouse || (IsMember(one) && IsMember(other)) || (HasAdded(one, other) && HasAdded(other, one)));

    private static bool IsMember(Player player) => player.State<Identity>().Social != null;

    private static bool HasAdded(Player player, Player friend) => player.State<Friendships>().Added.Contains(friend.Id, StringComparer.OrdinalIgnoreCase);

    private static FriendsListResult List(Call call, FriendsListRequest request) => new(Of(call, request.IncludeSocialFriends).ConvertAll(friend =>
    {
        var identity = friend.State<Identity>();
        return new FriendInfo(friend.Id, new(friend.Id, identity.ShownName, identity.AvatarId));
    }));

    private static void Add(Call call, AddFriendRequest request)
    {
        var (friend, added) = (call.Players[request.FriendPlayfabId], call.Player.State<Friendships>().Added);
        Refusal.Unless(friend != call.Player, "A player can't be their own friend.");
        if (added.Contains(friend.Id))
            return;
        Refusal.Unless(added.Count < MostAdded, "The friends list is full.");
        added.Add(friend.Id);
    }
}
