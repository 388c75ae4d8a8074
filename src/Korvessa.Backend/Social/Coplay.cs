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

    // TODO(social): count the squad members whose CoplayInfo is fresh, here and in the spin, and pay the bonus.
    private static CoplayBonus Start(Call call, ThemeRequest request)
    {
        Refusal.Unless(Machines.Of(call.Tuning).Find(request.ThemeId) != null, "There is no such machine.", BackendError.BadRequest);
        var presence = call.Player.State<CoplayInfo>();
        (presence.ThemeId, presence.IsPlayingTimeStamp) = (request.ThemeId, DateText.From(call.Now));
        return new();
    }

    private static void Stop(Call call)
    {
        var presence = call.Player.State<CoplayInfo>();
        (presence.ThemeId, presence.IsPlayingTimeStamp) = ("", "");
    }
}
