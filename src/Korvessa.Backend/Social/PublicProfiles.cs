/*
 * Builds the view of a player that others see, from their wallet, level, identity and social
 * states. Of is generic so that a richer type, such as the squad's profile, gets the same fields;
 * Fetch uses it to answer a list of ids.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Social;

public static class PublicProfiles
{
    private const int MostAtOnce = 100;

    public static void Register(Functions functions) => functions.Bare<PublicProfilesRequest>("onFetchPublicProfiles", Fetch);

    public static T Of<T>(Player player) where T : PublicProfile, new() => new()
    {
        PlayfabId = player.Id,
        Coin = player.Wallet.Coins,
        AvatarId = player.State<Identity>().AvatarId,
        DisplayName = player.State<Identity>().ShownName,
        Level = player.Level,
        IsNudgeEnabled = player.State<NudgeSetting>().IsEnabled,
        Coplay = player.State<CoplayInfo>() with { },
        LastUpdateTime = player.State<Identity>().LastLogin is { } time ? DateText.From(time) : "",
    };

    private static PublicProfileHolder Fetch(Call call, PublicProfilesRequest request)
    {
        Refusal.Unless(request.PlayfabIdList.Count <= MostAtOnce, "That is too many players.", BackendError.BadRequest);
        // Null ids and ids without a player are dropped silently, so the answer may be shorter
        // than the request.
        return new() { ProfileList = [.. request.PlayfabIdList.OfType<string>().Select(call.Players.Find).OfType<Player>().Select(Of<PublicProfile>)] };
    }
}
