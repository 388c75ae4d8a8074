/*
 * Stores a player's choice about nudges, which Nudges reads before it sends one and PublicProfiles
 * shows to others; until the player changes it, nudges are allowed.
 */
using Korvessa.Backend.Core;

namespace Korvessa.Backend.Social;

/// <summary>Whether a player's squad may nudge them.</summary>
public sealed class NudgeSetting
{
    public bool IsEnabled = true;

    public static void Register(Functions functions) => functions.Bare<NudgeSettingRequest>("pushOnNudgeNotificationSettingChange", Change);

    private static PFNudgeResult Change(Call call, NudgeSettingRequest request)
    {
        call.Player.State<NudgeSetting>().IsEnabled = request.IsNudgeEnabled;
        return new(Success: true, Profiles.Of(call));
    }
}
