/*
 * Checks that methods compiled ahead of time cost no compiling at their first call, and that the
 * JSON warm-up finds the generic types it needs. The first two tests share one order: warm up,
 * read the count of compiled methods, make the first calls, and expect the count unchanged. The
 * nested types below serve only those tests, so nothing else has called them before. The third
 * test only collects types and looks for the expected ones among them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Korvessa.Contracts;
using Korvessa.Core.Backend;
using Korvessa.Desktop;

namespace Korvessa.Tests.Core;

public class WarmUpTests
{
    private interface IShape
    {
        int Corners(int sides);
    }

    [Fact]
    public void What_the_warm_up_compiled_is_not_compiled_again_at_its_first_call_whether_plain_overridden_or_implementing_an_interface()
    {
        // Edges runs in an iterator class nested privately in Square. Without that class in the
        // list, its methods would be compiled in the loop below.
        WarmUp.Compile([typeof(Square), typeof(Shape), .. typeof(Square).GetNestedTypes(BindingFlags.NonPublic)]);

        // Only this thread is counted, so that tests or background compiling on other threads
        // cannot disturb the difference.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var square = new Square();
        // Three ways of calling are tried: static, overridden and through an interface. Each gives
        // 4, and the edges add 1 + 2 + 3, which makes 18.
        var sum = Square.Double(2) + square.Sides() + ((IShape)square).Corners(4);
        foreach (var side in square.Edges())
            sum += side;

        Assert.Equal(0, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(4 + 4 + 4 + 6, sum);
    }

    [Fact]
    public void An_event_that_carries_a_number_is_raised_without_compiling_once_the_warm_up_has_seen_the_field_that_holds_it()
    {
        // A value type such as long needs machine code of its own, so the open event types are not
        // enough by themselves. The field Won in Scores is what names the closed form to compile.
        WarmUp.Compile([typeof(Scores), typeof(GameEventBase<>), typeof(GameEvent<,>)]);
        // Listening comes before the count is read, so that only the raise is measured.
        Scores.Won.ListenForever(Scores.Add);

        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        Scores.Won.Raise(7, "seven");

        Assert.Equal(0, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(7, Scores.Total);
    }

    [Fact]
    public void The_json_warm_up_takes_in_each_batch_that_the_stats_send_and_the_lists_their_rows_wait_in()
    {
        var forms = WarmUp.GenericForms(typeof(IConnection).Assembly.GetTypes(), [typeof(PlayerStatsHandler)]).ToHashSet();

        // These forms must be among those found, and others may be there too. A new kind of batch
        // is checked only once it is added here.
        Type[] sent =
        [
            typeof(StatsRequest<PlayerStatObject>), typeof(StatsRequest<PlayerStatObject_String>), typeof(StatsRequest<PlayerStatObject<bool>>),
            typeof(StatsRequest<PlayerStatObject<float>>), typeof(List<PlayerStatObject>), typeof(List<PlayerStatObject_String>),
        ];
        Assert.All(sent, form => Assert.Contains(form, forms));
    }

    private static class Scores
    {
        public static readonly GameEvent<long, string> Won = new();

        public static long Total { get; private set; }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static void Add(long score, string _) => Total += score;
    }

    private abstract class Shape
    {
        public abstract int Sides();
    }

    private sealed class Square : Shape, IShape
    {
        /// <summary>
        /// Inlined into the test, a method would never be compiled by itself, and an unchanged
        /// count would prove nothing. The same holds for the others marked so.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Double(int value) => value * 2;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public override int Sides() => 4;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Corners(int sides) => sides;

        public IEnumerable<int> Edges()
        {
            yield return 1;
            yield return 2;
            yield return 3;
        }
    }
}
