/*
 * Builds an invitation link from the store address and the player's id, and has the platform
 * shorten it. getShortInviteLink returns without waiting for the short link; the text arrives
 * through the callback, and Shorten turns a failed shortening into a text as well.
 */
using Korvessa.Platform.Links;

namespace Korvessa.DeepLinks;

/// <summary>The link that carries this player's referral code to a friend.</summary>
public static class DeepLinkInvites
{
    public static DynamicLink getLongInviteLink()
    {
        // With the id AB12 the target ends in &invitation=AB12, the key under which
        // StartContextAction looks for a code. The joining & needs a store link that already has a
        // query.
        var target = new Uri($"{AppLinks.AndroidStoreLink}&{StartContextKeys.InvitingFriend}={LoginData.CurrentPlayfabId}");
        var link = new DynamicLink(target, Addresses.Links, AppLinks.PackageId, AppLinks.PackageId);
        Log.Info($"Invite link to {target}: {link.LongLink}");
        return link;
    }

    /// <param name="onLink">Called once; with an empty text if the request was cancelled.</param>
    public static void getShortInviteLink(Action<string> onLink)
    {
        Deliver().Forget();

        async Task Deliver() => onLink(await Shorten(getLongInviteLink()));
    }

    private static async Task<string> Shorten(DynamicLink link)
    {
        try
        {
            var shortened = await KorvessaGame.Platform.Links.Shorten(link);
            Log.Info("Generated short link " + shortened.Url.AbsoluteUri);
            foreach (var warning in shortened.Warnings)
                Log.Info("DeepLink Invite Warning: " + warning);
            return shortened.Url.AbsoluteUri;
        }
        catch (OperationCanceledException)
        {
            Log.Error("GetShortLinkAsync was canceled.");
            return "";
        }
        catch (Exception exception)
        {
            Log.Error("GetShortLinkAsync encountered an error: " + exception);
            // The long link leads to the same target, so the friend still gets the code.
            return link.LongLink;
        }
    }
}
