/*
 * Keeps a social link in two places that must agree: the player's Identity.Social and the PlayerId
 * on the member's credential. Link writes both and Unlink clears both, so changes should go
 * through them. A device link has one end only, the PlayerId on the device's credential.
 */
namespace Korvessa.Backend.Accounts;

/// <summary>Adding ways into an account and taking them away. The caller proves both ends: the account by its login, the other by its secret.</summary>
public static class AccountLinks
{
    public static void Register(Functions functions)
    {
        functions.Service<LinkSocialRequest>(ServiceCalls.LinkSocialAccount, LinkSocial);
        functions.Service<NoData>(ServiceCalls.UnlinkSocialAccount, (call, _) => Unlink(call, call.Player));
        functions.Service<LinkDeviceRequest>(ServiceCalls.LinkDevice, LinkDevice);
        functions.Service<ContactEmailRequest>(ServiceCalls.SetContactEmail, SetContactEmail);
        functions.Enveloped("unlinkFacebookDone", ConfirmUnlink);
    }

    /// <summary>
    /// Clears no earlier link of either side; LinkSocial does that before calling it.
    /// </summary>
    public static void Link(Call call, Player player, SocialAccountInfo member) =>
        (player.State<Identity>().Social, Credential.OfSocialId(call, member.SocialId).PlayerId) = (member, player.Id);

    private static void LinkSocial(Call call, LinkSocialRequest request)
    {
        var member = SocialToken.Verify(call, request.AccessToken);
        var (linked, owner) = (call.Player.State<Identity>().Social, Credential.OfSocialId(call, member.SocialId).PlayerId);
        // Without Force, both ends must be free or already linked to each other.
        Refusal.Unless(request.Force || linked == null || linked.SocialId == member.SocialId,
            "This account is linked to another member.", BackendError.AccountAlreadyLinked);
        Refusal.Unless(request.Force || owner == null || owner == call.Player.Id,
            "This member is linked to another account.", BackendError.LinkedAccountAlreadyClaimed);
        // Old links go first, or the caller's former member would still point to this account. If
        // the owner is the caller, the second Unlink finds no link and does nothing.
        Unlink(call, call.Player);
        if (owner != null)
            Unlink(call, call.Players[owner]);
        Link(call, call.Player, member);
    }

    private static void Unlink(Call call, Player player)
    {
        var identity = player.State<Identity>();
        if (identity.Social != null)
            (Credential.OfSocialId(call, identity.Social.SocialId).PlayerId, identity.Social) = (null, null);
    }

    private static void LinkDevice(Call call, LinkDeviceRequest request)
    {
        // The device is proved before its owner is looked at, and Force doesn't skip that.
        var device = Logins.ProveDevice(call, request.AndroidDeviceId, request.DeviceKey);
        Refusal.Unless(request.Force || device.PlayerId == null || device.PlayerId == call.Player.Id,
            "This device is linked to another account.", BackendError.LinkedAccountAlreadyClaimed);
        device.PlayerId = call.Player.Id;
    }

    private static void SetContactEmail(Call call, ContactEmailRequest request)
    {
        Refusal.Unless(Passwords.IsEmail(request.Email), "That is not an e-mail address.", BackendError.BadRequest);
        // Trimmed only after the check, which sees the text as sent.
        call.Player.State<Identity>().ContactEmail = request.Email.Trim();
    }

    private static void ConfirmUnlink(Call call)
    {
        var identity = call.Player.State<Identity>();
        // Clears the flag only once no social link is left; it never sets it.
        identity.MustUnlink &= identity.Social != null;
    }
}
