using Korvessa.Core.Events;
using Korvessa.Core.Ui;

namespace Korvessa.Tests;

/// <summary>Steps that the journeys through the shared canvas and the pop-up scenes have in common.</summary>
public static class Shell
{
    public static DrivenPlayer Start() => World.New().Join(scene: "NewUser");

    /// <summary>A set that follows the reasons for which a machine would be paused.</summary>
    public static HashSet<string> WatchPauses(this DrivenPlayer player)
    {
        var reasons = new HashSet<string>();
        player.Inside(() =>
        {
            GameEvents.onPauseGame.ListenForever(reason => reasons.Add($"{reason}"));
            GameEvents.onUnpauseGame.ListenForever(reason => reasons.Remove($"{reason}"));
        });
        return reasons;
    }

    /// <summary>Puts a bare dialog in a scene's place, so that a journey does not depend on that feature.</summary>
    public static DrivenPlayer StandIn(this DrivenPlayer player, string scene) => player.Inside(() =>
    {
        SceneManager.Current.Catalog.Remove(scene);
        SceneManager.Current.Catalog.Add(scene, () =>
        {
            var life = new PopUpLife();
            return Kit.Dialog(scene, life.Close, []).With(life);
        }, SceneOrder.PopUp);
    });
}
