/*
 * Checks in what order FairShare lets waiting work run. Each test first gives some portions a
 * history of use, then holds the share with a blocker while others queue behind it. Once the
 * blocker is released, the queue that the work writes to shows who went first.
 */
using System.Collections.Concurrent;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

public sealed class FairShareTests
{
    [Fact]
    public async Task The_backend_goes_next_to_whoever_has_had_least_of_it_and_not_to_one_who_gave_up()
    {
        using var share = new FairShare(TimeProvider.System);
        var (greedy, modest, gone) = (new FairShare.Portion(), new FairShare.Portion(), new FairShare.Portion());
        // Thirty milliseconds of use put greedy behind modest, although greedy asks first below.
        Assert.True(await share.Run(greedy, () => Thread.Sleep(30), CancellationToken.None));

        var (holding, release) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        // Started on another thread, because its work blocks until release is set and must not
        // hold up the test.
        var blocker = Task.Run(() => share.Run(new FairShare.Portion(), () =>
        {
            holding.Set();
            release.Wait();
        }, CancellationToken.None));
        // Only once the blocker has the share are the next three sure to wait rather than run at
        // once.
        holding.Wait();
        ConcurrentQueue<string> order = [];
        using var givingUp = new CancellationTokenSource();
        var abandoned = share.Run(gone, () => order.Enqueue("gone"), givingUp.Token);
        var later = share.Run(greedy, () => order.Enqueue("greedy"), CancellationToken.None);
        var sooner = share.Run(modest, () => order.Enqueue("modest"), CancellationToken.None);
        // Cancelled while the blocker still holds the share, so this work has not begun: its turn
        // gives false and it writes nothing.
        await givingUp.CancelAsync();
        release.Set();

        var turns = await Task.WhenAll(blocker, abandoned, later, sooner);
        Assert.Equal([true, false, true, true], turns);
        Assert.Equal(["modest", "greedy"], order);
    }

    [Fact]
    public async Task Many_lines_of_one_household_asking_at_once_queue_one_behind_another_and_not_ahead_of_a_player()
    {
        using var share = new FairShare(TimeProvider.System);
        var (flood, player, other) = (new FairShare.Portion(), new FairShare.Portion(), new FairShare.Portion());
        Assert.True(await share.Run(flood, () => Thread.Sleep(5), CancellationToken.None));

        // Another household's turns carry the share's time past what the flood has had, so the flood comes back as though idle.
        for (var turn = 0; turn < 3; turn++)
            Assert.True(await share.Run(other, () => Thread.Sleep(10), CancellationToken.None));

        var (holding, release) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var blocker = Task.Run(() => share.Run(other, () =>
        {
            holding.Set();
            release.Wait();
        }, CancellationToken.None));
        holding.Wait();
        ConcurrentQueue<string> order = [];
        // ToList makes all ten ask here, before the player does; a lazy sequence would ask only
        // when awaited.
        var floods = Enumerable.Range(0, 10).Select(_ => share.Run(flood, () => order.Enqueue("flood"), CancellationToken.None)).ToList();
        var asked = share.Run(player, () => order.Enqueue("player"), CancellationToken.None);
        release.Set();

        await Task.WhenAll([blocker, asked, .. floods]);
        // Place 0 or 1 means that at most one of the ten earlier requests went ahead.
        Assert.InRange(order.ToList().IndexOf("player"), 0, 1);
    }
}
