/*
 * Carries the friends list with its optional profiles, and picks one name to search by and another
 * to show.
 */
namespace Korvessa.Contracts;

public sealed record FriendsListRequest(bool IncludeSocialFriends);

public sealed record FriendsListResult(List<FriendInfo> Friends);

public sealed record FriendInfo(string FriendPlayfabId, FriendProfile? Profile)
{
    /// <summary>What a search is matched against.</summary>
    public string NameOrId => Profile is { DisplayName.Length: > 0 } ? Profile.DisplayName : FriendPlayfabId;

    /// <summary>
    /// A missing profile is passed on as an empty name, together with the id.
    /// </summary>
    public string ShownName => NameRule.ShownFor(Profile?.DisplayName ?? "", FriendPlayfabId);
}

public sealed record FriendProfile(string PlayerId, string DisplayName, string AvatarUrl);

public sealed record AddFriendRequest(string FriendPlayfabId);
