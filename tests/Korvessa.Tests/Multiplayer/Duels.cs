using Korvessa.Contracts;
using Korvessa.Multiplayer;

namespace Korvessa.Tests.Multiplayer;

/// <summary>Ways into a duel, and out of one.</summary>
internal static class Duels
{
    public static DrivenPlayer JoinAs(this World world, string name, string avatar = "3") => world.Join(setUp: call =>
    {
        var identity = call.Player.State<Backend.Accounts.Identity>();
        (identity.DisplayName, identity.AvatarId) = (name, avatar);
    });

    public static DrivenPlayer Search(this DrivenPlayer player) => player.Tap("Duel").WaitFor("Waiting for players...");

    /// <summary>Ann and Bob in a short duel, with a rule that was not left to chance. Ann is the master.</summary>
    public static (DrivenPlayer Ann, DrivenPlayer Bob) Meet(this World world, DuelModeType rule)
    {
        var (ann, bob) = (world.JoinAs("Ann"), world.JoinAs("Bob", avatar: "6"));
        foreach (var player in new[] { ann, bob })
        {
            player.Inside(() =>
            {
                var settings = MultiplayerManager.Settings;
                (settings.GameMode_FixedTarget.TargetAmount, settings.GameMode_FixedTime.GameTime, settings.GameMode_FixedSpin.SpinCount) = (20_000, 15, 2);
                MultiplayerManager.instance.Node.Get<MultiplayerWaitingRoom>()?.Enabled = false;
            });
        }

        ann.Search();
        bob.Search();
        ann.Wait(0.1).Inside(() =>
        {
            MultiplayerEventHandler.SendEvent(DuelEvent.Start, [(int)rule], Receivers.All);
            MultiplayerManager.instance.Node.Get<MultiplayerWaitingRoom>()?.Enabled = true;
        });
        return (ann.WaitForDuel(), bob.WaitFor("My plate").Wait(0.5));
    }

    public static void PlayToResult(params DrivenPlayer[] players)
    {
        var moves = 0;
        players[0].WaitUntil(() => players.Count(player => player.MakeDuelMove(moves++ % 9 + 1).Wait(0.1).Sees("REPLAY")) == players.Length, "the result");
    }

    /// <summary>Under the result the moves have gone, but not the bar they stood on: without it a blank band showed there.</summary>
    public static void AssertBarWithoutMoves(DrivenPlayer player)
    {
        Assert.False(player.Sees("ATTACK") || player.Sees("STEAL") || player.CanTap("SPIN"));
        var (strips, viewport) = (player.Screen.Visible().OfType<Image>().Where(image => image.Sprite is Strip { AtTop: false }).ToList(), player.Engine.Viewport);
        var (boxes, bottom) = player.Inside(() => (strips.Select(strip => strip.WorldBounds).ToList(), -viewport.Size.Y / 2));
        Assert.Contains(boxes, box => box.Min.Y <= bottom && box.Size.Y >= Kit.BottomStripHeight);
    }
}
