namespace Korvessa.Multiplayer;

public static class MultiplayerScenes
{
    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.Duel, DuelScene.Build, MachineScene.FeatureOrder);
        scenes.Add(nameof(TestMultiplayer), TestMultiplayer.Build);
    }

    /// <summary>What lives for the whole run, since an invitation or a duel's start may come on any screen.</summary>
    public static Node Services() => Kit.Group(InvitationLayout.Sent(), InvitationLayout.Received()).With(
        new MultiplayerManager(),
        new MultiplayerPUNCallbacks(),
        new MultiplayerEventHandler(),
        new MultiplayerWaitingRoom(),
        new PhotonChatManager(),
        new PUNChatMessageHandler());
}
