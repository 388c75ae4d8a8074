/*
 * Gives a developer three buttons that call MultiplayerManager directly, and shows what comes
 * back. The buttons do not write to the labels: a result arrives as an event, and Show then writes
 * one line and renews the summary. Nothing here chains the steps, so the developer presses them in
 * turn.
 */
using static Korvessa.Multiplayer.MultiplayerManager;

namespace Korvessa.Multiplayer;

/// <summary>For developers: connects and joins by hand. Open it with <c>--scene TestMultiplayer</c>.</summary>
public sealed class TestMultiplayer : Component
{
    private readonly Label _user = Line();
    private readonly Label _lobby = Line();
    private readonly Label _room = Line();
    private readonly Label _summary = Kit.Body("", 34, 1100, 260);

    public static Node Build()
    {
        var (panel, session) = (new TestMultiplayer(), MultiplayerManager.instance);
        return Kit.Backdrop(Palette.Dusk).With(panel).Holding(Kit.Dialog("ROOM SERVICE", GoToLobby,
        [
            Kit.Well(1180, 500).At(y: 40).Holding(panel._user.At(y: 190), panel._lobby.At(y: 130), panel._room.At(y: 70), panel._summary.At(y: -100)),
            Kit.Row(24,
                Kit.Button("CONNECT", Palette.Go, session.ConnectToPhoton, 360),
                Kit.Button("JOIN LOBBY", Palette.Sky, session.JoinLobby, 360),
                Kit.Button("JOIN ROOM", Palette.Sun, session.JoinRandomRoom, 360)).At(Anchor.Bottom, y: 90),
        ], height: 780));
    }

    protected override void OnCreate()
    {
        MultiplayerEvents.onConnectToMaster.Listen(this, () => Show(_user, Rooms.UserId));
        MultiplayerEvents.onConnectToLobby.Listen(this, () => Show(_lobby, "Lobby Joined"));
        MultiplayerEvents.onConnectToRoom.Listen(this, () => Show(_room, $"Room Joined with {Rooms.CurrentRoom?.Players.Count} players."));
    }

    protected override void OnStart() => GeneralCanvasManager.instance.HideLoading();

    private static Label Line() => Kit.Text("", 42, 1100);

    /// <summary>
    /// The summary is read from Rooms at each event and not in between, so a change that raises
    /// none of the three events shows up only with the next one. Without a current room the name
    /// prints as nothing, and the line is just "Room: ".
    /// </summary>
    private void Show(Label line, string text)
    {
        line.Text = text;
        _summary.Text = $"Connected: {Rooms.IsConnected}\nUser: {Rooms.UserId}\nLobby: {(Rooms.InLobby ? "default" : "")}\n"
            + $"Room: {Rooms.CurrentRoom?.Name}\nNickname: {Rooms.NickName}";
    }
}
