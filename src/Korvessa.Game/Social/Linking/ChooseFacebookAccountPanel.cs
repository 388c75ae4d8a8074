/*
 * Settles which of two members the game account is linked to. Refusing hands over to Abandon.
 * Agreeing runs a chain in which each step waits for the one before: the old member is unlinked,
 * the new one is linked by force, and then the member's data is sent, the player logs in again and
 * the panels close. A failed unlink ends the chain with a message.
 */
using Korvessa.Facebook.PlayfabLinking;

namespace Korvessa.PlayfabLinkingPanels;

/// <summary>The game account is linked to another member: keep that link, or move it to the one who has just signed in.</summary>
public sealed class ChooseFacebookAccountPanel : GamePanel
{
    public readonly ChooseFacebookAccountObject[] AccountDetailViews = [new(), new()];

    private static FacebookPlayfabLinkHandler Links => FacebookPlayfabLinkHandler.instance;

    public void ShowPanel(FacebookPlayerData current, FacebookPlayerData fresh)
    {
        Show();
        // The first card is the member linked now, the second the one who has just signed in.
        AccountDetailViews[0].SetUp(current);
        AccountDetailViews[1].SetUp(fresh);
    }

    public void OnNoClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Links.Abandon();
    }

    public void OnLinkClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Links.UnLinkFacebookAccount(AfterUnlinkFinish, AfterUnlinkFailed);
        GeneralCanvasManager.instance.ShowTransparentLoading();
    }

    private static void AfterUnlinkFailed() => FacebookPlayfabLinkHandler.GiveUp("Could not Unlink facebook from current Account", "Try again later.");

    /// <summary>
    /// Runs only after the unlink has succeeded, so the account has let go of the old member by
    /// then.
    /// </summary>
    private void AfterUnlinkFinish() => Links.LinkToPlayfab(force: true, OnLinkingSuccess);

    private void OnLinkingSuccess(bool isLinked)
    {
        if (!isLinked)
            return;
        Links.UpdateFacebookDataOnPlayfab(true);
        LoginManager.instance.Login();
        GeneralCanvasManager.instance.HideTransparentLoading();
        MiniSceneLoader.HideLinkingErrorScene();
        Hide();
    }
}

public sealed class ChooseFacebookAccountObject : Component
{
    public Label PlayerName = null!;
    public PlayerProfilePicHolder PlayerImage = null!;

    public void SetUp(FacebookPlayerData member)
    {
        PlayerName.Text = member.DisplayName;
        // The name shows at once, while the picture follows when the routine has fetched it.
        StartRoutine(FBData.GetFacebookImage(member.FacebookId, PlayerImage.UpdateProfilePic_Sprite));
    }
}
