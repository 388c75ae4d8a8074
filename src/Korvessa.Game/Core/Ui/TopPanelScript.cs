/*
 * Turns presses on the top bar into sounds and navigation. Shop and piggy bank presses pass
 * through Open, which plays the pop-up sound and then runs the matching router method. Going back
 * loads the main menu directly.
 */
namespace Korvessa.Core.Ui;

/// <summary>What the top bar's buttons do.</summary>
public sealed class TopPanelScript : Component
{
    private static UI_Butten_Events Router => UI_Butten_Events.instance;

    /// <summary>Does nothing in the middle of a paid spin.</summary>
    public void OnBackButtonClick()
    {
        // With no machine present there is no spin to protect, so the press passes; otherwise it
        // needs a free spin or a completed one.
        if (GameplayScript.instanceOrNull is null or { IS_FREE_SPIN: true } or { isSpinningComplete: true })
            LoadMainMenuScene();
    }

    public void LoadMainMenuScene()
    {
        UiSounds.Play(SoundEnum.Click);
        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu, isThemed: GameplayScript.instanceOrNull != null);
    }

    public void OnShopButtonClick() => Open(Router.OnShowShopClick);

    public void OnShopCoinClick() => Open(Router.OnShopCoinClick);

    public void OnShopDiamondClick() => Open(Router.OnShopDiamondClick);

    public void OnPiggyBankClick() => Open(Router.OnPiggyBankClick);

    /// <summary>
    /// Not wrapped in Open, because the router's method plays its own click and a press would sound
    /// twice.
    /// </summary>
    public void OnSpeicialOfferClick() => Router.OnSpecialOfferClick();

    public void OnProfilePicClick() => MiniSceneLoader.ShowPlayerProfilePanel(hideSettings: false);

    public void OnSideMenuPanelClick() => Router.ShowSideMenuPanel();

    private static void Open(Action popUp)
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        popUp();
    }
}
