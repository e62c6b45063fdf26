/*
 * Checks the SoundController that the menu scene creates: its clips, its mixer buses and its
 * survival into a match. A fresh MenuRun per test brings up the whole shell, and the player is
 * reached through its static instance.
 */
using Engine.Audio;
using Game.Tests.Match;
using Sample = SoundController.SampleType;

namespace Game.Tests.Frontend;

/// <summary>The sound player the menu scene makes for the whole run, headless on the silent audio back end.</summary>
public sealed class MenuSoundTests : IDisposable
{
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    private static SoundController Player => SoundController.instance!;

    [Fact]
    public void Every_sample_plays_its_own_clip_the_music_on_the_music_bus_and_the_rest_on_the_effects_bus()
    {
        OptionsPopup options = MenuRun.Controller.OptionsScript!;

        Assert.All(Enum.GetValues<Sample>(), sample =>
        {
            AudioSource source = Player.Source(sample);
            // The clip must bear the name of the enum member, so a new SampleType needs a clip of
            // the same name.
            Assert.Equal(sample.ToString(), source.Clip?.Name);
            Assert.Same(sample == Sample.MenuMusic ? options.music!.Master : options.sfx!.Master, source.OutputGroup);
        });
    }

    [Fact]
    public void The_splash_tap_starts_the_menu_music_and_muting_it_silences_the_music_alone()
    {
        _run.Tap();
        Assert.True(Player.Source(Sample.MenuMusic).IsPlaying);

        MenuRun.Controller.OptionsScript!.MuteMusic(true);

        Assert.Equal(0f, Player.Source(Sample.MenuMusic).EffectiveGain, 3);
        // An effect on the other bus keeps its gain, which shows that the mute acts on the music
        // bus and not on the overall volume.
        Assert.True(Player.Source(Sample.BatHitBallStandard).EffectiveGain > 0f);
    }

    [Fact]
    public void The_player_outlives_the_menus_and_a_launched_match_plays_its_crowd()
    {
        // Kept from before the launch, to compare with the instance found once the match scenes
        // are in.
        SoundController menusPlayer = Player;
        LevelLaunch.Prepare(_run.Host.Runtime, 2);
        // The match scenes take a number of frames to load; GameManager.Instance appearing is the
        // sign that the match can be started.
        Assert.True(_run.Host.StepUntil(() => GameManager.Instance is not null, 240));

        _run.Host.Step();
        GameManager.Instance!.Play();
        _run.Host.Step();

        Assert.Same(menusPlayer, Player);
        Assert.True(Player.Source(Sample.CrowdAmbientLoudest).IsPlaying);
    }
}
