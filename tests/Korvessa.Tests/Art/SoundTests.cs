/*
 * Renders the game's sounds and tunes to samples and checks them by number: loudness, clean ends,
 * distinctness, bar lengths and pitch. Measure holds the checks that sounds and tunes share.
 */
using Xunit.Abstractions;

namespace Korvessa.Tests.Art;

public sealed class SoundTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_unlike_the_others()
    {
        var rendered = Enum.GetValues<SoundEnum>().Select(id => Measure(Sounds.All[id])).ToList();

        // Two sounds count as alike if both their length and their sample 1000 agree. A new sound
        // raises the 42, and each needs more than 1000 samples.
        Assert.Equal(42, rendered.DistinctBy(samples => (samples.Length, samples[1000])).Count());
    }

    [Fact]
    public void Every_machine_has_its_own_tune_with_a_melody_that_fills_its_bars()
    {
        List<Tune> tunes = [Tunes.Lobby, .. Themes.All.Select(theme => theme.Tune)];

        Assert.Equal(13, tunes.DistinctBy(tune => tune.Melody).Count());
        foreach (var tune in tunes)
        {
            string[] bars = [.. tune.Melody.Split('|'), tune.Backing.Bar, .. tune.Drums.Select(drum => drum.Bar)];
            Assert.All(bars, bar => Assert.Equal(Steps(tune.BassBar), Steps(bar)));
            // One chord for each bar of the melody: four bars need four chords.
            Assert.Equal(Steps(tune.Chords), tune.Melody.Split('|').Length);
            Measure(tune.Once());
        }

        static int Steps(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string note, int hz)
    {
        var samples = Synthesiser.Sound(note, 1, score => score.Play(new Instrument((1, 1)), note, step: 1), room: 0).Render();

        // A wave rises through zero once a cycle, so over one second the count is the pitch in
        // hertz. One either way allows for a cycle cut at the ends and for rounding, as C#5 is
        // 554.37 Hz.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), hz - 1, hz + 1);
    }

    private float[] Measure(AudioClip clip)
    {
        var samples = clip.Render();
        var peak = samples.Max(Math.Abs);
        output.WriteLine($"{clip.Name}: {clip.Length:0.00} s, peak {peak:0.00}");
        Assert.True(peak is > 0.1f and <= Synthesiser.Ceiling + 1e-4f, $"{clip.Name} peaks at {peak}");
        // A jump between the last sample and the first would be heard when the clip repeats.
        Assert.True(Math.Abs(samples[0] - samples[^1]) < 0.03f, $"{clip.Name} clicks where it starts or ends");
        return samples;
    }
}
