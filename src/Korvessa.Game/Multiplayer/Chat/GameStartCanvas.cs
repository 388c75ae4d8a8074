/*
 * Waits for a friends' duel to begin, from the moment it is created. A start in time removes the
 * cover after a short delay; a failed join, a player leaving or 20 seconds without a start ends in
 * an apology.
 */
namespace Korvessa.Multiplayer;

/// <summary>Covers the screen while a duel between friends starts, and gives up if it doesn't.</summary>
public sealed class GameStartCanvas : Component
{
    private const float PatienceSeconds = 20;
    private const float DuelLoadingSeconds = 1.5f;

    private bool _hasStarted;

    protected override void OnCreate()
    {
        MultiplayerEvents.onMultiplayerGameStart.Listen(this, OnGameStart);
        MultiplayerEvents.onJoinRoomFailed.Listen(this, Apologise);
        MultiplayerEvents.onMyPlayerLeftRoom.Listen(this, GiveUp);
        MultiplayerEvents.onOtherPlayerLeftRoom.Listen(this, _ => GiveUp());
        After(PatienceSeconds, GiveUp);
    }

    private void OnGameStart()
    {
        _hasStarted = true;
        After(DuelLoadingSeconds, Node.Destroy);
    }

    private void GiveUp()
    {
        // The patience timer isn't cancelled by a start, so this check keeps it, or a player
        // leaving, from undoing a duel that has begun.
        if (_hasStarted)
            return;
        MultiplayerManager.instance.IsLastSearchCancelled = true;
        MultiplayerManager.instance.LeaveRoom();
        MultiplayerManager.GoToLobby();
        Apologise();
    }

    private void Apologise()
    {
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("The duel could not be started");
        Node.Destroy();
    }
}
