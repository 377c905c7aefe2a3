/*
 * Plays a short hum in a test app and listens to what the app's mixer renders. Engine time and
 * sound advance apart: test.Run moves the time that decides IsPlaying, while Listen draws the next
 * samples from the mixer, so a test has to move each of them on. App and mixer are made afresh for
 * each test.
 */
namespace Brambleholt.Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    /// <summary>
    /// A step of 0.9 and a release of 0.1 make a clip of one second.
    /// </summary>
    const string Sounds = """
        instruments: { hum: { release: 0.1 } }
        sounds:
          hum: { peak: 0.5, step: 0.9, lines: [{ play: hum, notes: A2 }] }
        """;

    readonly Mixer mixer = new();
    readonly TestApp test;

    public SoundSourceTests() =>
        test = new(host => host with { Mixer = mixer, Content = ContentFolder.Empty.With("sounds/hum.yaml", Sounds) });

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void Playing_restarts_and_lasts_the_clips_length_of_engine_time(float pitch, float seconds)
    {
        var source = Hum();
        source.Pitch = pitch;
        test.Run(0.3f);

        // The hum has already played for 0.3 seconds. Without a restart it would end 0.7 seconds
        // from here at pitch 1, before the first check.
        source.Play();
        test.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        test.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, Listen(seconds).Max(), 0.05f);
        Assert.Equal(0, Listen(0.1f).Max(), 0.001f);
    }

    [Fact]
    public void A_loop_goes_on_until_its_node_is_destroyed_and_then_ends_without_a_click()
    {
        var source = Hum();
        source.IsLooping = true;
        source.Play();
        test.Run(3);
        // At 110 Hz, 3.502 seconds are 385.22 cycles, so the cut falls away from a zero crossing,
        // where a bare stop would click.
        var before = Listen(3.502f);
        Assert.True(source.IsPlaying);

        source.Node.Destroy();
        test.Step();

        float[] ending = [.. before[^100..], .. Listen(0.1f)];
        Assert.False(source.IsPlaying);
        Assert.True(Math.Abs(before[^1]) > 0.2f);
        Assert.All(ending.Zip(ending.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.Equal(0, ending[^1]);
    }

    /// <summary>
    /// The hum's peak of 0.5 at half volume gives 0.25, and the listener's 0.2 brings that to 0.05
    /// unless the source ignores it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.05f)]
    [InlineData(true, false, 0.25f)]
    [InlineData(true, true, 0)]
    public void The_listener_scales_every_source_but_music(bool isMusic, bool isMuted, float peak)
    {
        var source = Hum();
        (source.IgnoresListenerVolume, source.IsMuted, Listener.Volume) = (isMusic, isMuted, 0.2f);

        source.TweenVolume(0.5f, 0.1f);
        test.Run(0.2f);

        Assert.Equal(peak, Listen(0.2f).Max(), 0.005f);
    }

    [Fact]
    public void A_crowd_of_sounds_does_not_clip_and_waits_out_a_pause()
    {
        for (var i = 0; i < 3; i++)
            Hum();

        test.App.Pause();
        Assert.Equal(0, Listen(2).Max());
        test.App.Resume();
        // Three peaks of 0.5 add up to 1.5, which must come out below 1. The silent stretch was
        // twice the clip's length, so hums heard now were held back, not skipped.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 0.999f);
    }

    SoundSource Hum()
    {
        var source = test.Add(new SoundSource("hum"));
        source.Clip?.Samples.Wait();
        source.Play();
        return source;
    }

    float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Render(samples);
        return samples;
    }
}
