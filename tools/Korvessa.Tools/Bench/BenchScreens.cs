using Korvessa.Art;
using Korvessa.Backend.Meta;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Driver;
using Korvessa.EmailPopupManagement;
using Korvessa.Facebook.Core.Logs;
using Korvessa.Gameplay;
using Korvessa.Gameplay.Wins;
using Korvessa.MiniGames.Arcade;
using Korvessa.Multiplayer;

namespace Korvessa.Tools.Bench;

internal static class BenchScreens
{
    /// <summary>Scenes for trying the kit, which no player meets.</summary>
    public static readonly string[] LeftOut = ["KitGallery", "ParticleTest", "QuickTest"];

    // The two screens a player sits at longest: the lobby and a machine's spins.
    private const double MostRestingFloors = 1.5;

    private static readonly DateTimeOffset Friday = World.DefaultStart.AddDays(4);

    public static readonly BenchScreen[] All =
    [
        new("lobby", world => world.Join(level: 12)) { IsMain = true, MostFloors = MostRestingFloors },
        new("lobby, scrolling", world => world.Join(level: 12)) { KeepBusy = ScrollToAndFro },
        new("spinning machine", world => AtMachine(world).ForceAlways(Luck.Loss)) { IsMain = true, MostFloors = MostRestingFloors, KeepBusy = KeepSpinning },
        new("winning machine", world => AtMachine(world).Force(Luck.Win).SpinToRest()) { IsMain = true },
        new("every machine", world => Themes.All.Aggregate(world.Join(level: 60), Visit).GoToMachine("T12").ForceAlways(Luck.Loss))
        {
            IsMain = true,
            KeepBusy = KeepSpinning,
        },
        new("resized machine", world => AtMachine(world).Resize(1500, 700).Wait(1).Resize(1000, 750).Wait(1).Resize(1280, 720).Wait(1)),

        new("terms", world => world.Install().WaitFor("ACCEPT")),
        new("privacy", world => world.Install("NewUser").LogIn().Tap("Privacy Policy").WaitFor("GOT IT")),
        new("welcome gift", world => world.Install().LogIn().WaitFor("WELCOME GIFT")),
        new("daily gift", world => world.Install().LogIn().Tap("COLLECT").Tap("DAY 1")),
        new("level start", world => world.Join().Tap("Coral Cove").WaitFor("Level start")),
        new("settings", world => world.Join().Tap("Settings").Tap("SETTINGS").Tap("CONTACT").WaitFor("SUBMIT")),
        new("profile", world => world.Join(level: 7).Tap("Profile").Tap("Change avatar")),
        new("inbox", world => world.Join().Tap("Inbox").Tap("Welcome to Korvessa!")),

        new("paytable", world => AtMachine(world).Tap("Paytable").Tap("Next").Tap("Next")),
        new("mini win", world => Celebrating(world, WinType.mini)),
        new("jackpot win", world => Celebrating(world, WinType.Jackpot)),
        new("free spins", world => AtMachine(world).Force(Luck.FreeSpins).Spin().WaitFor("START")),
        new("sticky wilds", world => AtMachine(world, "T3").Force(Luck.StickyWilds).Spin().WaitForSpinEnd()),
        new("multiplier", world => MultiplierPaid(AtMachine(world, "T4"))),
        new("level-up", world => AtMachine(world).Force(Luck.LevelUp).Spin().WaitFor("LEVEL UP!")),
        new("new machine", world => world.JoinAtMachine().Force(Luck.LevelUp).Spin().PlayUntilSeeing("NEW MACHINE!")),

        new("balloon bonus", world => AtMachine(world).WinBonusGame(BonusGames.ClickWin).Tap("START").Wait(1)),
        new("hi-lo bonus", world => AtMachine(world).WinBonusGame(BonusGames.HiLow).Wait(0.5)),
        new("scratch bonus", world => AtMachine(world).WinBonusGame(BonusGames.Scratch).Tap("Pick").Scratch("Cover", share: 0.5f)),
        new("gamble bonus", world => AtMachine(world).WinBonusGame(BonusGames.Gamble).Tap("Pick")),
        new("bonus win", world => AtMachine(world).WinBonusGame(BonusGames.Dungeon).PlayUntilSeeing("BonusWin")),

        new("shop, scrolling", world => world.Join().Tap("SHOP").WaitFor("DAILY DEAL").Wait(1)) { KeepBusy = ScrollToAndFro },
        new("out of coins", world => world.JoinAtMachine(coins: 0).Tap("SPIN").WaitFor("FREE COINS")),
        new("offer banner", world => world.Join().Tap("Menu").Tap("OFFERS").WaitFor("300%")),
        new("weekend deals", world => Greeted(world, SceneNames.MultiOfferBanner)) { Date = Friday.AddDays(1) },
        new("piggy bank", world => AtMachine(world).Tap("Piggy").WaitForScene(SceneNames.PiggyBank)),
        new("lucky wheel", world => world.Join(level: 3).Tap("Wheel").Tap("Spin the wheel")),
        new("wheel prize", world => world.Join(level: 3).Tap("Wheel").Tap("Spin the wheel").WaitFor("YOU WON")),
        new("video", world => world.Join().Tap("Video").WaitFor("SKIP")),

        new("album", world => world.Join().Tap("Cards").Tap("SHOW ME").Tap("NEXT").Tap("GOT IT")),
        new("castle", world => world.Join(scene: SceneNames.Castle).Tap("NEXT").Wait(0.5).Tap("NEXT").Tap("LET'S GO!").Tap("DECORATE")),
        new("challenge board", world => world.Join().Tap("Challenges").WaitFor("Challenge 1")),
        new("challenge complete", world => world.JoinAtMachine(setUp: call => Backend.Meta.Challenges.Of(call).ForEach(challenge => challenge.completionValue = challenge.target - 1))
            .Force(Luck.Win).SpinToRest().WaitFor("COMPLETE!").Tap("Challenge complete").WaitFor("Claim challenge").Wait(1)),
        new("spinathon", world => Greeted(world, SceneNames.Spinathon)) { Date = Friday },
        new("spinathon result", world => AfterTheWeekend(Leading(AtMachine(world).Force(Luck.FreeSpins).Spin().WaitForSpinEnd()), SceneNames.SpinathonResult))
        {
            Date = Friday,
        },
        new("puzzle", world => world.Join().Tap("Puzzle").WaitForScene(SceneNames.PuzzleEventMain)) { Date = Friday },
        new("puzzle result", world => AfterTheWeekend(Puzzling(AtMachine(world)), SceneNames.PuzzleEventResult)) { Date = Friday },
        new("puzzle finale", world => world.Join().Inside(() => { MiniSceneLoader.ShowLastPuzzleAnimationScene(); }).WaitFor("COLLECT")),

        new("friends, scrolling", world => world.Join().ConnectAs("Ann").Tap("Gifts").WaitFor("SELECT ALL")) { KeepBusy = ScrollToAndFro },
        new("gift link", world => Following(world, Addresses.Site + "/get?Id=spring&offerdata=welcome").WaitInLobbyFor(SceneNames.GeneralBanner)),
        new("mailing list", world => world.Join(setUp: call => call.Player.State<EmailContact>().IsRewardPaid = false)
            .Inside(EmailPopupManager.ShowEmailPanel).WaitFor("Join our mailing list")),
        new("rating", world => world.Join().Inside(() => MiniSceneLoader.ShowRateUsPanel()).WaitFor("YES!")),
        new("squad", world => world.Join().Tap("Squad").WaitFor("Video screen").Tap("Close").WaitFor("BUILD YOUR SQUAD")),
        new("squad leaderboard", world => world.Join().Tap("Squad").WaitFor("Video screen").Tap("Close").Tap("LEADERBOARD").WaitFor("$")),
        new("top squads", world => world.Join().Tap("Squad").WaitFor("Video screen").Tap("Close").Tap("Top squads")
            .WaitForScene(SceneNames.SquadLeaderboard).WaitFor("$").Wait(1)),
        new("account linked already", world => world.Join().ConnectAs("Mira").Tap("Menu").Tap("PROFILE").Tap("LOG OUT").WaitFor("CONNECT").Tap("Close")
            .OpenSignIn().SignUp("Noor").WaitForScene(SceneNames.LinkingError).WaitFor("ALREADY LINKED").Wait(1)),
        new("social state", world => world.Join(scene: LogFacebookManager.SceneName).WaitFor("SOCIAL STATE").Wait(1)),
        new("slicing game", world => LobbyGame(world, LobbyGameNames.Slice)),
        new("chest game", world => LobbyGame(world, LobbyGameNames.Chests)),
        new("memory game", world => LobbyGame(world, LobbyGameNames.Memory)),
        new("hearts game", world => LobbyGame(world, LobbyGameNames.Hearts)),
        new("starter bonus", world => world.Join(scene: "StarterBonus").WaitForScene("StarterBonus").Wait(1)),
        new("sphere scroller", world => world.Join(scene: "SphereScroller").WaitForScene("SphereScroller").Wait(1)),
        new("shop extras", world => world.Join(scene: "ShopExtras").WaitForScene("ShopExtras").Wait(1)),
        new("loot box", world => world.Join(scene: "Lootbox").WaitForScene("Lootbox").Wait(1)),
        new("local castle", world => world.Join(scene: "LocalCastle").WaitForScene("LocalCastle").Wait(1)),
        new("arcade", world => world.Install(ArcadeScenes.Game).LogIn().WaitForScene(ArcadeScenes.Game).Wait(3)),
        new("arcade lesson", world => world.Install(ArcadeScenes.Tutorial).LogIn().WaitFor("HOW TO PLAY").Wait(1)),
        new("arcade farewell", world => CaughtByABomb(world.Install(ArcadeScenes.Tutorial).LogIn().WaitFor("HOW TO PLAY").Tap("PLAY")
            .WaitForScene(ArcadeScenes.Game)).Tap("EXIT").WaitFor("THANKS FOR PLAYING").Wait(1)),
        new("multiplayer test", world => world.Join(scene: nameof(TestMultiplayer)).WaitForScene(nameof(TestMultiplayer)).Wait(1)),
        new("duel", world => world.Join().Tap("Duel").WaitForDuel()) { KeepBusy = KeepSpinning },
    ];

