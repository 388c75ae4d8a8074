using Korvessa.Backend;
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Driver;

namespace Korvessa.Tools.Monkey;

/// <summary>What befalls the monkey: a bad line, a jump of the clock, a restart (perhaps by a link), another window shape, a stroke of luck.</summary>
internal sealed class Mishaps(DrivenPlayer player, Random random, Diary diary)
{
    private const int MachineCount = 12;

    private static readonly TimeSpan[] Jumps =
        [TimeSpan.FromMinutes(5), TimeSpan.FromHours(1), TimeSpan.FromHours(5), TimeSpan.FromHours(25), TimeSpan.FromDays(4), TimeSpan.FromDays(40)];

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720)];

    private static readonly Luck[] Lucks =
    [
        Luck.LevelUp, Luck.FreeSpins, Luck.FreeSpins.AndLevelUp(), Luck.BigWin(), Luck.BigWin(BigWin.Major).AndLevelUp(), Luck.StickyWilds,
        Luck.Multiplier, Luck.AnyBonusGame, Luck.AnyBonusGame.AndLevelUp(),
    ];

    private int _lostBeforeLaunch;

    /// <summary>Whether the backend has acted, since the game was launched, on a request whose reply never arrived.</summary>
    public bool WasReplyLost => player.Connection.LostReplies > _lostBeforeLaunch;

    public void Strike()
    {
        var (line, any) = (player.Connection, FlakyConnection.Any);
        switch (random.Next(100))
        {
            case < 25:
                Happen("late replies", () => line.Delay(any, random.NextDouble() * 8, times: random.Next(1, 4)));
                break;
            case < 35:
                Happen("a failed request", () => line.Fail(any, times: 1));
                break;
            case < 43:
                Happen("an empty reply", () => line.Empty(any, times: 1));
                break;
            case < 46:
                Happen("a lost reply", () => line.Drop(any, times: 1));
                break;
            case < 58:
                var jump = Pick(Jumps);
                Happen($"the clock jumps {jump}", () => player.Skip(jump));
                break;
            case < 64:
                Restart();
                break;
            case < 67:
                var (width, height) = Pick(Windows);
                Happen($"the window becomes {width} x {height}", () => player.Resize(width, height));
                break;
            default:
                var luck = Pick(Lucks);
                Happen($"luck: {luck.Name}", () => player.World.Dealer.Hope(luck));
                break;
        }
    }

    public void Heal() => player.Connection.Heal();

    public void Restart()
    {
        var query = random.Next(2) == 0 ? null : random.Next(3) == 0 ? "offerdata=welcome" : $"scenedata=T{random.Next(1, MachineCount + 1)}";
        player.Link = query == null ? null : $"{Addresses.Site}?{query}";
        if (player.Sees("Reels") && random.Next(4) == 0)
            Happen("the coins are spent on another device", () => player.OnBackend(SpendAll));
        Happen($"restart {player.Link}", () => player.Restart());
        _lostBeforeLaunch = player.Connection.LostReplies;
    }

    private static void SpendAll(Call call) => call.Player.Wallet.TrySpend(GameCurrency.coin, Profiles.Of(call).Coin, "spent elsewhere");

    private void Happen(string what, Action action)
    {
        diary.Note($"-- {what}");
        action();
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
