/*
 * Checks sound clips by the samples they render, both the shipped clips and small ones written as
 * recipes in the tests. Each recipe goes through Tune, which builds a library around it and hands
 * back its clip, or throws when the recipe is wrong. Pitch, loudness and clicks are then measured
 * on the wave itself.
 */
namespace Brambleholt.Engine.Tests.Audio;

public sealed class SoundLibraryTests
{
    [Fact]
    public void No_shipped_sound_clips_or_clicks()
    {
        var clips = new SoundLibrary(ContentFolder.Shipped).Clips;

        // With no clips the loop below would check nothing and still pass.
        Assert.NotEmpty(clips);
        Parallel.ForEach(
            clips,
            clip =>
            {
                var samples = clip.Render();
                // Samples are interleaved by channel, so this keeps the first channel and scales
                // 16-bit values to between -1 and 1.
                float[] left = [.. samples.Where((_, i) => i % Mixer.Channels == 0).Select(sample => sample / 32768f)];
                var isMusic = clip.Name.EndsWith("Music", StringComparison.Ordinal);
                var peak = left.Max(Math.Abs);

                Assert.Equal(clip.Length, (float)left.Length / Mixer.SampleRate, 0.001f);
                Assert.True(peak > 0.05f && peak < (isMusic ? 0.2f : 0.6f), $"{clip} peaks at {peak}");
                Assert.True(!isMusic || clip is { IsLoop: true, Length: >= 40 }, $"{clip} is no long loop");

                // A loop is heard running into itself, and anything else between two silences.
                float[] heard = clip.IsLoop ? [.. left, .. left[..8]] : [.. new float[8], .. left, .. new float[8]];
                // The weights 1, -4, 6, -4, 1 turn a step of height h into at most 3h, hence the
                // division by 3 in SharpestJolt. Dividing by the peak holds quiet clips to the
                // same measure.
                var jolt = SharpestJolt(heard) / peak;
                Assert.True(jolt < 0.1f, $"{clip} clicks, with a jolt of {jolt}");
            }
        );
    }

    [Theory]
    [InlineData("notes: A4", 440)]
    [InlineData("notes: Bb3, transpose: -1", 220)]
    [InlineData("notes: 2", 660)]
    public void A_note_sounds_at_its_pitch(string line, int hertz)
    {
        var samples = Tune($"step: 1, bar: 1, progression: Am, lines: [{{ play: sine, {line} }}]").Render();

        // One rise through zero is one cycle, counted over one second. Bb3 a semitone down is A3
        // at 220 Hz, and note 2 of Am is E5 at about 659 Hz.
        var rises = samples
            .Zip(samples.Skip(1))
            .Take(Mixer.SampleRate * Mixer.Channels)
            .Count(pair => pair is (< 0, >= 0));

        Assert.InRange(rises, hertz - 2, hertz + 2);
    }

    [Fact]
    public void The_last_note_of_a_loop_rings_on_over_its_beginning()
    {
        var loop = Tune("loop: true, step: 0.5, lines: [{ play: sine, notes: . A4 }]");

        var samples = loop.Render();

        Assert.Equal(1, loop.Length);
        // The first half second is a rest, so only the tail of A4, carried round from the end, can
        // be loud there.
        Assert.Equal(samples.Max(), samples[..400].Max(), tolerance: 500f);
    }

    [Theory]
    [InlineData("lines: [{ play: kazoo, notes: C4 }]", "no instrument 'kazoo'")]
    [InlineData("lines: [{ play: sine, notes: H4 }]", "'H4' is not a note")]
    [InlineData("lines: [{ play: sine, notes: . . }]", "no notes")]
    [InlineData("bar: 2, lines: [{ play: sine, notes: C4 . | C4 }]", "bar 2 of this line has 1 steps")]
    [InlineData("bar: 1, progression: Am Z, lines: []", "no chord 'Z'")]
    [InlineData("bar: 1, progression: Am, lines: [{ play: sine, notes: 3 }]", "no note 3")]
    [InlineData("bar: 1, progression: Am, lines: [{ play: sine, notes: 1, bars: [1, 2] }]", "within the progression")]
    public void A_mistake_in_a_recipe_is_told_with_its_line(string recipe, string reason)
    {
        var mistake = Assert.Throws<ContentException>(() => Tune(recipe));

        // Tune writes the recipe on the third line of its text, hence the 3.
        Assert.Equal(new("sounds/tune.yaml", 3), mistake.Location);
        Assert.Contains(reason, mistake.Reason);
    }

    static SoundClip Tune(string recipe)
    {
        var text = $"instruments: {{ sine: {{}} }}\nchords: {{ Am: A4 E5 }}\nsounds: {{ tune: {{ {recipe} }} }}";
        return new SoundLibrary(ContentFolder.Empty.With("sounds/tune.yaml", text))["tune"];
    }

    /// <summary>Differencing four times leaves little of any tone, and gives a sudden step back at its own size.</summary>
    static float SharpestJolt(float[] wave) =>
        Enumerable
            .Range(0, wave.Length - 4)
            .Max(i => Math.Abs(wave[i] - 4 * wave[i + 1] + 6 * wave[i + 2] - 4 * wave[i + 3] + wave[i + 4]) / 3);
}