    private static DrivenPlayer AtMachine(World world, string id = "T1") => world.JoinAtMachine(id, level: 20);

    private static DrivenPlayer Visit(DrivenPlayer player, Theme theme) => player.GoToMachine(theme.Id).Force(Luck.Win).SpinToRest().GoHome();

    private static DrivenPlayer Greeted(World world, string scene) => world.NewDevice().WithAccount().Launch().LogIn().WaitInLobbyFor(scene);

    private static DrivenPlayer PlayUntilSeeing(this DrivenPlayer player, string text) => player.PlayUntil(() => player.Sees(text));

    private static DrivenPlayer Following(World world, string link)
    {
        var player = world.NewDevice().WithAccount();
        player.Link = link;
        return player.Launch().LogIn();
    }

    private static DrivenPlayer LobbyGame(World world, string game)
    {
        var settings = Json.Read<GeneralGameData>(world.Backend.Tuning.Text(TitleDataKeys.GeneralGameData));
        settings.CurrentLobbyGameName = game;
        world.Backend.Tuning.Replace(TitleDataKeys.GeneralGameData, Json.Write(settings));
        return world.NewDevice().WithAccount(setUp: call => LobbyGameRound.PutOff(call, TimeSpan.Zero)).Launch().LogIn()
            .WaitForScene(LobbyGameNames.SceneOf(game)).WaitUntilLoaded().Wait(1);
    }

