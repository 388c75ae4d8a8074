/*
 * Shows a leader their squad: the members, what each has earned them, and whom those members
 * invited. Fetch notes the first look, lets HouseSquads catch up, and then has Of build the whole
 * picture, while FetchGrandChildren answers for one member. MembersOf pairs each member's record
 * with its player, and Nudges, SquadShares and HouseSquads walk the squad through it as well.
 */
using Korvessa.Backend.Core;
using static Korvessa.Contracts.PFReferral_FetchGrandChildResult;

namespace Korvessa.Backend.Social;

/// <summary>A squad as its leader is shown it.</summary>
public static class SquadRoster
{
    public static void Register(Functions functions)
    {
        functions.Bare("rsFetchTorvanSquadData", Fetch);
        functions.Bare<ChildRequest>("rsFetchGrandChildren", FetchGrandChildren);
    }

    /// <summary>The grandchildren's shares are listed with their leader only: the game adds up both places for a row, but one for the total.</summary>
    public static SquadResult Of(Call call)
    {
        var squad = new TorvansSquadData();
        foreach (var (member, player) in MembersOf(call, call.Player))
        {
            // The same object goes into Children, so the values set on it below reach the result.
            var profile = squad.Children[member.Id] = Describe(call, player);
            (profile.NewShare, profile.GrandChildrenShareNew) = (member.Share, member.GrandChildShares.Values.Sum());
            (profile.LastCollect, profile.LastNudged) = (TextOf(member.LastCollect), TextOf(member.LastNudged));
            profile.NextNudge = TextOf(Nudges.WaitEnd(call, member));
            squad.GrandChildren[member.Id] = InviteesOf(call, player).ToDictionary(each => each.Id, each => Describe(call, each));
        }

        return new() { TorvansSquad = squad, PublicProfile = Describe(call, call.Player) };
    }

    /// <summary>Without the house players, where those have been switched off since they joined.</summary>
    public static IEnumerable<(Squad.Member Member, Player Player)> MembersOf(Call call, Player leader)
    {
        // Runs lazily over the live list, so Members must not be added to or removed from while a
        // caller is still enumerating.
        foreach (var member in leader.State<Squad>().Members)
        {
            if (call.Players.Find(member.Id) is { } player)
                yield return (member, player);
        }
    }

    /// <summary>
    /// A house player's invitees follow from the order of the house list, a real player's from
    /// their own Squad state.
    /// </summary>
    private static IEnumerable<Player> InviteesOf(Call call, Player member) =>
        member.IsHouse ? HouseSquads.InviteesOf(call, member) : MembersOf(call, member).Select(each => each.Player);

    private static PFReferral_TorvansSquadDataFetchResult Fetch(Call call)
    {
        // Must come before CatchUp, which does nothing without it and counts the recruits' delays
        // from it. Later looks keep the first time.
        call.Player.State<Squad>().FirstLook ??= call.Now;
        HouseSquads.CatchUp(call);
        return new(Of(call), Profiles.Of(call));
    }

    private static PFReferral_FetchGrandChildResult FetchGrandChildren(Call call, ChildRequest request)
    {
        // The id must be one of the caller's own members and still have a player.
        if (call.Player.State<Squad>().Find(request.ChildId) is not { } member || call.Players.Find(member.Id) is not { } child)
            return new(Success: false, ResultReason.GCKeyNotFound, []);
        var invitees = InviteesOf(call, child).Select(each => Describe(call, each)).ToList();
        // An invitee without an entry has earned the caller nothing yet and shows 0.
        invitees.ForEach(each => each.NewShare = member.GrandChildShares.GetValueOrDefault(each.PlayfabId));
        return new(Success: true, invitees.Count > 0 ? ResultReason.SuccessWithList : ResultReason.SuccessWithoutList, invitees);
    }

    private static PFReferral_PublicProfile Describe(Call call, Player player)
    {
        var profile = PublicProfiles.Of<PFReferral_PublicProfile>(player);
        // Dated now, in place of the last login that PublicProfiles uses.
        if (player.IsHouse)
            profile.LastUpdateTime = DateText.From(call.Now);
        return profile;
    }

    private static string TextOf(DateTime? time) => time is { } known ? DateText.From(known) : "";
}
