/*
 * Holds what a profile shows to others, and fetches such profiles in batches by id.
 */
namespace Korvessa.Contracts;

/// <summary>What any player may see of another.</summary>
public class PublicProfile
{
    public string PlayfabId = "";
    public long Coin;
    public string AvatarId = "";
    public string DisplayName = "";
    public int Level;
    public bool IsNudgeEnabled;
    public CoplayInfo Coplay = new();
    public string LastUpdateTime = "";
    public string LastCollect = "";

    /// <summary>
    /// False for a new object, or for JSON without the id, since both leave it empty.
    /// </summary>
    public bool IsValid => PlayfabId != "";
}

public sealed record PublicProfilesRequest(List<string> PlayfabIdList);

public sealed class PublicProfileHolder
{
    public List<PublicProfile> ProfileList = [];
}
