/*
 * Carries the requests and replies for reading an account, changing its name or picture, and
 * matching social ids to player ids.
 */
namespace Korvessa.Contracts;

public sealed record AccountInfoRequest(string PlayfabId);

/// <param name="SocialInfo">Null while no social account is linked.</param>
public sealed record AccountInfo(string PlayfabId, string Created, string DisplayName, string AvatarUrl, SocialAccountInfo? SocialInfo);

public sealed record SocialAccountInfo(string SocialId, string FullName);

public sealed record DisplayNameRequest(string DisplayName)
{
    /// <summary>
    /// Not enforced by this record. NameRule.Shown takes it as its default limit and counts UTF-16
    /// units, so one emoji can use up two or more.
    /// </summary>
    public const int MaxLength = 25;
}

public sealed record AvatarUrlRequest(string ImageUrl);

public sealed record SocialIdsRequest(List<string> SocialIds);

public sealed record SocialIdsResult(List<SocialIdPair> Data);

public sealed record SocialIdPair(string SocialId, string PlayfabId);
