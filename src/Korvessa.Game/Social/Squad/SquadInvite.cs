/*
 * Shares an invitation from a button: it disables the button, asks for a short link, and opens the
 * share sheet when the link arrives.
 */
namespace Korvessa.ReferralSystem;

internal static class SquadInvite
{
    /// <param name="button">Rests until the message has been shared.</param>
    /// <param name="compose">Makes the message from the link.</param>
    public static void Share(Button button, Func<string, string> compose)
    {
        UiSounds.Play(SoundEnum.Click);
        SquadCalls.CountClick(AnalyticsKeys.TimesClicked_ZtInvite);
        button.Interactable = false;
        DeepLinkInvites.getShortInviteLink(link =>
        {
            // The panel may have closed while the link was fetched; then nothing is shared or
            // reported.
            if (button.IsDestroyed)
                return;
            // An empty link falls back to a text with the store link, so compose never receives an
            // empty one.
            ShareUtil.ShareTextMessageUsingShareSheet(link == "" ? SquadTexts.WithoutLink() : compose(link));
            button.Interactable = true;
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.SHARE_InviteLink, "ReferralCode", ReferralData.ReferralCode);
        });
    }
}
