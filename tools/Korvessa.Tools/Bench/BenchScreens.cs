using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;
using Korvessa.Driver;
using Korvessa.Gameplay;
using Korvessa.Gameplay.Wins;
using Korvessa.Lobby;
using Korvessa.MiniGames.Arcade;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tools.Bench;

internal static class BenchScreens
{
    public static readonly BenchScreen[] All =
    [
        new("lobby", world => world.Join(level: 12)) { HasBudget = true },
        new("lobby, scrolling", world => world.Join(level: 12)) { KeepBusy = ScrollToAndFro },
        new("lucky wheel", world => world.Join(level: 3).Tap("Wheel").Tap("Spin the wheel")),
        new("video", world => world.Join().Tap("Video").WaitFor("SKIP")),
        new("level start", world => world.Join().Tap("Coral Cove").WaitFor("Level start")),
        new("welcome gift", world => world.Install().LogIn().WaitFor("WELCOME GIFT")),
        new("album", world => world.Join(scene: SceneNames.Collections).Tap("SHOW ME").Tap("NEXT").Tap("GOT IT")),
        new("castle", world => world.Join(scene: SceneNames.Castle).Tap("NEXT").Wait(0.5).Tap("NEXT").Tap("LET'S GO!").Tap("DECORATE")),
        new("shop, scrolling", world => world.Join().Tap("SHOP").WaitFor("DAILY DEAL").Wait(1)) { KeepBusy = ScrollToAndFro },
        new("offer banner", world => world.Join().Tap("Menu").Tap("OFFERS").WaitFor("300%").Wait(1)),
        new("friends, scrolling", world => world.Join().ConnectAs("Ann").Tap("Gifts").WaitFor("SELECT ALL")) { KeepBusy = ScrollToAndFro },
        new("squad leaderboard", world => world.Join().Tap("Squad").WaitFor("Video screen").Tap("Close").Tap("LEADERBOARD").WaitFor("$")),
        new("kit gallery", world => world.Install("KitGallery").LogIn()),
        new("spinning machine", world => world.JoinAtMachine(level: 20).ForceAlways(Luck.Loss)) { HasBudget = true, KeepBusy = KeepSpinning },
        new("winning machine", world => world.JoinAtMachine(level: 20).Force(Luck.Win).SpinToRest()) { HasBudget = true },
        new("challenge board", world => world.Join().Tap("Challenges").WaitFor("Challenge 1")),
        new("puzzle finale", world => world.Join().Inside(() => { MiniSceneLoader.ShowLastPuzzleAnimationScene(); }).WaitFor("COLLECT")),
        new("balloon bonus", world => world.JoinAtMachine(level: 20).WinBonusGame(BonusGames.ClickWin).Tap("START").Wait(1)),
        new("hi-lo bonus", world => world.JoinAtMachine(level: 20).WinBonusGame(BonusGames.HiLow).Wait(0.5)),
        new("arcade", world => world.Install(ArcadeScenes.Game).LogIn().WaitForScene(ArcadeScenes.Game).Wait(3)),
        new("bonus win", world => BonusWon(world.JoinAtMachine(level: 20))),
        new("duel", world => world.Join().Tap("Duel").WaitForDuel()),
        new("mini win", world => Celebrating(world, WinType.mini)),
        new("jackpot", world => Celebrating(world, WinType.Jackpot)),
        new("level-up", world => world.JoinAtMachine().Inside(() => GeneralCanvasManager.instance.LevelUp(5)).WaitFor("LEVEL UP!").Wait(2)),
    ];

    private static DrivenPlayer Celebrating(World world, WinType type) => world.JoinAtMachine()
        .Inside(() => MiniSceneLoader.ShowWinnindScene()).WaitForScene(SceneNames.Winning)
        .Inside(() => WinPanelView.instance.PlayWinAnimation(2_500_000, 2, type, GameCurrency.coin, AutoFinish: false)).WaitFor("COLLECT");

    private static DrivenPlayer BonusWon(DrivenPlayer player) => player.WinBonusGame(BonusGames.Dungeon).PlayUntil(() => player.Sees("BonusWin"));

    private static void ScrollToAndFro(DrivenPlayer player)
    {
        const int FramesEachWay = 150;
        player.Engine.Input.Move(Vector2.Zero);
        player.Engine.Input.Wheel(player.Engine.Frame / FramesEachWay % 2 == 0 ? -0.08f : 0.08f);
    }

    // Without auto-spin's rests, so that nearly every frame has all five reels moving.
    private static void KeepSpinning(DrivenPlayer player) => player.Inside(() => GameplayScript.instance.CheckAndStartSpinning());
}
