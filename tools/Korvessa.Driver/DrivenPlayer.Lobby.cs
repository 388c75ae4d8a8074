using Korvessa.Core.Scenes;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Driver;

// Getting through the lobby.
public sealed partial class DrivenPlayer
{
    // Some pop-ups come a moment after the queue has ended, so the lobby must stay clear for a while.
    private const double QuietSeconds = 0.5;

    // How long a pop-up may take to show its close button.
    private const double PopUpSeconds = 2;

    public bool IsLobbyAtRest => CanTap("Menu") && Inside(() => MainMenu.instance.IsAtRest);

    /// <summary>Waits for a lobby at rest, turning down every pop-up on the way. Nothing is collected, so the balances stay as they are.</summary>
    public DrivenPlayer SettleInLobby()
    {
        WaitForScene(SceneNames.MainMenu).WaitUntilLoaded();
        var (quiet, covered) = (0.0, 0.0);
        return WaitUntil(IsSettled, "the lobby to come to rest", seconds: 90);

        bool IsSettled()
        {
            var isClear = CanTap("Menu");
            quiet = isClear && Inside(() => MainMenu.instance.IsAtRest) ? quiet + World.Step : 0;
            covered = isClear ? 0 : covered + World.Step;
            if (covered >= PopUpSeconds)
            {
                TurnDownPopUp();
                covered = 0;
            }

            return quiet >= QuietSeconds;
        }
    }

    /// <summary>Waits for one pop-up of the lobby's queue, by its scene or a text on it, turning down those that come before it.</summary>
    public DrivenPlayer WaitInLobbyFor(string sceneOrText)
    {
        const int MostPopUps = 20;
        WaitUntilLoaded().WaitForScene(SceneNames.MainMenu).WaitUntilLoaded();
        for (var turn = 0; turn < MostPopUps && !Wait(PopUpSeconds).Sees(sceneOrText); turn++)
            TurnDownPopUp();
        return WaitFor(sceneOrText);
    }

    /// <summary>Turns down the gift that follows a new player's welcome.</summary>
    public DrivenPlayer PassDailyGift() => WaitFor("DAY 7").Tap("Close").WaitUntilClosed(SceneNames.DailyRewards);

    /// <summary>Taps a machine's tile and presses PLAY, after its download if it needs one.</summary>
    public DrivenPlayer StartFromLobby(string machineName) => ScrollTo(machineName).Tap(machineName).Tap("PLAY").WaitUntilClosed(SceneNames.MainMenu);

    // A pop-up that can only be collected has its scene taken away, which the lobby's queue counts as closing.
    private void TurnDownPopUp()
    {
        if (Reachable("Close") is { } close)
            TapAt(close.Point);
        else
            Engine.Scenes.Present.LastOrDefault(IsPopUp)?.Unload();

        bool IsPopUp(Scene scene) => Engine.Scenes.Catalog.Find(scene.Name) is { IsPersistent: false, Order: > SceneOrder.Screen };
    }
}