    // The house players' scores would otherwise decide whether there is a result to show. The score is the player's own, and so
    // among the best as well.
    private static DrivenPlayer Leading(DrivenPlayer player) => player.OnBackend(call =>
    {
        var (entry, score) = (call.Player.State<SpinathonEntry>(), new SpinathonScores.Score(400, call.Now));
        entry.Scores[entry.Edition] = call.Shared<SpinathonScores>($"{entry.Edition}").ByPlayer[call.Player.Id] = score;
    });

    // A player without a piece has no result to see.
    private static DrivenPlayer Puzzling(DrivenPlayer player) => player.OnBackend(call =>
    {
        Puzzles.Describe(call, new());
        call.Player.State<PuzzleProgress>().Pieces = [.. PuzzlePieces.Ids.Take(3)];
    });

    private static DrivenPlayer AfterTheWeekend(DrivenPlayer player, string scene) =>
        player.Skip(TimeSpan.FromDays(3)).Restart().LogIn().WaitInLobbyFor(scene);

    private static DrivenPlayer MultiplierPaid(DrivenPlayer player)
    {
        player.Force(Luck.Multiplier, Luck.Win).SpinToRest(2);
        while (!player.Spin().LastSpin.themeData.MultiplierFeature.ShowMultiplierReward)
            player.PlayToRest();
        return player.WaitFor("Skip");
    }

    // The catcher is held under the lowest bomb until one lands on it.
    private static DrivenPlayer CaughtByABomb(DrivenPlayer player)
    {
        const int MostFrames = 3000;
        player.Wait(3).Press();
        for (var frame = 0; frame < MostFrames && !player.Sees("GAME OVER"); frame++)
            player.MoveTo(new(player.Screen.Matching("Bomb").Where(bomb => bomb.Y > -400).MinBy(bomb => bomb.Y)?.X ?? 0, 0));
        return player.Release().Wait(1);
    }

    private static DrivenPlayer Celebrating(World world, WinType type) => world.JoinAtMachine()
        .Inside(() => MiniSceneLoader.ShowWinnindScene()).WaitForScene(SceneNames.Winning)
        .Inside(() => WinPanelView.instance.PlayWinAnimation(2_500_000, 2, type, GameCurrency.coin, AutoFinish: false)).Wait(0.5);

    private static void ScrollToAndFro(DrivenPlayer player)
    {
        const int FramesEachWay = 150;
        player.Engine.Input.Move(Vector2.Zero);
        player.Engine.Input.Wheel(player.Engine.Frame / FramesEachWay % 2 == 0 ? -0.08f : 0.08f);
    }

    // Without auto-spin's rests, so that nearly every frame has all five reels moving.
    private static void KeepSpinning(DrivenPlayer player) => player.Inside(() => GameplayScript.instance.CheckAndStartSpinning());
}
