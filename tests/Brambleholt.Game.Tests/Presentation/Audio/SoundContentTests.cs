/*
 * Renders each clip of the shipped sound library and checks its peak, length, looping and edges.
 * The limits depend on whether the clip's name ends in "Music". Faults are gathered in a list and
 * asserted empty at the end, so one run names each clip that breaks a rule.
 */
using Brambleholt.Engine.Audio;
using Brambleholt.Engine.Storage.Authored;

namespace Brambleholt.Game.Tests.Presentation.Audio;

public sealed class SoundContentTests
{
    /// <summary>
    /// Peaks are fractions of `short.MaxValue`; the longest effect is in seconds.
    /// </summary>
    const float EffectPeak = 0.45f;
    const float MusicPeak = 0.15f;
    const float LongestEffect = 4;

    /// <summary>A jump bigger than this between the silence around a sound and its first or last sample is a click.</summary>
    const float Click = 0.02f;

    static readonly string[] Tracks = ["campMusic", "campNightMusic", "levelSelectionMusic", "levelMusic"];

    /// <summary>The game's four tracks, and the tunes that boards play on the level track in place of its own.</summary>
    static bool IsMusic(string name) => name.EndsWith("Music", StringComparison.Ordinal);

    [Fact]
    public void Effects_are_short_and_soft_music_sits_well_below_them_and_nothing_clicks()
    {
        var library = new SoundLibrary(ContentFolder.Shipped);
        List<string> faults = [];

        foreach (var clip in library.Clips)
        {
            var samples = clip.Render();
            // The cast to int comes first because `Math.Abs` on a short throws for -32768.
            var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            var isMusic = IsMusic(clip.Name);
            if (peak > (isMusic ? MusicPeak : EffectPeak))
                faults.Add($"{clip.Name} peaks at {peak:0.00}");
            if (!isMusic && !clip.IsLoop && clip.Length > LongestEffect)
                faults.Add($"{clip.Name} lasts {clip.Length:0.0} s");
            // Music must loop and effects must not; the charging hums are the exception, effects
            // that may loop.
            if (isMusic != clip.IsLoop && !clip.Name.StartsWith("creatureAttackCharging"))
                faults.Add($"{clip.Name} {(clip.IsLoop ? "loops" : "does not loop")}");
            var (first, last) = (Level(samples[0]), Level(samples[^1]));
            // A loop runs from its end into its start, so those two levels are compared. Other
            // clips meet silence: a first level of 0.01 and a last of -0.03 give 0.03, over the
            // limit.
            var seam = clip.IsLoop ? Math.Abs(Level(samples[^2]) - first) : Math.Max(Math.Abs(first), Math.Abs(last));
            if (seam > Click)
                faults.Add($"{clip.Name} clicks by {seam:0.000}");
        }

        Assert.Empty(faults);
        // Guards the naming rule itself, since a track it missed would be judged as an effect.
        Assert.All(Tracks, name => Assert.True(IsMusic(library[name].Name)));
        Assert.All(
            library.Clips.Where(clip => IsMusic(clip.Name)),
            clip => Assert.True(clip.Length > 20, $"{clip.Name} is too short a loop")
        );
    }

    static float Level(short sample) => sample / (float)short.MaxValue;
}
