/*
 * Brings trouble on the player in two ways. Strike picks one mishap at once, while SpoilLine makes
 * Waylay look at each request as it is sent and perhaps put a fault on it, until Heal ends that.
 * Both go through Happen, which writes to the diary before acting. All choices draw from the
 * Random handed in, so one draw more or less shifts everything that follows for the same seed.
 */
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

    /// <summary>
    /// Kept through Heal and Restart, so a request's chance of a fault goes on falling for as long
    /// as this object is used.
    /// </summary>
    private readonly Dictionary<string, int> _timesSent = [];
    /// <summary>
    /// The value of LostReplies at the latest restart. With 3 then and 4 now, WasReplyLost is true;
    /// with 3 now, it is false.
    /// </summary>
    private int _lostBeforeLaunch;

    /// <summary>Whether the backend has acted, since the game was launched, on a request whose reply never arrived.</summary>
    public bool WasReplyLost => player.Connection.LostReplies > _lostBeforeLaunch;

    /// <summary>Until <see cref="Heal"/>. The rarer a request, the likelier its fault, or spins and statistics would get them all.</summary>
    public void SpoilLine() => player.Connection.Sending += Waylay;

    public void Strike()
    {
        // The bounds add up, so each case gets the difference from the one before: 25 % a line
        // fault, 5 % lost focus, 15 % a clock jump, 6 % a restart, 4 % a new window, and the
        // remaining 45 % luck.
        switch (random.Next(100))
        {
            case < 25:
                Spoil(FlakyConnection.Any);
                break;
            case < 30:
                Happen("the window loses the focus", LookAway);
                break;
            case < 45:
                // Drawn before Happen, so that the diary names the very jump that is made.
                var jump = Pick(Jumps);
                Happen($"the clock jumps {jump}", () => player.Skip(jump));
                break;
            case < 51:
                Restart();
                break;
            case < 55:
                var (width, height) = Pick(Windows);
                Happen($"the window becomes {width} x {height}", () => player.Resize(width, height));
                break;
            default:
                var luck = Pick(Lucks);
                Happen($"luck: {luck.Name}", () => player.World.Dealer.Hope(luck));
                break;
        }
    }

    public void Heal()
    {
        // Has to match one SpoilLine. Two in a row would subscribe Waylay twice, and one Heal
        // would leave the other at work.
        player.Connection.Sending -= Waylay;
        player.Connection.Heal();
    }

    public void Restart()
    {
        // Half of the restarts have no link, a sixth carry the offer and a third name a machine.
        // The upper bound of Next is exclusive, hence the + 1 to reach T12.
        var query = random.Next(2) == 0 ? null : random.Next(3) == 0 ? "offerdata=welcome" : $"scenedata=T{random.Next(1, MachineCount + 1)}";
        // Set to null as well, or the link of an earlier restart would be used again.
        player.Link = query == null ? null : $"{Addresses.Site}?{query}";
        if (player.Sees("Reels") && random.Next(4) == 0)
            Happen("the coins are spent on another device", () => player.OnBackend(SpendAll));
        Happen($"restart {player.Link}", () => (random.Next(2) == 0 ? player.Quit() : player.Kill()).Launch());
        _lostBeforeLaunch = player.Connection.LostReplies;
    }

    private static void SpendAll(Call call) => call.Player.Wallet.TrySpend(GameCurrency.coin, Profiles.Of(call).Coin, "spent elsewhere");

    private void Waylay(string request)
    {
        const double FirstTimeChance = 0.2;
        // The count goes up before it divides, whether or not a fault follows: the first sending
        // has a chance of 0.2, the second 0.1 and the tenth 0.02.
        if (random.NextDouble() < FirstTimeChance / (_timesSent[request] = _timesSent.GetValueOrDefault(request) + 1))
            Spoil(request);
    }

    private void Spoil(string request)
    {
        var line = player.Connection;
        // Shares of 55 % late, 22 % failed, 17 % empty and 6 % lost. Lateness hits one to three
        // replies, the others a single one.
        switch (random.Next(100))
        {
            case < 55:
                Happen($"late replies to {request}", () => line.Delay(request, random.NextDouble() * 8, times: random.Next(1, 4)));
                break;
            case < 77:
                Happen($"{request} fails", () => line.Fail(request, times: 1));
                break;
            case < 94:
                Happen($"an empty reply to {request}", () => line.Empty(request, times: 1));
                break;
            default:
                Happen($"a lost reply to {request}", () => line.Drop(request, times: 1));
                break;
        }
    }

    private void LookAway()
    {
        player.Engine.SetPaused(true);
        // Time passes while the engine is paused, up to five seconds, and it is resumed before the
        // next move is made.
        player.Wait(random.NextDouble() * 5).Engine.SetPaused(false);
    }

    private void Happen(string what, Action action)
    {
        // Noted first, so that a mishap that throws is still the last move in the failure's
        // report.
        diary.Note($"-- {what}");
        action();
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
