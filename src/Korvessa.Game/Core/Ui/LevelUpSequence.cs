namespace Korvessa.Core.Ui;

/// <summary>Keeps the machine paused from a level gained until the player has finished with its panel.</summary>
internal static class LevelUpSequence
{
    public static IEnumerator<Wait> Play(int level)
    {
        var scenes = SceneLoadManager.instance;
        while (scenes.HasScene(SceneNames.LevelUp))
            yield return Wait.Frame;

        GameEvents.onPauseGame.Raise(PauseReason.LevelUpPanel);
        // TODO(meta): also wait while PuzzleAnimation.instanceOrNull?.showPuzzle is true.
        while (scenes.HasScene(SceneNames.RateUs))
            yield return Wait.Frame;

        var isLoading = true;
        MiniSceneLoader.ShowLevelUpScene(_ => isLoading = false);
        yield return Wait.While(() => isLoading);

        // TODO(lobby): show the level and its rewards on NewLevelUpViewController, and wait until it is finished or gone.

        MiniSceneLoader.HideLevelUpScene();
        GameEvents.onUnpauseGame.Raise(PauseReason.LevelUpPanel);
    }
}
