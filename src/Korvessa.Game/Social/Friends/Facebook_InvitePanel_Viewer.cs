/*
 * Shares a short invite link, or the Android store link when none comes back.
 */
namespace Korvessa.Facebook.Core.Views;

public static class Facebook_InvitePanel_Viewer
{
    public static void OnShareClick() => DeepLinkInvites.getShortInviteLink(link =>
        ShareUtil.ShareTextMessageUsingShareSheet("Come and play Korvessa with me! " + (link == "" ? AppLinks.AndroidStoreLink : link)));
}
