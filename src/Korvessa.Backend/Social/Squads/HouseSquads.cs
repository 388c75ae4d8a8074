using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Social;

/// <summary>How house players join a squad and play in it. Nothing runs in the background: their play is made up when it is asked about.</summary>
public static class HouseSquads
{
    // A recruit is followed in the list of house players by those whom they may have invited.
    private const int FamilySize = 3;
    private const int MinutesInSitting = 20;
    private const int SittingsInRound = 3;

    public static void CatchUp(Call call)
    {
        if (call.Player.State<Squad>() is not { FirstLook: { } firstLook } squad)
            return;
        var due = SquadTuning.Of(call).House.JoinAfterMinutes.Count(minutes => firstLook.AddMinutes(minutes) <= call.Now);
        var families = call.Players.House.Chunk(FamilySize).Select(family => family[0]).Where(house => house.Id != squad.LeaderId);
        foreach (var recruit in families.OrderBy(house => Roll(call.Player.Id + house.Id, 0)).Take(due).Where(house => squad.Find(house.Id) == null))
            Referrals.Admit(call, call.Player, new() { Id = recruit.Id, SimulatedUntil = call.Now.AddHours(-1) });

        foreach (var (member, player) in SquadRoster.MembersOf(call, call.Player))
            Play(call, member, player);
    }

    public static IEnumerable<Player> InviteesOf(Call call, Player house) =>
        call.Players.House.SkipWhile(each => each != house).Skip(1).Take(Roll(house.Id, 0) % FamilySize);

    /// <summary>They sit down now and then, and whenever they are nudged.</summary>
    public static bool IsPlaying(Call call, Squad.Member member) => member.LastNudged?.AddMinutes(MinutesInSitting) > call.Now
        || Roll(member.Id, call.Now.Ticks / TimeSpan.TicksPerMinute / MinutesInSitting) % SittingsInRound == 0;

    /// <summary>The bonus that a player whose squad is the whole house family has on average over the sittings, nudges left aside.</summary>
    public static double AverageCoplayPercent(SquadTuning tuning)
    {
        var (members, chance) = (tuning.House.JoinAfterMinutes.Count, 1.0 / SittingsInRound);
        var (percent, ways) = (0.0, 1.0);
        for (var playing = 0; playing <= members; playing++)
        {
            percent += ways * Math.Pow(chance, playing) * Math.Pow(1 - chance, members - playing) * tuning.Coplay.PercentFor(playing);
            ways = ways * (members - playing) / (playing + 1);
        }

        return percent;
    }

    /// <summary>How the caller sees a house player in the chat: at a machine for just as long as they would count for the co-play bonus.</summary>
    public static StatusUpdate StatusOf(Call call, string id) =>
        new(id, IsPlaying(call, call.Player.State<Squad>().Find(id) ?? new() { Id = id }) ? ChatStatus.Playing : ChatStatus.Offline, "");

    /// <summary>A number that looks random, but is the same for the same name and turn in every run.</summary>
    public static int Roll(string name, long turn) => new Random(name.Aggregate((int)turn, (seed, letter) => unchecked(seed * 1_000_003 + letter))).Next();

    private static void Play(Call call, Squad.Member member, Player house)
    {
        if (member.SimulatedUntil is not { } since || (int)(call.Now - since).TotalHours is not (> 0 and var hours))
            return;
        var tuning = SquadTuning.Of(call);
        member.SimulatedUntil = since.AddHours(hours);
        member.Share += SquadTuning.Percent(Winnings(), tuning.SharePercent);
        foreach (var invitee in InviteesOf(call, house))
            member.AddFrom(invitee.Id, SquadTuning.Percent(Winnings(), tuning.GrandChildSharePercent));

        long Winnings() =>
            (long)(Math.Min(hours, tuning.House.MostHoursAway) * tuning.House.BetsWonEachHour * call.DefaultBet * (0.5 + call.Random.NextDouble()));
    }
}
