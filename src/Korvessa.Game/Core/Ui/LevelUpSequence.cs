using Korvessa.Lobby.LevelUp;
using Korvessa.PuzzleEvent;

namespace Korvessa.Core.Ui;

/// <summary>Keeps the machine paused from a level gained until the player has finished with its panel.</summary>
internal static class LevelUpSequence
{
    // Levels take turns at the one panel and share one pause reason, which only the last may lift.
    private static int _unfinished;

    public static IEnumerator<Wait> Play(int level)
    {
        var scenes = SceneLoadManager.instance;
        _unfinished++;
        GameEvents.onPauseGame.Raise(PauseReason.LevelUpPanel);
        while (scenes.HasScene(SceneNames.RateUs) || scenes.HasScene(SceneNames.LevelUp) || PuzzleAnimation.instanceOrNull?.showPuzzle == true)
            yield return Wait.Frame;

        var isLoading = true;
        MiniSceneLoader.ShowLevelUpScene(_ => isLoading = false);
        yield return Wait.While(() => isLoading);

        if (NewLevelUpViewController.instanceOrNull is { } view)
        {
            var unshown = ProfileViewHandler.instance.LevelRewards.TakeUpTo(level);
            var (coins, diamonds) = unshown ?? LevelRewards.For(level, LoginData.DefaultBet);
            view.IsRewardShown = unshown == null;
            view.ShowNewLevel(level, coins, diamonds);
            while (!view.isLevelUpViewFinished)
                yield return Wait.Seconds(0.1f);
        }

        MiniSceneLoader.HideLevelUpScene();
        if (--_unfinished == 0)
            GameEvents.onUnpauseGame.Raise(PauseReason.LevelUpPanel);
    }
}
