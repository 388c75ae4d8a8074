/*
 * Serves two calls on the player's own state: one stores a checked avatar id in Identity, the
 * other reads named values from Statistics. Both check the request before they touch that state.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;

namespace Korvessa.Backend.Lobby;

/// <summary>What the profile pop-up shows and changes.</summary>
public static class PlayerDetails
{
    private const int LongestBuiltInAvatar = 5;
    private const int MostStats = 50;

    public static void Register(Functions functions)
    {
        functions.Enveloped<AvatarRequest>("onUpdateProfilePicture", ChooseAvatar);
        functions.Enveloped<FetchStatsRequest>("fetchStats", FetchStats);
    }

    // Other players' games are sent this text, and fetch it if it is an address.
    private static void ChooseAvatar(Call call, AvatarRequest request)
    {
        var id = request.AvatarId;
        // One to five ASCII digits count as built-in: "12" passes, while "" and "123456" must pass
        // as a picture address instead.
        var isBuiltIn = id.Length is > 0 and <= LongestBuiltInAvatar && id.All(char.IsAsciiDigit);
        Refusal.Unless(isBuiltIn || AccountDetails.IsPictureAddress(id), "That is not an avatar.", BackendError.BadRequest);
        call.Player.State<Identity>().AvatarId = id;
    }

    private static PFCloud_FetchStatsResult FetchStats(Call call, FetchStatsRequest request)
    {
        Refusal.Unless(request.RequiredStats.Count <= MostStats, "That is too many statistics.", BackendError.BadRequest);
        var statistics = call.Player.State<Statistics>();
        // OfType drops null keys, though the limit above counts them, so the reply can be shorter
        // than the request.
        return new([.. request.RequiredStats.OfType<string>().Select(key => new PlayerStatObject(key, statistics.Of(key), increment: false))]);
    }
}
