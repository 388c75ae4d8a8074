/*
 * Checks how scenes are opened on top, replaced, loaded behind the loading screen and closed, and
 * what that does to waiting callers and to pauses. MiniSceneLoader offers a show or hide operation
 * per scene and passes arguments through LoadingParameters; SceneLoadManager does full loads and
 * loads on top. Tasks are started inside the game and finish only as the player is stepped on, so
 * tests keep the task and look at it later. WatchPauses gives a list of the pauses now in force,
 * and it must be empty once their cause is gone.
 */
using Korvessa.AddressablesManagement;
using Korvessa.Core.Data;
using Korvessa.Core.Events;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;

namespace Korvessa.Tests.Core;

public class SceneLoadingTests
{
    private static SceneLoadManager Scenes => SceneLoadManager.instance;

    [Fact]
    public void An_awaited_pop_up_opens_once_and_resumes_its_callers_when_it_has_closed()
    {
        using var player = Shell.Start().StandIn(SceneNames.DailyRewards);
        var loads = new List<bool>();
        // The second call is made before the first has finished loading, which is when a second
        // copy could slip in.
        var closed = player.Inside(() => Task.WhenAll(MiniSceneLoader.ShowDailyRewardsScene(loads.Add), MiniSceneLoader.ShowDailyRewardsScene(loads.Add)));

        player.Wait(3);
        // Both callers hear that the scene has loaded, though only one copy of it is present.
        Assert.Equal([true, true], loads);
        Assert.Single(player.Engine.Scenes.Present, scene => scene.Name == SceneNames.DailyRewards);
        // The tasks stand for the whole life of the pop-up and not for its loading, so they are
        // still open here.
        Assert.False(closed.IsCompleted);
        player.DoubleTap("Close").WaitUntil(() => closed.IsCompleted, seconds: 1);
    }

    [Fact]
    public async Task A_scene_that_fails_to_load_is_a_final_error_and_ends_the_wait()
    {
        using var player = Shell.Start();
        var loads = new List<bool>();
        Assert.False(await player.Inside(() => AddressablesManager.IsAddressableExists("Nowhere")));
        Assert.True(await player.Inside(() => AddressablesManager.IsAddressableExists(SceneNames.Loading)));
        // The task is kept and not awaited, because the player must be stepped on for it to end.
        var ended = player.Inside(() => Scenes.LoadAddresableSceneOnTop("Nowhere", loads.Add));

        player.WaitUntil(() => ended.IsCompleted).WaitFor("Error SLF001: Something went wrong while updating").Tap("Quit");
        // The callback reports the failure exactly once, and the waiting caller is released as
        // well.
        Assert.Equal([false], loads);
    }

    [Fact]
    public void A_full_load_keeps_only_the_persistent_scenes_and_a_built_in_one_waits_for_the_bar()
    {
        using var player = Shell.Start().StandIn(SceneNames.ChallengeNotification).StandIn(SceneNames.Shop).StandIn("Arcade");
        // Both scenes are opened so that the full load has one to keep and one to drop.
        player.Inside(() => MiniSceneLoader.ShowChallengeNotisicationScene()).Inside(() => MiniSceneLoader.ShowShopPanel(false)).Wait(0.2);
        player.Inside(() => Scenes.LoadWithLoadingScreen("Arcade"));

        Assert.Equal("0%", player.TextOf("LoadingText"));
        // A built-in scene is ready at once, yet it is held back while the bar fills: absent after
        // 1.8 seconds, present within the next 0.4, with the bar at 80%.
        Assert.False(player.Snap("percent", after: 1.8f).HasScene("Arcade"));
        Assert.Equal("80%", player.WaitForScene("Arcade", seconds: 0.4f).TextOf("LoadingText"));
        // The challenge notification outlives a full load, while the shop goes.
        Assert.Equal((true, false), (player.HasScene(SceneNames.ChallengeNotification), player.HasScene(SceneNames.Shop)));
        player.Inside(() => GeneralCanvasManager.instance.HideLoading()).WaitUntilGone("LoadingPanel", seconds: 0.7f);
    }

