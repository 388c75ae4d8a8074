using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Social;

/// <summary>A player's friends: those they added, the other members of the social network, and the house players.</summary>
public sealed class Friendships
{
    private const int MostAdded = 1000;

    public List<string> Added = [];

    public static void Register(Functions functions)
    {
        functions.Service<FriendsListRequest>(ServiceCalls.GetFriendsList, List);
        functions.Service<AddFriendRequest>(ServiceCalls.AddFriend, Add);
    }

    /// <summary>By name, with real people first.</summary>
    public static List<Player> Of(Call call, bool withSocialFriends = true)
    {
        var added = call.Player.State<Friendships>().Added.Select(call.Players.Find).OfType<Player>();
        var members = withSocialFriends && IsMember(call.Player) ? call.Players.Having<Identity>().Where(IsMember) : [];
        var friends = added.Union(members).Union(call.Players.House).Where(friend => friend != call.Player);
        return [.. friends.OrderBy(friend => friend.IsHouse).ThenBy(friend => friend.State<Identity>().DisplayName, StringComparer.OrdinalIgnoreCase)];

        static bool IsMember(Player player) => player.State<Identity>().Social != null;
    }

    private static FriendsListResult List(Call call, FriendsListRequest request) => new(Of(call, request.IncludeSocialFriends).ConvertAll(friend =>
    {
        var identity = friend.State<Identity>();
        return new FriendInfo(friend.Id, new(friend.Id, identity.DisplayName, identity.AvatarId));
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
