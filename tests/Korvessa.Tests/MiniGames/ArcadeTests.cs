/*
 * Checks the falling-fruit arcade game: a whole visit from tutorial to lobby, and the catcher's
 * speed at different frame rates. `Chase` steers the pointer under falling items until a condition
 * holds, so the first test needs no fixed positions. The second builds a catcher of its own inside
 * the game scene and measures how far it moves.
 */
using Korvessa.MiniGames.Arcade;

namespace Korvessa.Tests.MiniGames;

public class ArcadeTests
{
    [Fact]
    public void FruitScoresUntilABombEndsTheGameAndNothingIsPaid()
    {
        using var player = World.New().NewDevice().WithAccount().Launch(ArcadeScenes.Tutorial).LogIn().WaitFor("HOW TO PLAY").Wait(1).Snap();
        // Remembered so that the same number of ledger rows afterwards shows that the game paid
        // nothing.
        var rows = player.Ledger.Count;

        player.Tap("PLAY").WaitForScene(ArcadeScenes.Game).Wait(4).Snap().Press();
        Chase(player, "Fruit", () => player.TextOf("Score") != "0");
        Chase(player, "Bomb", () => player.Sees("GAME OVER"));
        var score = player.TextOf("FinalScore");
        // Fruit still falling after the bomb is chased as well, and must leave the score as it
        // was.
        Chase(player, "Fruit", () => !player.Screen.Matching("Fruit").Any());
        player.Release().Snap("over");
        Assert.NotEqual("0", score);
        Assert.Equal((score, rows), (player.TextOf("Score"), player.Ledger.Count));

        // Clears the recorded sounds last, so that the check below covers the second, muted game
        // alone.
        player.Tap("Sound").Tap("AGAIN").WaitUntilGone("GAME OVER").WaitFor("GET READY").Wait(1).Press().Sounds.Clear();
        Chase(player, "Bomb", () => player.Sees("GAME OVER"));
        Assert.DoesNotContain("Bang", player.Sounds);
        player.Release().Tap("EXIT").WaitFor("THANKS FOR PLAYING").Wait(1).Snap().Tap("PLAY AGAIN").WaitFor("HOW TO PLAY").Tap("LOBBY").SettleInLobby();
    }

    [Fact]
    public void AnEasedCatcherFollowsAsFastAtAnyFrameRate()
    {
        var (slow, fast) = (Follow(1 / 30f), Follow(1 / 144f));

        Assert.InRange(fast, slow - 5, slow + 5);
        // 0.9^30 is about 0.042, so of the 400 units some 383 should be covered.
        Assert.InRange(slow, 300, 390);

        // A tenth of the way in each sixtieth of a second: half a second covers 1 - 0.9^30 of it.
        static float Follow(float frame)
        {
            using var player = World.New().NewDevice().WithAccount().Launch(ArcadeScenes.Game).LogIn().Wait(1);
            var catcher = new Node();
            player.Inside(() => { SceneManager.Current.Present.Single(scene => scene.Name == ArcadeScenes.Game).Root!.Add(catcher.With(new MiniGame_2_PlayerController { Time = 0.1f })); });
            // Sets the simulated frame length just before the measured half second.
            player.World.Step = frame;
            player.MoveTo(new Vector2(400, 0)).Press().Wait(0.5).Release();
            return player.Inside(() => catcher.X);
        }
    }

    /// <summary>
    /// Aims at the lowest item still above -400, since anything below is past catching, and at the
    /// centre when there is none. The 1,500 rounds bound the search, and the final assertion fails
    /// the test if they run out.
    /// </summary>
    private static void Chase(DrivenPlayer player, string name, Func<bool> until)
    {
        for (var frame = 0; frame < 1500 && !until(); frame++)
            player.MoveTo(new Vector2(player.Screen.Matching(name).Where(item => item.Y > -400).MinBy(item => item.Y)?.X ?? 0, 0));
        Assert.True(until());
    }
}
