/*
 * Exercises the static sound calls (play, stop, fade, volume and lookup) against a real engine run
 * that is stepped frame by frame. A test first builds a player through SoundPlayerObject, which
 * registers itself as the shared instance the static calls act on, then steps the host and reads
 * the AudioSource behind a sample. Frames last 1/60 s, so 30 steps are half a second. Because the
 * instance is static, the constructor and Dispose clear it around each test; otherwise one test's
 * player would still be there in the next.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Platform;
using Sample = SoundController.SampleType;

namespace Game.Tests.Match;

public sealed class SoundControllerTests : IDisposable
{
    private readonly EngineRun run;

    public SoundControllerTests()
    {
        // Cleared before the run starts, so that the first player created in a test becomes the
        // instance and does not give way to a leftover one.
        MatchSingletons.Clear();
        run = new EngineRun();
    }

    public void Dispose()
    {
        MatchSingletons.Clear();
        run.Dispose();
    }

    /// <summary>
    /// Half a second is played before the stop, so the music must read 0.5 on resuming while the
    /// others read 0.
    /// </summary>
    [Theory]
    [InlineData(Sample.MenuMusic, 0.5f)]
    [InlineData(Sample.CrowdAmbientLoudest, 0f)]
    [InlineData(Sample.BatSwing, 0f)]
    public void Stopped_menu_music_resumes_where_it_was_and_any_other_sample_starts_again(Sample sample, float playedFrom)
    {
        SoundController player = SoundPlayerObject.Create();
        AudioSource source = player.Source(sample);
        SoundController.Play(sample);
        run.Host.Step(30);

        SoundController.Stop(sample);
        // The half second spent stopped must not count: if it did, the music would read 1.0
        // instead of 0.5.
        run.Host.Step(30);
        SoundController.Play(sample);

        Assert.True(source.IsPlaying);
        Assert.Equal(playedFrom, source.Time, 3);
    }

    [Fact]
    public void Playing_a_sample_again_starts_it_from_the_beginning()
    {
        SoundController player = SoundPlayerObject.Create();
        SoundController.Play(Sample.BallBounceGreen);
        run.Host.Step(30);

        SoundController.Play(Sample.BallBounceGreen);

        // No frame is stepped after the second call, so the position must be exactly zero with no
        // tolerance.
        Assert.Equal(0f, player.Source(Sample.BallBounceGreen).Time);
    }

    [Fact]
    public void Stop_all_pauses_the_music_and_stops_the_rest()
    {
        SoundController player = SoundPlayerObject.Create();
        SoundController.Play(Sample.MenuMusic);
        SoundController.Play(Sample.PlayersCheer);

        SoundController.StopAll();

        // Paused and stopped sources are both silent, so IsPlaying alone could not tell them
        // apart; IsPaused shows which one keeps its place.
        Assert.Equal((true, false), (player.Source(Sample.MenuMusic).IsPaused, player.Source(Sample.MenuMusic).IsPlaying));
        Assert.Equal((false, false), (player.Source(Sample.PlayersCheer).IsPaused, player.Source(Sample.PlayersCheer).IsPlaying));
    }

    /// <summary>
    /// A quarter of the default 0.5 is 0.125. Only crowd samples in a quiet stadium get it; a bat
    /// hit, the music and a crowd sample elsewhere keep 0.5.
    /// </summary>
    [Theory]
    [InlineData(Sample.CrowdCheerSmall, true, 0.125f)]
    [InlineData(Sample.CrowdAmbientLoudest, true, 0.125f)]
    [InlineData(Sample.CrowdShortOoohhhh, true, 0.125f)]
    [InlineData(Sample.BatHitBallStandard, true, 0.5f)]
    [InlineData(Sample.MenuMusic, true, 0.5f)]
    [InlineData(Sample.CrowdCheerSmall, false, 0.5f)]
    public void In_a_quiet_stadium_the_crowd_plays_at_a_quarter_of_its_volume(Sample sample, bool quiet, float volume)
    {
        SoundController player = SoundPlayerObject.Create();
        GameController controller = new SceneObject("GameController").AddComponent<GameController>();
        // A stadium is quiet when its scene name is in this list, so "Village Green" matches and
        // "Grand Oval" does not.
        controller.QuietStadiumSceneFields = [new KXSceneField { sceneName = "Village Green" }];
        controller.StadiumSceneName = quiet ? "Village Green" : "Grand Oval";
        AudioSource source = player.Source(sample);
        // Moves the live volume away from its default. Play must work from the volume the player
        // was created with: scaling the live value would give 0.25 here, not 0.125.
        source.Volume = 1f;

        SoundController.Play(sample);

        Assert.Equal(volume, source.Volume);
        Assert.Equal(volume, SoundController.GetVolume(source));
    }

    /// <summary>
    /// The volume climbs by 1 / 0.8 per second whatever its target, so reaching 0.5 takes 0.5 x 0.8
    /// = 0.4 s, or 24 frames of about 0.0208 each.
    /// </summary>
    [Fact]
    public void A_fade_in_reaches_the_volume_in_volume_times_duration_and_stays_there()
    {
        SoundController player = SoundPlayerObject.Create();
        AudioSource source = player.Source(Sample.CrowdClappingQuiet);
        run.Host.Step();

        SoundController.FadeIn(Sample.CrowdClappingQuiet, 0.8f);
        Assert.True(source.IsPlaying);
        run.Host.Step(11);
        // 0.25 is twelve frames' worth of climb after eleven steps, so the fade runs one frame
        // ahead of the count here.
        Assert.InRange(source.Volume, 0.24f, 0.26f);
        run.Host.Step(12);
        Assert.InRange(source.Volume, 0.479f, 0.521f);

        // Well past the end of the fade, the volume must be exactly the default, with no overshoot
        // left from the last frame.
        run.Host.Step(60);
        Assert.Equal(SoundPlayerObject.DefaultVolume, source.Volume);
    }

    /// <summary>
    /// Unlike the fade in, this one scales with the starting volume: 0.5 falls to zero over the
    /// full 0.8 s, or 48 frames, so it is at 0.25 halfway.
    /// </summary>
    [Fact]
    public void A_fade_out_takes_the_whole_duration_then_stops_the_sample_at_its_volume()
    {
        SoundController player = SoundPlayerObject.Create();
        AudioSource source = player.Source(Sample.CrowdClappingQuiet);
        run.Host.Step();
        SoundController.Play(Sample.CrowdClappingQuiet);

        SoundController.FadeOut(Sample.CrowdClappingQuiet, 0.8f);
        run.Host.Step(23);
        Assert.InRange(source.Volume, 0.24f, 0.26f);
        Assert.True(source.IsPlaying);
        // 45 steps in, the volume is almost zero but the sample must not have been cut off yet.
        run.Host.Step(22);
        Assert.True(source.IsPlaying);

        run.Host.Step(5);
        // The volume returns to its default once the sample has stopped, so that a later play is
        // not silent.
        Assert.Equal((false, SoundPlayerObject.DefaultVolume), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void A_stopped_game_clock_holds_a_fade()
    {
        SoundController player = SoundPlayerObject.Create();
        AudioSource source = player.Source(Sample.CrowdCheerSmall);
        // The clock is stopped and a frame run before the fade begins, so that no moving frame
        // counts towards it and the volume stays exactly zero.
        Time.TimeScale = 0f;
        run.Host.Step();

        SoundController.FadeIn(Sample.CrowdCheerSmall, 0.25f);
        run.Host.Step(60);
        Assert.Equal(0f, source.Volume);

        Time.TimeScale = 1f;
        // With the clock running, the fade needs only 0.5 x 0.25 = 0.125 s, under eight frames, so
        // sixty are ample.
        run.Host.Step(60);
        Assert.Equal(SoundPlayerObject.DefaultVolume, source.Volume);
    }

    /// <summary>
    /// The constructor has cleared the instance and no player is made, so the calls must pass
    /// quietly and a volume query gives 0.
    /// </summary>
    [Fact]
    public void Without_a_player_every_operation_does_nothing()
    {
        SoundController.Play(Sample.MenuMusic);
        SoundController.Stop(Sample.MenuMusic);
        SoundController.StopAll();
        SoundController.FadeIn(Sample.CrowdCheerSmall, 1f);
        SoundController.FadeOut(Sample.CrowdCheerSmall, 1f);
        run.Host.Step();

        Assert.Equal(0f, SoundController.GetVolume(Sample.CrowdCheerSmall));
    }

    [Fact]
    public void A_player_short_of_sources_says_so_once_and_plays_nothing_for_the_missing_samples()
    {
        var errors = new List<string>();
        void Capture(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        // Subscribed before the player is created, so that an error logged during its creation is
        // caught too.
        Log.Written += Capture;
        try
        {
            SoundController player = SoundPlayerObject.Create(sources: 3);
            SoundController.Play(Sample.MenuMusic);
            SoundController.FadeIn(Sample.PlayersCheer, 1f);
            // Three sources cover only the first three samples. This one has a source and must
            // still play, while the two calls above reach for missing ones and must not add a
            // second error.
            SoundController.Play(Sample.CrowdClappingQuiet);
            run.Host.Step();

            Assert.Equal(["SoundController - the number of AudioSources does not match the SampleType enum!"], errors);
            Assert.True(player.Source(Sample.CrowdClappingQuiet).IsPlaying);
        }
        finally
        {
            // The log event is static, so a handler left on it would go on collecting messages
            // from later tests.
            Log.Written -= Capture;
        }
    }

    [Fact]
    public void A_source_is_known_by_its_place_and_a_stranger_is_reported_as_the_first_sample()
    {
        var errors = new List<string>();
        void Capture(LogLevel level, string message) => errors.Add(message);
        SoundController player = SoundPlayerObject.Create();
        AudioSource stranger = new SceneObject("Radio").AddComponent<AudioSource>();

        Log.Written += Capture;
        try
        {
            Assert.Equal(Sample.BatSwing, SoundController.GetSampleType(player.Source(Sample.BatSwing)));
            Assert.Empty(errors);
            // The fallback is itself a valid sample, so the return value cannot show that the
            // lookup failed; only the logged message does.
            Assert.Equal(Sample.CrowdAmbientLoudest, SoundController.GetSampleType(stranger));
            Assert.Equal(["Couldn't find sample type!"], errors);
        }
        finally
        {
            Log.Written -= Capture;
        }
    }

    [Fact]
    public void A_second_player_gives_way_to_the_first()
    {
        SoundController first = SoundPlayerObject.Create();
        SoundController second = SoundPlayerObject.Create();

        Assert.Same(first, SoundController.instance);
        // Checked without stepping a frame: the newcomer's whole object is destroyed during its
        // creation, its sources included.
        Assert.True(second.Owner.IsDestroyed);
    }
}
