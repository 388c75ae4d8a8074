/*
 * Shows and hides the panels of one arcade screen and loads the others through SceneLoadManager.
 * OnStart opens the panel held in tutorial. When a game ends, ChangeSceneToEnd brings up the
 * result within the same scene, and its buttons lead on from there.
 */
namespace Korvessa.MiniGames.Arcade;

/// <summary>Opens the arcade's panels, and moves between its screens.</summary>
public sealed class MiniGame_2_SceneController : Component
{
    public Node tutorial = null!;
    /// <summary>
    /// Null on the tutorial and farewell screens, so its uses here allow for that.
    /// </summary>
    public Node? resultpanel;

    public void ChangeSceneToEndWithDelay() => After(0.2f, ChangeSceneToEnd);

    public void ChangeSceneToEnd()
    {
        // Must come first: DisablePanels also switches off the result panel, and would hide one
        // that had just been shown.
        DisablePanels();
        EnableResultPanel();
    }

    public void DisablePanels()
    {
        // During play the game controller has already hidden this panel, so there is nothing to
        // animate.
        if (tutorial.Active)
            PopUpAnimationManager.HidePanel(tutorial);
        resultpanel?.Active = false;
    }

    public void EnableResultPanel()
    {
        if (resultpanel != null)
            PopUpAnimationManager.ShowPanel(resultpanel);
    }

    public void ChangeSceneToTutorial() => SceneLoadManager.instance.LoadWithLoadingScreen(ArcadeScenes.Tutorial);

    public void ChangeSceneTotutorialWithDelay() => After(1, ChangeSceneToTutorial);

    public void ChangeSceneToGame() => SceneLoadManager.instance.LoadSceneWithAddressables(ArcadeScenes.Game);

    public void ChangeSceneToEndGameWithDelay()
    {
        DisablePanels();
        SceneLoadManager.instance.LoadWithLoadingScreen(ArcadeScenes.End);
    }

    protected override void OnStart()
    {
        GeneralCanvasManager.instance.HideLoading();
        PopUpAnimationManager.ShowPanel(tutorial, backGroundPanelOpacity: 1);
    }
}
