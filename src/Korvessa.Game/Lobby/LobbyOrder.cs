namespace Korvessa.Lobby;

/// <summary>What is drawn over what inside the lobby. Pop-up scenes are in front of all of these.</summary>
public static class LobbyOrder
{
    public const int Tutorial = SceneOrder.OverScreen;
    public const int TutorialTarget = SceneOrder.OverScreen + 1;
    public const int Drum = SceneOrder.OverScreen + 2;
    public const int Panel = SceneOrder.OverScreen + 3;
}
