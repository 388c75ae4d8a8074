/*
 * Asks the kill tool for four kills, discards its output and demands at least four spins and four
 * purchases.
 */
using Korvessa.Tools.Kill;

namespace Korvessa.Tests.Core;

public class KilledProcessTests
{
    [Fact]
    public void A_process_killed_during_spins_and_purchases_leaves_a_whole_account()
    {
        const int Kills = 4;

        var found = KillCommand.Run(Kills, TextWriter.Null);

        Assert.True(found is { Spins: >= Kills, Purchases: >= Kills });
    }
}
