/*
 * Checks what hangs on the engine's time: waits, tweens, clips and sounds. The tests move a Stage
 * by a set number of frames, so the expected values follow from frame counts and not from the
 * speed of the machine. The curve test needs no stage, and the sound test also waits in real time
 * until the mixer gives out the clip.
 */
namespace Korvessa.Tests.Engine;

public class TimeTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Fifty_waits_of_a_fiftieth_take_one_second_at_any_frame_rate(int rate)
    {
        using var stage = new Stage();
        var routine = stage.Root.Attach(new ClipPlayer()).StartRoutine(Enumerable.Repeat(Wait.Seconds(0.02f), 50).GetEnumerator());
        var task = Awaiting();

        // What is left of a frame has to carry over into the next wait. At 30 frames a second,
        // waits that each began on a fresh frame would need 50 frames and not 30.
        stage.Run(rate - 1, 1f / rate);
        Assert.True(routine.IsRunning && !task.IsCompleted);
        stage.Run(1, 1f / rate);
        Assert.True(!routine.IsRunning && task.IsCompleted);

        static async Task Awaiting()
        {
            for (var i = 0; i < 50; i++)
                await Clock.Delay(0.02f);
        }
    }

    [Fact]
    public void A_long_frame_is_capped_and_the_time_scale_spares_unscaled_waits()
    {
        using var stage = new Stage();
        Clock.TimeScale = 0;
        var (scaled, unscaled) = (Clock.Delay(0.05f), Clock.Delay(0.05f, unscaled: true));
        stage.Run(1, step: 10);
        // A wait of 0.05 s that outlasts one ten-second frame but not two puts the cap from 0.025
        // s up to just under 0.05 s.
        Assert.False(unscaled.IsCompleted);
        stage.Run(1, step: 10);
        Assert.True(unscaled.IsCompleted && !scaled.IsCompleted);
    }

    [Fact]
    public void A_sequence_takes_each_start_when_its_turn_comes_and_pauses_by_id()
    {
        using var stage = new Stage();
        var (node, counted) = (stage.Root.Add(new Node()), 0L);
        var tween = node.MoveX(100, 0.5f).Then().MoveBy(new(100, 0), 0.5f, Ease.Linear).Count(0, long.MaxValue, 0.5f, n => counted = n).WithId("Spin");
        stage.Run(45);
        Tween.PauseAll("Spin");
        stage.Run(60);
        // After 45 frames, 0.75 s, the first move has reached 100 and the linear second is halfway
        // through its own 100. The 60 paused frames add nothing.
        Assert.Equal(150, node.X, tolerance: 0.1);

        Tween.ResumeAll("Spin");
        stage.Run(15);
        Assert.Equal((200, long.MaxValue, false), (node.X, counted, tween.IsAlive));
    }

    [Fact]
    public void Back_and_elastic_curves_overshoot_a_bounce_never_does_and_all_of_them_land()
    {
        foreach (var (ease, overshoots) in new[] { (Ease.OutBack, true), (Ease.InOutBack, true), (Ease.OutElastic, true), (Ease.OutBounce, false) })
        {
            Assert.Equal(overshoots, Enumerable.Range(0, 100).Any(percent => ease.At(percent / 100f) > 1));
            // The ends are probed just inside 0 and 1, so that a special case for the exact ends
            // could not hide a jump.
            Assert.Equal(0, ease.At(0.0001f), tolerance: 0.01);
            Assert.Equal(1, ease.At(0.9999f), tolerance: 0.01);
        }
    }

    [Fact]
    public void A_joined_tween_keeps_its_delay()
    {
        using var stage = new Stage();
        var (first, second) = (stage.Root.Add(new Node()), stage.Root.Add(new Node()));
        first.MoveX(100, 0.5f).Join(second.MoveX(100, 1, Ease.Linear).Delayed(0.5f));
        stage.Run(60);
        // The second tween starts moving at 0.5 s and is halfway through its one second when the
        // minute hand of 60 frames is up; without its delay it would stand at 100.
        Assert.Equal(50, second.X, tolerance: 0.1);
    }

    [Fact]
    public void A_looping_clip_signals_on_every_pass_until_another_replaces_it()
    {
        using var stage = new Stage();
        var (clips, heard) = (stage.Root.Attach(new ClipPlayer()), new List<string>());
        clips.Define("walk", t => t.Wait(0.25f).Call(() => clips.Signal("step")).Wait(0.25f));
        clips.Define("hop", t => t.MoveY(50, 0.1f).Loop(2, yoyo: true));
        clips.Signalled += heard.Add;
        clips.Ended += heard.Add;
        clips.Play("walk", loop: true);
        // In 62 frames, about 1.03 s, two passes of 0.5 s signal at 0.25 s and 0.75 s, and the
        // third is replaced before its own signal. "walk" is heard once, so a pass that loops does
        // not count as an end.
        stage.Run(62);
        clips.Play("hop");
        stage.Run(60);

        Assert.Equal(["step", "step", "walk", "hop"], heard);
        Assert.Equal(0, stage.Root.Y);
    }

    [Fact]
    public void Piled_up_sounds_do_not_clip_and_end_on_game_time()
    {
        using var stage = new Stage();
        var source = stage.Root.Attach(new AudioSource { Clip = new AudioClip("loud", 0.5f, samples => Array.Fill(samples, 0.9f)) });
        source.Play();
        source.PlayOneShot(source.Clip);
        var output = new float[64];
        // A first sample above 0.95 is more than the 0.9 of one copy, so both plays are in the
        // mix. Their plain sum of 1.8 must still come out below 1.
        Assert.True(SpinWait.SpinUntil(Sounds, TimeSpan.FromSeconds(30)));
        Assert.InRange(output.Max(), 0.9f, 0.999f);

        stage.Run(31);
        Assert.False(source.IsPlaying);

        bool Sounds()
        {
            stage.Engine.Mixer.Mix(output);
            return output[0] > 0.95f;
        }
    }
}
