/*
 * Tracks who has asked for another duel and asks for a start once both have. The player's request
 * comes from the button and the opponent's as a signal, in either order, and both end in
 * CheckToStartGame. Both games keep their own two flags, but only the master's sends the start.
 */
namespace Korvessa.Multiplayer;

/// <summary>Two players play again in the same room once both have asked to.</summary>
public sealed class Multiplayer_RematchHandler : Component
{
    public Button RematchButton = null!;
    public Node HightlightPanel = null!;
    public Label HighlightText = null!;

    /// <summary>
    /// The event handler reads this as well: during a duel, a start in its room is refused until
    /// this is true.
    /// </summary>
    public bool MyPlayerReady { get; private set; }
    public bool OtherPlayerReady { get; private set; }

    private static DuelModeManager Duel => DuelModeManager.instance;

    public void OnRematchClick()
    {
        UiSounds.Play(SoundEnum.Click);
        (MyPlayerReady, RematchButton.Interactable) = (true, false);
        Highlight($"Waiting for {NameRule.Isolated(Duel.OtherPlayer.Name)}...");
        // If the opponent asked first, the master's game can start here. The opponent accepts,
        // having set its own flag before sending its request.
        CheckToStartGame();
        MultiplayerEventHandler.SendEvent(DuelEvent.Rematch, [], Receivers.Others);
    }

    protected override void OnCreate()
    {
        MultiplayerEvents.onMultiplayerGameEnd.Listen(this, OnGameEnd);
        MultiplayerEvents.onRematchRequestReceived.Listen(this, OnOtherPlayerReady);
        MultiplayerEvents.onOtherPlayerLeftRoom.Listen(this, OnOtherPlayerDisconnect);
    }

    // The other game may have ended first, and a request that it has sent already stands.
    private void OnGameEnd() => RematchButton.Active = Duel is { mode.IsPlayingAI: false, HasOpponentLeft: false };

    private void OnOtherPlayerReady()
    {
        OtherPlayerReady = true;
        // A player who has already asked keeps the waiting text.
        if (!MyPlayerReady)
            Highlight(NameRule.Isolated(Duel.OtherPlayer.Name) + " wants to play again!");
        CheckToStartGame();
    }

    /// <summary>
    /// Both flags are cleared, so a request made before the leaving cannot start a duel.
    /// </summary>
    private void OnOtherPlayerDisconnect(RoomPlayer player)
    {
        (MyPlayerReady, OtherPlayerReady, RematchButton.Active) = (false, false, false);
        Highlight(NameRule.Isolated(player.NickName) + " has left");
    }

    private void CheckToStartGame()
    {
        if (MyPlayerReady && OtherPlayerReady)
            MultiplayerWaitingRoom.StartIfMaster();
    }

    private void Highlight(string text)
    {
        HighlightText.Text = text;
        PopUpAnimationManager.ShowPanel(HightlightPanel);
    }
}
