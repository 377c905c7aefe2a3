/*
 * Checks the sound manager from outside: each test makes the calls a game would make, moves
 * simulated time on, and reads which sources play, with which clip and at what volume. Pooled
 * sounds are followed by the index their start call returns, hums and music by the state of their
 * one source. Waits are taken from clip lengths and fade times where these matter, so the tests
 * land in the pause or the half-finished fade they are about. A new scene and manager are built
 * for each test, so no playing sound carries over.
 */
using Brambleholt.Engine.Audio;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Presentation.Audio;

namespace Brambleholt.Game.Tests.Presentation.Audio;

public sealed class Audio_ManagerTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly Audio_Manager audio;

    public Audio_ManagerTests() => audio = stage.Add(Audio_Manager.Build());

    public void Dispose() => stage.Dispose();

    Gameplay_Audio Board => audio.gameplayAudio;

    /// <summary>
    /// Counts sources sounding right now; a loop waiting between two clips holds its source but is
    /// not counted.
    /// </summary>
    int HarvestSounding => Board.creatureHarvest.audioSources.Count(source => source.IsPlaying);

    [Fact]
    public void A_harvest_loop_keeps_its_source_through_the_pause_between_clips()
    {
        // Asks once per source. Each answer is the index of the source taken, which the caller
        // must keep in order to stop that loop.
        var loops = Board.creatureHarvest.audioSources.Select(_ => audio.CreatureHarvest()).ToList();
        var first = loops[0];
        // Runs just past the end of the first clip, when the source is quiet but still belongs to
        // its loop.
        stage.Run(Board.creatureHarvest.audioSources[first].Clip!.Length + 0.05f);

        Assert.Equal([0, 1, 2, 3], loops);
        // With all four sources held the answer is -1. A pool that looked only at `IsPlaying`
        // could hand out the quiet source here and cut into its loop.
        Assert.Equal(-1, audio.CreatureHarvest());

        // Stopping by index frees that source, and the next request gets the same index back.
        audio.CreatureHarvestStop(first);
        Assert.Equal(first, audio.CreatureHarvest());
    }

    [Fact]
    public void Leaving_a_scene_silences_every_harvest_loop_even_between_clips_and_for_good()
    {
        audio.CreatureHarvest();
        audio.CreatureHarvest();
        // Waits until the first loop is between clips, where stopping the sounding sources alone
        // would leave its next clip still to come.
        stage.Run(Board.creatureHarvest.audioSources[0].Clip!.Length + 0.05f);

        audio.ResetEverything();
        // Gives any clip swap left pending time to start a sound again before the count.
        stage.Run(5);

        Assert.Equal(0, HarvestSounding);
        // A cleared handle shows that no swap routine is still held for any source.
        Assert.All(Board.creatureHarvest.audioSwapCR, handle => Assert.Null(handle));
    }

    [Fact]
    public void Stopping_with_no_loop_does_nothing()
    {
        var loop = audio.CreatureHarvest();

        // -1 is what a start call returns when no source is free, so a caller may hand it straight
        // back and must not stop somebody else's loop.
        audio.CreatureHarvestStop(-1);

        Assert.True(Board.creatureHarvest.audioSources[loop].IsPlaying);
    }

    [Fact]
    public void The_charging_hum_lasts_while_any_creature_charges_and_a_scene_change_forgets_them_all()
    {
        var (first, second) = (stage.Actor(), stage.Actor());
        var hum = Board.creatureAttackCharging.audioSource;

        audio.CreatureAttackCharging(first);
        audio.CreatureAttackCharging(second);
        // The first creature stopping must not end the hum, because the second is still charging.
        audio.CreatureAttackChargingStop(first);
        Assert.True(hum.IsPlaying);
        audio.CreatureAttackChargingStop(second);
        Assert.False(hum.IsPlaying);

        audio.CreatureAttackCharging(first);
        // The creature is gone without ever having stopped its charge, so only the reset can drop
        // it.
        first.Node.Destroy();
        audio.ResetEverything();
        Assert.False(hum.IsPlaying);

        // One start and one stop must now be enough for silence. If the reset had kept the
        // destroyed creature in its set, the hum would go on after this stop.
        audio.CreatureAttackCharging(second);
        audio.CreatureAttackChargingStop(second);
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void Orbs_landing_together_patter_at_a_limited_rate_on_the_sources_there_are()
    {
        var player = Board.healingOrbHealsLand;

        // Twenty landings without a step between them fall at the same moment, so the rate limit
        // lets a single one sound.
        for (var i = 0; i < 20; i++)
            audio.HealingOrbHealsLand();
        Assert.Equal(1, player.audioSources.Count(source => source.IsPlaying));

        // Now one landing comes per frame for 30 frames. Enough time passes for further sounds to
        // be let through, and at least two must overlap.
        for (var frame = 0; frame < 30; frame++)
        {
            audio.HealingOrbHealsLand();
            stage.Step();
        }
        Assert.InRange(player.audioSources.Count(source => source.IsPlaying), 2, player.audioSources.Count);
    }

    [Fact]
    public void Lands_healed_at_once_overlap_only_up_to_the_cap()
    {
        var player = Board.landHealed;
        // Searches the scenes by clip, so overlapping copies are counted whichever source plays
        // them, and not just the player's own.
        int Sounding() =>
            stage
                .Game.App.Scenes.FindAll<SoundSource>()
                .Count(source => source.IsPlaying && source.Clip == player.audioSource.Clip);

        for (var i = 0; i < 5; i++)
            audio.LandHealed();
        stage.Step();

        Assert.Equal(player.maxAudioSources, Sounding());
        // After the clip's length the player's running count must be back at 0 as well; a count
        // that stayed up would use up the cap for later heals.
        stage.Run(player.audioSource.Clip!.Length + 0.1f);
        Assert.Equal(0, player.audioSourcesPlaying);
        Assert.Equal(0, Sounding());
    }

    [Fact]
    public void The_collecting_hum_swells_once_and_ends_with_its_own_sound()
    {
        audio.CollectStart();
        stage.Run(0.5f);
        // Read halfway up the swell; the range below ends at 0.89, just short of the full 0.9, to
        // prove it was not finished yet.
        var swelling = Board.collectStart.Volume;
        // Asking again in mid-swell must not begin it anew: the full volume is expected 1.1 s
        // after the first call, not after this one.
        audio.CollectStart();
        stage.Run(0.6f);

        audio.CollectEnd();

        Assert.InRange(swelling, 0.2f, 0.89f);
        Assert.Equal(0.9f, Board.collectStart.Volume, 0.01f);
        Assert.False(Board.collectStart.IsPlaying);
        Assert.True(Board.collectEnd.IsPlaying);
    }

    /// <summary>
    /// A row is a kind of thing, or a currency with an optional level: "Gold 2" splits into the
    /// currency Gold and level "2". Gold 4 expects the same sound as Gold 1.
    /// </summary>
    [Theory]
    [InlineData("creature", "mergeEggsOrDragons")]
    [InlineData("egg", "mergeEggsOrDragons")]
    [InlineData("Minerals", "mergeStone")]
    [InlineData("Gold 1", "mergeCoinA")]
    [InlineData("Gold 2", "mergeCoinB")]
    [InlineData("Gold 3", "mergeCoinC")]
    [InlineData("Gold 4", "mergeCoinA")]
    [InlineData("Gems", "merge")]
    [InlineData("tree", "merge")]
    public void A_merge_sounds_by_what_merged_and_coins_climb_with_their_level(string what, string sounds)
    {
        Entity merged = what switch
        {
            "creature" => stage.Actor(),
            "egg" => stage.Item(data => data.isEgg = true),
            "tree" => stage.Item(),
            _ => stage.Item(data =>
            {
                var parts = what.Split(' ');
                (data.collectable.enabled, data.collectable.currency) = (true, Enum.Parse<CurrencyType>(parts[0]));
                // A name without a second word, such as "Minerals", gives a null level here
                // instead of failing.
                data.level = parts.ElementAtOrDefault(1);
            }),
        };

        audio.Merge(merged);

        SoundSource[] merges =
        [
            Board.merge,
            Board.mergeCoinA,
            Board.mergeCoinB,
            Board.mergeCoinC,
            Board.mergeStone,
            Board.mergeEggsOrDragons,
        ];
        // All six merge sources are looked at together, so a second sound playing beside the right
        // one fails the test too.
        Assert.Equal([sounds], merges.Where(source => source.IsPlaying).Select(source => source.Clip!.Name));
    }

    /// <summary>
    /// Stars 0 and 4 lie just outside the range 1 to 3 and must play nothing, without throwing.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "levelStars_1")]
    [InlineData(3, "levelStars_3")]
    [InlineData(4, null)]
    public void Only_the_three_stars_have_sounds(int star, string? sounds)
    {
        audio.LevelStars(star);

        var playing = new[] { audio.uiAudio.levelStars_1, audio.uiAudio.levelStars_2, audio.uiAudio.levelStars_3 }
            .Where(source => source.IsPlaying)
            .Select(source => source.Clip!.Name);
        Assert.Equal(sounds is null ? [] : [sounds], playing);
    }

    [Fact]
    public void The_first_discovery_of_a_launch_rings_out_and_the_later_ones_are_plainer()
    {
        audio.ItemDiscovered();
        Assert.True(audio.uiAudio.itemDiscoveredFirstTime.IsPlaying);
        // Lets the first sound run out, so the check below can only see it playing if the second
        // call started it again.
        stage.Run(5);

        audio.ItemDiscovered();
        Assert.False(audio.uiAudio.itemDiscoveredFirstTime.IsPlaying);
        Assert.True(audio.uiAudio.itemDiscovered.IsPlaying);
    }

    [Fact]
    public void Switching_the_music_off_keeps_the_tracks_running_silently()
    {
        var music = audio.musicAudio;
        audio.FadeInMusicTrack(Audio_Manager.MusicTrack.LEVEL);
        // Two seconds are enough for the fade in to reach the track's start volume.
        stage.Run(2);

        audio.SetMusicVolume(false);
        Assert.True(music.levelMusic.IsPlaying);
        // Volume 0 on a source that still plays is what lets the music come back later at the
        // place it has reached, not from its beginning.
        Assert.Equal(0, music.levelMusic.Volume);

        audio.SetMusicVolume(true);
        // No time passes between switching on and this check, so the volume has to return at once,
        // without a fade.
        Assert.Equal(music.startLevelMusicVolume, music.levelMusic.Volume);
        Assert.True(music.levelMusic.IgnoresListenerVolume);
    }

    [Fact]
    public void A_track_asked_for_again_as_it_fades_out_plays_on()
    {
        var music = audio.musicAudio;
        audio.FadeInMusicTrack(Audio_Manager.MusicTrack.LEVEL);
        stage.Run(2);

        audio.CheckStopMusic();
        // Stops halfway through the fade out, when the track still plays but is already on its way
        // to being stopped.
        stage.Run(audio.fadeOutTime / 2);
        audio.FadeInMusicTrack(Audio_Manager.MusicTrack.LEVEL);
        // Long enough for a fade out that was not cancelled to have finished and stopped the
        // track.
        stage.Run(2);

        Assert.True(music.levelMusic.IsPlaying);
        Assert.Equal(music.startLevelMusicVolume, music.levelMusic.Volume);
    }

    [Fact]
    public void The_camp_fades_from_one_track_to_the_other_and_ignores_a_request_for_the_one_playing()
    {
        var music = audio.musicAudio;
        audio.ToggleDayNightCampMusic(playDay: true);
        stage.Run(2);
        audio.ToggleDayNightCampMusic(playDay: true);
        // Checked without moving the clock: a repeated request that began the fade in again from
        // silence would show as a lower volume here.
        Assert.Equal(music.startCampMusicVolume, music.campMusic.Volume);

        audio.ToggleDayNightCampMusic(playDay: false);
        // The two fades are allowed to run one after the other, so their times are added up.
        stage.Run(audio.fadeOutTime + audio.fadeInTime + 0.1f);

        Assert.False(music.campMusic.IsPlaying);
        Assert.True(music.campNightMusic.IsPlaying);
        Assert.Equal(music.startCampNightMusicVolume, music.campNightMusic.Volume);
    }

    [Fact]
    public void A_manager_on_a_node_of_its_own_outlives_its_scene_but_one_on_a_shared_node_stays_with_it()
    {
        var shared = new Node("Managers");
        var sceneBound = shared.Add(new Audio_Manager());
        // A second component is what makes this node a shared one; moving it would carry its other
        // components out of the scene as well.
        shared.Add(new Listening());
        stage.Add(shared);
        stage.Step();

        // `Single` throws when the node is missing from the persistent roots, so the lookup itself
        // is the real check.
        Assert.Same(audio.Node, stage.Game.App.Scenes.Persistent.Roots.Single(root => root == audio.Node));
        Assert.DoesNotContain(shared, stage.Game.App.Scenes.Persistent.Roots);
        Assert.NotNull(sceneBound.gameplayAudio.merge.Clip);
    }

    /// <summary>
    /// Has no behaviour; it is there only to take a place on the shared node.
    /// </summary>
    sealed class Listening : Component;
}
