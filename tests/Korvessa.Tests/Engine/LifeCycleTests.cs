/*
 * Checks the order in which the engine creates, enables, starts, disables and destroys things, and
 * what becomes of timers, events and scene loads along the way. Each test has a stage of its own
 * whose frames pass only when it is told to run, so what happens before and after a frame can be
 * told apart. Probes write their life cycle calls to a shared list, which xUnit's new instance per
 * test leaves empty at the start.
 */
namespace Korvessa.Tests.Engine;

public class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_whole_before_it_is_enabled_and_disabled_whole_before_it_is_destroyed()
    {
        using var stage = new Stage();
        // The inner node starts hidden, so b is created along with a but is enabled and started
        // only once it is shown.
        var hidden = new Node().With(new Probe("b", _calls)).Hidden();
        var tree = stage.Root.Add(Kit.Group(hidden).With(new Probe("a", _calls)));
        stage.Run(2);
        hidden.Active = true;
        stage.Run(2);
        tree.Destroy();

        // In each phase the parent comes before its child, and both are disabled before the first
        // is destroyed.
        Assert.Equal("a create, b create, a enable, a start, b enable, b start, a disable, b disable, a destroy, b destroy", string.Join(", ", _calls));
        Assert.Null(Probe.instanceOrNull);
    }

    /// <summary>
    /// The flag has three meanings: false leaves the owner alone, true destroys it, and null only
    /// makes it inactive. Inactive, it loses its routine and its events, while awaits, calls and
    /// tweens go on. The expected words are in alphabetical order, as the sorted set gives them,
    /// not in the order they happened.
    /// </summary>
    [Theory]
    [InlineData(false, "await call event routine tween")]
    [InlineData(true, "")]
    [InlineData(null, "await call tween")]
    public void Things_end_with_their_owner_and_some_outlast_its_being_inactive(bool? destroyed, string expected)
    {
        using var stage = new Stage();
        var (happened, hub) = (new SortedSet<string>(), new GameEvent());
        var owner = stage.Root.Add(new Node()).Attach(new Probe("owner", _calls));
        owner.After(0.1f, () => happened.Add("call"));
        owner.Node.ScaleTo(2, 0.1f).OnComplete(() => happened.Add("tween"));
        owner.StartRoutine(Steps());
        Awaiting().Forget();
        hub.Listen(owner, () => happened.Add("event"));

        owner.Node.Active = destroyed != null;
        if (destroyed == true)
            owner.Node.Destroy();
        stage.Run(20);
        // The event is raised by hand after the timed things have had their frames, and shows
        // whether the listener is still there.
        hub.Raise();

        Assert.Equal(expected, string.Join(" ", happened));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.1f);
            happened.Add("routine");
        }

        async Task Awaiting()
        {
            await owner.Delay(0.1f);
            happened.Add("await");
        }
    }

    [Fact]
    public void An_event_reaches_its_listeners_once_in_order_past_one_that_throws_and_changes_made_while_raising_count_from_the_next_raise()
    {
        using var stage = new Stage();
        var (heard, hub) = (new List<string>(), new GameEvent<int>());
        var thrower = stage.Root.Add(new Node()).Attach(new Probe("thrower", _calls));
        var destroyer = stage.Root.Add(new Node()).Attach(new Probe("destroyer", _calls));
        var doomed = stage.Root.Add(new Node()).Attach(new Probe("doomed", _calls));
        // The listener added during the first raise is heard only in the second, after all the
        // others. The check for 1 keeps the second raise from adding another.
        hub.ListenForever(value =>
        {
            heard.Add($"first {value}");
            if (value == 1)
                hub.ListenForever(later => heard.Add($"added {later}"));
        });
        hub.Listen(thrower, value =>
        {
            heard.Add($"thrower {value}");
            throw new InvalidOperationException("thrown by a listener");
        });
        // Destroying takes effect at once, unlike adding: the doomed listener comes later in the
        // same raise and is already passed over.
        hub.Listen(destroyer, value =>
        {
            heard.Add($"destroyer {value}");
            doomed.Node.Destroy();
        });
        hub.Listen(doomed, value => heard.Add($"doomed {value}"));

        hub.Raise(1);
        hub.Raise(2);

        Assert.Equal("first 1, thrower 1, destroyer 1, first 2, thrower 2, destroyer 2, added 2", string.Join(", ", heard));
        // One exception for each raise shows that it was logged and that the thrower was not
        // struck off for it.
        Assert.Equal(2, stage.Lines.Count(line => line.Exception is InvalidOperationException { Message: "thrown by a listener" }));
    }

    [Fact]
    public void A_scene_can_load_while_its_last_copy_unloads()
    {
        using var stage = new Stage();
        var (scenes, copies) = (stage.Engine.Scenes, 0);
        // The counter goes up each time the catalog builds the scene, so the probes' names tell
        // the copies apart.
        scenes.Catalog.Add("PopUp", () => new Node().With(new Probe($"{++copies}", _calls)));
        scenes.LoadOnTop("PopUp");
        Assert.True(scenes.Has("PopUp"));
        // A scene counts as present as soon as it is asked for, but its nodes are created only
        // when a frame runs.
        Assert.Empty(_calls);
        stage.Run(1);

        scenes.Unload("PopUp");
        Assert.False(scenes.Has("PopUp"));
        var second = scenes.LoadOnTop("PopUp");
        stage.Run(1);

        // The first three calls belong to the first copy's arrival. After them the old copy is
        // gone entirely before the new one is created.
        Assert.Equal(["1 disable", "1 destroy", "2 create", "2 enable", "2 start"], _calls[3..]);
        Assert.Same(second, Probe.instance.Node.Scene);
        second.Root!.Destroy();
    }

    [Fact]
    public void A_held_single_scene_waits_and_then_replaces_all_but_the_persistent_ones()
    {
        using var stage = new Stage();
        var (scenes, results) = (stage.Engine.Scenes, new List<bool>());
        scenes.Catalog.Add("Services", () => new Node(), persistent: true);
        scenes.Catalog.Add("Lobby", () => new Node());
        scenes.LoadOnTop("Services");
        // A name that is not in the catalog finishes with false and does not throw, which is the
        // first result below.
        scenes.LoadOnTop("Missing").Finished += results.Add;
        var lobby = scenes.LoadSingle("Lobby");
        lobby.Finished += results.Add;
        // The hold is set before any frame has run, so the load cannot finish first. The old scene
        // stays through five frames until the hold is lifted.
        lobby.IsHeld = true;
        stage.Run(5);
        Assert.True(scenes.Has("Stage"));

        lobby.IsHeld = false;
        stage.Run(1);

        Assert.Equal([false, true], results);
        Assert.Equal(["Services", "Lobby"], scenes.Present.Select(scene => scene.Name));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        using var stage = new Stage();
        Clock.After(0, () => throw new InvalidOperationException());
        stage.Root.Animate().Call(() => throw new InvalidOperationException());
        Task.FromException(new InvalidOperationException()).Forget();
        // Set after the failing callbacks, this call shows that their exceptions do not keep later
        // work from running.
        Clock.After(0, () => _calls.Add("next"));
        stage.Run(3);

        Assert.Equal(["next"], _calls);
        Assert.Equal(3, stage.Lines.Count(line => line.Exception != null));
    }

    [Fact]
    public void A_widget_may_ask_for_a_scene_during_its_own_frame()
    {
        using var stage = new Stage();
        stage.Engine.Scenes.Catalog.Add("Prize", () => new Node());
        // The stroke passes from left to right, so the scene is asked for partway, while the
        // widget is still reporting points. The request may come several times, once for each
        // point beyond 100.
        stage.Root.Add(new ScratchSurface(new Flat()).Sized(600, 600)).Rubbed += point =>
        {
            if (point.X > 100)
                stage.Engine.Scenes.LoadOnTop("Prize");
        };
        stage.Stroke(new(-200, 0), new(200, 0));

        Assert.True(stage.Engine.Scenes.Has("Prize"));
    }
}
