/*
 * Registers the lobby's scenes with their builders and drawing orders, leaving the welcome bonus
 * to register itself, and connects the side offers to the platform's web pictures.
 */
using Korvessa.Monetisation.Rewards;

namespace Korvessa.Lobby;

public static class LobbyScenes
{
    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.MainMenu, () => MainMenuScene.Build().With(TimeTrackerCheckpoint.EndOf(TimeTrackerKeys.TimeLooking_StartingScene)), SceneOrder.Screen);
        scenes.Add(SphereScene.Name, SphereScene.Build, LobbyOrder.Drum);
        WelcomeBonusScene.Register(scenes);
        SideOfferPictures.Register(KorvessaGame.Platform.WebPictures);
    }
}
