using Korvessa.Platform.Realtime;

namespace Korvessa.Multiplayer;

/// <summary>Brings two players into one room. The other file keeps the descriptor of the duel that they play there.</summary>
public sealed partial class MultiplayerManager : Singleton<MultiplayerManager>
{
    private const string PublicKey = "public";

    public string GameVersion = "1.0";

    /// <summary>While this is set, a join that was still under way ends in leaving at once.</summary>
    public bool IsLastSearchCancelled;
    public DuelModeCloudData ModeCloudData = new();

    private Node? findingOponentCanvas_Object;

    public static RoomClient Rooms => KorvessaGame.Platform.Rooms;
    public static DuelModeCloudData Settings => instance.ModeCloudData;

    public static void Note(string line, LogColor colour = LogColor.Cyan) => Logger.Log(line, colour, GameLogCategory.Multiplayer);

    public static void GoToLobby() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);

    public void ConnectToPhoton()
    {
        Note("Connecting to the room service");
        if (Rooms.IsConnected && Rooms.UserId == LoginData.CurrentPlayfabId)
        {
            Log.Warning("Already connected to the room service");
            return;
        }

        if (!LoginData.HasPlayerId)
            Logger.Error("Player Id is null", LogColor.Red, GameLogCategory.Multiplayer);
        Rooms.GameVersion = GameVersion;
        try
        {
            Rooms.Connect(LoginData.CurrentPlayfabId);
        }
        catch (Exception exception)
        {
            Note(exception.ToString(), LogColor.Red);
        }
    }

    public void DisconnectFromPhoton() => Rooms.Disconnect();

    public void JoinLobby() => Rooms.JoinLobby();

    public void LeaveLobby() => Rooms.LeaveLobby();

    public void JoinRandomRoom() => Rooms.JoinRandomRoom(PropertiesOf(PublicKey));

    public void CreatePublicRoom() => CreateRoom(PropertiesOf(PublicKey), name: null);

    /// <param name="friendId">The only player who may join: anyone could guess the key.</param>
    public void CreatePrivateRoom(string roomkey, string? friendId = null) => CreateRoom(PropertiesOf(roomkey), roomkey, friendId);

    public void CreateRoom(Dictionary<string, string> properties, string? name, string? reservedFor = null) => Rooms.CreateRoom(properties, name, reservedFor);

    public void JoinRoomWithKey(string roomkey) => Rooms.JoinRoom(roomkey);

    public void LeaveRoom() => Rooms.LeaveRoom();

    /// <summary>For whoever is done with a room: the player may be in another by now.</summary>
    public void LeaveRoom(string? name)
    {
        if (Rooms.CurrentRoom?.Name == name)
            LeaveRoom();
    }

    public void ShowFindingOponentObject()
    {
        IsLastSearchCancelled = false;
        DestroyFindingOponentObject();
        findingOponentCanvas_Object = Node.Add(SearchLayout.Build());
    }

    public void DestroyFindingOponentObject() => findingOponentCanvas_Object?.Destroy();

    public void CancelSearch()
    {
        IsLastSearchCancelled = true;
        if (Rooms.CurrentRoom is { IsFull: true })
            return;
        DestroyFindingOponentObject();
        LeaveRoom();
        GoToLobby();
    }

    /// <summary>Friends play the first machine, which is the only one sure to be open to both.</summary>
    public void PrepareFriendDuel()
    {
        IsLastSearchCancelled = false;
        DestroyFindingOponentObject();
        DeactivateDuelModeInfo();
        if (!Rooms.IsConnected)
            ConnectToPhoton();
    }

    protected override void OnCreate() => GameEvents.onPlayerDataLoaded.Listen(this, ConnectToPhoton);

    private Dictionary<string, string> PropertiesOf(string roomkey) => new() { ["theme"] = WithOpenTheme().ThemeSceneName, ["roomkey"] = roomkey };
}
