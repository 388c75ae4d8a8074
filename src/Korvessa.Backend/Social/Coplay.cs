/*
 * Keeps a stamp of when each player was last at a machine, and turns the squad members with a
 * fresh one into a bonus percentage. Opening a machine and each spin both go through SitDown,
 * which renews the caller's stamp and counts who is playing; AddBonus then applies the percentage
 * to the line win. Stopping clears the stamp.
 */
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Social;

/// <summary>Who is at a machine just now, which earns their squad leader a bonus.</summary>
public static class Coplay
{
    public static void Register(Functions functions)
    {
        functions.Bare<ThemeRequest>("coplayFetchCurrentBonusData", Start);
        functions.Enveloped("coplayStopPlaying", Stop);
    }

    /// <summary>Adds the bonus to what the lines won.</summary>
    public static void AddBonus(Spin spin)
    {
        var (bonus, outcome) = (spin.Reply.BonusData = SitDown(spin.Call, spin.Machine.Id), spin.Outcome);
        // The multiplier's chest is shown as exactly its pot times its factor.
        if (!outcome.Before.ClosesChest)
            bonus.BonusWin = outcome.CoplayWin = SquadTuning.Percent(outcome.LineWin, (int)bonus.BonusPercent);
        spin.Reply.Children = bonus.OnlineChildren;
    }

    private static CoplayBonus Start(Call call, ThemeRequest request)
    {
        Refusal.Unless(Machines.Of(call.Tuning).Find(request.ThemeId) != null, "There is no such machine.", BackendError.BadRequest);
        // House squads are brought up to date before SitDown asks which of their members are
        // playing; a spin goes without this step.
        HouseSquads.CatchUp(call);
        return SitDown(call, request.ThemeId);
    }

    private static CoplayBonus SitDown(Call call, string themeId)
    {
        var (presence, rules) = (call.Player.State<CoplayInfo>(), SquadTuning.Of(call).Coplay);
        (presence.ThemeId, presence.IsPlayingTimeStamp) = (themeId, DateText.From(call.Now));
        // House players are judged by their squad's own rule, real ones by their stamp.
        var playing = SquadRoster.MembersOf(call, call.Player)
            .Where(each => each.Player.IsHouse ? HouseSquads.IsPlaying(call, each.Member) : IsFresh(each.Player.State<CoplayInfo>()))
            .Select(each => PublicProfiles.Of<PublicProfile>(each.Player)).ToList();
        return new()
        {
            OnlineChildren = playing,
            TotalChildPlaying = playing.Count,
            BonusPercent = rules.PercentFor(playing.Count),
        };

        // A stamp that reads as null compares as false, so it counts as not playing. With
        // FreshSeconds at 60, a stamp of 12:00:00 no longer counts at 12:01:00.
        bool IsFresh(CoplayInfo info) => DateText.Read(info.IsPlayingTimeStamp)?.AddSeconds(rules.FreshSeconds) > call.Now;
    }

    /// <summary>
    /// Without this, the player would count as playing until the stamp went stale.
    /// </summary>
    private static void Stop(Call call)
    {
        var presence = call.Player.State<CoplayInfo>();
        (presence.ThemeId, presence.IsPlayingTimeStamp) = ("", "");
    }
}
