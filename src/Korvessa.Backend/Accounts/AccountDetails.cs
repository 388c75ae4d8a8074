/*
 * Registers the calls that read and change a player's identity, each handled by one method here.
 * Requests are checked before anything is written, and the changes go straight into the caller's
 * own Identity state. Reads differ in reach: Info answers only about the caller, while UserData
 * and PlayerIdsOf answer about others too. Both name setters share CheckedName but write different
 * fields.
 */
namespace Korvessa.Backend.Accounts;

/// <summary>Reading and changing who a player is.</summary>
public static class AccountDetails
{
    private const int LongestAddress = 500;
    private const int MostIds = 500;

    public static void Register(Functions functions)
    {
        functions.Service<AccountInfoRequest>(ServiceCalls.GetAccountInfo, Info);
        functions.Service<UserDataRequest>(ServiceCalls.GetUserData, UserData);
        functions.Service<SocialIdsRequest>(ServiceCalls.GetPlayerIdsOfSocialIds, PlayerIdsOf);
        functions.Service<DisplayNameRequest>(ServiceCalls.UpdateDisplayName, SetAccountName);
        functions.Service<AvatarUrlRequest>(ServiceCalls.UpdateAvatarUrl, SetAvatarUrl);
        functions.Enveloped<DisplayNameRequest>("onUpdateDisplayName", SetDisplayName);
        functions.Enveloped("markAsTestAccount", MarkAsTestAccount);
    }

    /// <summary>Only the social network's own: other players' games fetch it, and any other host could watch them or lie on their own network.</summary>
    public static bool IsPictureAddress(string text) => text.Length <= LongestAddress && text.StartsWith(Addresses.SocialPictures, StringComparison.Ordinal);

    private static AccountInfo Info(Call call, AccountInfoRequest request)
    {
        // Letter case is ignored, so an id in other capitals still counts as the caller's own.
        Refusal.Unless(call.Player.Id.Equals(request.PlayfabId, StringComparison.OrdinalIgnoreCase), "Another player's account is private.");
        var identity = call.Player.State<Identity>();
        return new(call.Player.Id, DateText.From(identity.Created), NameRule.Shown(identity.AccountName), identity.AvatarUrl, identity.Social);
    }

    /// <summary>Only what anyone may know of a player.</summary>
    private static UserDataResult UserData(Call call, UserDataRequest request)
    {
        var player = call.Players[request.PlayfabId];
        var (identity, duels) = (player.State<Identity>(), player.State<PlayerOnlineStats>());
        Dictionary<string, object> known = new()
        {
            [PlayerDataKeys.PlayerProfileData] = new PlayerProfileData { DisplayName = identity.ShownName, AvatarId = identity.AvatarId, onlineStats = duels },
            [PlayerDataKeys.PlayerOnlineStats] = duels,
        };
        // No keys asked for means both records; unknown keys are left out without an error. The
        // date on each record is the time of this call, not of the last change.
        return new(known.Where(pair => request.Keys.Count == 0 || request.Keys.Contains(pair.Key))
            .ToDictionary(pair => pair.Key, pair => new UserDataRecord(Json.Write(pair.Value), DateText.From(call.Now))));
    }

    private static SocialIdsResult PlayerIdsOf(Call call, SocialIdsRequest request)
    {
        Refusal.Unless(request.SocialIds.Count <= MostIds, "That is too many ids.", BackendError.BadRequest);
        // Ids that belong to no player are dropped, so the answer may be shorter than the request.
        // The rest keep their order, and an id sent twice is answered twice.
        return new([.. request.SocialIds.Select(id => new SocialIdPair(id, Credential.OfSocialId(call, id).PlayerId ?? "")).Where(pair => pair.PlayfabId != "")]);
    }

    /// <summary>
    /// This is the name that Info returns; onUpdateDisplayName sets DisplayName instead, and
    /// neither changes the other.
    /// </summary>
    private static void SetAccountName(Call call, DisplayNameRequest request) => call.Player.State<Identity>().AccountName = CheckedName(request.DisplayName);

    private static void SetDisplayName(Call call, DisplayNameRequest request) => call.Player.State<Identity>().DisplayName = CheckedName(request.DisplayName);

    private static void SetAvatarUrl(Call call, AvatarUrlRequest request)
    {
        // An empty address is allowed and clears the picture.
        Refusal.Unless(request.ImageUrl == "" || IsPictureAddress(request.ImageUrl), "That is not a picture's address.", BackendError.BadRequest);
        call.Player.State<Identity>().AvatarUrl = request.ImageUrl;
    }

    private static void MarkAsTestAccount(Call call) => call.Player.State<Identity>().IsTestAccount = true;

    // Short names pass: one taken from the social network may have two letters.
    internal static string CheckedName(string name)
    {
        // Length counts UTF-16 units, so an emoji outside the basic plane takes two or more.
        Refusal.Unless(name.Length is > 0 and <= DisplayNameRequest.MaxLength,
            $"A name is one line of at most {DisplayNameRequest.MaxLength} characters.", BackendError.BadRequest);
        Refusal.Unless(NameRule.Allows(name), "A name can't have unseen characters, such as line breaks or marks that turn text around.", BackendError.BadRequest);
        // Returned just as it came, without trimming, so callers can store the result directly.
        return name;
    }
}
