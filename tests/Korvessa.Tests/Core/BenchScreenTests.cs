using Korvessa.Tools.Bench;

namespace Korvessa.Tests.Core;

/// <summary>The bench measures only in a window, so its ways to each screen are walked here, where every change is tested.</summary>
public class BenchScreenTests
{
    public static TheoryData<string> Screens => [.. BenchScreens.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_that_the_bench_lists_can_be_reached(string name)
    {
        var screen = BenchScreens.All.Single(each => each.Name == name);
        using var world = World.New(start: screen.Date);

        screen.Open(world);
    }
}
