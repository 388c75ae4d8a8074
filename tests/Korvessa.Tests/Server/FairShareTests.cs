using System.Collections.Concurrent;
using Korvessa.Server;

namespace Korvessa.Tests.Server;

public sealed class FairShareTests
{
    [Fact]
    public async Task The_backend_goes_next_to_whoever_has_had_least_of_it_and_not_to_one_who_gave_up()
    {
        using var share = new FairShare();
        var (greedy, modest, gone) = (new FairShare.Portion(), new FairShare.Portion(), new FairShare.Portion());
        Assert.True(await share.Run(greedy, () => Thread.Sleep(30), CancellationToken.None));

        var (holding, release) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var blocker = Task.Run(() => share.Run(new FairShare.Portion(), () =>
        {
            holding.Set();
            release.Wait();
        }, CancellationToken.None));
        holding.Wait();
        ConcurrentQueue<string> order = [];
        using var givingUp = new CancellationTokenSource();
        var abandoned = share.Run(gone, () => order.Enqueue("gone"), givingUp.Token);
        var later = share.Run(greedy, () => order.Enqueue("greedy"), CancellationToken.None);
        var sooner = share.Run(modest, () => order.Enqueue("modest"), CancellationToken.None);
        await givingUp.CancelAsync();
        release.Set();

        var turns = await Task.WhenAll(blocker, abandoned, later, sooner);
        Assert.Equal([true, false, true, true], turns);
        Assert.Equal(["modest", "greedy"], order);
    }
}
