/*
 * Makes one feature cut into another by delaying a reply, stopping an animation or calling into
 * the client in mid-game. The machine must then come to rest, and where coins are at stake the
 * shown balance must equal the stored one.
 */
using Korvessa.Core.Backend;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;
using Korvessa.Gameplay;
using Korvessa.Gameplay.Flights;

namespace Korvessa.Tests.Gameplay;

/// <summary>Two features that meet at an awkward moment.</summary>
public class InterruptionTests
{
    [Fact]
    public void A_profile_fetched_during_a_spin_leaves_its_level_to_be_presented()
    {
        using var player = World.New().JoinAtMachine(level: 4);
        // The fetched profile can already hold the new level. If applying it raised the shown
        // level, no level-up would be left for the panel awaited next.
        player.Force(Luck.LevelUp).Spin().Inside(() => PlayfabCloud.instance.SendFetchProfile(PlayfabCloud.ApplyPartial));
        player.WaitForScene(SceneNames.LevelUp).PlayToRest().AssertShownBalanceIsStored();
    }

    [Fact]
    public void One_panel_for_the_levels_of_two_spins_pays_both_rewards()
    {
        using var player = World.New().JoinAtMachine(level: 4);

        // As when the first star lands with the second spin already under way.
        player.Force(Luck.LevelUp, Luck.LevelUp).Spin().Inside(() => XpAnimator.instance.Node.Children[0].KillTweens());
        player.WaitForSpinEnd().Spin().PlayToRest().AssertShownBalanceIsStored();

        Assert.Equal(6, player.Shown.Level);
    }

    [Fact]
    public void A_machine_opens_only_when_its_profile_has_come()
    {
        using var player = World.New().Join();
        player.Connection.Delay("onGetProfile", seconds: 6, times: 1);
        player.Force(Luck.Loss).OpenMachine();

        // The profile takes 6 seconds, so an idle connection here means that OpenMachine waited
        // for it.
        Assert.False(player.Connection.IsBusy);
        player.SpinToRest().AssertShownBalanceIsStored();
    }

    [Fact]
    public void A_late_spin_goes_on_after_another_feature_has_lifted_its_veil()
    {
        using var player = World.New().JoinAtMachine();
        player.Connection.Delay("onSpin", seconds: 4, times: 1);
        // The reply is held back for 4 seconds so that the game pauses; the veil is lifted only
        // once that has happened.
        player.Force(Luck.Loss).Tap("SPIN").WaitUntil(() => player.Inside(() => GameplayScript.instance.isPaused));
        player.Inside(() => GeneralCanvasManager.instance.HideTransparentLoading()).WaitUntil(() => player.IsMachineAtRest);
    }

    [Fact]
    public void A_message_shows_over_the_sign_in_sheet_and_the_machine_plays_on_afterwards()
    {
        using var player = World.New().JoinAtMachine();
        player.Tap("Settings").Tap("PROFILE").Tap("CONNECT").WaitFor("SOCIAL CLUB");
        player.Inside(() => GeneralCanvasManager.instance.ShowPopUp("Bad news", isError: true)).Tap("Okay").Tap("CANCEL");
        player.WaitUntil(() => player.IsMachineAtRest);
    }
}
