namespace Korvessa.Lobby;

/// <summary>What is drawn over what inside the lobby. Pop-up scenes are in front of all of these.</summary>
public static class LobbyOrder
{
    public const int Tutorial = SceneOrder.Screen + 1;
    public const int TutorialTarget = SceneOrder.Screen + 2;
    public const int Drum = SceneOrder.Screen + 3;
    public const int Panel = SceneOrder.Screen + 4;
}
