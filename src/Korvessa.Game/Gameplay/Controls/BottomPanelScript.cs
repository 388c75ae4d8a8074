/*
 * Holds the widgets that BottomPanelLayout assigns and forwards the bar's presses: bet changes to
 * GameplayUI, help, options and shop to the UI_Butten_Events router. It keeps no bet or win of its
 * own; GameplayUI writes those labels through this singleton.
 */
namespace Korvessa.Gameplay;

/// <summary>The widgets of a machine's bottom bar, and where its presses go.</summary>
public sealed class BottomPanelScript : Singleton<BottomPanelScript>
{
    /// <summary>
    /// The layout sets these fields while it builds the tree, so they must not be read before that.
    /// </summary>
    public Node BottomPanelObject = null!;
    public Label betAmount_t = null!;
    public Label WinHeading = null!;
    public Label ThisWin_Text_NewEco = null!;
    public Button SpinButton = null!;
    public Node FreeSpinsButton = null!;
    public Label FreeSpinsText = null!;
    public Button PlusButton = null!;
    public Button MinusButton = null!;
    public Button MaxBetButton = null!;

    private static GameplayUI Ui => GameplayScript.instance.uiHandler;
    private static UI_Butten_Events Router => UI_Butten_Events.instance;

    public void OnInformationIconClick()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        Router.OnShowHelpPanel();
    }

    public void OnSettingsIconClick()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        Router.OnShowOptionsPanel();
    }

    /// <summary>
    /// The bet presses play no sound here because GameplayUI does, also for
    /// CoinBetAmountPanelScript, which calls the same methods.
    /// </summary>
    public void OnPlusButtonClick() => Ui.OnPlusClick();

    public void OnMinusButtonClick() => Ui.OnMinusClick();

    public void OnMaxBetIconClick() => Ui.OnMaxBetClick();

    public void OnGemButtonClick() => Router.OnShopDiamondClick();

    public void OnCoinButtonClick() => Router.OnShowShopClick();
}
