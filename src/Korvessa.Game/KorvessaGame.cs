/*
 * Starts the game by filling the scene catalogue and then loading the first scene from it. Start
 * keeps the platform services in a static property, begins listening for backend pushes, and
 * passes one catalogue to each feature's Register call. Diagnostics start after registration, and
 * the startup scene is loaded last. A new feature's scenes join by a further Register call before
 * that load.
 */
using Korvessa.Facebook.Core.Logs;
using Korvessa.Facebook.Core.Views;
using Korvessa.Gallery;
using Korvessa.Gameplay.Help;
using Korvessa.Lobby.LevelUp;
using Korvessa.Lobby.PlayerProfile;
using Korvessa.Meta;
using Korvessa.Meta.Challenges;
using Korvessa.Meta.Events;
using Korvessa.MiniGames.Arcade;
using Korvessa.Monetisation.Rewards;
using Korvessa.Monetisation.Shop;
using Korvessa.Monetisation.Wheel;
using Korvessa.Platform;
using Korvessa.PlayfabLinkingPanels;
using Korvessa.Scenes.TorvansSquad;
using Korvessa.Video;

namespace Korvessa;

/// <summary>Lists the features' scenes and opens the first one.</summary>
public sealed class KorvessaGame : IGame
{
    /// <summary>
    /// Null until Start runs, despite the non-null type. Avatar code reads it statically for its
    /// picture folder and its downloads, so nothing may use it earlier.
    /// </summary>
    public static PlatformServices Platform { get; private set; } = null!;

    public void Start(PlatformServices services)
    {
        // Stays first, so that whatever the later calls reach can already read Platform.
        Platform = services;
        BackendClient.ListenForPushes();
        var scenes = SceneManager.Current.Catalog;
        StartupScenes.Register(scenes);
        LoadingScene.Register(scenes);
        LinkingScene.Register(scenes);
        MessageBoardScene.Register(scenes);
        MachineDataManager.Register(scenes);
        SoundsScene.Register(scenes);
        MachineScene.Register(scenes);
        MultiplayerScenes.Register(scenes);
        BonusStage.Register(scenes);
        LobbyStage.Register(scenes);
        ArcadeScenes.Register(scenes);
        ThemeHelpScene.Register(scenes);
        WinPanelScene.Register(scenes);
        LevelUpScene.Register(scenes);
        PlayerProfileScene.Register(scenes);
        ChallengesScene.Register(scenes);
        LiveEventScenes.Register(scenes);
        SettingsScene.Register(scenes);
        SocialScene.Register(scenes);
        TorvansSquadScene.Register(scenes);
        RateUsScene.Register(scenes);
        EmailScenes.Register(scenes);
        LobbyScenes.Register(scenes);
        DailyRewardsScene.Register(scenes);
        LuckyWheelScene.Register(scenes);
        VideoPlayerHandler.Register(scenes);
        ShopScenes.Register(scenes);
        CastleAndCards.Register(scenes);
        KitGalleryScene.Register(scenes);
        LogFacebookManager.Register(scenes);
        ParticleTest.Register(scenes);
        QuickTest.Register(scenes);

        CloudDiagnosticsHelper.Start();
        // Comes after the Register calls, since the scene opened here may lead to those they put
        // in the catalogue.
        SceneManager.Current.LoadSingle(StartupScenes.First);
    }
}
