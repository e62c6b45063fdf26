/*
 * Checks the game's real sound data and the player built from it, where the samples' order is what
 * ties everything together: a sample's enum value is the index of both its AudioSource and its
 * entry in SoundSamples. The tests go from single clips, through the assembled player and its
 * playback over time, to the validation that refuses a list breaking that order or a volume limit.
 * The static singletons are cleared around each test, as the player registers itself as the shared
 * instance.
 */
using Engine.Audio;
using Engine.Resources;
using Sample = SoundController.SampleType;

namespace Game.Tests.Match;

public sealed class SoundSamplesTests : IDisposable
{
    private readonly EngineRun _run;

    public SoundSamplesTests()
    {
        MatchSingletons.Clear();
        _run = new EngineRun();
    }

    public void Dispose()
    {
        MatchSingletons.Clear();
        _run.Dispose();
    }

    // The shortest and longest each may be: knocks are short, reactions last a few seconds, the loops a whole number
    // of their own beats (the music 16 bars at 120 a minute).
    [Theory]
    [InlineData(Sample.CrowdAmbientLoudest, 12.0, 12.0, true)]
    [InlineData(Sample.CrowdCheerSmall, 2.5, 5.0, false)]
    [InlineData(Sample.CrowdClappingQuiet, 8.0, 8.0, true)]
    [InlineData(Sample.CrowdShortOoohhhh, 1.5, 4.0, false)]
    [InlineData(Sample.BallBounceGreen, 0.1, 0.5, false)]
    [InlineData(Sample.BallBounceOutfield, 0.1, 0.5, false)]
    [InlineData(Sample.BallHitStadiumColliders, 0.2, 1.0, false)]
    [InlineData(Sample.BallHitWicket, 0.4, 1.0, false)]
    [InlineData(Sample.BatHitBallMishit, 0.1, 0.6, false)]
    [InlineData(Sample.BatHitBallStandard, 0.1, 0.8, false)]
    [InlineData(Sample.BatSwing, 0.2, 0.6, false)]
    [InlineData(Sample.MenuMusic, 32.0, 32.0, true)]
    [InlineData(Sample.Footstep, 0.05, 0.4, false)]
    [InlineData(Sample.PlayersAppealToUmpire, 1.0, 2.5, false)]
    [InlineData(Sample.PlayersCheer, 1.0, 3.0, false)]
    public void Each_source_plays_its_own_mono_clip_from_the_data_folder(Sample sample, double shortest, double longest, bool loops)
    {
        SoundController player = SoundPlayerSetup.Create();

        AudioSource source = player.Source(sample);
        AudioClip clip = source.Clip!;
        Assert.Equal(sample.ToString(), clip.Name);
        Assert.EndsWith(Path.Combine(SoundSamples.Folder, sample + ".wav"), clip.FilePath);
        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));
        // A millisecond either way absorbs rounding, which matters for the loops, whose shortest
        // and longest are equal.
        Assert.InRange(clip.Length, shortest - 0.001, longest + 0.001);
        Assert.Equal(loops, source.Loop);
    }

    [Fact]
    public void The_player_takes_every_source_in_sample_order_with_its_volume_as_the_default()
    {
        SoundController player = SoundPlayerSetup.Create();
        SoundSamples samples = _run.Host.Runtime.Assets.Load<SoundSamples>(SoundSamples.AssetName);

        Assert.Same(player, SoundController.instance);
        Assert.Equal(SoundController.SampleTypeCount, player.Owner.GetComponents<AudioSource>().Count);
        Assert.All(Enum.GetValues<Sample>(), sample =>
        {
            // The lookup is run in both directions, index to source and source back to sample, so
            // a source out of place shows up here.
            Assert.Equal(sample, SoundController.GetSampleType(player.Source(sample)));
            Assert.Equal(samples.Samples[(int)sample].Volume, SoundController.GetVolume(sample));
        });
    }

    [Fact]
    public void The_crowd_ambience_plays_on_past_its_end_and_a_knock_stops_at_its_own()
    {
        SoundController player = SoundPlayerSetup.Create();
        SoundController.Play(Sample.CrowdAmbientLoudest);
        SoundController.Play(Sample.BatHitBallStandard);

        // Thirteen seconds at 60 frames a second, one more than the 12 s ambience lasts, so it can
        // still be playing only if it has looped.
        _run.Host.Step(13 * 60);

        Assert.True(player.Source(Sample.CrowdAmbientLoudest).IsPlaying);
        Assert.False(player.Source(Sample.BatHitBallStandard).IsPlaying);
    }

    [Theory]
    [InlineData("missing", "Samples")]
    [InlineData("swapped", "Samples[4].Sample")]
    [InlineData("loud", "Samples[2].Volume")]
    public void A_sample_list_out_of_order_or_step_is_refused(string fault, string field)
    {
        // Starts from a list that is in order and in range, so that the fault made below is the
        // only thing to refuse.
        SoundSample[] entries = Enum.GetValues<Sample>().Select(sample => new SoundSample { Sample = sample, Volume = 0.5f }).ToArray();
        switch (fault)
        {
            case "missing":
                entries = entries[..^1];
                break;
            // Entry 4 now holds sample 5, so the first mismatch is reported at index 4.
            case "swapped":
                (entries[4], entries[5]) = (entries[5], entries[4]);
                break;
            default:
                // 1.5 lies above the loudest volume the validation accepts.
                entries[2].Volume = 1.5f;
                break;
        }

        var samples = new SoundSamples { Samples = entries };

        // Looks for the expected field among the problems, as one fault may yield several: a swap
        // misplaces two entries.
        Assert.Contains(field, samples.Validate().Select(problem => problem.Field));
    }
}
