/*
 * Keeps the latest squad reply in one static place and derives counts, lists and shares from it on
 * each read. Nothing derived is cached, so replacing CurrentTorvansSquadData changes all later
 * results, and panels must set it before they redraw.
 */
namespace Korvessa.ReferralSystem;

/// <summary>The player's squad, as the backend last told it.</summary>
public static class ReferralData
{
    public static SquadResult CurrentTorvansSquadData { get; set; } = new();

    public static string ReferralCode => LoginData.CurrentPlayfabId.ToUpperInvariant();
    public static long ReferralReward => PlayfabManager.instance.generalGameData.ReferralTitleData.ReferReward;
    public static int MaxReferralCound => PlayfabManager.instance.generalGameData.ReferralTitleData.MaxReferReward;
    public static PFReferral_PublicProfile MyPublicProfile => CurrentTorvansSquadData.PublicProfile;
    /// <summary>
    /// Comes from the player's profile rather than the squad data, so a new squad reply alone
    /// doesn't move it.
    /// </summary>
    public static TorvanSquadTimers RewardTimer => ProfileViewHandler.instance.LatestProfile.Timers.TorvansSquad;
    /// <summary>
    /// GrandChildren is keyed by the inviting member's id, then holds that member's invitees; this
    /// flattens the families into a new list.
    /// </summary>
    public static List<PFReferral_PublicProfile> AllGrandChildren => [.. Squad.GrandChildren.Values.SelectMany(family => family.Values)];

    private static TorvansSquadData Squad => CurrentTorvansSquadData.TorvansSquad;

    /// <summary>
    /// A member without an entry counts as 0.
    /// </summary>
    public static int MyChildrenCount(string playerId) => Squad.GrandChildren.GetValueOrDefault(playerId)?.Count ?? 0;

    public static List<PFReferral_PublicProfile> GetMyChildren(string playerId) => [.. (Squad.GrandChildren.GetValueOrDefault(playerId) ?? []).Values];

    public static PFReferral_PublicProfile? FindGrandChildren(string playerId) => AllGrandChildren.Find(each => each.PlayfabId == playerId);

    extension(PFReferral_PublicProfile member)
    {
        public string ShownName => new FriendInfo(member.PlayfabId, new(member.PlayfabId, member.DisplayName, member.AvatarId)).ShownName;
        public long OwnShares => member.NewShare + member.GrandChildrenShareNew;
        // With a NewShare of 100, a GrandChildrenShareNew of 20 and two invitees whose OwnShares
        // are 5 and 0, this gives 125.
        public long TotalNewShare => member.OwnShares + GetMyChildren(member.PlayfabId).Sum(each => each.OwnShares);
    }
}