    [Fact]
    public void Every_show_operation_has_a_scene_of_its_own_which_its_hide_operation_closes()
    {
        using var player = Shell.Start();
        var (opened, leftOpen) = player.Inside(() =>
        {
            // Sorts the static methods by the first four letters of their names, "Show" or "Hide".
            // A public static method with a shorter name would make the slice throw.
            var operations = typeof(MiniSceneLoader).GetMethods().Where(method => method.IsStatic).ToLookup(method => method.Name[..4]);
            var before = SceneManager.Current.Present;
            // The scene just opened is the last one present. ToList runs the show operations here,
            // before a hide operation can run.
            var opened = operations["Show"].Select(show => Call(show).Last().Name).ToList();
            // After the last hide, what is present beyond the scenes of the start has been left
            // open by its hide operation.
            return (opened, operations["Hide"].Select(Call).ToList()[^1].Except(before).Count());

            static IReadOnlyList<Scene> Call(System.Reflection.MethodInfo operation)
            {
                // Reflection turns a null argument into the default value for parameters such as
                // bool and int, so the operations can be called without knowing their parameters.
                operation.Invoke(null, new object?[operation.GetParameters().Length]);
                return SceneManager.Current.Present;
            }
        });

        // Two operations sharing a scene would lower this number, and a new show operation raises
        // it, so the 31 must be kept in step.
        Assert.Equal((31, 0), (opened.Distinct().Count(), leftOpen));
    }

    [Fact]
    public void The_profile_and_the_settings_replace_each_other_and_hand_over_their_argument()
    {
        using var player = Shell.Start().StandIn(SceneNames.Settings).StandIn(SceneNames.PlayerProfile);
        var pauses = player.WatchPauses();
        // Raises the pause that belongs to the settings, so that the later count shows whether
        // replacing them lifts it.
        player.Inside(() => MiniSceneLoader.ShowSettingsPanel(2)).Wait(0.2).Inside(() => GameEvents.onPauseGame.Raise(PauseReason.ShowingSmallOptionsPanel));
        Assert.Equal((false, 2), player.Inside(() => (MiniSceneLoader.LoadingParameters.BooleanParam, MiniSceneLoader.LoadingParameters.IntParam)));

        player.Inside(() => MiniSceneLoader.ShowPlayerProfilePanel(hideSettings: true)).WaitForScene(SceneNames.PlayerProfile);
        // The parameters are shared by the scenes, so the 2 given to the settings must not be left
        // over for the profile.
        Assert.Equal((true, 0), player.Inside(() => (MiniSceneLoader.LoadingParameters.BooleanParam, MiniSceneLoader.LoadingParameters.IntParam)));
        Assert.Equal((false, 0), (player.HasScene(SceneNames.Settings), pauses.Count));
        // With no seconds allowed, the profile has to be gone at once and not fade out beside the
        // settings.
        player.Inside(() => MiniSceneLoader.ShowSettingsPanel(0)).WaitUntilClosed(SceneNames.PlayerProfile, seconds: 0);
    }

    [Fact]
    public void A_reward_pop_up_pays_once_and_pauses_for_as_long_as_it_is_there()
    {
        using var player = Shell.Start().StandIn("Elsewhere");
        var pauses = player.WatchPauses();
        var before = player.Inside(() => CreditManager.instance.profile.Coin);
        // Adds a scene made only for this test, since the subject is the shared reward dialog and
        // PopUpLife and not one particular pop-up.
        player.Inside(() => SceneManager.Current.Catalog.Add("Reward", () =>
        {
            var life = new PopUpLife(PauseReason.ShowingPiggyBank);
            var reward = new RewardDialog("WELL DONE", Pictures.MoneyBag, "A little something for playing today.", OnCollect);
            return reward.Offer(1_250_000, diamonds: 15).Dialog.With(life);

            // The pop-up closes only after the coins have flown and half a second has passed,
            // which leaves time for a second tap on the button.
            void OnCollect(RewardDialog dialog) => dialog.Amounts.FlyToBalance().Wait(0.5f).OnComplete(life.Close);
        }, SceneOrder.PopUp));

        player.Inside(() => Scenes.LoadSceneOnTop("Reward")).Snap();
        Assert.Equal(["ShowingPiggyBank"], pauses);
        // The extra wait lets the flying coins arrive, and a second payment too if there were one.
        player.DoubleTap("COLLECT").WaitUntilClosed("Reward").Wait(4);
        Assert.Equal((before + 1_250_000, 0), (player.Inside(() => CreditManager.instance.profile.Coin), pauses.Count));

        // This time a full load removes the pop-up without its own closing, and the pause must be
        // lifted all the same.
        player.Inside(() => Scenes.LoadSceneOnTop("Reward")).Wait(0.2).Inside(() => Scenes.LoadSceneWithAddressables("Elsewhere")).Wait(0.1);
        Assert.Empty(pauses);
    }
}
