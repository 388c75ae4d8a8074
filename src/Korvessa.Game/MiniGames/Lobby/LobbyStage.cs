/*
 * Registers a builder for each lobby game's scene and builds the frame around a game: backdrop,
 * close button and looped music. A builder such as SliceScene.Build hands its game and its own
 * nodes to Create, which returns the finished root node.
 */
using Korvessa.KZ_ClickWin;
using Korvessa.KZ_Patrick;
using Korvessa.MemoryMinigame;
using Korvessa.ValentinesDayMinigame;

namespace Korvessa.MiniGames;

/// <summary>The frame of a lobby game's scene.</summary>
public static class LobbyStage
{
    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(LobbyGameNames.SceneOf(LobbyGameNames.Slice), SliceScene.Build, SceneOrder.MiniGame);
        scenes.Add(LobbyGameNames.SceneOf(LobbyGameNames.Chests), ChestScene.Build, SceneOrder.MiniGame);
        scenes.Add(LobbyGameNames.SceneOf(LobbyGameNames.Memory), MemoryScene.Build, SceneOrder.MiniGame);
        scenes.Add(LobbyGameNames.SceneOf(LobbyGameNames.Hearts), ValentineScene.Build, SceneOrder.MiniGame);
    }

    public static Node Create<T>(T game, Sprite scenery, Tune tune, params IEnumerable<Node> children) where T : LobbyGame<T>
    {
        var close = Kit.CloseButton(game.OnGameClosed).At(Anchor.TopRight, -90, -90);
        // The game keeps the panel because ShowMainPanel pops it in and Leave hides it again, so
        // it has to start hidden.
        game.MainPanel = Kit.Shade([Kit.Backdrop(scenery), .. children, close]).Hidden();
        return Kit.Group(game.MainPanel).With(game, new BackgroundMusic(tune.Looped()));
    }
}
