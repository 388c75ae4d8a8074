using static Korvessa.Multiplayer.MultiplayerManager;

namespace Korvessa.Multiplayer;

/// <summary>For developers: connects as a version that no player has, and logs what comes of it.</summary>
public sealed class TestMultiplayerNew : Component
{
    protected override void OnCreate()
    {
        MultiplayerEvents.onConnectToMaster.Listen(this, () => Note("Connected as version " + Rooms.GameVersion));
        MultiplayerEvents.onDisconnectFromMaster.Listen(this, () => Note("Disconnected"));
        Rooms.GameVersion = "1";
        Rooms.Connect(LoginData.CurrentPlayfabId);
    }
}
