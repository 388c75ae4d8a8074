namespace Korvessa.Contracts;

/// <summary>A squad member as their leader sees them. The shares are what the leader has yet to collect.</summary>
public class PFReferral_PublicProfile : PublicProfile
{
    public long NewShare;
    public long GrandChildrenShareNew;
    public string LastNudged = "";

    /// <summary>Empty for a member who may be nudged now.</summary>
    public string NextNudge = "";
}

/// <summary>Children entered the player's code, and grandchildren a child's. All keys are player ids.</summary>
public sealed class TorvansSquadData
{
    public Dictionary<string, PFReferral_PublicProfile> Children = [];
    public Dictionary<string, Dictionary<string, PFReferral_PublicProfile>> GrandChildren = [];
}

public sealed class SquadResult
{
    public TorvansSquadData TorvansSquad = new();
    public PFReferral_PublicProfile PublicProfile = new();

    public bool HasChildren => TorvansSquad is { Children.Count: > 0 };
}

public sealed record ChildRequest(string ChildId);

/// <param name="PlayerName">Not trusted: the message names whoever logged in.</param>
public sealed record NudgeRequest(List<string> PlayersToNudge, string PlayerName, int Priority, string Type, string Id);

public sealed record PFReferral_TorvansSquadDataFetchResult(SquadResult SquadData, Profile Profile);

public sealed record PFReferral_CollectChildShareResult(
    bool Success, PFReferral_CollectChildShareResult.ResultReason Reason, long Amount, Profile Profile, SquadResult SquadData)
{
    public enum ResultReason { SuccessWithAmount, NoChildAvailable, NoNewCoinsToCollect }
}

public sealed record PFReferral_FetchGrandChildResult(
    bool Success, PFReferral_FetchGrandChildResult.ResultReason Reason, List<PFReferral_PublicProfile> GrandChildren)
{
    public enum ResultReason { SuccessWithList, SuccessWithoutList, GCKeyNotFound }
}

public sealed record PFReferral_RewardResult(bool IsRewardAvailable, PFReferral_RewardResult.ResultReason Reason, int NewPlayersJoined, long Amount)
{
    public enum ResultReason { Failed, Success }
}

public sealed record PFReferral_NudgeSentResult(bool Success, PFReferral_NudgeSentResult.ReasonEnum Reason, string NextNudge = "")
{
    public enum ReasonEnum { Success, PlayfabIdNotFound, NudgeDisabledForUser, NudgeTimerNotReady }
}
