/*
 * Shows one of two game accounts and carries out the choice when its card is clicked. Choosing the
 * member's account takes one step, linking this device to it. Choosing the device's account takes
 * three: unlink the member, log in as a guest, then link the member there. Both ways end in
 * Finish, which opens the main menu.
 */
using Korvessa.Facebook.PlayfabLinking;

namespace Korvessa.PlayfabLinkingPanels;

/// <summary>One account's card, and what choosing it does. The member's account is the one that is logged in meanwhile.</summary>
public sealed class ChoosePlayfabAccountObject : Component
{
    public PlayerProfilePicHolder ProfileImage = null!;
    public Label NamePlate = null!;
    public Tag CoinPlate = null!;
    public Tag DiamondPlate = null!;
    public Tag LevelPlate = null!;

    public bool IsNew { get; private set; }

    private static FacebookPlayfabLinkHandler Links => FacebookPlayfabLinkHandler.instance;

    public void SetUp(PlayfabAccountData account, bool isNew)
    {
        (IsNew, NamePlate.Text) = (isNew, account.DisplayName);
        ProfileImage.UpdateProfilePic_Sprite(account.ProfilePic);
        CoinPlate.Text = NumberToString.GetString(account.Coins);
        DiamondPlate.Text = NumberToString.GetString(account.Diamond);
        LevelPlate.Text = NumberToString.GetString(account.Level);
    }

    public void OnButtonClick()
    {
        UiSounds.Play(SoundEnum.Click);
        GeneralCanvasManager.instance.ShowTransparentLoading();
        // The member's account is already logged in and linked, so only the device has to move.
        // For the other card it is the link that must move.
        if (IsNew)
            Links.ForceLinkDeviceId(Finish, Failing("Could not force link device to current Account"));
        else
            Links.UnLinkFacebookAccount(ReturnToDeviceAccount, Failing("Could not Unlink facebook from current Account"));
    }

    /// <summary>
    /// Turns a message into a callback, so that each step can report its own failure.
    /// </summary>
    private static Action Failing(string why) => () => FacebookPlayfabLinkHandler.GiveUp(why);

    /// <summary>
    /// The unlink must come before this login, since it works on the account that is logged in.
    /// LeadToMenu is false because the link is still to be made, and Finish opens the menu itself.
    /// </summary>
    private static void ReturnToDeviceAccount() =>
        LoginManager.instance.StartGuestLogin(LeadToMenu: false, LinkHere, Failing("Could not log back to old account using Device Id"));

    private static void LinkHere() => Links.LinkToPlayfab(force: true, isLinked =>
    {
        if (isLinked)
            Finish();
        else
            FacebookPlayfabLinkHandler.Note("Linking to facebook account failed.");
    });

    private static void Finish()
    {
        FacebookPlayfabLinkHandler.Note("Linking facebook to Playfab Successful");
        GeneralCanvasManager.instance.HideTransparentLoading();
        PlayfabLinkingPanelsView.instance.HideChoosePlayfabAccountPanel();
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
    }
}
